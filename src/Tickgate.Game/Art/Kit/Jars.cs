namespace Tickgate.Game.Art.Kit;

/// <summary>A glass jar of balls, the jar-ball levels' dispenser.</summary>
public static class Jars
{
    /// <summary>
    /// A glass jar on the stand, with a holder of five waiting balls inside. The jar is the first object of its tree,
    /// the holder the second and the balls follow, as a dispenser that jiggles its balls expects.
    /// </summary>
    /// <param name="holderOrigin">Where the holder sits in the jar's frame, so the balls' own positions fall inside the jar.</param>
    /// <param name="balls">The waiting balls' positions in the holder's frame.</param>
    public static SceneObject Jar(this SceneObject parent, Palette palette, Vector3 at, float radius, float height, Vector3 holderOrigin,
        float holderScale, IReadOnlyList<Vector3> balls, float ballRadius, Material[] upper, Material[] lower)
    {
        var jar = parent.Child("Jar", at);
        var holder = jar.Child("Holder", holderOrigin);
        holder.LocalScale = new(holderScale);
        for (var i = 0; i < balls.Count; i++)
        {
            var colour = i % upper.Length;
            holder.Visual("Waiting" + i, Shape.Sphere(ballRadius).Painted(point => point.Y >= 0 ? 0 : 1), upper[colour], balls[i])
                .Get<MeshRenderer>().Materials = [upper[colour], lower[colour]];
        }

        Vector2[] profile = [new(0, 0), new(radius * 0.92f, 0), new(radius, radius * 0.12f), new(radius, height * 0.86f), new(radius * 0.7f, height),
            new(radius * 0.62f, height), new(radius * 0.9f, height * 0.86f), new(radius * 0.9f, radius * 0.12f), new(0, radius * 0.08f)];
        jar.Visual("Glass", Shape.Lathe(Outline.Rounded(profile, radius * 0.08f, lathe: true)), palette.Glass);
        jar.Visual("Lid", Shape.Cylinder(radius * 0.72f, height * 0.08f, height * 0.03f), palette.Trim, new(0, height * 1.03f, 0));
        return jar;
    }
}

using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// What the set-20 toys share: the harbour stand and sky, the confetti, balls that pop out of cups on a stem, and the
/// gates that tell the level the pendulum came through.
/// </summary>
public sealed class Set20Toy
{
    public Set20Toy(SceneObject root, Palette palette, float standRadius)
    {
        Root = root;
        Palette = palette;
        root.Add(new Backdrop(palette));
        root.Stand(palette, standRadius);
        Confetti = root.Confetti(palette, 1.4f, new(0, 0.2f, -1.2f));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>
    /// A ball in a cup on a pedestal, which rises on a stem out of the cup. Its carrier stands so that the ball rests in
    /// the cup at <paramref name="restLocalY"/>, the height the level's tween drives it from.
    /// </summary>
    /// <param name="cup">The cup's centre on the stand's top.</param>
    /// <param name="rest">The ball's centre at rest.</param>
    /// <param name="reach">How far the stem must stay inside the cup: the ball's whole travel and a little more.</param>
    public SceneObject Popper(Vector3 cup, float rest, float radius, float restLocalY, float reach, string tag = Tags.Animy)
    {
        var palette = Palette;
        var cupTop = rest - radius * 0.55f;
        Root.Solid("Pedestal", Shape.Cylinder(radius * 0.55f, cupTop, radius * 0.12f).At(new(0, cupTop / 2, 0)), palette.Metal, cup);
        Root.Visual("Cup", Shape.Lathe(Outline.Rounded([new(radius * 0.5f, 0), new(radius * 1.15f, radius * 0.5f), new(radius * 1.05f, radius * 0.55f),
            new(radius * 0.4f, 0.05f * radius)], radius * 0.08f, lathe: true)), palette.Trim, cup + new Vector3(0, cupTop - radius * 0.3f, 0));
        var carrier = Root.Child("Popper", cup + new Vector3(0, rest - restLocalY, 0));
        var ball = carrier.Solid("Ball", Shape.Sphere(radius).Painted(point => point.Y > radius * 0.35f ? 1 : 0), palette.Danger, new(0, restLocalY, 0),
            tag: tag);
        ball.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        ball.Solid("Stem", Shape.Rod(Vector3.Zero, new(0, -reach, 0), radius * 0.22f), palette.DangerDeep, tag: tag);
        return ball;
    }

    /// <summary>A square gate with a glowing frame, on two posts from the stand, whose slab tells the level of every entry.</summary>
    public SceneObject PassGate(Vector3 at, float yaw, float size)
    {
        var gate = Root.Gate(Palette, at, new(0, yaw, 0), size);
        gate.Add(new Set_20_Pass());
        var across = Vector3.Transform(Vector3.UnitX, Angles.FromEuler(new(0, yaw, 0))) * (size / 2 + 0.08f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Post(Palette, new Vector3(at.X, 0, at.Z) + side * across, at.Y + size / 2, 0.06f);
        Root.Visual("Lintel", Shape.Rod(at - across + new Vector3(0, size / 2, 0), at + across + new Vector3(0, size / 2, 0), 0.07f), Palette.Goal);
        return gate;
    }
}

namespace Tickgate.Game.Art.Kit;

/// <summary>What a desk toy stands on and hangs from: the round stand, arches, posts and threads.</summary>
public static class Stands
{
    extension(SceneObject parent)
    {
        /// <summary>A round, bevelled stand whose top face lies at y = 0, with a coloured rim below.</summary>
        public SceneObject Stand(Palette palette, float radius, float thickness = 0.44f)
        {
            var stand = parent.Child("Stand");
            stand.Solid("Top", Shape.Cylinder(radius, thickness, thickness * 0.45f), palette.StandTop, new(0, -thickness / 2, 0));
            stand.Visual("Rim", Shape.Cylinder(radius * 0.94f, thickness * 1.1f, thickness * 0.35f), palette.StandRim, new(0, -thickness * 1.4f, 0));
            return stand;
        }

        /// <summary>A rounded, bevelled oblong stand whose top face lies at y = 0, for a toy longer than it is wide.</summary>
        public SceneObject Plinth(Palette palette, float width, float depth, float thickness = 0.44f) =>
            parent.Plinth(palette, Outline.Rounded(Outline.Rectangle(width, depth), MathF.Min(width, depth) * 0.18f), thickness);

        /// <summary>A bevelled stand of any outline in the x-z plane (a long deck, a hexagon), top face at y = 0, rim below.</summary>
        public SceneObject Plinth(Palette palette, IReadOnlyList<Vector2> outline, float thickness = 0.44f)
        {
            var stand = parent.Child("Stand");
            stand.Solid("Top", Shape.Slab(outline, thickness, thickness * 0.45f), palette.StandTop, new(0, -thickness / 2, 0));
            var inset = outline.Select(point => point * 0.95f);
            stand.Visual("Rim", Shape.Slab(inset, thickness * 1.1f, thickness * 0.35f), palette.StandRim, new(0, -thickness * 1.4f, 0));
            return stand;
        }

        /// <summary>An arch of round bar over the stand, in the x-y plane, with a knob at its top; returns the knob.</summary>
        public SceneObject Arch(Palette palette, float halfWidth, float shoulder, float bar, Vector3 at = default)
        {
            var top = Outline.Arc(halfWidth, 0, 180).Select(point => new Vector3(point.X, point.Y + shoulder, 0));
            var path = new[] { new Vector3(halfWidth, bar, 0) }.Concat(top).Append(new Vector3(-halfWidth, bar, 0));
            var arch = parent.Solid("Arch", Shape.Tube(path, bar), palette.Metal, at);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                arch.Visual("Foot", Shape.Cylinder(bar * 4, bar * 1.2f, bar * 0.5f), palette.Metal, new(side * halfWidth, bar * 0.6f, 0));
            return arch.Visual("Knob", Shape.Sphere(bar * 2.8f), palette.Trim, new(0, shoulder + halfWidth, 0));
        }

        /// <summary>An upright post with a foot, from the stand's top to a height.</summary>
        public SceneObject Post(Palette palette, Vector3 at, float height, float radius)
        {
            var post = parent.Solid("Post", Shape.Cylinder(radius, height, radius * 0.4f).At(new(0, height / 2, 0)), palette.Metal, at);
            post.Visual("Foot", Shape.Cylinder(radius * 2.6f, radius * 0.9f, radius * 0.35f), palette.Metal, new(0, radius * 0.45f, 0));
            return post;
        }
    }

    /// <summary>A thread hanging down from a pivot to a bob, thin enough to read as string.</summary>
    public static Shape Thread(float length, float radius) => Shape.Rod(Vector3.Zero, new(0, -length, 0), radius);
}

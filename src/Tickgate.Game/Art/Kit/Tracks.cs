namespace Tickgate.Game.Art.Kit;

/// <summary>Paths that a piece runs along, drawn so that the path is plain: a groove, a rail, a wire.</summary>
public static class Tracks
{
    extension(SceneObject parent)
    {
        /// <summary>A round wire through the points: drawn only, so the piece that rides it is never caught on it.</summary>
        public SceneObject Wire(Palette palette, IEnumerable<Vector3> points, float radius, bool smooth = true)
        {
            var path = smooth ? Polyline.CatmullRom(points).Points : [.. points];
            return parent.Visual("Wire", Shape.Tube(path, radius), palette.Metal);
        }

        /// <summary>
        /// A shallow channel under a path, a little below it, so a ball running the path sits in the groove: the
        /// groove's floor lies <paramref name="depth"/> below the path.
        /// </summary>
        public SceneObject Groove(Palette palette, IEnumerable<Vector3> points, float width, float depth)
        {
            var path = Polyline.CatmullRom(points).Points.Select(point => point - Vector3.UnitY * depth).ToArray();
            var half = width / 2;
            Vector2[] section = [new(-half, -0.12f * width), new(half, -0.12f * width), new(half * 1.15f, 0.05f * width), new(-half * 1.15f, 0.05f * width)];
            return parent.Visual("Groove", Shape.Extrusion(path, section), palette.StandRim);
        }
    }
}

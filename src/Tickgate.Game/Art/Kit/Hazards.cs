namespace Tickgate.Game.Art.Kit;

/// <summary>The warm family: rings and disks with gaps, blocks and bars that fail the piece on touch.</summary>
public static class Hazards
{
    extension(SceneObject parent)
    {
        /// <summary>A ring of round bar in the x-y plane with a gap; 0° is +x and 90° is +y; the gap is centred on <paramref name="gapAt"/>.</summary>
        public SceneObject RingWithGap(Palette palette, float radius, float bar, float gapAt, float gapDegrees, Vector3 at = default, string tag = "Enemy")
        {
            var from = gapAt + gapDegrees / 2;
            return parent.Solid("Ring", Shape.Arc(radius, bar, from, from + 360 - gapDegrees), palette.Danger, at, tag: tag);
        }

        /// <summary>A flat disk in the x-y plane with slots cut out of it, facing along z.</summary>
        /// <param name="slots">Each slot's centre angle; every slot is <paramref name="slotDegrees"/> wide.</param>
        public SceneObject SlottedDisk(Palette palette, float inner, float outer, float depth, IReadOnlyList<float> slots, float slotDegrees,
            Vector3 at = default, string tag = "Enemy")
        {
            var sorted = slots.Select(angle => (angle % 360 + 360) % 360).Order().ToArray();
            var pieces = sorted.Select((angle, i) =>
            {
                var next = i + 1 < sorted.Length ? sorted[i + 1] : sorted[0] + 360;
                return Shape.Sector(inner, outer, depth, angle + slotDegrees / 2, next - slotDegrees / 2);
            });
            var disk = parent.Solid("Disk", Shape.Union(pieces), palette.Danger, at, tag: tag);
            disk.Visual("Hub", Shape.Cylinder(inner * 0.9f, depth * 1.6f).Turned(new(90, 0, 0)), palette.Metal);
            return disk;
        }

        /// <summary>A rounded block.</summary>
        public SceneObject Block(Palette palette, Vector3 size, Vector3 at = default, string tag = "Enemy") =>
            parent.Solid("Block", Shape.Box(size), palette.Danger, at, tag: tag);
    }
}

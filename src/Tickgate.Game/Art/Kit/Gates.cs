namespace Tickgate.Game.Art.Kit;

/// <summary>The gate family: a pass trigger marked by a soft frame that nothing touches, so the player sees where it is.</summary>
public static class Gates
{
    extension(SceneObject parent)
    {
        /// <summary>A square gate facing along <paramref name="facing"/>: a thin trigger slab and a frame round its edge.</summary>
        public SceneObject Gate(Palette palette, Vector3 at, Vector3 euler, float size, string name = "Pass", string tag = "Pass", bool frame = true)
        {
            var gate = parent.Sensor(name, Shape.Box(new(size, size, size * 0.08f)), tag, at, euler);
            if (frame)
            {
                var half = size / 2;
                Vector3[] corners = [new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0), new(-half, -half, 0)];
                gate.Visual("Frame", Shape.Tube(corners, size * 0.025f), new Material(palette.Gate.WithAlpha(0.55f), 0.6f));
            }

            return gate;
        }

        /// <summary>A hoop that a piece passes through, seen from every side: a glowing ring round a trigger disc.</summary>
        public SceneObject Hoop(Palette palette, Vector3 at, Vector3 euler, float radius, string name = "Pass", string tag = "Pass")
        {
            var gate = parent.Sensor(name, Shape.Cylinder(radius * 0.9f, radius * 0.5f).Turned(new(90, 0, 0)), tag, at, euler);
            gate.Visual("Hoop", Shape.Arc(radius, radius * 0.09f), new Material(palette.Gate, 0.6f, 0.25f));
            return gate;
        }

        /// <summary>
        /// A hoop for a piece on a thread or rod: open at the top (+y), so that what the piece hangs from passes through
        /// the gap, with a small trigger at its heart that the hanger never reaches.
        /// </summary>
        /// <param name="core">The trigger's radius; under the piece's own, so the piece alone enters it.</param>
        public SceneObject OpenHoop(Palette palette, Vector3 at, Vector3 euler, float radius, float core, float gapDegrees = 70, string name = "Pass",
            string tag = "Pass")
        {
            var gate = parent.Sensor(name, Shape.Sphere(core), tag, at, euler);
            var from = 90 + gapDegrees / 2;
            gate.Visual("Hoop", Shape.Arc(radius, radius * 0.09f, from, from + 360 - gapDegrees), new Material(palette.Gate, 0.6f, 0.25f));
            return gate;
        }
    }
}

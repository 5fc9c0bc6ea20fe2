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
    }
}

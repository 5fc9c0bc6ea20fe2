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
        /// A gate open towards <paramref name="open"/>, for a piece that sweeps in from that side on an arm: a frame
        /// above and below the sweep, joined on the far side, where a post holds it up from the stand.
        /// </summary>
        /// <param name="at">The middle of the sweep through the gate.</param>
        /// <param name="open">Level, from the far side towards the open side.</param>
        /// <param name="depth">How far the frame reaches in from the far side.</param>
        /// <param name="height">The gap between the upper and lower bars.</param>
        public SceneObject OpenGate(Palette palette, Vector3 at, Vector3 open, float depth, float height, string name = "Pass", string tag = "Pass")
        {
            var yaw = float.RadiansToDegrees(MathF.Atan2(open.X, open.Z));
            var gate = parent.Sensor(name, Shape.Box(new(height * 0.16f, height, depth)).At(new(0, 0, depth / 2)), tag, at - open * (depth / 2),
                new(0, yaw, 0));
            var (half, bar) = (height / 2, height * 0.05f);
            Vector3[] frame = [new(0, -half, depth * 1.05f), new(0, -half, 0), new(0, half, 0), new(0, half, depth * 1.05f)];
            gate.Visual("Frame", Shape.Tube(frame, bar), new Material(palette.Gate, 0.6f, 0.25f));
            foreach (var y in (ReadOnlySpan<float>)[-half, half])
                gate.Visual("Lamp", Shape.Sphere(bar * 1.8f), new Material(palette.Gate.Lighter(0.4f), 0.6f, 0.6f), new(0, y, depth * 1.05f));
            var foot = gate.ToWorld(new(0, -half, 0));
            parent.Post(palette, parent.ToLocal(foot with { Y = 0 }), foot.Y, bar * 1.1f);
            return gate;
        }

        /// <summary>
        /// A goal whose mouth stands on the line through <paramref name="at"/> and opens towards −z: posts and a crossbar, a net
        /// behind that stops what goes in, and a trigger just inside the line. Returns the trigger.
        /// </summary>
        public SceneObject Goal(Palette palette, Vector3 at, float width, float height, float depth, string tag = "Finish")
        {
            var goal = parent.Child("Goal", at);
            var (half, post, back) = (width / 2, height * 0.07f, height * 0.75f);
            var frame = new Material(Rgba.White, 0.6f);
            goal.Solid("Frame", Shape.Tube([new(-half, 0, 0), new(-half, height, 0), new(half, height, 0), new(half, 0, 0)], post), frame);
            goal.Visual("Stays", Shape.Tube([new(-half, 0, depth), new(-half, back, depth), new(half, back, depth), new(half, 0, depth)], post * 0.6f) +
                Shape.Rod(new(-half, height, 0), new(-half, back, depth), post * 0.6f) + Shape.Rod(new(half, height, 0), new(half, back, depth), post * 0.6f),
                frame);
            var net = new Material(palette.Gate.WithAlpha(0.22f), 0.3f);
            var thin = post * 0.3f;
            Vector2[] side = [new(0, 0), new(depth, 0), new(depth, back), new(0, height)];
            goal.Solid("Net", Shape.Box(new(width, back, thin)).At(new(0, back / 2, depth)) +
                Shape.Box(new(width, thin, Vector2.Distance(new(0, height), new(depth, back)))).At(new(0, (height + back) / 2, depth / 2),
                    new(float.RadiansToDegrees(MathF.Atan2(height - back, depth)), 0, 0)) +
                Shape.Prism(side, thin).Turned(new(0, -90, 0)).At(new(-half, 0, 0)) + Shape.Prism(side, thin).Turned(new(0, -90, 0)).At(new(half, 0, 0)),
                net);
            goal.Visual("Mesh", Mesh(width, height, back, depth, post * 0.22f), new Material(palette.Gate, 0.3f));
            return goal.Sensor("Mouth", Shape.Box(new(width - 2 * post, height * 0.8f, depth * 0.5f)), tag, new(0, height * 0.4f, depth * 0.3f));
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

        /// <summary>
        /// A gate open above, for a bob on a thread: two lit posts from the stand either side of the path, and the
        /// trigger between them, facing along <paramref name="euler"/>'s z.
        /// </summary>
        /// <param name="at">The middle of the path through the gate.</param>
        /// <param name="width">The gap between the posts.</param>
        /// <param name="height">How far the trigger reaches above and below the path.</param>
        public SceneObject PostGate(Palette palette, Vector3 at, Vector3 euler, float width, float height, string name = "Pass", string tag = "Pass")
        {
            var gate = parent.Sensor(name, Shape.Box(new(width, height * 2, width * 0.1f)), tag, at, euler);
            var glow = new Material(palette.Gate, 0.6f, 0.25f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var foot = parent.ToLocal(gate.ToWorld(new(side * (width / 2 + 0.06f), 0, 0))) with { Y = 0 };
                var top = at.Y + height * 0.4f;
                parent.Post(palette, foot, top, 0.045f);
                parent.Visual("Lamp", Shape.Sphere(0.09f), new Material(palette.Gate.Lighter(0.4f), 0.6f, 0.6f), foot with { Y = top + 0.06f });
                parent.Visual("Band", Shape.Cylinder(0.06f, 0.1f, 0.02f), glow, foot with { Y = at.Y });
            }

            return gate;
        }
    }

    /// <summary>The strings of a goal's net: a square mesh over its back and its roof.</summary>
    private static Shape Mesh(float width, float height, float back, float depth, float radius)
    {
        var step = height / 6;
        var half = width / 2;
        var across = (int)MathF.Round(width / step);
        var strings = new List<Shape>();
        for (var i = 0; i <= across; i++)
        {
            var x = -half + width * i / across;
            strings.Add(Shape.Tube([new(x, 0, depth), new(x, back, depth), new(x, height, 0)], radius));
        }

        for (var y = step; y < back; y += step)
            strings.Add(Shape.Rod(new(-half, y, depth), new(half, y, depth), radius));
        for (var k = 1; k < 3; k++)
            strings.Add(Shape.Rod(new(-half, back + (height - back) * k / 3, depth * (1 - k / 3f)), new(half, back + (height - back) * k / 3, depth * (1 - k / 3f)), radius));
        return Shape.Union(strings);
    }
}

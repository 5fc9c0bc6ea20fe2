using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A turning castle: a crenellated wall turns on a round base, and a ball on a stick, hung from a bracket over the
/// wall, spins down through the gap between two merlons as each comes by. Six gaps to a turn and one spin of the stick
/// to a gap, so a spin that starts clean stays clean; the lamps either side of a gap pop as the ball gets through.
/// </summary>
public static class Level14Template
{
    private const float TurnSeconds = 6, SpinSeconds = 1;
    private const float Radius = 1.05f, Thickness = 0.14f, Top = 1.15f, Deck = 0.12f;
    private const float BallRadius = 0.2f, BallHeight = 0.62f, Stick = 0.85f, HalfGap = 0.38f;
    private const int Gaps = 6;

    public static LevelTemplate Template => new("Level14.4", Build);

    private static void Build()
    {
        var toy = new CarriedToy("Level14", Palettes.CarriedCastle, Outline.Polygon(48, 2.6f), new(0, 0.4f, -1));
        var (root, palette) = (toy.Root, toy.Palette);
        // Turned so that a gap comes under the stick as the arrow stands at its far end.
        var turntable = root.Child("Base", default, new(0, 15, 0));
        turntable.Solid("Deck", Shape.Cylinder(1.55f, Deck, 0.04f).At(new(0, Deck / 2, 0)), palette.StandRim);
        Wall(toy, turntable);
        var pivot = new Vector3(Radius, BallHeight + Stick, 0);
        Bracket(toy, pivot);

        var stick = root.Child("Ballstick", pivot, new(0, 0, 90));
        stick.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -Stick + BallRadius * 0.8f, 0), 0.035f), palette.Metal);
        stick.Visual("Hub", Shape.Cylinder(0.08f, 0.12f).Turned(new(90, 0, 0)), palette.Trim);
        var ball = stick.Solid("Ball", toy.BallShape(BallRadius), palette.Player, new(0, -Stick, 0), tag: Tags.Player);
        ball.Get<MeshRenderer>().Materials = toy.BallMaterials;
        var contacts = ball.Add(new Ball_C { mainobj = root });

        // Dust where the ball comes out inside the wall, and outside it.
        var inside = new Vector3(Radius - 0.42f, BallHeight + 0.12f, 0);
        root.Sensor("Dust", Shape.Sphere(0.05f), Tags.Pass2, inside);
        var dust1 = root.Puff(0.5f, inside);
        var dust2 = root.Puff(0.5f, new(Radius + 0.42f, BallHeight + 0.12f, 0));

        root.Add(Framing.Camera(new(0.35f, 0.85f, 0), 8.6f, 27, yaw: -24, prompt: "Tap to Spin"));
        root.Add(new HintZone { From = -200, To = -170 });
        contacts.level = root.Add(new Level14
        {
            subLevel = 4,
            Ballstick = stick,
            Base = turntable,
            Ball_Speed = SpinSeconds,
            B_Speed = TurnSeconds,
            confetti = toy.Confetti,
            dust1 = dust1,
            dust2 = dust2,
        });
    }

    /// <summary>The wall: merlons and the sills under the gaps, a hazard to touch, and each gap's ring of lamps.</summary>
    private static void Wall(CarriedToy toy, SceneObject turntable)
    {
        var palette = toy.Palette;
        var half = float.RadiansToDegrees(MathF.Asin(HalfGap / Radius));
        var (inner, outer) = (Radius - Thickness / 2, Radius + Thickness / 2);
        var sill = BallHeight - HalfGap;
        var merlons = Enumerable.Range(0, Gaps).Select(i => Shape.Sector(inner, outer, Top - Deck, i * 60 + half, (i + 1) * 60 - half, 0.03f));
        var sills = Enumerable.Range(0, Gaps).Select(i => Shape.Sector(inner, outer, sill - Deck, i * 60 - half, i * 60 + half, 0.02f).At(new(0, 0, (Top - sill) / 2)));
        foreach (var (name, shapes, height) in new[] { ("Merlons", merlons, Top), ("Sills", sills, Top) })
        {
            var part = turntable.Solid(name, Shape.Union(shapes).Turned(new(90, 0, 0)), palette.Danger, new(0, (height + Deck) / 2, 0), tag: Tags.Enemy);
            part.Get<Collider>().IsTrigger = true;
        }

        var lampMaterial = new Material(palette.Gate.Lighter(0.2f), 0.6f, 0.5f);
        for (var i = 0; i < Gaps; i++)
        {
            var angle = float.DegreesToRadians(i * 60);
            var (sin, cos) = MathF.SinCos(angle);
            var gate = turntable.Sensor("Ring", Shape.Sphere(0.05f), Tags.Ring, new(Radius * cos, BallHeight, Radius * sin));
            var lamps = new List<AnimationTrack>();
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var at = angle + side * float.DegreesToRadians(half + 7);
                var lamp = gate.Visual(side < 0 ? "LampL" : "LampR", Shape.Sphere(0.07f), lampMaterial,
                    new Vector3(Radius * MathF.Cos(at), Top + 0.06f, Radius * MathF.Sin(at)) - gate.LocalPosition);
                lamps.Add(new AnimationTrack(lamp.Name, AnimatedProperty.LocalScale, (0, Vector3.One), (0.12f, new(1.8f)), (0.4f, Vector3.One)));
            }

            gate.Add(new Animator(new AnimatorController("Lamps", [new AnimationClip("Pop", 0.4f, lamps)])));
            var (flagSin, flagCos) = MathF.SinCos(angle + float.DegreesToRadians(30));
            var flag = turntable.Visual("Pole", Shape.Rod(Vector3.Zero, new(0, 0.4f, 0), 0.014f), palette.Metal, new(Radius * flagCos, Top, Radius * flagSin));
            flag.Visual("Flag", Shape.Prism([new(0, 0), new(0.22f, -0.07f), new(0, -0.14f)], 0.015f), palette.Trim, new(0, 0.4f, 0), new(0, -i * 60 - 30, 0));
        }
    }

    /// <summary>A post beside the base and an arm over the wall to the stick's axle, all clear of the ball's circle.</summary>
    private static void Bracket(CarriedToy toy, Vector3 pivot)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        var post = new Vector3(pivot.X, 0, 2.1f);
        var height = pivot.Y + 0.45f;
        root.Post(palette, post, height, 0.07f);
        root.Solid("Arm", Shape.Tube([post with { Y = height }, new(pivot.X, height, 0.32f), new(pivot.X, pivot.Y, 0.32f), new(pivot.X, pivot.Y, 0.06f)], 0.05f),
            palette.Metal);
        root.Visual("Cap", Shape.Sphere(0.09f), palette.Trim, new(pivot.X, height, 0.32f));
    }
}

using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Queue.Domino;

namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The domino bonus: carts ride a belt under an arch, each with a row of two gold tiles and then a row of three. The
/// tap swings a ball through the belt and on through a hoop; the ball must knock a whole row of three on its way, and
/// the hoop judges the count.
/// </summary>
public static class DominoBonusTemplate
{
    public static LevelTemplate Template => new("Domino_Bonus", Build);

    private const float Pivot = 4.6f, Length = 3.95f, BobRadius = 0.42f;
    private const float CartTop = 0.12f, TileHeight = 0.9f, TileThickness = 0.14f, TileWidth = 0.3f, TileMass = 0.3f;

    /// <summary>Where carts are made, the feeder that asks for the next, and the end of the belt.</summary>
    private const float Spawn = 4.6f, Spacing = 4, End = -4.6f;

    private static void Build()
    {
        var root = new SceneObject("Domino_Bonus");
        var palette = Palettes.TileBelt;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 5.6f, 11.4f).LocalPosition = new(0, -0.2f, 0);
        Belt(root, palette);
        var belt = root.Child("MoveObject");
        // The belt starts full: a cart under the arch, one on its way and one going.
        for (var z = Spawn - 0.6f; z > End; z -= Spacing)
            Group(root, palette, z).SetParent(belt);
        var generatepoint = root.Child("Generatepoint", new(0, 0, Spawn));
        root.Sensor("Feeder", Shape.Box(new(0.4f, 0.4f, 0.2f)), "", new(0, 0.2f, Spawn - Spacing)).Add(new DominoGenerate());
        // The end of the belt, deep enough to take tiles that the ball knocked off the side as well.
        root.Add(new Collider(Shape.Box(new(8, 30, 0.4f)).At(new(0, -14, End))) { IsTrigger = true });

        var rest = new Vector3(0, 0, 25);
        var pendulum = Pendulum(root, palette, rest);
        Hoop(root, palette, rest);
        var confetti = root.Confetti(palette, 1.4f, new(0, 0.6f, 0));
        root.Add(Framing.Camera(new(0, 1.3f, 0.6f), 14.5f, 30, yaw: -28, prompt: "Tap to Swing"));
        root.Add(new Domino_Bonus
        {
            Pendulums = pendulum,
            Tiles = () => Group(root, palette, 0),
            MoveObject = belt,
            Generatepoint = generatepoint,
            MovesSpeed = 8,
            PendulamSpeed = 1,
            confetti = confetti,
        });
    }

    /// <summary>The swing's way: the ball's centre at an angle of the pendulum.</summary>
    private static Vector3 BobAt(float degrees) => new Vector3(0, Pivot, 0) + Vector3.Transform(new(0, -Length, 0), Angles.FromEuler(new(0, 0, degrees)));

    /// <summary>An arch across the belt with the pendulum hung from its crown: a rod and a ball that knocks tiles.</summary>
    private static SceneObject Pendulum(SceneObject root, Palette palette, Vector3 rest)
    {
        root.Arch(palette, 2.35f, Pivot - 2.35f, 0.07f, new(0, 0, 0.55f));
        root.Visual("Axle", Shape.Rod(new(0, Pivot, 0), new(0, Pivot, 0.55f), 0.05f), palette.Metal);
        var pendulum = root.Child("Pendulums", new(0, Pivot, 0), rest);
        pendulum.Visual("Hub", Shape.Sphere(0.11f), palette.Trim);
        pendulum.Solid("Rod", Shape.Rod(Vector3.Zero, new(0, -Length + BobRadius, 0), 0.04f), palette.Metal);
        var ball = Shape.Sphere(BobRadius).Painted(point => MathF.Abs(point.Y) < 0.06f ? 1 : 0);
        // The ball is felt by its judge alone: the judge's knock throws a tile off as fast as the ball comes on.
        pendulum.Visual("Ball", ball, palette.Player, new(0, -Length, 0)).Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        var judge = pendulum.Child("Judge", new(0, -Length, 0));
        var sensor = judge.Add(new Collider(Shape.Sphere(BobRadius)) { IsTrigger = true });
        judge.Add(new DominoPendulam { checkcol = sensor });
        return pendulum;
    }

    /// <summary>The win marker: a lit hoop on a post, beyond the belt, that the ball swings through near the end of its way.</summary>
    private static void Hoop(SceneObject root, Palette palette, Vector3 rest)
    {
        var at = BobAt(-rest.Z * 0.8f);
        var hoop = root.Sensor("Win", Shape.Sphere(0.25f), Tags.Win, at);
        hoop.Visual("Ring", Shape.Arc(0.66f, 0.05f).Turned(new(0, 90, 0)), new Material(palette.Gate, 0.6f, 0.3f));
        root.Post(palette, new(at.X, 0, 0.75f), at.Y, 0.05f);
        root.Visual("Bracket", Shape.Rod(new(at.X, at.Y, 0.75f), new(at.X, at.Y, 0.68f), 0.05f), palette.Metal);
    }

    /// <summary>The belt: a long bed with rails along both sides, a hood where carts come out and a bin where they go in.</summary>
    private static void Belt(SceneObject root, Palette palette)
    {
        var length = Spawn - End + 1.2f;
        var middle = (Spawn + End) / 2;
        root.Solid("Bed", Shape.Box(new(2.3f, 0.2f, length), 0.05f), new Material(palette.Support.Lighter(0.25f), 0.3f), new(0, -0.1f, middle));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Solid("Rail", Shape.Rod(new(side * 1.2f, 0.05f, End - 0.5f), new(side * 1.2f, 0.05f, Spawn + 0.7f), 0.06f), palette.Metal);
        Hood(root, palette, Spawn + 0.2f);
        Hood(root, palette, End - 0.3f);
    }

    /// <summary>A rounded tunnel mouth over the belt, that hides where carts appear and go.</summary>
    private static void Hood(SceneObject root, Palette palette, float z)
    {
        root.Solid("Hood", Shape.Box(new(0.25f, 1.9f, 1.4f), 0.08f).At(new(-1.38f, 0.95f, 0)) + Shape.Box(new(0.25f, 1.9f, 1.4f), 0.08f).At(new(1.38f, 0.95f, 0))
            + Shape.Box(new(3, 0.3f, 1.4f), 0.12f).At(new(0, 1.85f, 0)), palette.StandRim, new(0, 0, z));
    }

    /// <summary>
    /// A cart and its tiles: a wall of two, then a wall of three, side by side along the belt and square to the swing,
    /// every tile marked to count; the ball is wide enough for a whole wall of three, but only when it meets the middle
    /// one square on. A tile stands with its own up axis along the swing, so that the ball's knock throws it the way the
    /// ball goes, and its right axis along the belt, so that a neighbour it falls on is shoved aside.
    /// </summary>
    private static SceneObject Group(SceneObject root, Palette palette, float z)
    {
        var group = root.Child("Tiles", new(0, 0, z));
        group.Sensor("Marker", Shape.Sphere(0.1f), Tags.Respawn, new(0, 0.06f, 0));
        // The belt carries the tiles with their cart; a slippery top keeps the cart from dragging at their feet.
        group.Solid("Cart", Shape.Box(new(1.95f, CartTop, 3), 0.04f), palette.Trim, new(0, CartTop / 2, 0)).Get<Collider>().Material = PhysicsMaterial.Slippery;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var along in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                group.Visual("Wheel", Shape.Cylinder(0.09f, 0.08f).Turned(new(0, 0, 90)), palette.Metal, new(side * 1.02f, 0.05f, along));
        }

        var swing = Vector3.Normalize(BobAt(-25) - BobAt(25)) with { Y = 0 };
        var facing = Facing(Vector3.Normalize(swing), Vector3.UnitZ);
        foreach (var along in (ReadOnlySpan<float>)[-0.21f, 0.21f])
            Tile(group, palette, new(0, 0, 0.9f + along), facing);
        foreach (var along in (ReadOnlySpan<float>)[-0.42f, 0, 0.42f])
            Tile(group, palette, new(0, 0, -0.9f + along), facing);
        return group;
    }

    /// <summary>A turn that takes the tile's own up axis to one direction and its right axis to another.</summary>
    private static Quaternion Facing(Vector3 up, Vector3 right)
    {
        var third = Vector3.Cross(right, up);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, third.X, third.Y, third.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>A gold domino with its pips, free on the cart: its height along its own z, its faces square to its up axis.</summary>
    private static void Tile(SceneObject group, Palette palette, Vector3 at, Quaternion facing)
    {
        var pip = Shape.Ellipsoid(new(0.032f, 0.012f, 0.032f));
        var pips = Shape.Union(new[] { new Vector2(0, 0.24f), new(-0.07f, 0.33f), new(0.07f, 0.15f), new(-0.07f, -0.15f), new(0.07f, -0.33f) }
            .SelectMany(p => new[] { pip.At(new(p.X, TileThickness / 2, p.Y)), pip.At(new(p.X, -TileThickness / 2, p.Y)) }));
        var line = Shape.Box(new(TileWidth * 0.8f, TileThickness + 0.012f, 0.02f));
        var tile = group.Solid("Domino", Shape.Box(new(TileWidth, TileThickness, TileHeight), 0.045f), palette.Goal,
            at with { Y = CartTop + TileHeight / 2 }, Angles.ToEuler(facing), Tags.Domino);
        tile.Visual("Pips", pips + line, new Material(Rgba.White, 0.5f));
        tile.Get<Collider>().Material = PhysicsMaterial.Slippery;
        // Carried by the belt, a tile so tall and thin would not stay up: it keeps its stance until the ball knocks it.
        tile.Add(new RigidBody { Mass = TileMass, Constraints = Freeze.Rotation });
        tile.Add(new Domino { isbonus = true, left = true });
        tile.Add(new ToppleWhenStruck());
    }
}

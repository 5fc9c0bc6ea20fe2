using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path;

/// <summary>
/// The parts that every jar-ball toy shares: a stand, a jar of two-tone balls at one end of a rail, the rail itself
/// with its gate and chime sensor, and the ball that each tap takes out.
/// </summary>
public sealed class JarBallToy
{
    /// <summary>
    /// The marked zone of a jar-ball toy's hint, by sub-level; the middle of the bar where there is none. The turning-arm
    /// toys keep the jar toys' beat, so their zones are the same.
    /// </summary>
    public static HintZone? Zone(int subLevel) => subLevel switch
    {
        2 => new HintZone { From = -28, To = 28 },
        3 => new HintZone { From = 182, To = 198 },
        5 => new HintZone { From = 176, To = 200 },
        _ => null,
    };

    public const float BallRadius = 0.26f;

    private static readonly Vector3[] Waiting = [new(3.9f, 0.4f, -7.3f), new(4.5f, 0.45f, -7.0f), new(4.2f, 0.9f, -7.4f), new(4.6f, 1.0f, -7.8f), new(4.0f, 1.4f, -7.6f)];

    /// <summary>
    /// Where the waiting balls hop to as one is taken, in the local frame of the jar's ball holder: the holder is placed
    /// so that these points lie inside the jar.
    /// </summary>
    public static readonly Vector3[] JiggleSpots =
        [new(3.68f, 1.03f, -8.04f), new(4.76f, 1, -6.58f), new(3.56f, 0.38f, -6.58f), new(5.13f, 1.04f, -6.58f), new(4.78f, 1.07f, -7.676f), new(4.12f, -1.02f, -7.676f)];

    /// <param name="place">The set's own stand and track under the path; the first set's round stand and railed track if none.</param>
    public JarBallToy(SceneObject root, Palette palette, Vector3[] path, Action<JarBallToy>? place = null)
    {
        Palette = palette;
        Root = root;
        Path = path;
        root.Add(new Backdrop(palette));
        Upper = [palette.Player, new Material(palette.Accent, 0.75f), new Material(palette.Gate, 0.75f)];
        Lower = [new Material(Rgba.White, 0.6f), new Material(Rgba.White, 0.6f), new Material(Rgba.White, 0.6f)];
        if (place is null)
        {
            root.Stand(palette, 3.1f);
            Rail(path);
        }
        else
        {
            place(this);
        }

        Markers = [.. path.Select((point, i) => root.Child("Way" + i, point))];
        var mouth = path[0];
        const float holderScale = 0.5f;
        var spots = Waiting.Aggregate(Vector3.Add) / Waiting.Length;
        // The jar stands beside the rail's start, where the camera sees its balls.
        Jar = root.Jar(palette, new(mouth.X - 0.7f, 0, -0.35f), 0.62f, 1.55f, new Vector3(0, 0.6f, 0) - spots * holderScale, holderScale, Waiting,
            0.46f, Upper, Lower);
        Timer = root.Child("LegTimer");
        Confetti = root.Confetti(palette, 1, new(0, 0.1f, -1.2f));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public Vector3[] Path { get; }
    public SceneObject[] Markers { get; }
    public SceneObject Jar { get; }
    public SceneObject Timer { get; }
    public ParticleEffect Confetti { get; }
    public Material[] Upper { get; }
    public Material[] Lower { get; }

    /// <summary>A new ball at the rail's start, held by its tweens until it is let go.</summary>
    public SceneObject NewBall() => NewBall<Ball>();

    /// <summary>A new ball with a level's own contact part.</summary>
    public SceneObject NewBall<TPart>()
        where TPart : Behaviour, new()
    {
        var ball = Root.Piece("Ball", Shape.Sphere(BallRadius).Painted(point => point.Y >= 0 ? 0 : 1), Upper[0], Path[0]);
        ball.Add(new TPart());
        return ball;
    }

    /// <summary>A gate across the rail at a point, facing along the rail there, with a chime sensor inside it.</summary>
    public SceneObject GateAt(Vector3 point, Vector3 along, string name = "Pass", bool chime = true)
    {
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var gate = Root.Hoop(Palette, point, new(0, yaw, 0), BallRadius * 2.3f, name);
        if (chime)
            Root.Sensor("Audio", Shape.Box(new(0.6f, 0.6f, 0.06f)), Tags.Audio, point, new(0, yaw, 0));
        return gate;
    }

    /// <summary>
    /// The variant's gates: one at <paramref name="hoop"/>, with a chime on the first two variants; the fourth has a second
    /// gate, without a chime, up the left slope.
    /// </summary>
    public (SceneObject First, SceneObject? Second) Gates(int subLevel, Vector3 hoop, Vector3 along)
    {
        var twoGates = subLevel == 4;
        var first = GateAt(hoop, along, twoGates ? "Pass1" : "Pass", chime: subLevel <= 2);
        var second = twoGates ? GateAt(new(-0.95f, 0.93f, 0), Vector3.UnitX, "Pass2", chime: false) : null;
        return (first, second);
    }

    /// <summary>A flat track under the ball's path with a low rail on each side, and posts that hold it up from the stand.</summary>
    private void Rail(Vector3[] path)
    {
        var curve = Polyline.CatmullRom(path).Points.Select(point => point - Vector3.UnitY * (BallRadius + 0.04f)).ToArray();
        var half = BallRadius * 1.05f;
        Root.Visual("Track", Shape.Extrusion(curve, [new(-half, -0.05f), new(half, -0.05f), new(half, 0.03f), new(-half, 0.03f)], Vector3.UnitZ),
            Palette.StandRim);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Visual("Rail", Shape.Tube(curve.Select(point => point + new Vector3(0, 0.1f, side * half)), 0.05f), Palette.Metal);
        foreach (var point in (ReadOnlySpan<Vector3>)[curve[0], curve[^1]])
        {
            Root.Visual("Post", Shape.Rod(new(point.X, 0, point.Z), point - Vector3.UnitY * 0.05f, 0.07f), Palette.Metal);
            Root.Visual("Foot", Shape.Cylinder(0.2f, 0.08f, 0.03f), Palette.Metal, new(point.X, 0.04f, point.Z));
        }
    }
}

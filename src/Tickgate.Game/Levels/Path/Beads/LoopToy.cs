using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// What every loop toy shares: a long deck under an upright racetrack of wire, with a striped pearl threaded on it that
/// waits at the foot of the left bend, and a pinwheel that flips while the pearl runs.
/// </summary>
public sealed class LoopToy
{
    public const float PearlRadius = 0.22f;

    /// <param name="low">The height of the track's lower straight.</param>
    /// <param name="half">Half the length of the straights.</param>
    /// <param name="bend">The radius of the two bends.</param>
    /// <param name="startAt">Which of the track's points the pearl waits at: 0 to 4 along the lower straight from the left,
    /// then on round the loop, up the right bend, back along the top and down the left bend (15 to 19).</param>
    /// <param name="plane">The z of the upright plane the track stands in; the deck is centred under it.</param>
    public LoopToy(SceneObject root, float low, float half, float bend, Vector3 spinner, Vector3 spinnerEuler, float depth = 4.2f, int startAt = 0,
        float plane = 0)
    {
        Root = root;
        Palette = Palettes.Ember;
        root.Add(new Backdrop(Palette));
        root.Plinth(Palette, 2 * (half + bend) + 1.6f, depth).LocalPosition = new(0, 0, plane);
        var top = low + 2 * bend;
        // Points all along the straights keep the curve from bowing out between the bends.
        List<Vector3> anchors = [.. Enumerable.Range(0, 5).Select(i => new Vector3(-half + half * i / 2, low, plane))];
        anchors.AddRange(Enumerable.Range(1, 5).Select(i => new Vector3(half + bend * Angles.Sin(30 * i), low + bend - bend * Angles.Cos(30 * i), plane)));
        anchors.AddRange(Enumerable.Range(0, 5).Select(i => new Vector3(half - half * i / 2, top, plane)));
        anchors.AddRange(Enumerable.Range(1, 5).Select(i => new Vector3(-half - bend * Angles.Sin(30 * i), low + bend + bend * Angles.Cos(30 * i), plane)));
        anchors = [.. anchors[startAt..], .. anchors[..startAt]];
        anchors.Add(anchors[0]);
        Path = new BezierPath(anchors);
        root.Visual("Track", Shape.Tube(Path.Sample(), 0.04f), Palette.Metal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(Palette, new(side * (half + bend), 0, plane), low + bend - 0.04f, 0.05f);
        FirstBead = NewBead();
        FirstBead.Position = anchors[0];
        FirstBead.Rotation = Angles.FromEuler(new(-90, 0, 0));
        Spinner = Pinwheel(spinner, spinnerEuler);
        Confetti = root.Confetti(Palette, 1.2f, new(0, 0.3f, plane - 1));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public BezierPath Path { get; }
    public SceneObject FirstBead { get; }
    public SceneObject Spinner { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>A glossy pearl with a pale band, so that it reads as a bead on the wire.</summary>
    public SceneObject NewBead()
    {
        var pearl = Root.Piece("Bead", Shape.Sphere(PearlRadius).Painted(point => MathF.Abs(point.Y) < PearlRadius * 0.3f ? 1 : 0), Palette.Player);
        pearl.Get<MeshRenderer>().Materials = [Palette.Player, Palette.PlayerLight];
        pearl.Add(new Level13Bead());
        return pearl;
    }

    /// <summary>A two-bladed pinwheel on its own post, well clear of the track: it only keeps time with the pearl.</summary>
    private SceneObject Pinwheel(Vector3 at, Vector3 euler)
    {
        Root.Post(Palette, at with { Y = 0 }, at.Y - 0.12f, 0.04f);
        var wheel = Root.Child("Spinner", at, euler);
        wheel.Visual("Hub", Shape.Cylinder(0.1f, 0.1f, 0.03f).Turned(new(90, 0, 0)), Palette.Trim);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            wheel.Visual("Blade", Shape.Box(new(0.5f, 0.16f, 0.04f), 0.02f), new Material(Palette.Accent.Lighter(side * 0.15f), 0.5f), new(side * 0.32f, 0, 0));
        return wheel;
    }
}

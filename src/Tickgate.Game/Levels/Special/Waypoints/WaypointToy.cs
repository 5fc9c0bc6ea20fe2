using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// What the way-point toys share: a long stand, a rail on which a row of balls waits, a bin that takes the balls that
/// go astray, a basket that is the goal, and the turning carriers that hand a ball on. The row waits along +x of its
/// front ball; a launched ball sets off towards −x.
/// </summary>
public sealed partial class WaypointToy
{
    public const float BallRadius = 0.3f;
    public const float Spacing = 0.7f;

    public WaypointToy(SceneObject root, Palette palette, bool keyboard)
    {
        (Root, Palette, Keyboard) = (root, palette, keyboard);
        root.Add(new Backdrop(palette));
        if (keyboard)
            root.Add(new KeyboardPlay());
        Colours = [palette.Piece, palette.Accent.Lighter(-0.05f)];
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }

    /// <summary>The keyboard toys' balls carry their own part, which nothing fails.</summary>
    public bool Keyboard { get; }

    /// <summary>The two colours that alternate along the row.</summary>
    public Rgba[] Colours { get; }

    /// <summary>The stand under the toy, from <paramref name="left"/> to <paramref name="right"/> along x.</summary>
    /// <remarks>
    /// A ball that reaches the stand's top has gone astray: a trigger over the top takes it, and another well below
    /// takes one that has flown off the stand altogether.
    /// </remarks>
    /// <param name="home">Where along x a ball that comes this far has been home already: the top's trigger stops short of it.</param>
    /// <param name="dropTo">How far along x the trigger below reaches: past the stand where a ball home rolls off it only later.</param>
    public void Stand(float left, float right, float home, float? dropTo = null, float depth = 5)
    {
        Root.Child("Deck", new((left + right) / 2, 0, 0)).Plinth(Palette, right - left, depth);
        Root.Sensor("Floor", Shape.Box(new(home - left, 0.2f, depth)), Tags.Fail, new((left + home) / 2, 0.08f, 0));
        var (from, to) = (left - 30, dropTo ?? home);
        Root.Sensor("Drop", Shape.Box(new(to - from, 1, depth + 30)), Tags.Fail, new((from + to) / 2, -4, 0));
    }

    /// <summary>
    /// The row of waiting balls on a rail from <paramref name="front"/> back along <paramref name="along"/> (+x unless
    /// said), held on two posts beside it, and the point behind them where new balls appear.
    /// </summary>
    public (SceneObject[] Balls, SceneObject Generatepoint) Row(Vector3 front, int count, Vector3? along = null, bool isspecial = false)
    {
        var back = along ?? Vector3.UnitX;
        var across = new Vector3(-back.Z, 0, back.X);
        var end = front + back * (Spacing * count);
        var under = new Vector3(0, -BallRadius * 0.75f, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Visual("Rail", Shape.Rod(front - back * 0.15f + under + across * (side * 0.2f), end + back * 0.3f + under + across * (side * 0.2f), 0.05f), Palette.Metal);
        Root.Visual("Stop", Shape.Sphere(0.11f), Palette.Trim, end + back * 0.35f + under + Vector3.UnitY * 0.05f);
        foreach (var at in (ReadOnlySpan<Vector3>)[front + back * 0.6f, end])
        {
            var foot = (at + across * 0.6f) with { Y = 0 };
            Root.Post(Palette, foot, front.Y + under.Y, 0.06f);
            Root.Visual("Bracket", Shape.Rod(foot + Vector3.UnitY * (front.Y + under.Y), foot + Vector3.UnitY * (front.Y + under.Y) - across * 0.8f, 0.05f), Palette.Metal);
        }

        var balls = new SceneObject[count];
        for (var i = 0; i < count; i++)
            balls[i] = NewBall(front + back * (Spacing * i), isspecial);
        return (balls, Root.Child("generatepoint", end));
    }

    /// <summary>A waiting ball: held still by the rail until a launch lets it fall free.</summary>
    public SceneObject NewBall(Vector3 at = default, bool isspecial = false)
    {
        var shape = Shape.Sphere(BallRadius).Painted(point => MathF.Abs(point.Y) < BallRadius * 0.18f ? 1 : 0);
        var ball = Root.Child("Ball", at);
        ball.Tag = Tags.Player;
        ball.Add(new MeshRenderer(shape, Palette.Player, new(Rgba.White, 0.7f)));
        ball.Add(new Collider(shape) { Material = new(0.3f, 0.4f) });
        ball.Add(new RigidBody { Mass = 1, IsKinematic = true, UseGravity = false });
        ball.Add<WaypointBall>(Keyboard ? new Level_66_Player { Parent = Root } : new Set_22_Player { Parent = Root, isspecial_L = isspecial });
        return ball;
    }

    /// <summary>
    /// An open bin on the stand for the balls that go astray: drawn walls, and a trigger low inside that takes a ball
    /// as it lands.
    /// </summary>
    public void Bin(Vector3 at, Vector2 size, float height = 0.7f)
    {
        var bin = Root.Child("Bin", at);
        const float wall = 0.1f;
        var (hx, hz) = (size.X / 2, size.Y / 2);
        bin.Solid("Floor", Shape.Box(new(size.X, wall, size.Y), 0.04f), Palette.StandRim, new(0, wall / 2, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            bin.Solid("Side", Shape.Box(new(wall, height, size.Y), 0.04f), Palette.StandRim, new(side * (hx - wall / 2), height / 2, 0));
            bin.Solid("End", Shape.Box(new(size.X, height, wall), 0.04f), Palette.StandRim, new(0, height / 2, side * (hz - wall / 2)));
        }

        bin.Sensor("Fail", Shape.Box(new(size.X - 2 * wall, 0.3f, size.Y - 2 * wall)), Tags.Fail, new(0, wall + 0.2f, 0));
    }

    /// <summary>
    /// The goal: a lit chute on a post whose mouth opens towards −x at <paramref name="mouth"/>; a ball in the mouth is
    /// home. The goal's trigger is the level's own child, so that a ball that settles in it can be put where it is.
    /// </summary>
    public SceneObject Chute(Vector3 mouth, Vector2 opening, float length = 1.6f)
    {
        var (h, d) = (opening.X / 2, opening.Y / 2);
        const float wall = 0.1f;
        var chute = Root.Child("Chute", mouth);
        var middle = new Vector3(length / 2, 0, 0);
        chute.Solid("Roof", Shape.Box(new(length, wall, opening.Y + 2 * wall), 0.04f), Palette.StandRim, middle + new Vector3(0, h + wall / 2, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            chute.Solid("Side", Shape.Box(new(length, opening.X, wall), 0.04f), Palette.StandRim, middle + new Vector3(0, 0, side * (d + wall / 2)));
        Vector3[] frame = [new(0, -h, -d), new(0, h, -d), new(0, h, d), new(0, -h, d), new(0, -h, -d)];
        chute.Visual("Mouth", Shape.Tube(frame, 0.06f), new Material(Palette.Gate, 0.6f, 0.35f));

        // Held from behind, clear of the launch beneath it.
        var post = new Vector3(mouth.X + length / 2, 0, mouth.Z + d + 0.45f);
        Root.Post(Palette, post, mouth.Y + h, 0.1f);
        Root.Visual("Bracket", Shape.Rod(post with { Y = mouth.Y + h }, post with { Y = mouth.Y + h, Z = mouth.Z + d }, 0.07f), Palette.Metal);
        return Root.Sensor("Finish", Shape.Box(new(0.4f, opening.X, opening.Y)), Tags.Finish, mouth + new Vector3(0.3f, 0, 0));
    }

    /// <summary>
    /// A round basket on a post whose rim stands at <paramref name="rim"/>, with the goal's trigger inside: a ball
    /// thrown in stays there. The trigger is the level's own child, so that a ball that settles in it can be put there.
    /// </summary>
    public SceneObject Basket(Vector3 rim, float radius, float depth = 0.8f)
    {
        var basket = Root.Child("Basket", rim - Vector3.UnitY * depth);
        Vector2[] profile = [new(0, 0), new(radius * 0.7f, 0), new(radius, depth), new(radius - 0.08f, depth), new(radius * 0.7f - 0.08f, 0.08f), new(0, 0.08f)];
        basket.Solid("Bowl", Shape.Lathe(Outline.Rounded(profile, 0.03f, lathe: true)), Palette.Goal);
        basket.Visual("Rim", Shape.Arc(radius - 0.04f, 0.06f).Turned(new(90, 0, 0)), new Material(Palette.Gate.Lighter(0.3f), 0.6f, 0.3f), new(0, depth, 0));
        Root.Post(Palette, rim with { Y = 0 }, rim.Y - depth, 0.1f);
        return Root.Sensor("Finish", Shape.Cylinder(radius * 0.75f, depth * 0.7f), Tags.Finish, rim - Vector3.UnitY * (depth * 0.5f));
    }

    /// <summary>
    /// A row of waiting balls on a track, from <paramref name="front"/> back along −x, and the point behind them where
    /// new balls appear: for the toys whose balls are pushed along the track towards +x.
    /// </summary>
    public (SceneObject[] Balls, SceneObject Generatepoint) TrackRow(Vector3 front, int count)
    {
        var balls = new SceneObject[count];
        for (var i = 0; i < count; i++)
            balls[i] = NewBall(front - Vector3.UnitX * (Spacing * i));
        return (balls, Root.Child("generatepoint", front - Vector3.UnitX * (Spacing * count)));
    }

    /// <summary>
    /// A raised track along x whose top lies at <paramref name="top"/>, on which a ball is pushed along: a floor and a
    /// rounded kerb either side, with a stop at its back end.
    /// </summary>
    public void Track(float from, float to, float top, float halfWidth = 0.42f)
    {
        var middle = new Vector3((from + to) / 2, top / 2, 0);
        Root.Solid("Track", Shape.Box(new(to - from, top, 2 * halfWidth), 0.06f), Palette.StandRim, middle);
        Root.Visual("Stripe", Shape.Box(new(to - from - 0.4f, 0.01f, 0.12f), 0.004f), new Material(Palette.Rim.Lighter(0.35f), 0.3f), new(middle.X, top + 0.003f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Solid("Kerb", Shape.Rod(new(from + 0.1f, top + 0.06f, side * halfWidth), new(to - 0.1f, top + 0.06f, side * halfWidth), 0.08f), Palette.Metal);
        Root.Visual("Stop", Shape.Cylinder(0.12f, 0.5f, 0.04f).At(new(0, 0.25f, 0)), Palette.Trim, new(from + 0.15f, top, 0));
    }

    public ParticleEffect Confetti(Vector3 at) => Root.Confetti(Palette, 1.6f, at);
}


/// <summary>A puff where a ball meets the hazard that takes it, so that a lost ball is seen to be lost.</summary>
public sealed class PuffOnTouch(float size) : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            Effects.PuffAt(Scene.Host, other.Object.Position, size);
    }
}

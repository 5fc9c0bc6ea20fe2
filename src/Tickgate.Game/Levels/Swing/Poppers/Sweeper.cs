using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// A toy whose arm sweeps full circles low over a ring of cups, out of which balls rise one after another: the
/// balls stand round the ring a step apart in the arm's direction, a step for each ball's delay, so the arm meets
/// every ball at the same moment of its rise, and a tap that clears one clears them all.
/// </summary>
public static class Sweeper
{
    /// <param name="turn">+1 where the arm's yaw grows, −1 where it falls.</param>
    /// <param name="first">The yaw from rest, in the arm's direction, at which the first ball stands.</param>
    /// <param name="step">The yaw between neighbouring balls: the arm's travel in one ball's delay.</param>
    /// <param name="peak">The local height the level's tween lifts each ball to.</param>
    /// <param name="gateAt">The yaw from rest of the gate, in the arm's direction.</param>
    public sealed record Layout(int turn, float first, float step, int balls, float peak, float gateAt)
    {
        public const float Reach = 2.3f, Ring = 1.95f, BallRadius = 0.28f, Rest = 0.62f, Travel = 1.6f;

        /// <summary>How high the arm sweeps: the lower, the less of each ball's rise it clears, and the shorter the window.</summary>
        public float ArmHeight { get; init; } = 1.5f;

        /// <summary>Where on the ring ball <paramref name="i"/> stands: the arm points to −z at rest.</summary>
        public Vector3 Spot(int i, float radius) => Direction(turn * (first + i * step)) * radius;

        public static Vector3 Direction(float yaw) => new(-Angles.Sin(yaw), 0, -Angles.Cos(yaw));
    }

    /// <summary>
    /// The regular sweeper. The first ball stands half a turn from rest, so the arm meets each ball as it bottoms out
    /// when the tap comes as the arrow turns at the far end of the bar; the gate stands a quarter turn on.
    /// </summary>
    public static void Set_20_5()
    {
        var root = new SceneObject("Set_20_5");
        var toy = new Set20Toy(root, Palettes.Harbour, 2.75f);
        var layout = new Layout(1, 180, 45, 4, 16.34f, 90) { ArmHeight = 1.46f };
        var parts = Build(toy, layout, Arm(-Vector3.UnitZ, rider: false));
        root.Add(Framing.Camera(new(0, -0.9f, 0.3f), 14.5f, 42, yaw: 20, prompt: "Tap to Sweep"));
        root.Add(new HintZone { From = -200, To = -188 });
        root.Add(new Set_20_5
        {
            Pandulam = parts.Hub,
            Mainpendulam = parts.Arm.Add(new Set_20_5_Pendulam()),
            Parant = parts.Knock,
            Pri_pendulam = () => Knocked(toy, parts),
            Ball = parts.Balls,
            confetti = toy.Confetti,
        });
    }

    /// <summary>
    /// The look-alike that tips over in the arm's place; drawn only, so it trips no gate and no ball. It lies along the
    /// arm at rest in the frame of <see cref="Parts.Knock"/>, whose x axis halves the angle to the gate, so the half
    /// turn about it lands the copy in the gate's mouth, where no ball rises.
    /// </summary>
    private static SceneObject Knocked(Set20Toy toy, Parts parts)
    {
        var along = Vector3.Transform(-Vector3.UnitZ, Quaternion.Conjugate(parts.Knock.Rotation));
        var copy = toy.Root.Visual("Knocked", Arm(along, rider: false), toy.Palette.Player, parts.Knock.Position);
        copy.Get<MeshRenderer>().Materials = parts.Arm.Get<MeshRenderer>().Materials;
        return copy;
    }

    /// <summary>The sweeping arm's parts that a controller takes.</summary>
    public sealed record Parts(SceneObject Hub, SceneObject Arm, SceneObject Knock, SceneObject[] Balls);

    /// <summary>The ring of poppers, the gate, the hub on its column and the arm on the hub.</summary>
    public static Parts Build(Set20Toy toy, Layout layout, Shape arm)
    {
        var root = toy.Root;
        var palette = toy.Palette;
        var balls = Enumerable.Range(0, layout.balls)
            .Select(i => toy.Popper(layout.Spot(i, Layout.Ring), Layout.Rest, Layout.BallRadius, layout.peak - Layout.Travel, Layout.Travel + 0.45f))
            .ToArray();
        var gateDirection = Layout.Direction(layout.turn * layout.gateAt);
        root.OpenGate(palette, gateDirection * (Layout.Reach - 0.15f) + Vector3.UnitY * layout.ArmHeight, -gateDirection, 0.8f, 0.72f)
            .Add(new Set_20_Pass());

        root.Solid("Column", Shape.Cylinder(0.16f, layout.ArmHeight, 0.05f).At(new(0, layout.ArmHeight / 2, 0)), palette.Metal);
        root.Visual("Collar", Shape.Cylinder(0.32f, 0.14f, 0.05f), palette.Trim, new(0, 0.07f, 0));
        var hub = root.Child("Pandulam", new(0, layout.ArmHeight, 0));
        hub.Visual("Cap", Shape.Sphere(0.22f), palette.Trim, new(0, 0.02f, 0));
        var body = hub.Solid("Arm", arm, palette.Player);
        body.Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        var knock = root.Child("Parant", hub.Position, new(0, -layout.turn * layout.gateAt / 2, 0));
        return new(hub, body, knock, balls);
    }

    /// <summary>
    /// The arm in one shape, so that hiding its one renderer hides all of it: a bar from the hub out along
    /// <paramref name="along"/>, a paddle at its tip, and for the bonus toy a little car riding on the paddle.
    /// </summary>
    public static Shape Arm(Vector3 along, bool rider)
    {
        var tip = along * Layout.Reach;
        var bar = Shape.Rod(along * 0.15f, tip - along * 0.3f, 0.09f);
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var paddle = Shape.Box(new(0.3f, 0.24f, 0.62f), 0.09f).At(tip - along * 0.2f, new(0, yaw, 0)).Slot(1);
        var shape = bar + paddle;
        return rider ? shape + Shape.Sphere(0.16f).At(tip - along * 0.2f + Vector3.UnitY * 0.2f) : shape;
    }
}

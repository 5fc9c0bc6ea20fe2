using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>
/// A variant's hurdles as built, and their motion: given the variant's base time in seconds, it starts them moving for
/// ever from the poses they were built in, the first before the second.
/// </summary>
public sealed record Hurdles(SceneObject First, SceneObject? Second, Action<float> Motion);

/// <summary>
/// The hurdles of the strike toys, each built about the start pose that its motion drives it from, and each standing
/// at <c>z</c> on the ball's way. Whatever holds a hurdle stands outside the lane or above the ball, so only the warm
/// moving part can stop it.
/// </summary>
public static class Set39Hurdles
{
    private const float Bar = 0.055f;

    /// <summary>How far out from the lane's middle a tower at the bed's side stands.</summary>
    private const float HalfWidthOut = StrikeToy.HalfWidth + 0.15f;

    /// <summary>The pale stripes on a hurdle's ends.</summary>
    private static readonly Material Stripe = new(Rgba.White, 0.5f);

    /// <summary>To and fro for ever, easing in and out at each end.</summary>
    private static void ToAndFro(Tween tween) => tween.Ease(InOutSine).Yoyo();

    /// <summary>
    /// Two short bars turning about posts either side of the lane, mirror images of each other, a quarter turn each
    /// way and back over a beat: each lies along the lane half way through its turn and reaches across it at either end.
    /// </summary>
    public static Hurdles Wipers(StrikeToy toy, float z, float reach = 0.35f, float pivot = 0.36f)
    {
        const float start = 15;
        var first = Wiper(toy, new(pivot, 0.12f, z), start, 30, reach);
        var second = Wiper(toy, new(-pivot, 0.12f, z), start, -60, reach);
        return new(first, second, beat =>
        {
            ToAndFro(first.RotateLocal(new(0, start - 90, 0), beat));
            ToAndFro(second.RotateLocal(new(0, start + 90, 0), beat));
        });
    }

    private static SceneObject Wiper(StrikeToy toy, Vector3 at, float start, float lay, float reach)
    {
        toy.Post(at with { Y = 0 }, at.Y + 0.08f, 0.06f);
        var hurdle = toy.Root.Child("Hurdle", at, new(0, start, 0));
        var arm = hurdle.Child("Arm", default, new(0, lay, 0));
        arm.Solid("Bar", Shape.Rod(new(0, 0, -reach), new(0, 0, reach), Bar).Painted(p => MathF.Abs(p.Z) > reach * 0.55f ? 1 : 0), toy.Hazard, tag: Tags.Enemy)
            .Get<MeshRenderer>().Materials = [toy.Palette.Danger, toy.Palette.DangerDeep];
        hurdle.Visual("Cap", Shape.Cylinder(0.09f, 0.07f, 0.02f), toy.Palette.Trim, new(0, 0.07f, 0));
        return hurdle;
    }

    /// <summary>
    /// Two narrow sliding doors, one just behind the other, that stand across the middle of the lane to start with
    /// and slide apart to either side of it, to <paramref name="open"/> from the middle, in half a beat and back.
    /// </summary>
    public static Hurdles Doors(StrikeToy toy, float z, float overlap = 0.18f, float open = 0.45f)
    {
        toy.Gantry(z, 0.75f);
        var first = Door(toy, new(overlap, 0, z - 0.09f), -1);
        var second = Door(toy, new(-overlap, 0, z + 0.09f), 1);
        return new(first, second, beat =>
        {
            ToAndFro(first.MoveLocalX(-open, 0.5f * beat));
            ToAndFro(second.MoveLocalX(open, 0.5f * beat));
        });
    }

    /// <summary>A door whose inner edge stands at its origin; it reaches out towards <paramref name="side"/>.</summary>
    private static SceneObject Door(StrikeToy toy, Vector3 at, float side)
    {
        const float width = 0.36f, height = 0.42f;
        var door = toy.Root.Child("Hurdle", at);
        door.Solid("Door", Shape.Box(new(width, height, 0.14f), 0.05f), toy.Hazard, new(side * width / 2, height / 2 + 0.01f, 0), tag: Tags.Enemy);
        door.Visual("Band", Shape.Box(new(0.08f, height + 0.02f, 0.16f), 0.03f), toy.Palette.DangerDeep, new(side * 0.06f, height / 2 + 0.01f, 0));
        foreach (var x in (ReadOnlySpan<float>)[0.08f, 0.28f])
            door.Visual("Hanger", Shape.Rod(new(side * x, height, 0), new(side * x, 0.68f, 0), 0.02f), toy.Palette.Metal);
        return door;
    }

    /// <summary>
    /// A pair of swing gates hinged at the rails, standing open along the lane; each closes a quarter turn across its
    /// half of the lane in half a beat and opens again. The far one rolls over on its long axis as it goes, which its
    /// stripes show.
    /// </summary>
    /// <param name="start">How far each gate stands turned in from the lane's edge as the level starts.</param>
    public static Hurdles SwingGates(StrikeToy toy, float z, float start = 0, float hinge = 0.76f, float reach = 0.68f)
    {
        var first = Gate(toy, new(hinge, 0.16f, z), -start, reach);
        var second = Gate(toy, new(-hinge, 0.16f, z + 0.02f), start, reach);
        return new(first, second, beat =>
        {
            ToAndFro(first.RotateLocal(new(0, -90, 0), 0.5f * beat));
            ToAndFro(second.RotateLocal(new(0, 90, 180), 0.5f * beat));
        });
    }

    private static SceneObject Gate(StrikeToy toy, Vector3 hinge, float yaw, float reach)
    {
        toy.Post(hinge with { Y = 0 }, 0.36f, 0.05f);
        var gate = toy.Root.Child("Hurdle", hinge, new(0, yaw, 0));
        var bar = Shape.Capsule(0.075f, reach).Turned(new(90, 0, 0)).At(new(0, 0, reach / 2))
            .Painted(p => p.X * p.Y > 0 ? 0 : 1);
        gate.Solid("Bar", bar, toy.Hazard, tag: Tags.Enemy).Get<MeshRenderer>().Materials = [toy.Palette.Danger, toy.Palette.DangerDeep];
        return gate;
    }

    /// <summary>
    /// A four-spoked paddle wheel on an axle, hung in a fork from a swivel above the lane: it tumbles over its axle
    /// while the fork turns it round, half a turn each way a beat, and only a spoke pointing down reaches the ball.
    /// </summary>
    public static Hurdles Tumbler(StrikeToy toy, float z, float hub = 1.28f, float spoke = 1f)
    {
        const float axle = 0.55f;
        var palette = toy.Palette;
        var top = hub + spoke + 0.2f;
        toy.Gantry(z, top + 0.12f);
        var fork = toy.Root.Child("Fork", new(0, hub, z));
        fork.Visual("Fork", Shape.Tube([new(-axle, 0, 0), new(-axle, spoke + 0.2f, 0), new(axle, spoke + 0.2f, 0), new(axle, 0, 0)], 0.04f)
            + Shape.Rod(new(0, spoke + 0.2f, 0), new(0, spoke + 0.32f, 0), 0.05f), palette.Metal);
        var wheel = toy.Root.Child("Hurdle", new(0, hub, z));
        wheel.Visual("Axle", Shape.Rod(new(-axle, 0, 0), new(axle, 0, 0), 0.045f), palette.Metal);
        wheel.Visual("Hub", Shape.Cylinder(0.12f, 0.16f, 0.04f).Turned(new(0, 0, 90)), palette.Trim);
        var spokes = Shape.Union(Enumerable.Range(0, 4).Select(k => Shape.Rod(Vector3.Zero, Vector3.Transform(new(0, spoke, 0), Angles.FromEuler(new(90 * k, 0, 0))), Bar)));
        wheel.Solid("Spokes", spokes.Painted(p => p.Length() > spoke * 0.6f ? 1 : 0), toy.Hazard, tag: Tags.Enemy)
            .Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        fork.Add(new Swivel { Wheel = wheel });
        return new(wheel, null, beat => wheel.RotateLocal(new(180, 90, 0), beat, Turn.Full).Ease(Linear).Incremental());
    }

    /// <summary>
    /// Two booms hinged at the rails, raised at <paramref name="raised"/> degrees, that come down level across their
    /// halves of the lane in half a beat and go up again.
    /// </summary>
    public static Hurdles Booms(StrikeToy toy, float z, float raised, float gap = 0.25f)
    {
        var first = Boom(toy, new(-0.78f, 0.2f, z - gap / 2), raised, 1);
        var second = Boom(toy, new(0.78f, 0.2f, z + gap / 2), -raised, -1);
        return new(first, second, beat =>
        {
            Lower(first, beat);
            Lower(second, beat);
        });
    }

    /// <summary>A boom down level and up again, in half a beat each way.</summary>
    private static void Lower(SceneObject boom, float beat) => ToAndFro(boom.RotateLocal(Vector3.Zero, 0.5f * beat));

    private static SceneObject Boom(StrikeToy toy, Vector3 hinge, float raised, float side, float reach = 0.8f)
    {
        toy.Post(hinge with { Y = 0 }, hinge.Y + 0.05f, 0.07f);
        var boom = toy.Root.Child("Hurdle", hinge, new(0, 0, raised));
        var bar = Shape.Rod(new(side * 0.05f, 0, 0), new(side * reach, 0, 0), 0.06f).Painted(p => MathF.Floor(MathF.Abs(p.X) / 0.17f) % 2 == 0 ? 0 : 1);
        boom.Solid("Boom", bar, toy.Hazard, tag: Tags.Enemy).Get<MeshRenderer>().Materials = [toy.Palette.Danger, Stripe];
        boom.Visual("Weight", Shape.Box(new(0.16f, 0.16f, 0.16f), 0.04f), toy.Palette.Metal, new(-side * 0.12f, 0, 0));
        return boom;
    }

    /// <summary>
    /// Two mini-golf flaps hinged at the boards, one either side: each reaches across its half of the lane at the
    /// start and swings back along the lane at the far end of its turn, a beat each way.
    /// </summary>
    public static Hurdles Flaps(StrikeToy toy, float z, float reach = 0.74f)
    {
        var first = Flap(toy, new(-0.78f, 0, z - 0.12f), 45, reach);
        var second = Flap(toy, new(0.78f, 0, z + 0.12f), -135, reach);
        return new(first, second, beat =>
        {
            ToAndFro(first.RotateLocal(new(0, -45, 0), beat));
            ToAndFro(second.RotateLocal(new(0, -45, 0), beat));
        });
    }

    private static SceneObject Flap(StrikeToy toy, Vector3 hinge, float lay, float reach)
    {
        toy.Post(hinge, 0.42f, 0.06f);
        var flap = toy.Root.Child("Hurdle", hinge, new(0, 45, 0));
        var plank = Shape.Box(new(0.1f, 0.26f, reach), 0.04f).At(new(0, 0.15f, reach / 2 + 0.04f)).Painted(p => p.Z > reach * 0.7f ? 1 : 0);
        flap.Child("Plank", default, new(0, lay, 0)).Solid("Plank", plank, toy.Hazard, tag: Tags.Enemy)
            .Get<MeshRenderer>().Materials = [toy.Palette.Danger, Stripe];
        return flap;
    }

    /// <summary>
    /// A block hung from a beam over the lane by two rods, which drops to the green and lifts again; it starts lifted
    /// <paramref name="lift"/> above the level of its drop.
    /// </summary>
    /// <param name="drop">The height the block's tween drops it to, at which its underside meets the bed, or <paramref name="clearance"/> above it.</param>
    /// <param name="share">The share of the beat that the drop takes, and the lift again.</param>
    public static Hurdles DropGate(StrikeToy toy, float z, float lift, float drop = -0.12f, float clearance = 0, float share = 1)
    {
        const float height = 0.4f, beam = 1.15f;
        toy.Gantry(z, beam);
        var gate = toy.Root.Child("Hurdle", new(0, drop + lift, z));
        // At the foot of its drop the block's underside meets the green.
        gate.Solid("Block", Shape.Box(new(1.2f, height, 0.3f), 0.08f).At(new(0, -drop + height / 2 + 0.005f + clearance, 0)), toy.Hazard, tag: Tags.Enemy);
        gate.Visual("Stripe", Shape.Box(new(1.22f, 0.07f, 0.32f), 0.03f), Stripe, new(0, -drop + height * 0.7f + clearance, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            gate.Visual("Rod", Shape.Rod(new(x, -drop + height + clearance, 0), new(x, beam - drop + 0.05f, 0), 0.025f), toy.Palette.Metal);
        return new(gate, null, beat => ToAndFro(gate.MoveLocalY(drop, share * beat)));
    }

    /// <summary>
    /// Two walls across the lane, each of two blocks either side of a gap, sliding evenly in opposite ways on a rail
    /// above them, a beat each way; both gaps pass the middle of the lane together, half way through each slide.
    /// </summary>
    public static Hurdles SlidingWalls(StrikeToy toy, float z, float gap = 0.46f, float travel = 0.289f)
    {
        toy.Gantry(z - 0.2f, 0.72f);
        toy.Gantry(z + 0.2f, 0.72f);
        var first = Wall(toy, new(travel, 0, z - 0.2f), gap);
        var second = Wall(toy, new(-travel, 0, z + 0.2f), gap);
        return new(first, second, beat =>
        {
            first.MoveLocalX(-travel, beat).Ease(Linear).Yoyo();
            second.MoveLocalX(travel, beat).Ease(Linear).Yoyo();
        });
    }

    private static SceneObject Wall(StrikeToy toy, Vector3 at, float gap)
    {
        const float block = 0.3f, height = 0.34f;
        var wall = toy.Root.Child("Hurdle", at);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (gap + block) / 2;
            wall.Solid("Block", Shape.Box(new(block, height, 0.22f), 0.07f), toy.Hazard, new(x, height / 2 + 0.005f, 0), tag: Tags.Enemy);
            wall.Visual("Hanger", Shape.Rod(new(x, height, 0), new(x, 0.7f, 0), 0.025f), toy.Palette.Metal);
        }

        wall.Visual("Lamp", Shape.Arc(gap / 2 - 0.01f, 0.02f, 0, 180), toy.Palette.Goal, new(0, height - 0.02f, 0));
        return wall;
    }

    /// <summary>
    /// Two windmills, one close behind the other, that turn their sails opposite ways in half turns, one a beat; their
    /// sails stand upright across the lane to start with and lie level, clear over the ball, half way through each turn.
    /// </summary>
    public static Hurdles Windmills(StrikeToy toy, float z, float hub = 0.78f, float sail = 0.7f)
    {
        var first = Windmill(toy, z - 0.18f, hub, sail);
        var second = Windmill(toy, z + 0.18f, hub, sail * 0.9f);
        return new(first, second, beat =>
        {
            first.RotateLocal(new(0, 0, 180), beat).Ease(InOutSine).Incremental();
            second.RotateLocal(new(0, 0, -180), beat).Ease(InOutSine).Incremental();
        });
    }

    private static SceneObject Windmill(StrikeToy toy, float z, float hub, float sail)
    {
        // A tower at the lane's side carries the axle out over the lane.
        var palette = toy.Palette;
        toy.Root.Solid("Tower", Shape.Cone(0.2f, 0.13f, hub + 0.2f, 0.04f).At(new(0, (hub + 0.2f) / 2, 0)), new Material(Rgba.Hex("#f1e3c8"), 0.3f),
            new(HalfWidthOut, 0, z));
        toy.Root.Visual("Roof", Shape.Cone(0.22f, 0.02f, 0.26f, 0.02f), palette.Trim, new(HalfWidthOut, hub + 0.33f, z));
        toy.Root.Solid("Axle", Shape.Rod(new(HalfWidthOut, hub, z), new(0, hub, z), 0.04f), palette.Metal);
        var mill = toy.Root.Child("Hurdle", new(0, hub, z));
        mill.Visual("Hub", Shape.Sphere(0.08f), palette.Trim);
        var sails = Shape.Box(new(0.16f, 2 * sail, 0.05f), 0.02f).Painted(p => MathF.Abs(p.Y) > sail * 0.6f ? 1 : 0);
        mill.Solid("Sails", sails, toy.Hazard, tag: Tags.Enemy).Get<MeshRenderer>().Materials = [palette.Danger, Stripe];
        return mill;
    }

    /// <summary>A single windmill whose sails turn over and over, evenly, half a turn a beat, upright across the lane twice a turn.</summary>
    public static Hurdles Windmill(StrikeToy toy, float z)
    {
        var mill = Windmill(toy, z, 0.78f, 0.7f);
        return new(mill, null, beat => mill.RotateLocal(new(0, 0, 180), beat, Turn.Full).Ease(Linear).Incremental());
    }

    /// <summary>
    /// A block hung from a carriage on a beam across the lane, its underside just above the cushions, that slides
    /// from <paramref name="from"/> across the lane to <paramref name="to"/> in half a beat, and back.
    /// </summary>
    public static Hurdles Slider(StrikeToy toy, float z, float from, float to, float width = 0.3f)
    {
        const float bottom = 0.22f, height = 0.3f, beam = 0.9f;
        toy.Gantry(z, beam);
        var slider = toy.Root.Child("Hurdle", new(from, 0, z));
        slider.Visual("Carriage", Shape.Box(new(0.22f, 0.14f, 0.2f), 0.04f), toy.Palette.Trim, new(0, beam, 0));
        slider.Visual("Hanger", Shape.Rod(new(0, bottom + height, 0), new(0, beam, 0), 0.025f), toy.Palette.Metal);
        slider.Solid("Block", Shape.Box(new(width, height, 0.24f), 0.07f), toy.Hazard, new(0, bottom + height / 2, 0), tag: Tags.Enemy);
        return new(slider, null, beat => ToAndFro(slider.MoveLocalX(to, 0.5f * beat)));
    }

    /// <summary>A single boom hinged at the left rail, raised at <paramref name="raised"/> degrees, that comes down level across the lane.</summary>
    public static Hurdles Boom(StrikeToy toy, float z, float raised)
    {
        var boom = Boom(toy, new(-0.78f, 0.2f, z), raised, 1, 0.95f);
        return new(boom, null, beat => Lower(boom, beat));
    }

    /// <summary>
    /// A four-armed turnstile on a post beside the lane, turned <paramref name="yaw"/> degrees to start with, that turns
    /// on by half a turn a beat; an arm pointing across the lane reaches past its middle.
    /// </summary>
    /// <param name="yaw">A turn that ends every leg of the stile's own turn on a quarter turn keeps its beat from leg to leg.</param>
    public static Hurdles Turnstile(StrikeToy toy, float z, float pivot = 0.75f, float arm = 0.66f, float yaw = 45)
    {
        var palette = toy.Palette;
        toy.Post(new(pivot, 0, z), 0.3f, 0.07f);
        var stile = toy.Root.Child("Hurdle", new(pivot, 0.15f, z), new(0, yaw, 0));
        var arms = Shape.Union(Enumerable.Range(0, 4).Select(k => Shape.Rod(Vector3.Zero, Vector3.Transform(new(arm, 0, 0), Angles.FromEuler(new(0, 90 * k, 0))), Bar)));
        stile.Solid("Arms", arms.Painted(p => p.Length() > arm * 0.6f ? 1 : 0), toy.Hazard, tag: Tags.Enemy)
            .Get<MeshRenderer>().Materials = [palette.Danger, Stripe];
        stile.Visual("Cap", Shape.Cylinder(0.1f, 0.08f, 0.03f), palette.Trim, new(0, 0.12f, 0));
        return new(stile, null, beat => stile.RotateLocal(new(0, yaw + 180, 0), beat).Ease(InOutSine).Incremental());
    }
}

/// <summary>Turns a fork about the vertical to follow the heading of the axle of the wheel that it holds.</summary>
public sealed class Swivel : Behaviour
{
    public required SceneObject Wheel { get; init; }

    protected override void Update()
    {
        var axle = Wheel.Right;
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-axle.Z, axle.X));
    }
}

/*
 * Checks position tweens: which axes they write, in which space, and how they share an object with
 * game code and with other tweens. Most tests start a tween, run the scene for a set number of
 * ticks and compare the position. Where game code must act in between, a Probe component does so
 * in its OnUpdate.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class MoveTweenTests
{
    public static TheoryData<string, Func<SceneObject, Tween>, Vector3> OneAxis => new()
    {
        { "world x", mover => mover.MoveX(9, 1), new(9, 2, 3) },
        { "world y", mover => mover.MoveY(9, 1), new(1, 9, 3) },
        { "world z", mover => mover.MoveZ(9, 1), new(1, 2, 9) },
        { "local x", mover => mover.MoveLocalX(9, 1), new(9, 2, 3) },
        { "local y", mover => mover.MoveLocalY(9, 1), new(1, 9, 3) },
        { "local z", mover => mover.MoveLocalZ(9, 1), new(1, 2, 9) },
    };

    [Theory]
    [MemberData(nameof(OneAxis))]
    public void A_one_axis_move_writes_that_axis_alone(string space, Func<SceneObject, Tween> move, Vector3 end)
    {
        // The other axes are rewritten every tick by game code; the tween must leave them to it.
        using var scene = new Scene();
        // The moved and turned parent makes local and world positions differ, so a tween working
        // in the wrong space would miss.
        var parent = new SceneObject("parent") { Position = new(5, 5, 5), Euler = new(0, 30, 0) };
        var mover = parent.Child("mover");
        var local = space.StartsWith("local", StringComparison.Ordinal);
        // The axis under test is reset each tick too, so reaching 9 also needs the tween to write
        // after OnUpdate within a tick.
        mover.Add(new Probe { OnUpdate = () => Set(mover, local, new(1, 2, 3)) });
        move(mover);

        scene.Run(60);
        // World positions pass through the parent's turn and back, which leaves rounding, hence a
        // distance and not plain equality.
        Assert.Equal(0, Vector3.Distance(end, local ? mover.LocalPosition : mover.Position), 1e-5f);
    }

    private static void Set(SceneObject mover, bool local, Vector3 position)
    {
        if (local)
            mover.LocalPosition = position;
        else
            mover.Position = position;
    }

    [Fact]
    public void Local_moves_are_in_the_parents_space()
    {
        using var scene = new Scene();
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), Euler = new(0, 90, 0) };
        var mover = parent.Child("mover");
        // The parent's turn of 90° about y carries local +z to world +x, so 2 units along z end at
        // x = 10 + 2.
        mover.MoveLocal(new(0, 0, 2), 1);

        scene.Run(60);
        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), mover.Position), 1e-5f);
    }

    [Fact]
    public void Tweens_of_one_property_all_run_and_the_last_started_writes_last()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var done = 0;
        mover.MoveX(10, 1).OnComplete(() => done++);
        mover.MoveX(-10, 2).Ease(Linear);
        mover.MoveY(4, 1);

        // The second starts from where the first has put the object in their first tick.
        scene.Run(60);
        // The first tween has moved x to about 0.33 before the second reads its start. Halfway
        // from there to -10 is about -4.83, and that value stands although the first tween ends on
        // 10 in the same tick.
        var start = 10 * OutQuad(1 / 60f);
        Assert.Equal((float.Lerp(start, -10, 0.5f), 4f, 1), (mover.Position.X, mover.Position.Y, done));
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        mover.MoveX(8, 1);

        scene.Run(30);
        // OutQuad at half time is 0.75, and 0.75 × 8 = 6.
        Assert.Equal(6, mover.Position.X, 1e-5f);
    }

    [Fact]
    public void A_tween_ends_with_its_target()
    {
        using var scene = new Scene();
        var parent = new SceneObject("parent");
        var tween = parent.Child("mover").MoveX(8, 1);

        parent.Destroy();
        // No tick runs between the two lines: destroying the parent must stop the child's tween at
        // once.
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_jump_rises_between_its_ends_and_lands_on_the_target()
    {
        using var scene = new Scene();
        var hopper = new SceneObject("hopper");
        var peak = 0f;
        hopper.Add(new Probe { OnUpdate = () => peak = MathF.Max(peak, hopper.Position.Y) });
        hopper.Jump(new(4, 0, 0), height: 2, seconds: 1, jumps: 2).Ease(Linear);

        // The probe reads the position left by the tick before, so the extra tick lets it see the
        // landing too. Each of the two hops peaks at its own middle, at a quarter and three
        // quarters of the second.
        scene.Run(61);
        Assert.Equal(2, peak, 0.01f);
        Assert.Equal(new Vector3(4, 0, 0), hopper.Position);
    }
}

/*
 * Checks rotation tweens of two sorts: those that change each Euler angle on its own, by the
 * shortest way or in full, and those that turn the whole orientation about an axis. Angle tests
 * compare Euler values, which read back from 0 up to 360. Orientation tests compare quaternions by
 * the absolute value of their dot product, because q and -q are the same rotation.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class RotateTweenTests
{
    /// <summary>
    /// Shortest drops whole turns: 700 is -20, so halfway reads 350 and the end 340. At exactly
    /// half a turn the sign of the target decides, so 180 passes 90 while -180 passes 270. Full
    /// keeps the plain difference: 350 to 10 goes back by 340 and passes 180.
    /// </summary>
    [Theory]
    [InlineData(Turn.Shortest, 10, 350, 0, 350)]
    [InlineData(Turn.Shortest, 350, 10, 0, 10)]
    [InlineData(Turn.Shortest, 0, 180, 90, 180)]
    [InlineData(Turn.Shortest, 0, -180, 270, 180)]
    [InlineData(Turn.Shortest, 0, 540, 90, 180)]
    [InlineData(Turn.Shortest, 0, 700, 350, 340)]
    [InlineData(Turn.Full, 0, -360, 180, 0)]
    [InlineData(Turn.Full, 0, 720, 0, 0)]
    [InlineData(Turn.Full, 10, 350, 180, 350)]
    [InlineData(Turn.Full, 350, 10, 180, 10)]
    public void Each_angle_changes_the_way_its_mode_says(Turn turn, float from, float to, float halfway, float end)
    {
        using var scene = new Scene();
        var spinner = new SceneObject("spinner") { Euler = new(0, from, 0) };
        spinner.Rotate(new(0, to, 0), 1, turn).Ease(Linear);

        scene.Run(30);
        Assert.Equal(halfway, spinner.Euler.Y, 0.01f);
        scene.Run(30);
        Assert.Equal(end, spinner.Euler.Y, 0.01f);
    }

    [Fact]
    public void A_full_turn_to_minus_360_is_one_revolution_the_other_way()
    {
        using var scene = new Scene();
        var spinner = new SceneObject("spinner");
        spinner.Rotate(new(0, -360, 0), 1, Turn.Full).Ease(Linear);

        scene.Run(15);
        // A quarter of -360 is -90, which reads as 270. A turn the other way would read 90.
        Assert.Equal(270, spinner.Euler.Y, 0.01f);
        scene.Run(45);
        Assert.Equal(Vector3.Zero, spinner.Euler);
    }

    [Fact]
    public void Each_angle_starts_from_the_read_back_angles()
    {
        // A turn of 120° about x reads (60, 180, 180); going on to (0, 180, 180) the shortest way is a drop of 60° in x alone.
        using var scene = new Scene();
        var spinner = new SceneObject("spinner") { Euler = new(120, 0, 0) };
        spinner.Rotate(new(0, 180, 180), 1).Ease(Linear);

        scene.Run(30);
        // Had the tween started from the angles as they were set, (120, 0, 0), halfway would be
        // (60, 90, 90).
        Assert.Equal(new Vector3(30, 180, 180), spinner.Euler);
    }

    [Fact]
    public void Local_rotation_is_read_and_written_against_the_parent()
    {
        using var scene = new Scene();
        var parent = new SceneObject("parent") { Euler = new(0, 90, 0) };
        var child = parent.Child("child");
        child.RotateLocal(new(0, 0, 90), 1).Ease(Linear);

        scene.Run(60);
        Assert.Equal(new Vector3(0, 0, 90), child.LocalEuler);
        // The same turn reads differently in the world because the parent's 90° about y comes on
        // top.
        Assert.Equal(new Vector3(0, 90, 90), child.Euler);
    }

    [Fact]
    public void The_orientation_tween_turns_about_one_fixed_axis()
    {
        using var scene = new Scene();
        var spinner = new SceneObject("spinner");
        var to = new Vector3(40, 80, 0);
        spinner.Orient(to, 1).Ease(Linear);

        scene.Run(30);
        // Tweening each angle alone would pass through (20, 40, 0), which is another orientation
        // than this halfway point of the single turn.
        var halfway = Quaternion.Slerp(Quaternion.Identity, Angles.FromEuler(to), 0.5f);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(halfway, spinner.Rotation)), 1e-5f);
    }

    [Fact]
    public void Turns_add_about_the_objects_own_axes_or_the_worlds()
    {
        using var scene = new Scene();
        var tilt = Angles.FromEuler(new(0, 0, 90));
        var own = new SceneObject("own") { Rotation = tilt };
        var world = new SceneObject("world") { Rotation = tilt };
        // 450° is one whole turn and a quarter, so only the quarter shows at the end.
        own.TurnAboutOwnAxes(new(0, 450, 0), 1);
        world.TurnAboutWorldAxes(new(0, 450, 0), 1);

        scene.Run(60);
        var quarter = Angles.FromEuler(new(0, 90, 0));
        // The right-hand factor acts first: tilt * quarter turns about the object's own axes,
        // quarter * tilt about the world's.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(tilt * quarter, own.Rotation)), 1e-5f);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(quarter * tilt, world.Rotation)), 1e-5f);
    }

    [Fact]
    public void Look_at_turns_plus_z_towards_the_point()
    {
        using var scene = new Scene();
        var eye = new SceneObject("eye") { Position = new(1, 0, 0) };
        eye.LookAt(new(1, 5, 5), 0.5f);

        scene.Run(30);
        // From (1, 0, 0) the point lies along (0, 5, 5), which has the direction of (0, 1, 1).
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new(0, 1, 1)), eye.Forward), 1e-5f);
    }

    [Fact]
    public void A_spin_kept_up_for_an_hour_is_still_in_step()
    {
        using var scene = new Scene();
        var (rotated, turned) = (new SceneObject("rotated"), new SceneObject("turned"));
        rotated.Rotate(new(0, 360, 0), 2, Turn.Full).Ease(Linear).Incremental();
        turned.TurnAboutWorldAxes(new(0, 0, 360), 2).Ease(Linear).Restart();

        // An hour is 1,800 turns of 120 ticks, and the 60 ticks more add half a turn. The
        // incremental angle has grown past 648,000° by then, yet both must read exactly 180.
        scene.Run(216_000 + 60);
        Assert.Equal(new Vector3(0, 180, 0), rotated.Euler);
        Assert.Equal(new Vector3(0, 0, 180), turned.Euler);
    }
}

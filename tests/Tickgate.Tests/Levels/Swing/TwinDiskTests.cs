using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Swing.TwinDisk;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The tide toys played through the real shell: the two gates take turns, the third pass celebrates, the fourth ends
/// the level after the variant's pause, and a failure is counted once and put right a second later.
/// </summary>
public sealed class TwinDiskTests
{
    public static TheoryData<string, double, bool> Endings => new()
    {
        // The fifth toy ends through the pop-up path, half a second after its last pass; the first two also drop the
        // bob's collider at the end.
        { "Level12.1", 1.5, false },
        { "Level12.2", 1.5, false },
        { "Level12.3", 1.5, true },
        { "Level12.4", 1.5, true },
        { "Level12.5", 0.5, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_gates_take_turns_the_third_pass_celebrates_and_the_fourth_ends(string name, double pause, bool bobStillSolid)
    {
        using var toy = Play(name);
        var passes = toy.PlayToEnd();

        Assert.Equal([false, true, false, true], passes.Take(4).Select(pass => pass.FirstOpen));
        toy.AssertFanfare(passes, celebrating: 2, pause);
        Assert.Equal(bobStillSolid, toy.Level.Pendulum.Children[0].Get<Collider>().Enabled);
    }

    [Theory]
    [InlineData("Level12.1")]
    [InlineData("Level12.4")]
    public void A_failure_is_counted_once_and_the_buoy_rests_a_second_later_while_the_tables_turn_on(string name)
    {
        using var toy = Play(name);
        var level = toy.Level;
        var rest = level.Pendulum.Rotation;
        var hit = toy.PlayToFailure();
        var disk = level.Disk!.Rotation;

        toy.AssertRetriedASecondAfter(hit);

        Assert.True(MathF.Abs(Quaternion.Dot(rest, level.Pendulum.Rotation)) > 0.9999f, "the buoy is back at rest");
        Assert.True(MathF.Abs(Quaternion.Dot(disk, level.Disk.Rotation)) < 0.9999f, "the table turns on through the retry");
        Assert.Single(toy.Run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    private static GateToyRun<Level12> Play(string name) => new(name, level => level.pendulumSuccessCount, level => level.passCollider.Active);
}

using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.WheelPendulum;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The slate toys played through the real shell: three passes chime, the fourth celebrates and ends at once, and
/// a failure is counted once and put right a second later.
/// </summary>
public sealed class WheelPendulumTests
{
    public static TheoryData<string, double, bool> Endings => new()
    {
        // The first toy ends through the pop-up path and keeps its one gate open; the wheel and the fence stop
        // being solid half a second after the end.
        { "Level5.1", 0.5, false },
        { "Level5.2", 1.5, true },
        { "Level5.3", 1.5, true },
        { "Level5.4", 1.5, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_fourth_pass_celebrates_and_ends_at_once(string name, double pause, bool diskStillSolid)
    {
        using var toy = Play(name);
        var passes = toy.PlayToEnd();

        bool[] gates = toy.Level.subLevel == 1 ? [true, true, true, true] : [false, true, false, true];
        Assert.Equal(gates, passes.Take(4).Select(pass => pass.FirstOpen));
        toy.AssertFanfare(passes, celebrating: 3, pause);
        Assert.Equal(diskStillSolid, toy.Level.Disk.Get<Collider>().Enabled);
    }

    [Theory]
    [InlineData("Level5.1")]
    [InlineData("Level5.4")]
    [InlineData("Level5.5")]
    public void A_failure_is_counted_once_and_the_bell_rests_a_second_later(string name)
    {
        using var toy = Play(name);

        // The fifth variant swings its second bell, and that is the one the retry puts back.
        var bell = name == "Level5.5" ? toy.Level.Pendulum2! : toy.Level.Pendulum;
        var rest = bell.LocalRotation;
        var hit = toy.PlayToFailure();

        toy.AssertRetriedASecondAfter(hit);

        Assert.True(MathF.Abs(Quaternion.Dot(rest, bell.LocalRotation)) > 0.9999f, "the bell is back at rest");
        Assert.Single(toy.Run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
    }

    private static GateToyRun<Level5> Play(string name) => new(name, level => level.pendulumSuccessCount, level => level.passCollider.Active);
}

using Tickgate.Game.Levels.Common;
using Tickgate.Game.Shell;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Sweeping;

/// <summary>
/// A lab run as the sweep watches it: through the level's probe, the complete screens, and the hint arrow where the
/// player would see it, whether or not its bar is shown.
/// </summary>
internal sealed class Watched : IDisposable
{
    private readonly LabRun run;
    private readonly Rect arrow;
    private int looked;
    private long? arrowMoved;

    public Watched(Subject subject)
    {
        run = new LabRun(subject.Template, subject.Special);
        var manager = run.Manager;
        var level = manager._level!;
        Probe = run.Probe;
        Level = level;
        Waiver = level.GetInChildren<HintWaiver>().FirstOrDefault()?.Reason;
        FailuresInWin = level.GetInChildren<FailureWaiver>().Any();
        arrow = manager.gamePlayUI.arrow;
        ArrowX = arrow.AnchoredPosition.X;
    }

    public ILevelProbe? Probe { get; }

    /// <summary>The live level's holder.</summary>
    public SceneObject Level { get; }

    public Scene Scene => run.Scene;

    /// <summary>What the level itself made noticed so far, apart from the shell's opening of it.</summary>
    public IEnumerable<Moment> OwnMoments => run.OwnMoments;
    public string? Waiver { get; }

    /// <summary>The controller counts failures that are no piece's failure, so a win may have them in it.</summary>
    public bool FailuresInWin { get; }
    public long Tick => run.Tick;
    public bool Ended { get; private set; }

    /// <summary>The arrow as the last frame showed it.</summary>
    public float ArrowX { get; private set; }

    /// <summary>Whether the arrow is sweeping: it moved within the last few frames (at a turn it may hold still for one).</summary>
    public bool ArrowRunning => arrowMoved is { } moved && Tick - moved <= 3;

    /// <summary>The marked stretch of the arrow's bar, as drawn.</summary>
    public (float From, float To) Zone
    {
        get
        {
            var zone = run.Manager.gamePlayUI.zone;
            var half = zone.Size.X / 2;
            return (zone.AnchoredPosition.X - half, zone.AnchoredPosition.X + half);
        }
    }

    public void Step(bool tap = false)
    {
        run.Step(tap);
        var moments = run.Timeline.Moments;
        for (; looked < moments.Count; looked++)
            Ended |= moments[looked] is { Kind: "screen", Value: "level-complete" or "special-complete" };
        var x = arrow.AnchoredPosition.X;
        if (x != ArrowX)
            arrowMoved = Tick;
        ArrowX = x;
    }

    public void Dispose() => run.Dispose();
}

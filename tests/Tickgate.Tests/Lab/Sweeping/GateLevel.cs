/*
 * Builds a level whose only obstacle is timing, so a sweep can be checked against faults planted
 * through a Gate. Template puts a camera, a turning Part and the controller under one root, with
 * waivers where asked. PerFrame counts frames and fires the events planted at set frames; OnTap
 * judges the tap against that count, then retries, moves to the next gate or calls Complete, which
 * shows the manager's screen.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Shell;

namespace Tickgate.Tests.Lab.Sweeping;

/// <summary>A level with no physics at all: its obstacle is the frame count, and it ends through the real director.</summary>
public sealed class GateLevel : LevelController, ILevelProbe
{
    private Gate current = null!;
    private int frame, failures;
    private bool taken;

    public required Gate Gate { get; init; }
    public required SceneObject Part { get; init; }

    public override int Failures => failures;
    public override bool HasHintCue => Gate.ArrowAt is not null;
    public override bool TakesTap => frame >= Gate.AwakeAt && base.TakesTap;
    bool ILevelProbe.CanEnd => Gate.Ends;

    public static LevelTemplate Template(string name, Gate gate, bool waived = false) => new(name, () =>
    {
        var root = new SceneObject(name);
        root.Add(new CameraPos());
        var part = new SceneObject("Part", root) { Euler = new(0, 60, 0) };
        root.Add(new GateLevel { Gate = gate, Part = part });
        if (waived)
            root.Add(new HintWaiver { Reason = "the cue runs ahead of the gate" });
        if (gate.Launches)
            root.Add(new FailureWaiver { Reason = "every launch counts" });
    });

    protected override void SetUp()
    {
        current = Gate;
        // Part starts at 60 degrees, so a target of 60 loops without moving it, while 120 turns it
        // 60 degrees a loop.
        Part.RotateLocal(new(0, Gate.StandsStill ? 60 : 120, 0), 1, Turn.Full).Incremental();
    }

    protected override void PerFrame()
    {
        // Counting comes first, so the first frame is 1 and an event planted at 0 would not fire.
        frame++;
        if (frame == Gate.ArrowAt)
            manager.StartHintAnimation(Gate.Period / (float)GameTime.TicksPerSecond);
        if (frame == Gate.FailsAt)
            failures++;
        if (frame == Gate.BuzzesAt)
            Haptic();
    }

    protected override void OnTap()
    {
        var phase = frame % current.Period;
        var length = failures > 0 ? current.LengthAfterFailure ?? current.Length : current.Length;
        // The phase does not wrap: with a period of 120, opening at 111 for 9 frames covers phases
        // 111 to 119. ShutAfter binds only the first tap, so taken must be set after this line.
        var open = phase >= current.Open && phase < current.Open + length && !(!taken && frame > Gate.ShutAfter);
        taken = true;
        if (current.Launches)
        {
            failures++;
            clicked = false;
            if (open)
                After(0.5f, Complete);
            return;
        }

        // The tap is judged at once, but its result lands half a second later.
        After(0.5f, () =>
        {
            if (!open)
            {
                failures++;
                clicked = !Gate.Reopens;
            }
            else if (current.Then is { } next)
            {
                // Only current moves on; the frame count runs on, and settings read through Gate
                // still come from the first gate.
                current = next;
                clicked = false;
            }
            else
            {
                for (var chimes = current.Rechimes ? 2 : 0; chimes > 0; chimes--)
                    Audio.Play(Sounds.Achieve1);
                Complete();
            }
        });
    }

    /// <summary>The complete screen of the level's kind, as a real controller shows it; then any planted fault after the win.</summary>
    private void Complete()
    {
        if (manager.isSpecialLevel)
            manager.LoadSpecialLevelCompleteUI();
        else
            manager.LoadLevelCompleteUI();
        if (Gate.FailsAfterWin)
            After(1, () => failures++);
        if (Gate.HitsAfterWin)
            After(1, () => Audio.Play(Sounds.PendulumHit));
    }
}

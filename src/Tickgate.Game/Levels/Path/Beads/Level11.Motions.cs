/*
 * Drives the moving side of the level: StartObstacle sets the hurdle going for the variant in
 * subLevel, HintCue says when to prompt a tap, and SendBead runs the bead down the path. Nearly
 * all timings are fractions of duration, so changing it scales hurdle, cue and run together.
 */
namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The hurdle of each variant, its hint cue, and the bead's run with its timed turns.</summary>
public sealed partial class Level11
{
    private void StartObstacle()
    {
        var d = duration;
        switch (subLevel)
        {
            case 1:
                Hurdle.Rotate(Vector3.Zero, d * 0.5f).Ease(Linear).Incremental();
                break;
            case 2 or 3:
                // The column keeps rising; the respawn trigger sends each hurdle that reaches the top back to the bottom.
                Hurdle.MoveY(0.703f, d).Ease(Linear).Incremental();
                break;
            case 4 or 5:
                Hurdle.RotateLocal(new(90, 0, 90), d * 0.8f).Ease(Linear).Incremental();
                break;
        }

        if (subLevel is 2 or 3)
        {
            // With a duration of 2, variant 2 fires after 1 second and variant 3 after 1.2. Window
            // must exist by then.
            After(d * (subLevel == 2 ? 0.5f : 0.6f), () =>
            {
                if (!tipAnimStarted)
                    Window!.Fire();
            });
        }
    }

    /// <summary>
    /// Angle limits are exclusive: variant 1 matches 321 but not 320, and its two bands lie half a
    /// turn apart.
    /// </summary>
    protected override HintWindow? HintCue() => subLevel switch
    {
        1 => Band(() => Hurdle.Euler.Y is > 320 and < 330 or > 140 and < 150, () => duration),
        // Timed from set-up instead of polled.
        2 or 3 => Band(() => false, () => duration),
        4 => Band(() => Hurdle.Euler.X is > 48 and < 52 or > 318 and < 322, () => duration * 0.2f),
        5 => Band(() => Hurdle.Euler.X is > 229 and < 301 || (Hurdle.Euler is { X: > 64 and < 76, Y: 0 }), () => duration * 0.8f),
        _ => null,
    };

    private void SendBead()
    {
        var d = duration;
        // Held in a local because a retry replaces target; the completion callback must drop the
        // bead that was sent.
        var bead = target;
        t = bead.FollowPath(cPath.Sample(), subLevel == 3 ? d * 1.28f : d, pathType).Ease(Linear);
        t.OnComplete(() => bead.MoveY(-3, d * 0.8f));
        // With a duration of 2, variant 3 runs for 2.56 seconds and its turns start at 0.28, 0.86,
        // 1.58 and 2.14, all before the path ends.
        turns = subLevel == 3
            ?
            [
                TurnBead(bead, new(0, 90, 0), 0.1f, d * 0.14f),
                TurnBead(bead, new(90, 90, 0), 0.2f, d * 0.43f),
                TurnBead(bead, new(180, 90, 0), 0.2f, d * 0.79f),
                TurnBead(bead, new(90, 90, 0), 0.2f, d * 1.07f, Turn.Full),
            ]
            : [TurnBead(bead, new(0, 90, 0), 0.1f, d * 0.14f), TurnBead(bead, new(90, 90, 0), 0.2f, d * 0.53f)];
        After(d * 0.1f, () => Buzzer.PlayHaptics(d * (subLevel == 3 ? 1.5f : 1.2f), 0.1f));
    }

    private static Tween TurnBead(SceneObject bead, Vector3 to, float seconds, float after, Turn turn = Turn.Shortest) =>
        bead.Rotate(to, seconds, turn).Ease(Linear).Delay(after);
}

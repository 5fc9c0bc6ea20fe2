/*
 * Starts looping tweens on the obstacles and times the hint arrow against them. SetUp calls
 * StartObstacles once, which picks the motion by sublevel, drives objects by index, then schedules
 * the hint from Cue. Times are shares of duration, also the length of one leg of the ring's slide,
 * so a new duration keeps them all in proportion. InitFailed kills the ring's tweens alone, and
 * the obstacles run on through the retry.
 */
namespace Tickgate.Game.Levels.Swing.Ring;

/// <summary>The obstacle motion of each variant, from the level's creation, and when the hint arrow starts in step with it.</summary>
public sealed partial class Set29
{
    /// <summary>The arrow's sweep, fired by time alone: no band is ever watched for.</summary>
    protected override HintWindow? HintCue() => Cue is { } cue ? Band(() => false, () => cue.Sweep * duration) : null;

    /// <summary>When the arrow starts after creation and how long its sweep is, as shares of the cycle.</summary>
    private (float After, float Sweep)? Cue => sublevel switch
    {
        1 => (0.6f, 1),
        2 or 3 or 11 or 12 or 14 => (0.5f, 0.5f),
        4 or 5 or 15 => (0.001f, 0.5f),
        13 => (0.325f, 0.5f),
        _ => null,
    };

    /// <summary>
    /// The array must hold what the variant indexes, or this throws: one object for 2 and 15, three
    /// for 12, four for 14, two for the others that move.
    /// </summary>
    private void StartObstacles()
    {
        var d = duration;
        switch (sublevel)
        {
            case 1:
                Turn(0, new(0, -180, 0), d, Linear, incremental: true);
                Turn(1, new(0, -180, 0), d, Linear, incremental: true);
                break;
            case 2:
                Turn(0, new(180, 0, 0), d, InOutSine, incremental: true);
                break;
            // The target is zero rotation, so the pose at creation sets how far each swings.
            case 3:
                Turn(0, Vector3.Zero, 0.25f * d, InSine);
                Turn(1, Vector3.Zero, 0.25f * d, InSine);
                break;
            case 4:
                Turn(0, Vector3.Zero, 0.25f * d, InSine, incremental: true);
                Turn(1, Vector3.Zero, 0.25f * d, InSine, incremental: true);
                objects[0].MoveLocalY(-0.419f, d).Ease(InOutSine).Yoyo();
                objects[1].MoveLocalY(-0.31f, d).Ease(InOutSine).Yoyo();
                break;
            case 5:
                Turn(0, new(20, 0, 180), 0.25f * d, InSine);
                Turn(1, new(20, 180, 180), 0.25f * d, InSine);
                break;
            case 11:
                objects[0].MoveZ(0.25f, d).Ease(Linear).Yoyo();
                objects[1].MoveZ(-0.25f, d).Ease(Linear).Yoyo();
                break;
            case 12:
                objects[1].MoveZ(0.1f, d).Ease(Linear).Yoyo();
                objects[2].MoveZ(-0.1f, d).Ease(Linear).Yoyo();
                break;
            case 13:
                Turn(0, new(0, 180, 0), d, Linear, incremental: true);
                Turn(1, new(0, 180, 0), d, Linear, incremental: true);
                break;
            case 14:
                Vector3[] corners = [new(0.07f, 0.065f, 0.07f), new(-0.07f, 0.063f, 0.07f), new(-0.07f, 0.063f, -0.07f), new(0.07f, 0.065f, -0.07f)];
                for (var i = 0; i < 4; i++)
                    objects[i].MoveLocal(corners[i], 0.5f * d).Ease(Linear).Yoyo();
                break;
            case 15:
                // One loop lasts d: down in the first quarter, held until 0.75 d, then up. Restart
                // jumps to the starting pose, so the join is smooth only if the object starts at
                // -1.12.
                var bob = new Sequence(Object)
                    .At(0, objects[0].MoveLocalY(-1.1798f, 0.25f * d).Ease(Linear))
                    .At(0.75f * d, objects[0].MoveLocalY(-1.12f, 0.25f * d).Ease(Linear));
                bob.Restart();
                break;
            default:
                return;
        }

        if (Cue is { } cue)
        {
            // Variant 13 with a duration of 2 fires at 0.325 × 2 = 0.65 s.
            After(cue.After * d, () =>
            {
                // Tested when the delay ends, so a hint begun meanwhile is not fired again.
                if (!tipAnimStarted)
                    Window!.Fire();
            });
        }
    }

    /// <summary>
    /// Yoyo retraces the turn; incremental adds it again each loop, so 180 degrees keeps going
    /// round.
    /// </summary>
    private void Turn(int index, Vector3 to, float seconds, Easing ease, bool incremental = false)
    {
        var tween = objects[index].RotateLocal(to, seconds).Ease(ease);
        if (incremental)
            tween.Incremental();
        else
            tween.Yoyo();
    }
}

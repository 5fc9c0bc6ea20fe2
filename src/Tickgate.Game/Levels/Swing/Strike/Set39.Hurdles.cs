/*
 * Picks hurdle tweens by `subLevel`, with every leg timed as a share of `duration`, and then
 * schedules the hint arrow from the same base time. Yoyo tweens run out to their target and back,
 * while incremental ones carry each loop on from where the last ended. The targets are absolute
 * local values, so the pose a hurdle is built in decides how far it travels.
 */
namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>The hurdle motion of each variant, from the level's creation, and when the hint arrow starts in step with it.</summary>
public sealed partial class Set39
{
    /// <summary>
    /// Single-hurdle variants leave `t2` null.
    /// </summary>
    private Tween? t1, t2;

    /// <summary>
    /// Needs `hurdle1` set for variants 1 to 15, and `hurdle2` too wherever `t2` is assigned.
    /// </summary>
    private void StartHurdles()
    {
        var d = duration;
        // These defaults suit legs of half a beat: with `d` = 2 a leg lasts 1 s, the arrow starts
        // at 0.5 s, mid-leg, and its sweep lasts one leg.
        var (cue, sweep) = (0.25f * d, 0.5f * d);
        switch (subLevel)
        {
            case 1:
                t1 = hurdle1!.RotateLocal(new(0, -75, 0), d).Ease(InOutSine).Yoyo();
                t2 = hurdle2!.RotateLocal(new(0, 105, 0), d).Ease(InOutSine).Yoyo();
                cue = 0.5f * d;
                break;
            case 2:
                t1 = hurdle1!.MoveLocalX(-0.45f, 0.5f * d).Ease(InOutSine).Yoyo();
                t2 = hurdle2!.MoveLocalX(0.45f, 0.5f * d).Ease(InOutSine).Yoyo();
                // The end of the first leg, when both hurdles are at their targets.
                cue = 0.5f * d;
                break;
            case 3:
                t1 = hurdle1!.RotateLocal(new(0, -90, 0), 0.5f * d).Ease(InOutSine).Yoyo();
                t2 = hurdle2!.RotateLocal(new(0, 90, 180), 0.5f * d).Ease(InOutSine).Yoyo();
                break;
            case 4:
                // Linear easing with incremental loops keeps the speed constant, with no pause
                // where loops join.
                t1 = hurdle1!.RotateLocal(new(180, 90, 0), d, Turn.Full).Ease(Linear).Incremental();
                break;
            case 5:
                t1 = hurdle1!.RotateLocal(Vector3.Zero, 0.5f * d).Ease(InOutSine).Yoyo();
                t2 = hurdle2!.RotateLocal(Vector3.Zero, 0.5f * d).Ease(InOutSine).Yoyo();
                break;
            case 6:
                t1 = hurdle1!.MoveLocalY(0.0558f, 0.5f * d).Ease(InOutSine).Yoyo();
                break;
            case 7:
                t1 = hurdle1!.MoveLocalX(0.4f, 0.5f * d).Ease(InOutSine).Yoyo();
                break;
            case 8:
                t1 = hurdle1!.RotateLocal(Vector3.Zero, 0.5f * d).Ease(InOutSine).Yoyo();
                break;
            case 9:
                t1 = hurdle1!.RotateLocal(new(0, 0, 180), d, Turn.Full).Ease(Linear).Incremental();
                break;
            case 10:
                t1 = hurdle1!.MoveLocalX(0.786f, 0.5f * d).Ease(InOutSine).Yoyo();
                break;
            case 11:
                t1 = hurdle1!.RotateLocal(new(0, -45, 0), d).Ease(InOutSine).Yoyo();
                // A leg lasts the whole beat here, so mid-leg is 0.5 `d` and a one-leg sweep is
                // `d`.
                t2 = hurdle2!.RotateLocal(new(0, -45, 0), d).Ease(InOutSine).Yoyo();
                (cue, sweep) = (0.5f * d, d);
                break;
            case 12:
                t1 = hurdle1!.MoveLocalY(-0.12f, d).Ease(InOutSine).Yoyo();
                (cue, sweep) = (0.5f * d, d);
                break;
            case 13:
                t1 = hurdle1!.MoveLocalX(-0.289f, d).Ease(Linear).Yoyo();
                t2 = hurdle2!.MoveLocalX(0.289f, d).Ease(Linear).Yoyo();
                cue = 0.5f * d;
                break;
            case 14:
                t1 = hurdle1!.RotateLocal(new(0, 0, 180), d).Ease(InOutSine).Incremental();
                t2 = hurdle2!.RotateLocal(new(0, 0, -180), d).Ease(InOutSine).Incremental();
                // Starts the arrow almost at once, as the first eased turn begins.
                cue = 0.001f * d;
                break;
            case 15:
                t1 = hurdle1!.RotateLocal(new(0, 270, 0), d).Ease(InOutSine).Incremental();
                cue = 0.5f * d;
                break;
            default:
                // Returning here also skips the arrow, which has no motion to follow.
                return;
        }

        After(cue, () =>
        {
            tipAnimStarted = true;
            manager.StartHintAnimation(sweep);
        });
    }
}

/*
 * Moves the obstacle and the bead from setup to the end of a drop. SetUp starts the repeating
 * obstacle motion once, and each tap reaches DropBead through StartGame, which sends the current
 * target along the waypoints. On variants 2 and 4 the end of that run calls Land, which reads the
 * contact flags on the bead and sends it down a sector's path through Continue. HintCue watches
 * the same obstacle motion, by its pose and by the ascending flag that the swings flip.
 */
namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The obstacle of each variant, its hint cue, and the bead's run down the wire.</summary>
public sealed partial class Level3
{
    private void StartObstacle()
    {
        var d = duration;
        // SetUp sets the flag to true before the swing starts, so one flip per leg keeps it true
        // only on legs away from the starting tilt.
        Action flip = () => ascending = !ascending;
        switch (sublevel)
        {
            case 1:
                // Each Yoyo(2) is one leg out and one leg home, so a cycle lasts 0.1 + 1 + 0.1 + 1
                // = 2.2 durations.
                new Sequence(Object)
                    .Wait(d * 0.1f)
                    .Then(Pendulum.MoveZ(5.35f, d * 0.5f).Ease(InOutSine).Yoyo(2))
                    .Wait(d * 0.1f)
                    .Then(Pendulum.MoveZ(3.95f, d * 0.5f).Ease(InOutSine).Yoyo(2))
                    .Restart();
                break;
            case 2:
                Pendulum.Rotate(new(0, 90, 0), d * 2, Turn.Full).Ease(Linear).Incremental();
                break;
            case 3:
                new Sequence(Object).Then(Pendulum.Rotate(new(10, 0, 0), d).Ease(pdlmEase)).Yoyo().OnLoop(flip);
                break;
            case 4:
                // Platform and arm turn opposite ways at the same rate, 90 / 4 = 180 / 8 = 22.5
                // degrees per duration.
                Pendulum.Rotate(new(0, 90, 0), d * 4, Turn.Full).Ease(Linear).Incremental();
                Pend!.Rotate(new(0, -180, 0), d * 8, Turn.Full).Ease(Linear).Incremental();
                // This object only keeps time: its loop fires the hint window every 1.25
                // durations.
                emptyGO!.MoveX(1, d * 1.25f).Yoyo().OnLoop(() =>
                {
                    if (!tipAnimStarted)
                        Window!.Fire();
                });
                break;
            case 5:
                Pendulum.Rotate(new(52, 0, 0), d / 2.3f).Ease(pdlmEase).Yoyo().OnLoop(flip);
                break;
        }
    }

    /// <summary>
    /// Variant 1 cues at the two ends of the run, where the bounds sit just outside 5.35 and 3.95
    /// so that the resting values count. Variant 2 turns 45 degrees per duration, so each 10-degree
    /// band stays open for about 0.22 of one. In variant 5 the ascending test covers both angle
    /// ranges, which meet at zero tilt.
    /// </summary>
    protected override HintWindow? HintCue() => sublevel switch
    {
        1 => Band(() => (double)Pendulum.Position.Z is > 5.3499 and < 5.6 || ((double)Pendulum.Position.Z is > 3.9499 and < 3.96 && !btnClicked),
            () => duration * 0.5f),
        2 => Band(() => Pendulum.Euler.Y is > 40 and < 50 or > 130 and < 140 or > 220 and < 230 or > 310 and < 320, () => duration * 0.5f),
        3 => Band(() => Pendulum.Euler.X is > 0.5f and < 1.5f && ascending && !btnClicked, () => duration),
        // Fired from the timer's loop instead of polled.
        4 => Band(() => false, () => duration),
        5 => Band(() => Pendulum.Euler.X is > 0 and < 1 or > 359 and < 360 && ascending, () => duration / 2.3f),
        _ => null,
    };

    private void DropBead()
    {
        var d = duration;
        var bead = target;
        switch (sublevel)
        {
            case 1 or 3:
                bead.FollowPath(waypoints, d, pathType).Ease(ballEase);
                // The half-second subtraction needs a duration above 1: at 1.6, each leg lasts 0.3
                // seconds.
                bead.Rotate(new(0, 0, 180), d * 0.5f - 0.5f, Turn.Full).Ease(ballRotate).Yoyo(2).Delay(0.4f);
                After(d * 0.1f, () => Buzzer.PlayHaptics(d * 0.8f, 0.1f));
                break;
            case 2 or 4:
                // The waypoints of variant 4 are local to the arm, so the bead must be its child
                // before the local path starts.
                if (sublevel == 4)
                    bead.SetParent(Pend);
                new Sequence(bead).Then(sublevel == 4
                    ? bead.FollowLocalPath(waypoints, d, pathType).Ease(ballEase)
                    : bead.FollowPath(waypoints, d, pathType).Ease(ballEase))
                    .OnComplete(Land);
                (sublevel == 4 ? bead.RotateLocal(new(0, 90, 180), d / 5, Turn.Full) : bead.Rotate(new(0, 0, 180), d / 5, Turn.Full))
                    .Ease(Linear).Delay(d * 0.45f);
                After(d * 0.1f, () => Buzzer.PlayHaptics(d * 0.8f, 0.1f));
                break;
            case 5:
                // The path takes two durations, and each turn ends before the next begins: the
                // third runs from 0.275 to about 0.61, the fourth starts at 0.7.
                new Sequence(bead)
                    .At(0, bead.FollowPath(waypoints, d * 2, pathType).Ease(ballEase))
                    .At(d / 20, bead.Rotate(Vector3.Zero, d / 20, Turn.Full).Ease(ballRotate))
                    .At(d * 1.65f / 6, bead.Rotate(new(0, -180, 0), d / 3, Turn.Full).Ease(ballRotate))
                    .At(d * 0.7f, bead.RotateLocal(new(0, 180, 90), d / 20, Turn.Full).Ease(ballRotate))
                    .At(d * 0.82f, bead.RotateLocal(new(0, 180, 180), d / 20, Turn.Full).Ease(ballRotate))
                    .At(d, bead.Rotate(new(0, 360, 180), d / 3, Turn.Full).Ease(ballRotate))
                    .At(d * 1.55f, bead.RotateLocal(new(0, 0, 90), d / 20, Turn.Full).Ease(ballRotate));
                After(d * 0.1f, () => Buzzer.PlayHaptics(d * 1.8f, 0.1f));
                break;
        }
    }

    /// <summary>At the end of the drop: the sector the bead landed on picks its way on, or the bead falls free.</summary>
    private void Land()
    {
        var bead = target;
        var part = bead.Get<Level3Bead>();
        if (!part.platformHit)
        {
            // Leaving the arm first keeps its turning from carrying the falling bead.
            bead.SetParent(Object);
            var body = bead.Get<RigidBody>();
            (body.Constraints, body.UseGravity) = (Freeze.None, true);
            body.AddForce(new(1, 0, 0), ForceMode.Impulse);
            return;
        }

        if (part.left)
            DoLeftPath();
        else if (part.right)
            DoRightPath();
        else if (part.front)
            DoFrontPath();
        else if (part.back)
            DoBackPath();
        bead.Rotate(new(0, 0, 90), duration / 5, Turn.Full).Ease(Linear).Delay(duration * 0.25f);
    }

    public void DoLeftPath() => Continue(passEffect2, leftPt);

    public void DoRightPath() => Continue(passEffect4, rightPt);

    public void DoFrontPath() => Continue(passEffect, frontPt);

    public void DoBackPath() => Continue(passEffect3, backPt);

    /// <summary>
    /// InitLevelCompleteUI plays the effects of all four sectors, so hiding the others here leaves
    /// just the chosen one to be seen.
    /// </summary>
    private void Continue(ParticleEffect? shown, List<Vector3> points)
    {
        foreach (var effect in SectorEffects)
        {
            if (effect is null)
                continue;
            if (effect == shown)
                effect.Object.Show();
            else
                effect.Object.Hide();
        }

        // The sector points are local positions, so as a child of the platform the bead turns with
        // it while it rolls on.
        target.SetParent(Pendulum);
        target.FollowLocalPath(points, duration, pathType).Ease(ballEase);
    }
}

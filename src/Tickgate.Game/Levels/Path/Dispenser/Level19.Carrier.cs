namespace Tickgate.Game.Levels.Path.Dispenser;

/// <summary>The fifth variant's carrier: two rings hand the collected balls on, half a turn for each new ball.</summary>
public sealed partial class Level19
{
    /// <summary>One run for each collected ball; the third run ends in the finale.</summary>
    public IEnumerable<Wait> Movement()
    {
        ballInPlace.Add(bl!);
        var n = ballInPlace.Count;
        var d = duration;
        var ring1 = Ring1!;
        var ring2 = Ring2!;
        var newest = ballInPlace[^1];
        Action? landed = n == 1 ? () =>
        {
            Chime();
            Restart(passEffect2);
        }
        : null;
        var sequence = new Sequence(Object).At(0, newest.MoveY(0.07f, 0.5f * d).Ease(Linear).OnComplete(landed));
        switch (n)
        {
            case 1:
                sequence.At(0.5f * d, ring1.Rotate(new(0, 180, -180), 0.25f * d).Ease(Linear));
                break;
            case 2:
                sequence.At(0.5f * d, ring1.RotateLocal(new(0, 180, -360), 0.25f * d).Ease(Linear))
                    .At(0.5f * d, Ride(ballInPlace[0], waypoints, () =>
                    {
                        Chime();
                        Restart(passEffect3);
                    }))
                    .At(1.5f * d, ring2.RotateLocal(new(0, 180, -180), 0.25f * d).Ease(Linear));
                break;
            default:
                sequence.At(0.5f * d, ring1.RotateLocal(new(0, 180, -180), 0.25f * d).Ease(Linear))
                    .At(0.5f * d, Ride(ballInPlace[1], waypoints, null))
                    .At(1.5f * d, ring2.RotateLocal(new(0, 180, -360), 0.25f * d).Ease(Linear))
                    .At(1.5f * d, Ride(ballInPlace[0], waypt2, null))
                    .OnComplete(Finale);
                break;
        }

        sequence.Restart(1);
        yield return Wait.Seconds(0.5f * d);
        switch (n)
        {
            case 1:
                Seat(ballInPlace[0], 0);
                (clicked, btnClicked) = (false, false);
                yield break;
            case 2:
                Seat(ballInPlace[1], 1);
                ballInPlace[0].SetParent(Object);
                break;
            default:
                Seat(ballInPlace[2], 0);
                ballInPlace[1].SetParent(Object);
                break;
        }

        yield return Wait.Seconds(0.75f * d);
        if (n == 2)
        {
            ballInPlace[0].SetParent(ring2);
            (clicked, btnClicked) = (false, false);
        }
        else
        {
            ballInPlace[1].SetParent(ring2);
            ballInPlace[0].SetParent(Object);
        }
    }

    /// <summary>A collected ball's ride along a carrier path, eased as the carrier is.</summary>
    private Tween Ride(SceneObject ball, List<Vector3> path, Action? then) =>
        ball.FollowPath(path, duration, pathType).Ease(ballEase).OnComplete(then);

    /// <summary>The chime of as many balls as are collected now.</summary>
    private void Chime() => PlaySound(ballInPlace.Count);

    private void Seat(SceneObject ball, int seat)
    {
        ball.SetParent(Ring1);
        ball.LocalPosition = temppositions[seat].LocalPosition;
    }

    /// <summary>The first ball drops into the cup at the end, bouncing twice, and the level is won.</summary>
    private void Finale()
    {
        PlaySound(3);
        Restart(passEffect);
        var first = ballInPlace[0];
        first.MoveY(-0.9f, 0.2f).Ease(OutSine).Yoyo(2);
        first.MoveY(-0.99f, 0.15f).Ease(OutSine).Yoyo(2).Delay(0.5f);
        InitLevelCompleteUI();
    }
}

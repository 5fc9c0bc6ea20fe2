namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// A head slides to and fro and the tap brings a hammer down. A hammer that strikes the head stops it and sends a
/// spark along a wire to a bulb, which lights, and the level ends; a head that meets a hazard instead fails the
/// attempt, and the next tap strikes again.
/// </summary>
public sealed class Set_16_SpecialLevel : SpecialFormLevel
{
    public required SceneObject moveobj { get; init; }
    public required SceneObject Hammer { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject BulbPartical { get; init; }
    public required IReadOnlyList<SceneObject> MyPos { get; init; }
    public Curve? myease { get; init; }

    public List<Vector3> MyPoints { get; } = [];
    public int lookcount { get; private set; }
    public bool iswin { get; private set; }
    public bool started { get; private set; }
    public Tween? tween { get; private set; }

    /// <summary>The next way point that the spark turns at, while it travels.</summary>
    private int? turnAt;

    /// <summary>The hammer's strike, down and back up.</summary>
    private Tween? strike;

    protected override void SetUp()
    {
        SetPoints();
        tween = Head.MoveX(0, 1).Ease(Linear).Yoyo();
    }

    public void SetPoints()
    {
        MyPoints.Clear();
        MyPoints.AddRange(MyPos.Select(point => point.LocalPosition));
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        BeginAttempt(Opening.TapThenSound);
        (failed, started) = (false, true);

        // A failure opens the tap again while the hammer may still be on its way back up. A strike from there would
        // swing back only that far, and the hammer's raised pose would creep down tap by tap until every tap failed:
        // the last strike is finished first, so that each one starts from the raised pose.
        strike?.Complete();
        strike = Hammer.Rotate(Vector3.Zero, 0.1f).Yoyo(2);
    }

    public void HitObj()
    {
        if (failed)
            return;
        iswin = true;
        Head.LocalPosition = Head.LocalPosition with { X = -1.98f };
        Head.ShakeScale(1, 0.1f, 10, 90);
        tween?.Kill();
        Haptic();
        moveobj.Show();
        var travel = moveobj.FollowLocalPath(MyPoints, 2);
        if (myease is not null)
            travel.Ease(myease);
        travel.OnComplete(() =>
        {
            turnAt = null;
            BulbPartical.Show();
            moveobj.Hide();
            Win();
        });
        turnAt = 0;
        After(0.2f, () => Buzzer.PlayHaptics(1.6f, 0.1f));
    }

    /// <summary>The spark looks ahead to the next way point as it reaches each one; at the last there is none to look at.</summary>
    protected override void PerFrame()
    {
        if (turnAt is not { } i || i >= MyPoints.Count || !Reached(MyPoints[i]))
            return;
        if (i + 1 < MyPoints.Count && MyPos[i + 1].Position - moveobj.Position is { } ahead && ahead != Vector3.Zero)
            moveobj.Rotation = Angles.Facing(ahead);
        turnAt = i + 1;
    }

    private bool Reached(Vector3 point) => Vector3.Distance(moveobj.LocalPosition, point) < 0.12f;

    public void Win()
    {
        Haptic();
        Celebration.EndSpecially(this, confetti, after: 1, screenAfter: 1);
    }

    public void GameOver()
    {
        Scene.Log.Write("GameOver");
        if (failed)
            return;
        failed = true;
        Haptic();
        Buzzer.StopHaptics();
        clicked = false;
        CountFailure();
    }
}

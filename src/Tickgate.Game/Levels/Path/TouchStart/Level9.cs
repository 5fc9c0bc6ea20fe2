namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>
/// A touch sends a spinning ball back and forth along a path for ever, past two platforms that step round a sixth of
/// a turn each cycle, through a left and a right gate that count only in turn. The fifth counted pass wins.
/// </summary>
public sealed class Level9 : TouchStartLevel
{
    private Tween? b;
    private Sequence? s;

    public required SceneObject Platform1 { get; init; }
    public required SceneObject Platform2 { get; init; }
    public Easing ballRotate { get; init; } = Linear;

    protected override int ConfettiCount => 4;
    protected override int CompletesAbove => 4;

    protected override void StartIdle()
    {
        waypoints.AddRange(wayposition.Select(point => point.Position));
        s = new Sequence(Object)
            .At(0, Platform1.RotateLocal(new(0, 60, 0), 0.25f, Turn.Full))
            .At(0, Platform2.RotateLocal(new(0, 60, 0), 0.25f, Turn.Full));
        s.Delay(duration - 0.25f);
        s.Incremental();
    }

    protected override void Run()
    {
        t = target.FollowPath(waypoints, duration, pathType).Ease(ballEase).Yoyo();
        b = target.Rotate(new(1500, 90, 0), duration, Turn.Full).Ease(ballRotate).Yoyo().Delay(0.5f);
    }

    public override void KillMovemants()
    {
        b?.Kill();
        base.KillMovemants();
    }

    protected override void Place(SceneObject ball)
    {
        ball.SetParent(Object);
        ball.Get<Level9Ball>().level9 = this;
    }
}

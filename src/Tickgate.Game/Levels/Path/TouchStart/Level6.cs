namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>
/// A ball rides a turning rod; a touch throws it off along a path that turns with the rod, down onto a platform of four
/// sides. The side it lands on carries it on to the goal; a ball that misses falls. The first pass wins.
/// </summary>
public sealed class Level6 : TouchStartLevel
{
    /// <summary>How low a thrown ball may come before, with no side under it, it falls free.</summary>
    private const float FallBelow = 0.25f;

    public required SceneObject left { get; init; }
    public required SceneObject right { get; init; }
    public required SceneObject front { get; init; }
    public required SceneObject back { get; init; }
    public List<Vector3> leftPt { get; } = [];
    public List<Vector3> rightPt { get; } = [];
    public List<Vector3> frontPt { get; } = [];
    public List<Vector3> backPt { get; } = [];
    public required SceneObject[] leftPos { get; init; }
    public required SceneObject[] rightPos { get; init; }
    public required SceneObject[] frontPos { get; init; }
    public required SceneObject[] backPos { get; init; }
    public required SceneObject Rod { get; init; }
    public bool gEnabled { get; private set; }

    protected override int ConfettiCount => 1;
    protected override int CompletesAbove => 0;

    protected override void StartIdle()
    {
        target.SetParent(Rod);
        waypoints.AddRange(wayposition.Select(point => point.LocalPosition));
        foreach (var (points, marks) in (ReadOnlySpan<(List<Vector3>, SceneObject[])>)[(leftPt, leftPos), (rightPt, rightPos), (frontPt, frontPos), (backPt, backPos)])
            points.AddRange(marks.Select(mark => mark.Position));
        Rod.RotateLocal(new(0, -360, 0), duration * 3, Turn.Full).Ease(Linear).Incremental();
    }

    protected override void Run() => t = target.FollowLocalPath(waypoints, duration, pathType).Ease(ballEase);

    protected override void AfterTapGate()
    {
        if (!target.IsAlive || target.Position.Y >= FallBelow || gEnabled || target.Get<Level6Ball>().platformHit)
            return;
        gEnabled = true;
        target.Get<Level6Ball>().EnabGravity();
        target.SetParent(Object);
        t?.Kill();
    }

    public void DoLeftPath() => Side(leftPt);
    public void DoRightPath() => Side(rightPt);
    public void DoFrontPath() => Side(frontPt);
    public void DoBackPath() => Side(backPt);

    /// <summary>
    /// The side's own path on to the goal. The throw stops here: left to run out, it would go on placing the ball by the
    /// rod's frame under its new parent, and drag it off the side into the moat.
    /// </summary>
    private void Side(List<Vector3> points)
    {
        t?.Kill();
        t = target.FollowPath(points, duration, pathType).Ease(ballEase);
    }

    /// <summary>The side that a platform trigger of this name stands for, if any.</summary>
    public SceneObject? SideNamed(string name) => name switch
    {
        "Left" => left,
        "Right" => right,
        "Front" => front,
        "Back" => back,
        _ => null,
    };

    protected override void Place(SceneObject ball)
    {
        gEnabled = false;
        ball.SetParent(Rod);
        ball.Get<Level6Ball>().level6 = this;
        ball.Get<Level6Ball>().DisableGravity();
    }
}

namespace Tickgate.Game.Levels.Path;

/// <summary>
/// What every jar-ball level has: a jar of two-tone balls, the path each ball runs and shuttles along, the ball's
/// spin, the buzz of each leg, and the attempt's life cycle. A tap takes the next ball out of the jar; an obstacle's
/// touch stops its run and counts a failure, and the ball is gone a moment later; passing the gate more than
/// <see cref="PassesToWin"/> times in one attempt wins. Each level says how its obstacles move, what a pass chimes and
/// sparkles, and how its ending differs.
/// </summary>
public abstract class JarRunLevel : CounterLevel
{
    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> anotherWayPoints { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public SceneObject? Pendulum { get; init; }
    public SceneObject? pendulumRing { get; init; }

    /// <summary>Makes a ball, with its contact part, where the template keeps it.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public SceneObject? target { get; protected set; }
    public required SceneObject ballJar { get; init; }
    public float passColliderDeactTime { get; init; } = 0.5f;
    public float hapticsDelay { get; init; } = 0.2f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public Easing ballRotate { get; init; } = Linear;
    public int ballSucceessCount { get; set; }
    public int colorNumber { get; private set; }
    public List<SceneObject> ballInUse { get; } = [];
    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

    /// <summary>The leg timer's carrier: its shuttle times the drag cue of each leg. Without one, the ball's own legs time it.</summary>
    public SceneObject? tempObj { get; init; }

    /// <summary>Whether the skip button waits for one failure more than the tuned number.</summary>
    protected virtual bool SkipStrictly => true;

    /// <summary>Passes of one ball past which the level is won.</summary>
    protected virtual int PassesToWin => manager.repeatToPass;

    /// <summary>Seconds from a failure to the failed ball's going.</summary>
    protected virtual float BallGoesAfter => 1;

    /// <summary>Whether a drag cue that falls due now sounds.</summary>
    protected virtual bool Drags => true;

    /// <summary>Seconds of the buzz of each leg after the first.</summary>
    protected virtual float LegBuzz => 0.85f;

    /// <summary>Reads the path's points, in order and reversed.</summary>
    protected void ReadPath(bool local = false)
    {
        foreach (var point in wayposition)
        {
            var at = local ? point.LocalPosition : point.Position;
            waypoints.Add(at);
            anotherWayPoints.Add(at);
        }

        anotherWayPoints.Reverse();
    }

    public sealed override void StartGame()
    {
        BeginAttempt();
        (initialized, failed) = (false, false);
        ballSucceessCount = 0;
        OpenAttempt(TakeBall());
        PlayLoops();
        jiggleBalls();
    }

    /// <summary>The new ball's part bound to the level, and whatever else the variant's attempt opens with.</summary>
    protected abstract void OpenAttempt(SceneObject ball);

    /// <summary>The new ball's run, its spin and its drag cue, and what the variant shows as it starts.</summary>
    public abstract void PlayLoops();

    /// <summary>The next ball out of the jar, in the next colour, made the current one and held by the level.</summary>
    private SceneObject TakeBall()
    {
        var ball = Ball();
        ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
        colorNumber = (colorNumber + 1) % upperBall.Length;
        ballInUse.Add(ball);
        target = ball;
        ball.SetParent(Object);
        return ball;
    }

    /// <summary>The waiting balls hop about as one is taken, and the next ball takes the next colour.</summary>
    public void jiggleBalls()
    {
        var jar = ballJar.Tree().ToArray();
        var spots = JarBallToy.JiggleSpots;
        jar[2].MoveLocal(spots[0], 0.1f).Yoyo(4);
        jar[3].MoveLocal(spots[1], 0.1f).Yoyo(4).Delay(0.05f);
        jar[4].MoveLocal(spots[2], 1 / 30f);
        jar[5].MoveLocal(spots[2], 0.1f).Yoyo(4).Delay(0.1f);
        jar[6].MoveLocal(spots[3], 0.1f).Yoyo(2).Delay(0.12f);
        jar[4].MoveLocal(spots[4], 1 / 15f).Delay(0.15f);
        jar[4].MoveLocal(spots[5], 1 / 15f).Delay(0.2f);
        jar[4].Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
    }

    /// <summary>
    /// The current ball's run and spin, and the drag cue: once as it sets off, then a moment into each leg, timed by
    /// the leg timer or, without one, by the ball's own legs.
    /// </summary>
    /// <param name="first">Seconds of the first leg, where a level stretches it.</param>
    protected void Roll(Easing ease, float spinDelay, bool local = false, float? first = null)
    {
        var ball = target!;
        var byLegs = tempObj is null;
        RunPath(ball, ease, local, first, atFirstEnd: byLegs ? () => After(hapticsDelay, DragCue) : null, eachEnd: byLegs ? DragLater : null);
        ball.Rotate(new(1500, 90, 0), duration, Turn.Full).Ease(ballRotate).Yoyo().Delay(spinDelay);
        After(2 * hapticsDelay, () =>
        {
            if (Drags)
                Drag(0.75f);
        });
        tempObj?.MoveX(0.1f, duration).Yoyo().OnLoop(DragLater);
    }

    /// <summary>The run's first leg, then the shuttle back and forth for ever.</summary>
    /// <param name="eachEnd">Called each time the shuttling ball reaches an end of the path.</param>
    private void RunPath(SceneObject ball, Easing ease, bool local, float? first, Action? atFirstEnd, Action? eachEnd)
    {
        Tween Follow(List<Vector3> points, float seconds) =>
            local ? ball.FollowLocalPath(points, seconds, pathType) : ball.FollowPath(points, seconds, pathType);
        Follow(waypoints, first ?? duration).Ease(ease).OnComplete(() =>
        {
            atFirstEnd?.Invoke();
            Follow(anotherWayPoints, duration).Ease(ease).Yoyo().OnLoop(eachEnd);
        });
    }

    /// <summary>The next leg's drag cue, a moment into the leg, unless the level is ending.</summary>
    private void DragLater()
    {
        if (!levelCompleteInitialized)
            After(hapticsDelay, DragCue);
    }

    private void DragCue()
    {
        if (Drags)
            Drag(LegBuzz);
    }

    /// <summary>The drag cue: the rolling sound from the top, and a buzz as long as the leg.</summary>
    private void Drag(float seconds)
    {
        Audio.Stop(Sounds.Dragging);
        Audio.Play(Sounds.Dragging);
        Buzzer.PlayHaptics(seconds, 0.075f);
    }

    /// <summary>
    /// Called by the ball on an obstacle's touch: the failure counted, the cue silenced, the ball's run and the leg timer
    /// stopped while the obstacles run on, the ball gone a moment later, and the attempt cleared for the next tap.
    /// </summary>
    public void KillMovemants()
    {
        if (!failed || initialized)
            return;
        CountFailure(strictly: SkipStrictly);
        Audio.Stop(Sounds.Dragging);
        Buzzer.StopHaptics();
        Scene.Tweens.Kill(target!);
        if (tempObj is not null)
            Scene.Tweens.Kill(tempObj);
        After(BallGoesAfter, RemoveOldestBall);
        (passed, initialized) = (false, true);
        ballSucceessCount = 0;
        EndAttempt();
    }

    /// <summary>The failed attempt cleared for the next tap, and reported.</summary>
    protected virtual void EndAttempt() => ClearAttempt();

    private void RemoveOldestBall()
    {
        if (ballInUse.Count == 0)
            return;
        ballInUse[0].Destroy();
        ballInUse.RemoveAt(0);
    }

    /// <summary>Called by the ball on each counted pass: the variant's chime, and the win past the passes it needs.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        OnPass();
        if (ballSucceessCount > PassesToWin)
            LevelCompleteTrigger();
    }

    /// <summary>What a pass chimes and sparkles.</summary>
    protected abstract void OnPass();

    public void LevelCompleteTrigger()
    {
        levelCompleteInitialized = true;
        ballJar.Hide();
        Celebration.Celebrate(this, confetti);
        End();
    }

    /// <summary>The screen that follows the celebration: the complete screen, or the pop-up path where the variant has it.</summary>
    protected virtual void End() => After(0.5f, () => Celebration.EndRegular(this, PopsUp));

    /// <summary>Whether the level ends through the special-level offer.</summary>
    protected virtual bool PopsUp => false;

    public void PlaySound() => PlaySound(ballSucceessCount);
}

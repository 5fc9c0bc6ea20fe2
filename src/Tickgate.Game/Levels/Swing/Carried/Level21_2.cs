namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>Which of the two throwing toys a <see cref="Level21_2"/> runs.</summary>
public enum Level_num
{
    Level21_2,
    Level21_3,
}

/// <summary>
/// The tap plays the throw, which carries the ball through its gates again and again: past a ring that turns half a
/// turn each period, or between two cylinders that shuttle to and fro. A hazard drops the ball out of the throw; two
/// seconds later it is back at rest.
/// </summary>
public sealed class Level21_2 : CarriedLevel
{
    public Collider? collider1 { get; init; }
    public Collider? collider2 { get; init; }
    public SceneObject? Ring { get; init; }
    public SceneObject? cylinder1 { get; init; }
    public SceneObject? cylinder2 { get; init; }
    public required RigidBody Ball { get; init; }
    public required Animator animations { get; init; }
    public required AnimatorController StartAnimation { get; init; }
    public required AnimatorController ResetAnimation { get; init; }
    public Level_num currentlevel { get; init; }

    private Collider BallCollider => Ball.Object.Get<Collider>();

    protected override void StartObstacles()
    {
        switch (currentlevel)
        {
            case Level_num.Level21_2:
                Ring!.Rotate(new(0, 180, 0), RoataionSpeed, Turn.Full).Ease(Linear).Incremental();
                break;
            case Level_num.Level21_3:
                animations.Speed = 0.8f;
                cylinder1!.MoveLocalZ(-5.34f, RoataionSpeed).Ease(Linear).Yoyo();
                cylinder2!.MoveLocalZ(5.34f, RoataionSpeed).Ease(Linear).Yoyo();
                break;
        }

        After(RoataionSpeed * 0.5f, () => StartHintCue(RoataionSpeed));
    }

    protected override void OnTap() => StartThrow();

    /// <summary>The arrow pops at every throw, whether or not a hint is in use.</summary>
    public void StartThrow()
    {
        manager.ArrowPop();
        BeginCarry(popArrow: false);
        AnimationController.SetAnimation(animations, StartAnimation);
        Ball.IsKinematic = true;
    }

    public void PlaySound() => PlaySound(loopCount);

    public void InitLevelComplete() => Judge(loopCount, loopCount, dust: currentlevel == Level_num.Level21_2);

    /// <summary>Every report counts, each with its fail event: the ball falls out of the throw, pushed.</summary>
    public void GameOver()
    {
        CountFailure();
        (loopCount, win, failed) = (0, false, true);
        Haptic();
        Ball.IsKinematic = false;
        animations.Enabled = false;
        Ball.UseGravity = true;
        BallCollider.IsTrigger = false;
        Ball.AddForce(currentlevel == Level_num.Level21_3 ? new Vector3(0, -10, 5) : Object.Forward * 3, ForceMode.Impulse);
        ResetAfter(2, Reset);
        Analytics.levelFailEvent();
    }

    /// <summary>The ball back at rest: put there, not dragged back through the toy.</summary>
    public void Reset()
    {
        Ball.IsKinematic = true;
        animations.Enabled = true;
        AnimationController.SetAnimation(animations, ResetAnimation);
        Ball.Object.LocalPosition = Ball.Object.LocalPosition;
        Ball.UseGravity = false;
        BallCollider.IsTrigger = true;
    }

    /// <summary>An event of the throw: its two stops have let the ball go.</summary>
    public void HideCollision()
    {
        collider1?.Enabled = false;
        collider2?.Enabled = false;
    }
}

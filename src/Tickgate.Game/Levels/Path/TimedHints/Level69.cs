namespace Tickgate.Game.Levels.Path.TimedHints;

/// <summary>
/// The jar-ball level whose obstacles all turn or slide steadily from the start, so its hint arrow is started on a
/// timer rather than by watching a pose. Four passes in one attempt win, whatever the tuning says; every pass chimes.
/// A drag cue that falls due in the tick of a failure stays silent.
/// </summary>
public sealed class Level69 : JarRunLevel
{
    /// <summary>The level number up to which the fifth toy ends through the special-level offer.</summary>
    private const int PopUpUpTo = 64;

    public required SceneObject passGameObj { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public ParticleEffect? passEffect2 { get; init; }

    protected override int PassesToWin => 3;
    protected override bool Drags => !failed;
    protected override bool PopsUp => subLevel == 5 && manager.levelNumber <= PopUpUpTo;

    protected override void SetUp()
    {
        ReadPath();
        var d = duration;
        switch (subLevel)
        {
            case 1:
                Turn(Pendulum!, new(0, -180, 0), d);
                break;
            case 2:
                Turn(Pendulum!, new(90, 0, 0), 0.5f * d);
                Turn(pendulumRing!, new(90, 0, 0), 0.5f * d);
                break;
            case 3:
                Pendulum!.MoveLocalZ(1.138f, d).Ease(pdlmEase).Yoyo();
                break;
            case 4:
                Turn(Pendulum!, new(180, 0, 0), d);
                break;
            case 5:
                Turn(Pendulum!, new(0, 90, 180), d);
                break;
        }

        if (Window is not { } window)
            return;
        var cueAfter = subLevel switch { 3 => 0.5f * d, 4 => 0.25f * d, _ => 0 };
        if (cueAfter > 0)
            After(cueAfter, window.Fire);
        else
            window.Fire();
    }

    private static void Turn(SceneObject obstacle, Vector3 to, float seconds) => obstacle.Rotate(to, seconds).Ease(Linear).Incremental();

    /// <summary>No pose is watched: the cue is timed from set-up, with one sweep of the arrow per cycle, or half a cycle on the fifth toy.</summary>
    protected override HintWindow? HintCue() =>
        subLevel is >= 1 and <= 5 ? Band(() => false, () => subLevel == 5 ? 0.5f * duration : duration) : null;

    protected override void OpenAttempt(SceneObject ball)
    {
        var part = ball.Get<Level69Ball>();
        part.level = this;
        part.passCollider = passGameObj;
        part.passColliderDeac = passColliderDeactTime;
    }

    public override void PlayLoops()
    {
        if (subLevel != 3)
            passEffect?.Object.Show();
        if (subLevel == 2)
            passEffect2?.Object.Show();
        Roll(pdlmEase, 0.2f * duration);
    }

    /// <summary>Restarts one of the two pass effects: 1 the first gate's, 2 the second's.</summary>
    public void PlayPassEffect(int num)
    {
        var effect = num switch { 1 => passEffect, 2 => passEffect2, _ => null };
        effect?.Stop();
        effect?.Play();
    }

    protected override void OnPass()
    {
        PlaySound();
        if (subLevel is 1 or 4)
            PlayPassEffect(1);
    }
}

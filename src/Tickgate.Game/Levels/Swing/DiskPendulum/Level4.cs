using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

/// <summary>
/// A pendulum hangs over a turning disk between two turning cylinders, all moving from the start. The tap sets the
/// pendulum swinging for ever; each swing through the gate counts, the third celebrates and the fourth ends.
/// </summary>
public sealed partial class Level4 : PendulumLevel
{
    public required SceneObject Disk { get; init; }
    public SceneObject? cyl1 { get; init; }
    public SceneObject? cyl2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public float passColliderDeactDuration { get; init; } = 0.5f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public ParticleEffect? passEffect2 { get; init; }
    public ParticleEffect? passEffect3 { get; init; }
    public ParticleEffect? passEffect4 { get; init; }

    public int sublevel => subLevel;

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        initialized = false;
        BeginAttempt();
        if (Swing is not var (angle, leg, buzz))
            return;
        BuzzLater(buzz);
        Pendulum.RotateLocal(new(angle, 0, 0), leg).Ease(pdlmEase).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                BuzzLater(buzz);
        });
    }

    public override void KillMovemants()
    {
        Buzzer.StopHaptics();
        Scene.Tweens.Kill(Pendulum);
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => HangAgain(1.1f);

    /// <summary>The fifth toy ends through the pop-up path.</summary>
    protected override void Ending()
    {
        // The bob's own collider on the four-gate toy, the disk's on the rest: nothing can fail the ending swing.
        (sublevel == 3 ? Pendulum.Children[0] : Disk).Get<Collider>().Enabled = false;
        Celebration.EndRegular(this, popUp: sublevel == 5);
    }

    /// <summary>Each effect of the pass restarted; which of them stands shown, the gate passed has chosen.</summary>
    protected override void ShowPass()
    {
        ParticleEffect?[] effects = sublevel switch
        {
            1 => [passEffect],
            2 => [pendulumSuccessCount is 2 or 3 ? passEffect2 : passEffect],
            3 => [passEffect, passEffect2, passEffect3, passEffect4],
            4 or 5 => [passEffect, passEffect2],
            _ => [],
        };
        foreach (var effect in effects)
            effect?.Stop();
        foreach (var effect in effects)
            effect?.Play();
    }

    private void BuzzLater(float length) => After(duration * 0.1f, () => Buzzer.PlayHaptics(length, 0.1f));
}

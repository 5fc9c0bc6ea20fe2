namespace Tickgate.Game.Levels.Path.Ring;

/// <summary>
/// The jar-ball ring level: a ring turns about the upright and an arm turns or flips, and the arrow follows the ring's
/// angle. A failure is quiet and quick: the ball is gone in half a second, nothing is reported, and the skip button may
/// come at the first. Every pass chimes and sparkles at both gates; the win's screen comes with the fanfare.
/// </summary>
public sealed class Level5SubLevel3 : JarRunLevel
{
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public float passColliderDelay { get; init; } = 0.5f;
    public ParticleEffect? passEffect2 { get; init; }

    /// <summary>The ring's hint bands, five degrees wide, one every eighth of a turn.</summary>
    private static readonly float[] EighthBands = [16, 61, 106, 151, 196, 241, 286, 331];

    protected override bool SkipStrictly => false;
    protected override float BallGoesAfter => 0.5f;

    /// <summary>A drag cue that falls due after a failure, before the next tap, stays silent.</summary>
    protected override bool Drags => !initialized;

    /// <summary>Each leg buzzes for all of it but the cue's lead-in at either end.</summary>
    protected override float LegBuzz => duration - 2 * hapticsDelay;

    protected override void SetUp()
    {
        ascending = true;
        ReadPath(local: subLevel == 4);
        var d = duration;
        switch (subLevel)
        {
            case 3:
                Turn(pendulumRing!, new(0, 45, 0), 0.5f * d);
                break;
            case 4:
                new Sequence(Object)
                    .Wait(0.85f * d)
                    .Then(Pendulum!.Rotate(new(0, -180, 180), 0.15f * d).Ease(Linear))
                    .Wait(0.85f * d)
                    .Then(Pendulum!.Rotate(new(0, -360, 180), 0.15f * d).Ease(Linear))
                    .Restart();
                Turn(pendulumRing!, new(0, 45, 0), 0.5f * d);
                break;
            case 5:
                Turn(Pendulum!, new(0, -180, 0), d);
                Turn(pendulumRing!, new(90, 45, 0), 0.25f * d);
                break;
        }
    }

    private static void Turn(SceneObject obstacle, Vector3 to, float seconds) => obstacle.Rotate(to, seconds).Ease(Linear).Incremental();

    /// <summary>ActivateHint: the ring's world Euler y inside one of the variant's bands.</summary>
    protected override HintWindow? HintCue() => subLevel switch
    {
        3 or 4 => Band(() => InBand(pendulumRing!.Euler.Y, EighthBands, 5), () => 0.25f * duration),
        5 => Band(() => InBand(pendulumRing!.Euler.Y, [110, 230, 350], 10), () => duration / 3),
        _ => null,
    };

    private static bool InBand(float angle, float[] from, float width) => from.Any(start => angle > start && angle < start + width);

    /// <summary>On the fifth toy the first gate stays shut for the first second of the run.</summary>
    protected override void OpenAttempt(SceneObject ball)
    {
        if (subLevel == 5)
        {
            passCollider.Hide();
            After(1, passCollider.Show);
        }

        var part = ball.Get<Level5SubLevel3Ball>();
        part.level5_3 = this;
        part.passColliderDeac = passColliderDelay;
    }

    /// <summary>The fourth toy's run is in the turning stand's own frame; the fifth's first leg is a little longer.</summary>
    public override void PlayLoops() => Roll(InOutSine, 0.5f, local: subLevel == 4, first: subLevel == 5 ? 1.02f * duration : duration);

    /// <summary>Both gates shown again, and the attempt cleared without a report.</summary>
    protected override void EndAttempt()
    {
        failed = false;
        passCollider.Show();
        passCollider2?.Show();
        (clicked, btnClicked) = (false, false);
        manager.isTipBtnEnabled = true;
    }

    /// <summary>Both sparkles, on every pass until the one that wins.</summary>
    protected override void OnPass()
    {
        PlaySound();
        if (ballSucceessCount > PassesToWin)
            return;
        foreach (var effect in (ReadOnlySpan<ParticleEffect?>)[passEffect, passEffect2])
        {
            effect?.Stop();
            effect?.Play();
        }
    }

    /// <summary>The winning ball counts no more, and the screen follows the fanfare without a pause.</summary>
    protected override void End()
    {
        target?.Get<Collider>().Enabled = false;
        Celebration.EndRegular(this, popUp: subLevel == 5);
    }
}

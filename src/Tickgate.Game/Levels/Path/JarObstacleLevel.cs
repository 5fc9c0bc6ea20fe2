using System.Diagnostics.CodeAnalysis;

namespace Tickgate.Game.Levels.Path;

/// <summary>
/// The jar-ball level over one of the first set's obstacles, which the turning-arm and bonus jar levels carry too: a
/// ram, a stamping block, a swinging bob or a slotted wheel crosses the path in time with the ball's run, through a
/// gate, and a second gate up the left slope on the fourth variant. The ram of the second variant halts, drawn back,
/// once a ball has passed; a ball that strikes it starts it again. Passes from the third variant on chime, from the
/// fourth on they sparkle, and the fourth variant ends through the special-level offer.
/// </summary>
public abstract partial class JarObstacleLevel : JarRunLevel
{
    /// <summary>The level over a jar-ball toy: the toy's path, jar and balls, its gates, and what its obstacle fills.</summary>
    /// <param name="ball">Makes a ball with the level's own contact part.</param>
    /// <param name="gates">The pass gate, and the second gate where there is one; without one, the chime is the sound gate.</param>
    /// <param name="parts">The obstacle's parts, by the name of the part of the level that each fills.</param>
    /// <param name="passEffect">The sparkle at a pass, on the variants that have one.</param>
    [SetsRequiredMembers]
    protected JarObstacleLevel(JarBallToy toy, Func<SceneObject> ball, (SceneObject First, SceneObject? Second) gates, Dictionary<string, SceneObject> parts,
        ParticleEffect? passEffect)
    {
        wayposition = toy.Markers;
        Ball = ball;
        ballJar = toy.Jar;
        passGameObj = gates.First;
        audioObj = gates.Second ?? toy.Root.Children.FirstOrDefault(child => child.Tag == Tags.Audio);
        upperBall = toy.Upper;
        lowerBall = toy.Lower;
        confetti = toy.Confetti;
        this.passEffect = passEffect;
        cube = parts.GetValueOrDefault("cube");
        rightPlatform = parts.GetValueOrDefault("rightPlatform");
        Pendulum = parts.GetValueOrDefault("Pendulum");
        pendulumRing = parts.GetValueOrDefault("pendulumRing");
    }

    public SceneObject? cube { get; init; }
    public SceneObject? rightPlatform { get; init; }
    public required SceneObject passGameObj { get; init; }
    public SceneObject? audioObj { get; init; }

    public bool isCollided { get; set; }
    public bool loopStarted { get; private set; }
    public bool isStopped { get; private set; }

    /// <summary>Whether a pass chimes and sparkles: from the third variant on.</summary>
    public bool canPlay => subLevel >= 3;

    protected override void SetUp()
    {
        ReadPath();
        StartObstacles(withFlips: true);
    }

    protected override HintWindow? HintCue() => subLevel switch
    {
        2 or 3 => Band(() => cube!.LocalPosition.Y is > -2 and < -1.8f && ascending, () => duration),
        4 => Band(() => Pendulum!.Euler.X is > 14.75f and < 15 && ascending, () => duration),
        5 => Band(() => pendulumRing!.Euler.Z is < 345 and > 315 && !ascending, () => duration),
        _ => null,
    };

    protected override void OwnRule()
    {
        if (subLevel != 2)
            return;
        if (passed && !failed && rightPlatform!.Position.X < 0.88f && !isStopped)
        {
            // The ram's sequence is the only tween the level itself carries.
            Scene.Tweens.Kill(Object);
            isStopped = true;
            rightPlatform.Position = rightPlatform.Position with { X = 0.87f };
        }

        if (isCollided && !loopStarted && isStopped)
        {
            isCollided = false;
            loopStarted = true;
            StartObstacles(withFlips: false);
        }
    }

    protected override void OpenAttempt(SceneObject ball)
    {
        // A collision in an earlier attempt must not restart the obstacles that this attempt's pass halts: restarted under
        // the ball shuttling through, they would strike it, and no attempt after a strike could be won.
        (isStopped, isCollided) = (false, false);
        var part = ball.Get<Ball>();
        part.level1 = this;
        part.passCollider = passGameObj;
        part.passColliderDeac = passColliderDeactTime;
        if (subLevel is 1 or 2 or 4)
            part.audioCollider = audioObj;
    }

    public override void PlayLoops()
    {
        if (subLevel >= 4)
            passEffect?.Object.Show();
        Roll(InOutSine, 0.2f);
    }

    protected override void EndAttempt()
    {
        loopStarted = false;
        base.EndAttempt();
    }

    protected override void OnPass()
    {
        if (!canPlay)
            return;
        PlaySound();
        if (subLevel > 3 && passEffect is not null)
        {
            passEffect.Stop();
            passEffect.Play();
        }
    }

    protected override bool PopsUp => subLevel == 4;
}

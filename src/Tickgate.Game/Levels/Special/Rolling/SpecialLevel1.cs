using System.Diagnostics.CodeAnalysis;
using Tickgate.Game.Levels.Path;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// The jar-ball bonus level: each tap takes a ball from the jar and sends it shuttling along its path through the
/// obstacle of its variant, the ball's own legs timing the buzz. Four passes of one ball win, whatever the tuning
/// says; there are no hints, the skip button comes with the tuned number of failures, and the ending adds a hint on
/// top of the hint bar's step.
/// </summary>
public sealed class SpecialLevel1 : JarObstacleLevel
{
    [SetsRequiredMembers]
    public SpecialLevel1(JarBallToy toy, (SceneObject First, SceneObject? Second) gates, Dictionary<string, SceneObject> parts, ParticleEffect? passEffect)
        : base(toy, toy.NewBall<SpecialLevel1Ball>, gates, parts, passEffect) => hapticsDelay = 0.35f;

    protected override bool SkipStrictly => false;
    protected override int PassesToWin => 3;

    protected override HintWindow? HintCue() => null;

    /// <summary>The variant's own rule alone: no hint is offered.</summary>
    protected override void PerFrame() => OwnRule();

    /// <summary>
    /// The bonus block closes a quarter of the way into each cycle and holds closed for a quarter before it opens again;
    /// the lead-in is part of every cycle.
    /// </summary>
    protected override Sequence Stamp(float d, Action? flip) => new Sequence(Object)
        .At(0, cube!.MoveLocalY(-1.51f, 0.25f * d).Ease(Linear))
        .At(0.5f * d, cube!.MoveLocalY(-2.16f, 0.25f * d).Ease(Linear))
        .Delay(0.25f * d);

    /// <summary>The special ending, after the confetti: the screen with one hint more, sooner on the fourth variant.</summary>
    protected override void End() => After(0.5f, () => After(subLevel == 4 ? 0.5f : 1.5f, () => Celebration.EndSpecial()));
}

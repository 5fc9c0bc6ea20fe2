using System.Diagnostics.CodeAnalysis;

namespace Tickgate.Game.Levels.Path.TurningArm;

/// <summary>
/// The jar-ball level whose first variant has an arm turning steadily about the upright over the path. The ball's
/// own path times the buzz of each leg, a little later into the leg, and a failure stops only the ball: the arm turns on.
/// </summary>
public sealed class Level22 : JarObstacleLevel
{
    [SetsRequiredMembers]
    public Level22(JarBallToy toy, (SceneObject First, SceneObject? Second) gates, Dictionary<string, SceneObject> parts, ParticleEffect? passEffect)
        : base(toy, toy.NewBall<Level22Ball>, gates, parts, passEffect) => hapticsDelay = 0.25f;

    protected override void SetUp()
    {
        base.SetUp();
        if (subLevel == 1)
            Pendulum!.Rotate(new(0, -180, 0), duration).Ease(Linear).Incremental();
    }
}

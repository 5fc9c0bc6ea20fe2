using System.Diagnostics.CodeAnalysis;

namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>
/// Each tap takes a ball from the jar; it runs its path once and then shuttles along it for ever, through a gate at
/// each crossing, while obstacles cross the path. Touching one fails; passing the gate more than the tuned number of
/// times in one attempt wins. The toy's leg timer times the buzz of each leg, and a failure stops it with the ball.
/// </summary>
public sealed class Level1 : JarObstacleLevel
{
    [SetsRequiredMembers]
    public Level1(JarBallToy toy, (SceneObject First, SceneObject? Second) gates, Dictionary<string, SceneObject> parts, ParticleEffect? passEffect)
        : base(toy, toy.NewBall, gates, parts, passEffect) => tempObj = toy.Timer;
}

namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>Keeps a gimbal's fork turned with its ring about the upright, while the ring spins in the fork.</summary>
public sealed class YawFollower : Behaviour
{
    public required SceneObject Ring { get; init; }

    protected override void Update() => Object.LocalEuler = new(0, Ring.LocalEuler.Y, 0);
}

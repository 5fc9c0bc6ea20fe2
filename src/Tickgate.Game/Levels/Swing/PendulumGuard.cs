namespace Tickgate.Game.Levels.Swing;

/// <summary>
/// The contact part of a swing level's pendulum: on touching a hazard it switches its own collider off and raises its
/// class's fail event; <see cref="Reset"/> arms it again at the next tap.
/// </summary>
public abstract class PendulumGuard : Behaviour
{
    public Collider meshCollider { get; private set; } = null!;

    protected abstract SceneEvent FailEvent { get; }

    protected override void Start() => meshCollider = Object.Get<Collider>();

    public void Reset() => (meshCollider ??= Object.Get<Collider>()).Enabled = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Animy)
            return;
        meshCollider.Enabled = false;
        FailEvent.Raise();
    }
}

namespace Tickgate.Engine.Scenes;

/// <summary>A component with a set-up, a call in every tick, timed routines and event handlers.</summary>
public abstract class Behaviour : Component
{
    /// <summary>What the level designer's collider view draws for this behaviour, in world space.</summary>
    public virtual Shape? Gizmo => null;

    internal bool HasStarted { get; set; }

    /// <summary>Routines started in an earlier epoch are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait now, and on from there for as long as this behaviour stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Calls an action after a delay and then at every interval, without drift.</summary>
    public Routine Repeat(float firstAfter, float every, Action action)
    {
        return StartRoutine(Calls());

        IEnumerable<Wait> Calls()
        {
            if (firstAfter > 0)
                yield return Wait.Seconds(firstAfter);
            while (true)
            {
                action();
                yield return Wait.Seconds(every);
            }
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Handles a scene-wide event whenever this behaviour is active, until it is destroyed.</summary>
    protected void Listen(SceneEvent signal, Action handler) => Scene.Events.Add(signal, this, handler);

    /// <inheritdoc cref="Listen(SceneEvent, Action)"/>
    protected void Listen<T>(SceneEvent<T> signal, Action<T> handler) => Scene.Events.Add(signal, this, handler);

    /// <summary>Set-up: runs once, before the first <see cref="Update"/> and the first contact.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void OnPause(bool paused) { }

    /// <summary>A solid collider of this object, or of the body it carries, has begun to touch another.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>This object's collider and a trigger, one of them this object's, have begun to overlap.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    internal override void Attach(SceneObject target)
    {
        target.Scene.Behaviours.Add(this);
        base.Attach(target);
    }

    internal override void Deactivate()
    {
        StopRoutines();
        base.Deactivate();
    }

    internal override void Detach()
    {
        base.Detach();
        Scene.Behaviours.Remove(this);
        Scene.Events.RemoveAll(this);
    }
}

namespace Tickgate.Engine.Scenes;

/// <summary>Something attached to a scene object. Components that act over time derive from <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");
    public Scene Scene => Object.Scene;
    public bool IsAlive => owner is { IsAlive: true };

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Enabled, and on an object that is shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Runs inside the call that attaches the component.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal virtual void Attach(SceneObject target)
    {
        owner = target;
        Awake();
        RefreshActive();
    }

    internal virtual void Detach() => OnDestroy();

    internal virtual void Deactivate() => OnDisable();

    internal void RefreshActive()
    {
        var active = Enabled && owner is { IsShown: true };
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            OnEnable();
        else
            Deactivate();
    }
}

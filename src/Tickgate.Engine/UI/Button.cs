namespace Tickgate.Engine.UI;

/// <summary>Fires its listeners when a press that began on it is released over it.</summary>
public sealed class Button : Component
{
    private readonly List<Action> listeners = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Held down by the pointer now, for press feedback.</summary>
    public bool IsHeld { get; internal set; }

    public int ListenerCount => listeners.Count;

    /// <summary>
    /// A button stops a tap only while it has a listener: one that nobody listens to lets the tap through to what lies
    /// under it, as a start button laid over a whole play field does until something is to be started by it.
    /// </summary>
    public bool StopsTap => ListenerCount > 0;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>As if clicked.</summary>
    public void Click()
    {
        foreach (var listener in listeners.ToArray())
            listener();
    }
}

/*
 * Holds the handlers in order of subscription, each under the event object that is its key and the
 * behaviour that owns it.
 */
namespace Tickgate.Engine.Scenes;

/// <summary>One scene's handlers of <see cref="SceneEvent"/>s.</summary>
public sealed class EventHub
{
    private readonly List<(object Signal, Behaviour Owner, Delegate Handler)> entries = [];

    public int HandlerCount => entries.Count;

    internal void Add(object signal, Behaviour owner, Delegate handler) => entries.Add((signal, owner, handler));

    internal void RemoveAll(Behaviour owner) => entries.RemoveAll(entry => entry.Owner == owner);

    /// <summary>
    /// Copied out before any handler runs, so handlers may add or remove entries; who is active is
    /// settled here too.
    /// </summary>
    internal T[] HandlersOf<T>(object signal) where T : Delegate =>
        [.. entries.Where(entry => entry.Signal == signal && entry.Owner.IsActive).Select(entry => (T)entry.Handler)];
}

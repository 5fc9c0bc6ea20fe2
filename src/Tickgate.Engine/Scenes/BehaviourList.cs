/*
 * Keeps the attached behaviours in one list and those still to be started in another. Adding puts
 * a behaviour in both; StartNew takes it out of the second, and updates and pause calls reach it
 * only after that.
 */
namespace Tickgate.Engine.Scenes;

/// <summary>A scene's behaviours in order of creation. Any call may add more, so the loops go by index.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> all = [];
    private readonly List<Behaviour> unstarted = [];

    public void Add(Behaviour behaviour)
    {
        all.Add(behaviour);
        unstarted.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        all.Remove(behaviour);
        unstarted.Remove(behaviour);
    }

    public void StartNew()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            var behaviour = unstarted[i];
            // An inactive behaviour stays in the list and starts in the first pass that finds it
            // active.
            if (!behaviour.IsActive)
                continue;
            // Removed before Start runs, so behaviours that Start adds are reached in this same
            // pass. The index steps back because the next entry slides into this slot.
            unstarted.RemoveAt(i--);
            behaviour.HasStarted = true;
            behaviour.Start();
        }
    }

    public void Update()
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is { IsActive: true, HasStarted: true } behaviour)
                behaviour.Update();
        }
    }

    public void NotifyPause(bool paused)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is { IsActive: true, HasStarted: true } behaviour)
                behaviour.OnPause(paused);
        }
    }
}

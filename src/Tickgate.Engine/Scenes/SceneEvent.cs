namespace Tickgate.Engine.Scenes;

/// <summary>
/// A class-wide event. Declare it <c>static readonly</c>: it is only a key, and its handlers live in the current scene.
/// </summary>
public sealed class SceneEvent
{
    public void Raise()
    {
        foreach (var handler in Scene.Current.Events.HandlersOf<Action>(this))
            handler();
    }
}

/// <inheritdoc cref="SceneEvent"/>
public sealed class SceneEvent<T>
{
    public void Raise(T argument)
    {
        foreach (var handler in Scene.Current.Events.HandlersOf<Action<T>>(this))
            handler(argument);
    }
}

namespace Tickgate.Game.Util;

/// <summary>
/// The base of the single-instance managers. The instance is the scene's, not the process's: many scenes run side
/// by side, one to a thread.
/// </summary>
public abstract class GenericS<T> : Behaviour where T : GenericS<T>, new()
{
    public static T Instance
    {
        get
        {
            var scene = Scene.Current;
            var cache = scene.Shared<Cache>();
            if (cache.Found is { IsAlive: true, Object.IsDoomed: false } found)
                return found;
            cache.Found = scene.Find<T>() ?? new SceneObject(typeof(T).Name, scene.Root).Add(new T());
            return cache.Found;
        }
    }

    private sealed class Cache
    {
        public T? Found { get; set; }
    }
}

namespace Tickgate.Game.Util;

/// <summary>
/// The base of the managers that a scene has one of. <see cref="Instance"/> belongs to the current scene, not to the
/// process: many scenes play side by side, one to a thread, and each has managers of its own.
/// </summary>
public abstract class GenericS<T> : Behaviour where T : GenericS<T>, new()
{
    /// <summary>
    /// The scene's <typeparamref name="T"/>: the one found first is kept until it is destroyed; with none in the
    /// scene, a new one on an object of its own. Managers do not register themselves, and a second copy goes unnoticed.
    /// </summary>
    public static T Instance
    {
        get
        {
            var scene = Scene.Current;
            var slot = scene.Shared<Slot>();
            if (slot.Value is not { IsAlive: true })
                slot.Value = scene.Find<T>();
            if (slot.Value is not { IsAlive: true })
                slot.Value = new SceneObject(typeof(T).Name, scene.Root).Add(new T());
            return slot.Value;
        }
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}

namespace Tickgate.Engine.Scenes;

/// <summary>A node of the scene tree: a name, a tag, a pose and the components that give it meaning.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an object at its parent's origin; without a parent, under the current scene's host.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent ?? Scene.Current.Host;
        Scene = Parent.Scene;
        IsShown = Parent.IsShown;
        IsDoomed = Parent.IsDoomed;
        IsAlive = Parent.IsAlive;
        Parent.children.Add(this);
    }

    internal SceneObject(Scene scene)
    {
        Name = "Root";
        Scene = scene;
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Null for the scene's root alone.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool SurvivesReload { get; set; }

    /// <summary>False from the end of the tick in which the object was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the moment the object or one of its ancestors is told to go.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool IsShown { get; private set; } = true;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes a child at a local position and with local Euler angles.</summary>
    public SceneObject Child(string name, Vector3 at = default, Vector3 euler = default) =>
        new(name, this) { LocalPosition = at, LocalEuler = euler };

    /// <summary>Attaches a component, which wakes and is enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Like <see cref="Add"/>, but returns the object, for chaining.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component on this object or else on its nearest ancestor that has one.</summary>
    public T? FindInParents<T>() where T : Component => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The components on this object and below it, hidden ones too, depth first.</summary>
    public IEnumerable<T> GetInChildren<T>() where T : Component => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Moves the object under another parent, or under the scene's host, keeping its world pose.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDoomed)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent!.children.Remove(this);
        Parent = parent ?? Scene.Host;
        Parent.children.Add(this);
        localScale = scale / Parent.WorldScale;
        GlideTo(position, rotation);
        Scene.Physics.Restructured();
        RefreshShown();
        if (Parent.IsDoomed)
            Destroy();
    }

    /// <summary>Removes the object at the end of the tick, with its children, routines and tweens. Harmless if it is already gone.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        foreach (var node in Tree())
            node.IsDoomed = true;
        Scene.Doom(this);
    }

    /// <summary>Destroys the object after a delay of game time, even if it is hidden meanwhile.</summary>
    /// <remarks>The timer belongs to the root and is protected, so that killing this object's tweens, or all tweens, does not cancel it.</remarks>
    public void Destroy(float afterSeconds) => Scene.Root.Timer(afterSeconds).Protect().OnComplete(Destroy);

    public override string ToString() => Name;

    internal void Dismantle()
    {
        if (!IsAlive)
            return;
        Hide();
        foreach (var node in Tree())
        {
            node.IsAlive = false;
            foreach (var component in node.components)
                component.Detach();
        }

        Parent!.children.Remove(this);
    }

    private void RefreshShown()
    {
        var shown = Active && IsAlive && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        IsShown = shown;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActive();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }
}

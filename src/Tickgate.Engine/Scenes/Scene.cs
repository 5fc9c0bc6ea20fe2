namespace Tickgate.Engine.Scenes;

/// <summary>
/// One deterministic simulation: an object tree and the systems that advance it, a fixed tick at a time.
/// Scenes share no state, so any number can run side by side, one to a thread.
/// </summary>
public sealed class Scene : IDisposable
{
    [ThreadStatic]
    private static Scene? current;

    private readonly Dictionary<object, object> shared = [];
    private readonly List<SceneObject> doomed = [];
    private Action? content;
    private bool reloadDue;

    /// <param name="seed">Seeds <see cref="Random"/>.</param>
    /// <param name="clock">Real time; without one, real time is counted in ticks.</param>
    /// <param name="audio">Where audio sources play; without one the scene is silent.</param>
    public Scene(int seed = 0, IClock? clock = null, IAudioOutput? audio = null)
    {
        current = this;
        Random = new Random(seed);
        Audio = audio;
        RealTime = new RealTimeQueue(clock ?? Time);
        Routines = new RoutineRunner(Time);
        Root = new SceneObject(this);
        Canvas = new Canvas(Root);
    }

    /// <summary>The scene that this thread created, entered or ticked last. New objects go into it.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("This thread has no scene.");

    public SceneObject Root { get; }

    /// <summary>Takes in objects that are made without a parent, so that they go when it goes. It must stay at the origin.</summary>
    public SceneObject Host
    {
        get => field is { IsDoomed: false } ? field : Root;
        set;
    }

    public GameTime Time { get; } = new();
    public RealTimeQueue RealTime { get; }
    public Random Random { get; }
    public DiagnosticLog Log { get; } = new();
    public InputState Input { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Canvas Canvas { get; }
    public Camera Camera { get; } = new();
    public Lighting Lighting { get; } = new();
    public EventHub Events { get; } = new();
    public IAudioOutput? Audio { get; }

    internal RoutineRunner Routines { get; }
    internal BehaviourList Behaviours { get; } = new();
    internal List<Animator> Animators { get; } = [];
    internal List<ParticleEffect> Particles { get; } = [];

    /// <summary>Builds a second scene without disturbing <see cref="Current"/>.</summary>
    public static Scene Aside(Action<Scene> build)
    {
        var before = current;
        try
        {
            var scene = new Scene();
            build(scene);
            return scene;
        }
        finally
        {
            current = before;
        }
    }

    /// <summary>Makes this the thread's <see cref="Current"/> scene.</summary>
    public void Enter() => current = this;

    /// <summary>Fills the scene, and remembers how for <see cref="Reload"/>.</summary>
    public void Load(Action build)
    {
        Enter();
        content = build;
        build();
    }

    /// <summary>At the end of the tick, destroys everything that does not survive reloads and builds the content again.</summary>
    public void Reload() => reloadDue = true;

    public void Tick()
    {
        Enter();
        Input.BeginTick();
        RealTime.RunDue();
        Canvas.HandlePointer(Input);
        Behaviours.StartNew();
        Behaviours.Update();
        Routines.RunDue();
        Tweens.Advance(Time.Scale);
        for (var i = 0; i < Animators.Count; i++)
            Animators[i].Advance(Time.Scale);
        Behaviours.StartNew();
        Physics.Step(Time.Delta);
        for (var i = 0; i < Particles.Count; i++)
            Particles[i].Advance(Time.Delta);
        Routines.RunEndOfTick();
        DestroyDoomed();
        if (reloadDue)
            Rebuild();
        Time.Advance();
    }

    /// <summary>Tells every behaviour that the app has been paused or resumed.</summary>
    public void NotifyPause(bool paused)
    {
        Enter();
        Behaviours.NotifyPause(paused);
    }

    /// <summary>The first active component of a type, in tree order.</summary>
    public T? Find<T>() where T : Component => Root.GetInChildren<T>().FirstOrDefault(component => component.IsActive);

    /// <summary>This scene's one <typeparamref name="T"/>: the home of state that would otherwise be a static field.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    public void Dispose() => Physics.Dispose();

    internal void Doom(SceneObject target) => doomed.Add(target);

    private void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Dismantle();
        doomed.Clear();
        Tweens.DropFinished();
    }

    private void Rebuild()
    {
        reloadDue = false;
        foreach (var child in Root.Children.Concat(Canvas.Root.Children).Where(child => !child.SurvivesReload))
            child.Destroy();
        DestroyDoomed();
        content?.Invoke();
    }
}

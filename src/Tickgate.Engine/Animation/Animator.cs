namespace Tickgate.Engine.Animation;

/// <summary>Plays the clips of a controller on its object and the objects below it.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly Dictionary<string, SceneObject?> targets = [];
    private float time;
    private int parameter;

    /// <summary>Swapping it starts its first state.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            targets.Clear();
            Play(value.States[0].Name);
        }
    } = controller;

    public float Speed { get; set; } = 1;
    public AnimationClip State { get; private set; } = controller.States[0];

    /// <summary>How far the current state has played, in seconds.</summary>
    public float Time => time;

    public int GetInteger() => parameter;

    public void SetInteger(int value)
    {
        parameter = value;
        var transition = Controller.Transitions.FirstOrDefault(t => t.Value == value && (t.From is null || t.From == State.Name) && t.To != State.Name);
        if (transition is not null)
            Play(transition.To);
    }

    /// <summary>Starts a state from its beginning and shows its first frame.</summary>
    public void Play(string state)
    {
        State = Controller.State(state);
        time = 0;
        Pose();
    }

    protected override void Awake() => Scene.Animators.Add(this);

    protected override void OnDestroy() => Scene.Animators.Remove(this);

    internal void Advance(float timeScale)
    {
        if (!IsActive || Speed == 0)
            return;
        var before = time;
        time += GameTime.TickSeconds * timeScale * Speed;
        var clip = State;
        foreach (var animationEvent in clip.Events)
        {
            if (animationEvent.Time > before && animationEvent.Time <= time)
                Object.Send(animationEvent.Message);
        }

        if (time >= clip.Length && clip == State)
        {
            if (clip.Loop && clip.Length > 0)
                time %= clip.Length;
            else if (Controller.Next.TryGetValue(clip.Name, out var next))
            {
                Play(next);
                return;
            }
            else
                time = clip.Length;
        }

        if (clip == State)
            Pose();
    }

    private void Pose()
    {
        foreach (var track in State.Tracks)
        {
            if (Target(track.Path) is not { } target)
                continue;
            var value = track.Evaluate(time);
            switch (track.Property)
            {
                case AnimatedProperty.LocalPosition:
                    target.GlideLocal(value);
                    break;
                case AnimatedProperty.LocalEuler:
                    target.GlideLocal(Angles.FromEuler(value));
                    break;
                case AnimatedProperty.LocalScale:
                    target.LocalScale = value;
                    break;
            }
        }
    }

    private SceneObject? Target(string path)
    {
        if (targets.TryGetValue(path, out var found))
            return found;
        found = Object;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        return targets[path] = found;
    }
}

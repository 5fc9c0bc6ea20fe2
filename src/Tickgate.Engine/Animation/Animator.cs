namespace Tickgate.Engine.Animation;

/// <summary>Plays the clips of a controller on its object and the objects below it.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly Dictionary<string, SceneObject?> targets = [];

    // Kept in ticks, which add up exactly, so that a looping clip stays in step for an hour.
    private double ticks;
    private bool fresh = true;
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
    public float Time => (float)(ticks / GameTime.TicksPerSecond);

    public int GetInteger() => parameter;

    /// <summary>Takes at once the transition that the value opens from this state, if any. The value is not looked at again later.</summary>
    public void SetInteger(int value)
    {
        parameter = value;
        FollowTransition();
    }

    /// <summary>Starts a state from its beginning and shows its first frame; its events at 0 s come with the next tick.</summary>
    public void Play(string state)
    {
        State = Controller.State(state);
        (ticks, fresh) = (0, true);
        Pose();
    }

    protected override void Awake() => Scene.Animators.Add(this);

    protected override void OnDestroy() => Scene.Animators.Remove(this);

    internal void Advance(float timeScale)
    {
        if (!IsActive || Speed == 0)
            return;
        var clip = State;
        var length = GameTime.ToTicks(clip.Length);
        var before = fresh ? -1 : ticks;
        (ticks, fresh) = (ticks + timeScale * Speed, false);
        if (ticks >= length && clip.Loop && length > 0)
        {
            SendEvents(clip, before, length);
            before = -1;
            ticks %= length;
        }

        SendEvents(clip, before, Math.Min(ticks, length));
        if (clip != State)
            return;
        if (ticks >= length && !clip.Loop)
            ticks = length;
        Pose();

        // The last frame is shown before the next state's first, which may not touch the same objects.
        if (ticks >= length && !clip.Loop && Controller.Next.TryGetValue(clip.Name, out var next))
            Play(next);
    }

    /// <summary>Sends the events after one time and up to another, both in ticks.</summary>
    private void SendEvents(AnimationClip clip, double after, double upTo)
    {
        foreach (var animationEvent in clip.Events)
        {
            var at = GameTime.ToTicks(animationEvent.Time);
            if (at > after && at <= upTo && clip == State)
                Object.Send(animationEvent.Message);
        }
    }

    private void FollowTransition()
    {
        var transition = Controller.Transitions.FirstOrDefault(t => t.Value == parameter && (t.From is null || t.From == State.Name) && t.To != State.Name);
        if (transition is not null)
            Play(transition.To);
    }

    private void Pose()
    {
        // By index: a list behind its interface would box an enumerator every tick.
        var tracks = State.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Target(track.Path) is not { } target)
                continue;
            var value = track.Evaluate(Time);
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

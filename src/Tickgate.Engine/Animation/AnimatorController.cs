namespace Tickgate.Engine.Animation;

/// <summary>When the integer parameter equals <see cref="Value"/>, the animator leaves <see cref="From"/> (or any state, if null) for <see cref="To"/>.</summary>
public sealed record AnimatorTransition(string? From, string To, int Value);

/// <summary>A state machine of clips: it starts in the first state and moves on when the parameter says so, or when a clip that does not loop ends and names a next state.</summary>
public sealed record AnimatorController(string Name, IReadOnlyList<AnimationClip> States)
{
    public string Parameter { get; init; } = "state";
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>Where a state goes when its clip has played through.</summary>
    public IReadOnlyDictionary<string, string> Next { get; init; } = new Dictionary<string, string>();

    public AnimationClip State(string name) =>
        States.FirstOrDefault(state => state.Name == name) ?? throw new ArgumentException($"{Name} has no state '{name}'.", nameof(name));
}

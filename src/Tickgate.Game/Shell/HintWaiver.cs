namespace Tickgate.Game.Shell;

/// <summary>
/// Set on a template whose controller's hint cue cannot be true for any scene. The level bench then waives the hint
/// rule for it, and the reason stays beside the template for the next designer.
/// </summary>
public sealed class HintWaiver : Component
{
    public required string Reason { get; init; }
}

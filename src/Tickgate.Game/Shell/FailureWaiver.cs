namespace Tickgate.Game.Shell;

/// <summary>
/// Set on a template whose controller counts a failed attempt where no piece has failed, so that a win may have
/// failures in it; the reason stays beside the template for the next designer, as a hint waiver's does.
/// </summary>
public sealed class FailureWaiver : Component
{
    public required string Reason { get; init; }
}

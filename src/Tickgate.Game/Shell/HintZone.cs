namespace Tickgate.Game.Shell;

/// <summary>
/// Where on the hint bar a tap wins, in the arrow's own units: the arrow sweeps from +200 to −200 and back. A
/// template without one has the middle of the bar.
/// </summary>
public sealed class HintZone : Component
{
    public static readonly (float From, float To) Middle = (-65, 65);

    public float From { get; init; } = Middle.From;
    public float To { get; init; } = Middle.To;

    public bool Holds(float arrowX) => arrowX >= MathF.Min(From, To) && arrowX <= MathF.Max(From, To);
}

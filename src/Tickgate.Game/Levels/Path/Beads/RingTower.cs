namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The two column steps that the bead levels on a curve share: the ring tower's drop and the hurdle column's recycling.</summary>
public static class RingTower
{
    /// <summary>
    /// The lowest ring is lifted high over the tower and the tower sinks by one ring; the lifted ring then drops to
    /// where the top ring stood, which the sinking tower has just made room for.
    /// </summary>
    public static void Step(List<SceneObject> rings, float ringHeight, int taps)
    {
        var lowest = rings[0];
        rings.RemoveAt(0);
        lowest.Position = rings[^1].Position + new Vector3(0, 5, 0);
        rings.Add(lowest);
        rings[0].Parent!.MoveY(-ringHeight * taps, 0.5f).Ease(InOutSine);
        lowest.Move(rings[^2].Position, 0.5f);
    }

    /// <summary>The first hurdle of the column goes one spacing below the last.</summary>
    public static void Recycle(List<SceneObject> hurdles, float spacing)
    {
        var first = hurdles[0];
        hurdles.RemoveAt(0);
        first.Position = hurdles[^1].Position - new Vector3(0, spacing, 0);
        hurdles.Add(first);
    }
}

namespace Tickgate.Game.Levels.Path.QueuedBall;

/// <summary>A smooth track through anchor points, sampled into the vertices a piece runs along.</summary>
public static class VertexPath
{
    /// <summary>An open curve through the points, sampled finely, as points in the level object's own frame.</summary>
    public static Vector3[] Generate(SceneObject level, IEnumerable<Vector3> points) =>
        [.. new BezierPath(points).Sample(maxAngleError: 0.3f, minSpacing: 0).Select(level.ToLocal)];
}

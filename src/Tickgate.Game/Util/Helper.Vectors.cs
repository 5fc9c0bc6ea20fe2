namespace Tickgate.Game.Util;

public static partial class Helper
{
    public static Vector2 ToVec2(Vector3 vec3) => new(vec3.X, vec3.Y);

    public static Vector3 ToVec3(Vector2 vec2, float zValue) => new(vec2, zValue);

    public static Vector3 ToVec3(Vector3 vec3, float zVal) => vec3 with { Z = zVal };

    public static Vector3 WithY(Vector3 vec3, float yVal) => vec3 with { Y = yVal };

    /// <summary>
    /// The centres of <paramref name="chunkAmount"/> equal pieces of a segment. None for a count below 1; a count of 0
    /// is a mistake worth a log line.
    /// </summary>
    public static List<Vector3> GeneratePointsBetween(Vector3 from, Vector3 to, int chunkAmount)
    {
        if (chunkAmount == 0)
            Scene.Current.Log.Write("chunkAmount Distance must be > 0 instead of 0");
        var points = new List<Vector3>(Math.Max(0, chunkAmount));
        for (var i = 0; i < chunkAmount; i++)
            points.Add(Vector3.Lerp(from, to, (2 * i + 1) / (2f * chunkAmount)));
        return points;
    }

    /// <summary>How far apart in x the centres of <see cref="GeneratePointsBetween"/> lie; 0 with fewer than two.</summary>
    public static float GetDefenderSeparationDistance(Vector3 from, Vector3 to, int chunkAmount) =>
        GeneratePointsBetween(from, to, chunkAmount) is [var first, var second, ..] ? MathF.Abs(second.X - first.X) : 0;
}

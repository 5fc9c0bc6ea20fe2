namespace Tickgate.Engine.Scenes;

public static class RandomExtensions
{
    /// <summary>A uniform draw between two bounds.</summary>
    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="to"/>; <paramref name="from"/> if the range is empty.</summary>
    public static int Range(this Random random, int from, int to) => to > from ? random.Next(from, to) : from;

    /// <summary>A point drawn uniformly from the cube from −1 to 1 on each axis.</summary>
    public static Vector3 InCube(this Random random) => new(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
}

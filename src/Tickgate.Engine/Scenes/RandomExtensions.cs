namespace Tickgate.Engine.Scenes;

public static class RandomExtensions
{
    /// <summary>A uniform draw between two bounds.</summary>
    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();
}

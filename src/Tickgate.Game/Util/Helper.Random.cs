namespace Tickgate.Game.Util;

/// <summary>Random picks and shuffles. They draw from the current scene's seeded generator, so runs replay.</summary>
public static partial class Helper
{
    public static T GetRandom<T>(IReadOnlyList<T> list) => list[Random.Next(list.Count)];

    /// <summary>A uniform shuffle in place: every order is equally likely.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>A random cycle in place: no element stays where it was.</summary>
    public static void FYShuffle<T>(IList<T> a)
    {
        for (var i = a.Count - 1; i > 0; i--)
        {
            var j = Random.Next(i);
            (a[i], a[j]) = (a[j], a[i]);
        }
    }

    public static T RandomEnumValue<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>());

    public static T RandomEnumValueSkipFirst<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>()[1..]);

    public static T RandomEnumValueSkipLast<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>()[..^1]);

    public static T ToEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static T ToEnum<T>(int value) where T : struct, Enum =>
        ToEnum<T>(Enum.GetName(typeof(T), value) ?? throw new ArgumentOutOfRangeException(nameof(value), value, $"{typeof(T).Name} has no such value."));

    private static Random Random => Scene.Current.Random;
}

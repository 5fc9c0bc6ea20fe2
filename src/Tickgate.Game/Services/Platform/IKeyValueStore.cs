namespace Tickgate.Game.Services.Platform;

/// <summary>Integers kept by name between runs. Changes live in memory until <see cref="Save"/>.</summary>
public interface IKeyValueStore
{
    /// <summary>The stored value as it was written, or <paramref name="fallback"/> when the key has none.</summary>
    int Get(string key, int fallback);

    void Set(string key, int value);

    /// <summary>Writes every value to lasting storage.</summary>
    void Save();
}

/*
 * Keeps values in a dictionary for the life of the instance; Save only counts its calls.
 */
namespace Tickgate.Game.Services.Platform.InMemory;

/// <summary>A key-value store that forgets everything when it goes.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, int> values = [];

    public IReadOnlyDictionary<string, int> Values => values;
    public int Saves { get; private set; }

    /// <summary>
    /// Only a missing key gives the fallback; a stored 0 comes back as 0.
    /// </summary>
    public int Get(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value) => values[key] = value;

    public void Save() => Saves++;
}

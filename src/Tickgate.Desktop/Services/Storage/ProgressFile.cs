using System.Text.Json;

namespace Tickgate.Desktop.Services.Storage;

/// <summary>The stored form of the key-value store: one flat JSON object of names and integers.</summary>
public static class ProgressFile
{
    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>The values of a well-formed file; null for anything else, even a single value of the wrong kind.</summary>
    public static Dictionary<string, int>? Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json.ToArray());
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, int>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetInt32(out var value))
                    return null;
                values[property.Name] = value;
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static byte[] Format(IReadOnlyDictionary<string, int> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Indented))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                writer.WriteNumber(key, value);
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}

using System.Globalization;
using System.Text.Json;

namespace FarmShop.Engine.Storage;

/// <summary>
/// Reads and writes the settings file. The file is a JSON object of the form
/// <c>{"format":1,"values":{"key":{"type":"int","value":3}, "key2":{"type":"float","value":"1.5"}}}</c>;
/// reals are kept as round-trip invariant text so that every value, NaN and infinities included, reads back exactly.
/// </summary>
internal static class SettingsFile
{
    private const int formatVersion = 1;

    /// <summary>
    /// Reads every value; throws <see cref="InvalidDataException"/> when the file is not a settings file. A value
    /// that is malformed on its own is left out and its key added to <paramref name="malformed"/>, so that one bad
    /// value does not cost the others.
    /// </summary>
    public static Dictionary<string, SettingValue> Read(string path, List<string> malformed)
    {
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var number) || number != formatVersion
                || !root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("the file has no settings of a known format");
            }

            foreach (var entry in entries.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    malformed.Add(entry.Name);
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("the file is not valid settings JSON", error);
        }

        return values;
    }

    /// <summary>
    /// Replaces the file with the given values so that it is always either the old or the new file in full:
    /// the values go to a temp file in the same folder, reach the disk, and the temp file is renamed over the old one.
    /// </summary>
    public static void WriteAtomically(string path, IReadOnlyDictionary<string, SettingValue> values)
    {
        var temp = TempPathOf(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                WriteDocument(writer, values);
            }

            stream.Flush(flushToDisk: true);
        }

        File.Move(temp, path, overwrite: true);
    }

    /// <summary>The temp file a write goes through; a leftover one from a crash is overwritten by the next write.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    private static SettingValue? ReadValue(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
            || !element.TryGetProperty("value", out var value))
        {
            return null;
        }

        return type.GetString() switch
        {
            "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) => SettingValue.Of(number),
            "float" when value.ValueKind == JsonValueKind.String
                && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                => SettingValue.Of(real),
            "string" when value.ValueKind == JsonValueKind.String => SettingValue.Of(value.GetString()!),
            _ => null,
        };
    }

    private static void WriteDocument(Utf8JsonWriter writer, IReadOnlyDictionary<string, SettingValue> values)
    {
        writer.WriteStartObject();
        writer.WriteNumber("format", formatVersion);
        writer.WriteStartObject("values");
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case SettingKind.Int:
                    writer.WriteString("type", "int");
                    writer.WriteNumber("value", value.Int);
                    break;
                case SettingKind.Float:
                    writer.WriteString("type", "float");
                    writer.WriteString("value", value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString("type", "string");
                    writer.WriteString("value", value.Text);
                    break;
            }

            writer.WriteEndObject();
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }
}

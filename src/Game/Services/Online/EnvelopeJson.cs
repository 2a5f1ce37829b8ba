using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The JSON texts of the envelopes: compact, members in the order given, every value a string, and letters outside
/// ASCII (the Chinese event names) written as they are rather than escaped.
/// </summary>
public static class EnvelopeJson
{
    /// <summary>The writer options of every envelope text; the text is encrypted, never placed in a page.</summary>
    public static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// How every answer of the servers is read: an object that names a member twice is refused as the parse fails,
    /// rather than taken and failing on its first read (which would throw no <see cref="JsonException"/>).
    /// </summary>
    public static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };

    /// <summary>The JSON of <paramref name="text"/> read by <see cref="ReadOptions"/>; a text that does not read throws <see cref="JsonException"/>.</summary>
    public static JsonNode? Parse(string text) => JsonNode.Parse(text, null, ReadOptions);

    /// <summary>The compact JSON object of <paramref name="fields"/>, in order; a null value is written as null.</summary>
    public static string Object(IEnumerable<KeyValuePair<string, string?>> fields) => Write(writer => WriteObject(writer, fields));

    /// <summary>Writes the JSON object of <paramref name="fields"/> into <paramref name="writer"/>.</summary>
    public static void WriteObject(Utf8JsonWriter writer, IEnumerable<KeyValuePair<string, string?>> fields)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in fields)
        {
            writer.WriteString(key, value);
        }

        writer.WriteEndObject();
    }

    /// <summary>The compact JSON text that <paramref name="write"/> writes.</summary>
    public static string Write(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            write(writer);
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>
    /// The members of a flat JSON object of texts (numbers and booleans read as their text); null when the text is
    /// not such an object.
    /// </summary>
    public static Dictionary<string, string>? ParseFlat(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            if (Parse(text) is not JsonObject json)
            {
                return null;
            }

            var result = new Dictionary<string, string>();
            foreach (var (key, value) in json)
            {
                if (value is JsonValue scalar)
                {
                    result[key] = scalar.GetValueKind() == JsonValueKind.String ? scalar.GetValue<string>() : scalar.ToJsonString();
                }
            }

            return result;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

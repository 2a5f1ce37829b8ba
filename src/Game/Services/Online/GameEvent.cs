using System.Text.Json;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// One analytics event waiting for the event box: when it happened (local wall-clock seconds since 1970-01-01,
/// truncated), its name and its parameters in the reporter's order. Its stored text is made once, when it is
/// created, so that storing a long queue only joins texts.
/// </summary>
public sealed class GameEvent
{
    /// <summary>Makes the event and its stored text.</summary>
    public GameEvent(long eventTime, string eventName, IReadOnlyList<KeyValuePair<string, string>> eventParams)
    {
        this.eventTime = eventTime;
        this.eventName = eventName;
        this.eventParams = eventParams;
        StoredText = EnvelopeJson.Write(writer =>
        {
            writer.WriteStartObject();
            writer.WriteNumber("eventTime", eventTime);
            writer.WriteString("eventName", eventName);
            writer.WritePropertyName("eventParams");
            EnvelopeJson.WriteObject(writer, Nullable(eventParams));
            writer.WriteEndObject();
        });
    }

#pragma warning disable IDE1006 // the stored form's field names
    /// <summary>Seconds since 1970-01-01 of the local wall clock when the event was made.</summary>
    public long eventTime { get; }

    /// <summary>The event's name, as the catalogue writes it.</summary>
    public string eventName { get; }

    /// <summary>The event's parameters in their order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> eventParams { get; }
#pragma warning restore IDE1006

    /// <summary>The event as the stored queue holds it: {"eventTime":..,"eventName":..,"eventParams":{..}}.</summary>
    public string StoredText { get; }

    /// <summary>The stored form of a whole queue: the JSON array of the events' stored texts.</summary>
    public static string StoredForm(IEnumerable<GameEvent> events) => "[" + string.Join(",", events.Select(e => e.StoredText)) + "]";

    /// <summary>
    /// The events of a stored queue, in their order. An element that cannot be read is skipped with a log line;
    /// a text that is no array at all gives none.
    /// </summary>
    public static List<GameEvent> ReadStored(string text)
    {
        var events = new List<GameEvent>();
        if (string.IsNullOrWhiteSpace(text))
        {
            return events;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            Log.Error("EventBoxQueue: the stored events cannot be read; the queue starts empty: " + e.Message);
            return events;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                Log.Error("EventBoxQueue: the stored events are no list; the queue starts empty.");
                return events;
            }

            foreach (var element in document.RootElement.EnumerateArray())
            {
                var read = TryRead(element);
                if (read == null)
                {
                    Log.Warning("EventBoxQueue: one stored event cannot be read and is skipped.");
                    continue;
                }

                events.Add(read);
            }
        }

        return events;
    }

    /// <summary>
    /// The "map" of the event_log envelope: one {"event_name", "time", "param"} object per event, in order, where
    /// "param" is the text of the parameters' JSON object.
    /// </summary>
    public static string PostedForm(IReadOnlyList<GameEvent> batch) => EnvelopeJson.Write(writer =>
    {
        writer.WriteStartArray();
        foreach (var e in batch)
        {
            writer.WriteStartObject();
            writer.WriteString("event_name", e.eventName);
            writer.WriteNumber("time", e.eventTime);
            writer.WriteString("param", EnvelopeJson.Object(Nullable(e.eventParams)));
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    });

    private static GameEvent? TryRead(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("eventTime", out var time) || !time.TryGetInt64(out var seconds)
            || !element.TryGetProperty("eventName", out var name) || name.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        var parameters = new List<KeyValuePair<string, string>>();
        if (element.TryGetProperty("eventParams", out var map) && map.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in map.EnumerateObject())
            {
                parameters.Add(new(member.Name, member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText()));
            }
        }

        return new GameEvent(seconds, name.GetString()!, parameters);
    }

    private static IEnumerable<KeyValuePair<string, string?>> Nullable(IReadOnlyList<KeyValuePair<string, string>> pairs) =>
        pairs.Select(p => new KeyValuePair<string, string?>(p.Key, p.Value));
}

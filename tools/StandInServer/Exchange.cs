using System.Text.Json.Nodes;

namespace FarmShop.Tools.StandIn;

/// <summary>
/// One request the stand-in received and how it answered: the envelope's action and opened fields, or the JSON body
/// of an account or Graph request with its tokens masked, or the size of an object.
/// </summary>
public sealed record Exchange(DateTimeOffset Time, string Method, string Path, int Status, string? Action, JsonNode? Body)
{
    /// <summary>The exchange as a JSON object, for the listing.</summary>
    public JsonObject ToJson() => new()
    {
        ["time"] = Time.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
        ["method"] = Method,
        ["path"] = Path,
        ["status"] = Status,
        ["action"] = Action,
        ["body"] = Body?.DeepClone(),
    };
}

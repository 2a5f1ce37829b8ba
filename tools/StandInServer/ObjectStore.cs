using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace FarmShop.Tools.StandIn;

/// <summary>
/// A plain object store in memory that speaks enough of the S3 protocol, path style, for the cloud copy of the
/// save: create a bucket, and put, get, head and delete one object. Signatures are not checked; a streamed upload
/// ("aws-chunked") is unpacked to its bytes.
/// </summary>
public sealed class ObjectStore
{
    private readonly ConcurrentDictionary<string, byte[]> objects = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> buckets = new(StringComparer.Ordinal);

    /// <summary>Makes a bucket (doing nothing when it exists).</summary>
    public void CreateBucket(string bucket) => buckets[bucket] = true;

    /// <summary>The bytes of the object at "bucket/key", or none.</summary>
    public byte[]? Get(string bucket, string key) => objects.TryGetValue(bucket + "/" + key, out var bytes) ? bytes : null;

    /// <summary>Puts the bytes at "bucket/key" as another device's upload would have left them.</summary>
    public void Put(string bucket, string key, byte[] bytes) => objects[bucket + "/" + key] = bytes;

    /// <summary>The size of the object at a request path ("/bucket/key"), or -1.</summary>
    public long Size(string path) => objects.TryGetValue(Name(path), out var bytes) ? bytes.Length : -1;

    /// <summary>The buckets and the objects with their sizes, for the listing.</summary>
    public JsonObject ToJson() => new()
    {
        ["buckets"] = new JsonArray([.. buckets.Keys.Order(StringComparer.Ordinal).Select(b => (JsonNode)b)]),
        ["objects"] = new JsonObject([.. objects.OrderBy(o => o.Key, StringComparer.Ordinal).Select(o => KeyValuePair.Create(o.Key, (JsonNode?)o.Value.Length))]),
    };

    public StandInServer.Reply Answer(HttpListenerRequest request, byte[] body)
    {
        var name = Name(request.Url!.AbsolutePath);
        var slash = name.IndexOf('/', StringComparison.Ordinal);
        var bucket = slash < 0 ? name : name[..slash];
        var key = slash < 0 ? "" : name[(slash + 1)..];
        if (bucket == "")
        {
            return new(404, "");
        }

        if (key == "")
        {
            switch (request.HttpMethod)
            {
                case "PUT":
                    CreateBucket(bucket);
                    return new(200, "");
                case "HEAD" or "GET":
                    return buckets.ContainsKey(bucket) ? new(200, "") : Error(404, "NoSuchBucket", name);
                default:
                    return new(405, "");
            }
        }

        if (!buckets.ContainsKey(bucket))
        {
            return Error(404, "NoSuchBucket", name);
        }

        switch (request.HttpMethod)
        {
            case "PUT":
                var content = IsChunked(request) ? Unchunk(body) : body;
                objects[name] = content;
                return new(200, "", Headers: [new("ETag", ETag(content))]);
            case "GET" or "HEAD":
                if (!objects.TryGetValue(name, out var stored))
                {
                    return Error(404, "NoSuchKey", name);
                }

                return new(200, "", Bytes: stored, ContentType: "application/octet-stream",
                    Headers: [new("ETag", ETag(stored)), new("Last-Modified", DateTime.UtcNow.ToString("R", CultureInfo.InvariantCulture))]);
            case "DELETE":
                objects.TryRemove(name, out _);
                return new(204, "");
            default:
                return new(405, "");
        }
    }

    private static string Name(string path) => Uri.UnescapeDataString(path.TrimStart('/'));

    private static bool IsChunked(HttpListenerRequest request) =>
        (request.Headers["Content-Encoding"] ?? "").Contains("aws-chunked", StringComparison.Ordinal)
        || (request.Headers["x-amz-content-sha256"] ?? "").StartsWith("STREAMING-", StringComparison.Ordinal);

    // "size-in-hex[;extensions]\r\n bytes \r\n", up to a chunk of size 0, then any trailers
    private static byte[] Unchunk(byte[] body)
    {
        using var result = new MemoryStream();
        var at = 0;
        while (at < body.Length)
        {
            var end = IndexOfLineEnd(body, at);
            if (end < 0)
            {
                break;
            }

            var line = Encoding.ASCII.GetString(body, at, end - at);
            var size = int.Parse(line.Split(';')[0].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            at = end + 2;
            if (size == 0)
            {
                break;
            }

            result.Write(body, at, size);
            at += size + 2;
        }

        return result.ToArray();
    }

    private static int IndexOfLineEnd(byte[] body, int from)
    {
        for (var i = from; i + 1 < body.Length; i++)
        {
            if (body[i] == '\r' && body[i + 1] == '\n')
            {
                return i;
            }
        }

        return -1;
    }

    private static string ETag(byte[] content) => "\"" + Convert.ToHexStringLower(MD5.HashData(content)) + "\"";

    private static StandInServer.Reply Error(int status, string code, string name) =>
        new(status, $"<?xml version=\"1.0\" encoding=\"UTF-8\"?><Error><Code>{code}</Code><Message>{code}</Message><Resource>/{WebUtility.HtmlEncode(name)}</Resource></Error>",
            ContentType: "application/xml");
}

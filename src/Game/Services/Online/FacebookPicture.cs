using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Storage;
using StbImageSharp;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Profile pictures of the social network: their Graph path and address, and a download kept in a cache. The
/// cache has its own folder in the persistent data folder and names each file after a hash of its address, so
/// nothing the server sends reaches a file name.
/// </summary>
public static class FacebookPicture
{
    /// <summary>The cache folder's name in the persistent data folder.</summary>
    public const string CacheFolderName = "FacebookPicture";

    /// <summary>Where pictures are downloaded from; a test may set another client.</summary>
    public static HttpService Http { get; set; } = HttpService.GetInstance();

    /// <summary>The Graph path of a profile picture; the size and type parts are left out when not given.</summary>
    public static string GetFacePictureURL(string facebookId, int? width = null, int? height = null, string? type = null)
    {
        var path = new StringBuilder().Append(CultureInfo.InvariantCulture, $"/{facebookId}/picture").Append("?g");
        if (width != null)
        {
            path.Append(CultureInfo.InvariantCulture, $"&width={width}");
        }

        if (height != null)
        {
            path.Append(CultureInfo.InvariantCulture, $"&height={height}");
        }

        if (type != null)
        {
            path.Append("&type=").Append(type);
        }

        return path.Append("&redirect=false").ToString();
    }

    /// <summary>The picture address of a picture object's JSON text; "" when it has none or does not read.</summary>
    public static string DeserializePictureURLString(string? json)
    {
        try
        {
            return DeserializePictureURLObject(string.IsNullOrEmpty(json) ? null : JsonNode.Parse(json));
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Warning("Facebook the picture object does not read: " + e.Message);
            return "";
        }
    }

    /// <summary>The "url" text inside the picture object's "data"; "" when absent.</summary>
    public static string DeserializePictureURLObject(JsonNode? picture) =>
        picture?["data"]?["url"] is JsonValue url && url.TryGetValue(out string? text) ? text : "";

    /// <summary>The cache file of a picture address: a hash of the address in the cache folder.</summary>
    public static string GetCachePath(string url)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
        return Path.Combine(PersistentPaths.PersistentDataPath, CacheFolderName, hash + ".img");
    }

    /// <summary>Whether the picture of the address is in the cache.</summary>
    public static bool IsCacheExists(string url) => File.Exists(GetCachePath(url));

    /// <summary>
    /// Delivers the picture of <paramref name="url"/> to <paramref name="callback"/>: from the cache when allowed and
    /// present, else downloaded (and then cached); a failed download falls back to the cache. Resumes on later frames.
    /// </summary>
    public static IEnumerator LoadPicture(string url, Action<Texture> callback, int width = 128, int height = 128, bool useCache = true)
    {
        Log.Debug("Facebook LoadPicture start...");
        var cachePath = GetCachePath(url);
        if (useCache && LoadFromLocal(cachePath, callback))
        {
            yield break;
        }

        var download = Http.HttpGetBytes(url);
        while (!download.IsCompleted)
        {
            yield return null;
        }

        var bytes = download.Result;
        if (bytes != null && Decode(bytes, url) is { } texture)
        {
            callback(texture);
            Store(cachePath, bytes);
        }
        else
        {
            LoadFromLocal(cachePath, callback);
        }
    }

    /// <summary>Downloads the picture into the cache; reports whether it did.</summary>
    public static IEnumerator CachePicture(string url, Action<bool> callback)
    {
        var download = Http.HttpGetBytes(url);
        while (!download.IsCompleted)
        {
            yield return null;
        }

        var bytes = download.Result;
        callback(bytes != null && Store(GetCachePath(url), bytes));
    }

    private static bool LoadFromLocal(string path, Action<Texture> callback)
    {
        var exists = File.Exists(path);
        Log.Debug("Facebook LoadFromLocal start localPath: " + path + " " + exists);
        if (exists && Decode(File.ReadAllBytes(path), path) is { } texture)
        {
            callback(texture);
            return true;
        }

        Log.Debug("Facebook LoadFromLocal end...");
        return false;
    }

    private static Texture? Decode(byte[] bytes, string name)
    {
        try
        {
            var decoded = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            var image = new PixelImage(decoded.Width, decoded.Height);
            decoded.Data.AsSpan(0, image.Pixels.Length).CopyTo(image.Pixels);
            return new Texture(image, "FacebookPicture");
        }
        catch (Exception e)
        {
            Log.Warning("Facebook the picture does not decode: " + e.Message + " (" + Path.GetFileName(name) + ")");
            return null;
        }
    }

    private static bool Store(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var part = path + ".part";
            File.WriteAllBytes(part, bytes);
            File.Move(part, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Facebook the picture could not be cached: " + e.Message);
            return false;
        }
    }
}

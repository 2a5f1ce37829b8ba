
namespace FarmShop.Game.Frame.Assets;

/// <summary>One file of an asset version: its name relative to the update folder, its length in bytes and its MD5
/// hash as 32 lower-case hexadecimal digits.</summary>
public sealed record VersionEntry(string Name, long Length, string Md5)
{
    /// <summary>The entry that describes the file at <paramref name="path"/> under <paramref name="name"/>.</summary>
    public static VersionEntry FromFile(string name, string path) =>
        new(name, new FileInfo(path).Length, FileDigest.Md5Of(path));
}

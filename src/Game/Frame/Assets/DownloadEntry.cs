
namespace FarmShop.Game.Frame.Assets;

/// <summary>One file for the downloader: where it comes from, its name, where it goes, and the MD5 hash and
/// length in bytes it must arrive with.</summary>
public sealed record DownloadEntry(string Url, string Name, string TargetPath, string Md5, long Length);

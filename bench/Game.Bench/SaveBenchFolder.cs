/*
 * Makes a uniquely named temp directory on construction and deletes it on disposal.
 */
namespace FarmShop.Game.Bench;

/// <summary>A temporary persistent folder for a save benchmark.</summary>
public sealed class SaveBenchFolder : IDisposable
{
    public SaveBenchFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "farmshop-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>
    /// Close files inside first, since on Windows an open one can make the delete throw.
    /// </summary>
    public void Dispose() => Directory.Delete(Path, recursive: true);
}

using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Assets;

/// <summary>Creates and removes the files the updater writes: plain data, never executable.</summary>
public static class DataFiles
{
    /// <summary>Opens <paramref name="path"/> for writing from the start, creating its folder; on Unix-like systems
    /// the file is made readable and writable but not executable.</summary>
    public static FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
            Options = FileOptions.Asynchronous,
        };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        }

        return new FileStream(path, options);
    }

    /// <summary>Deletes the file when it exists; false, after a warning, when it cannot be deleted.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The file \"{path}\" cannot be deleted: {error.Message}.");
            return false;
        }
    }

    /// <summary>Deletes the folder and everything in it when it exists; false, after a warning, when it cannot.</summary>
    public static bool TryDeleteFolder(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The folder \"{path}\" cannot be deleted: {error.Message}.");
            return false;
        }
    }
}

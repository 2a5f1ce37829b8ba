using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// The holding folder of an update in progress, beside the update folder ("DLC.part" next to "DLC"). New files
/// arrive there; only when every one of them is there with its listed length and hash are they moved into the
/// update folder and the list of present files rewritten. Until then the update folder stays as it was.
/// </summary>
public sealed class AssetStaging
{
    /// <summary>Makes the staging of the update folder <paramref name="updateFolder"/>.</summary>
    public AssetStaging(string updateFolder)
    {
        UpdateFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(updateFolder));
        Folder = UpdateFolder + ".part";
    }

    /// <summary>The update folder.</summary>
    public string UpdateFolder { get; }

    /// <summary>The holding folder.</summary>
    public string Folder { get; }

    /// <summary>Where an accepted file name is held while it arrives.</summary>
    public string HoldingPathOf(string name) => AssetFileNames.LocalPath(Folder, name);

    /// <summary>Where an accepted file name lives once the update is done.</summary>
    public string FinalPathOf(string name) => AssetFileNames.LocalPath(UpdateFolder, name);

    // Each file that a move replaces is kept under the holding folder until every move is done; when one move
    // fails, the files already moved in go and the replaced ones come back, so the update folder stays whole.
    private string? MoveIn(IReadOnlyList<VersionEntry> entries)
    {
        var replaced = Path.Combine(Folder, ".replaced");
        var moved = new List<(string Target, string? Kept)>();
        try
        {
            foreach (var entry in entries)
            {
                var target = FinalPathOf(entry.Name);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                string? kept = null;
                if (File.Exists(target))
                {
                    kept = AssetFileNames.LocalPath(replaced, entry.Name);
                    Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
                    File.Move(target, kept);
                }

                moved.Add((target, kept));
                File.Move(HoldingPathOf(entry.Name), target);
            }

            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("A downloaded asset could not be moved into place; the files it would replace are put back.", error);
            for (var i = moved.Count - 1; i >= 0; i--)
            {
                var (target, kept) = moved[i];
                DataFiles.TryDelete(target);
                if (kept != null && File.Exists(kept))
                {
                    File.Move(kept, target);
                }
            }

            return error.Message;
        }
    }

    /// <summary>Throws away everything held.</summary>
    public void Discard() => DataFiles.TryDeleteFolder(Folder);

    /// <summary>
    /// Checks every held file against its entry (a file listed with length 0 may be absent and is made
    /// empty), then moves them into the update folder and records them in the list of present files at
    /// <paramref name="fileListPath"/> under <paramref name="resourceVersion"/>. Nothing in the update folder
    /// changes when a check fails. Returns null when done, else what went wrong.
    /// </summary>
    public string? Commit(IReadOnlyList<VersionEntry> entries, string fileListPath, int resourceVersion)
    {
        try
        {
            foreach (var entry in entries)
            {
                var held = HoldingPathOf(entry.Name);
                if (entry.Length == 0 && !File.Exists(held))
                {
                    DataFiles.Create(held).Dispose();
                }

                if (!FileDigest.Matches(held, entry.Length, entry.Md5))
                {
                    return $"the asset {AssetFileNames.Quoted(entry.Name)} did not arrive with its listed length and hash";
                }
            }

            if (MoveIn(entries) is { } failed)
            {
                return failed;
            }

            var present = new Dictionary<string, VersionEntry>(StringComparer.Ordinal);
            foreach (var entry in VersionFile.TryLoad(fileListPath)?.Entries ?? [])
            {
                present[entry.Name] = entry;
            }

            foreach (var entry in entries)
            {
                present[entry.Name] = entry;
            }

            new VersionFile(resourceVersion, 0, [.. present.Values]).Save(fileListPath);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("The downloaded assets could not be moved into place.", error);
            return error.Message;
        }
        finally
        {
            Discard();
        }
    }
}

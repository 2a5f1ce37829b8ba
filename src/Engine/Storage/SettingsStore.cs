using System.Diagnostics;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Storage;

/// <summary>
/// The game's key-value settings: 32-bit integers, 32-bit reals and texts under keys used exactly as given,
/// trailing blanks included. A value keeps the type it was set with: reading it as another type gives the
/// caller's default, as with the platform store the game was written for (an int read with <see cref="GetString"/>
/// gives the default, not "3"). Setting a key with another type replaces both value and type.
/// </summary>
/// <remarks>
/// When the store is written: every Set or Delete only marks it changed. <see cref="Save"/> and <see cref="Dispose"/>
/// write at once; <see cref="Flush"/>, which the engine calls at the end of every frame, writes a change at most once
/// per <see cref="AutoSaveInterval"/> since the last write, so a burst of changes costs one write and a lone change
/// reaches the disk on the next frame. The host calls <see cref="Save"/> (or disposes the store) when the app quits.
/// A failed write is logged once, keeps the changes and is retried by the next Save or Flush.
/// All members are safe to call from any thread.
/// </remarks>
public sealed class SettingsStore : IDisposable
{
    /// <summary>The file name the settings are kept under in the persistent folder.</summary>
    public const string DefaultFileName = "settings.json";

    private readonly object gate = new();
    private readonly Dictionary<string, SettingValue> values;
    private readonly Func<long> clockMs;
    private string? path;
    private bool dirty;
    private bool lastWriteFailed;
    private long? lastWriteMs;

    /// <summary>
    /// Opens the settings kept in <paramref name="folder"/>. A missing file gives an empty store; a corrupt or
    /// unreadable one is logged, moved aside as "settings.json.broken-&lt;timestamp&gt;" and the store starts empty.
    /// A file of which only some values are malformed keeps the others, with one log line and a copy kept aside.
    /// </summary>
    /// <param name="now">The wall clock for the broken file's timestamp; the system clock when absent.</param>
    /// <param name="clockMs">A monotonic clock in milliseconds for the auto-save interval; the system's when absent.</param>
    public SettingsStore(string folder, string fileName = DefaultFileName, Func<DateTime>? now = null, Func<long>? clockMs = null)
    {
        path = PersistentPaths.Combine(folder, fileName);
        this.clockMs = clockMs ?? (() => Stopwatch.GetTimestamp() * 1000 / Stopwatch.Frequency);
        values = Load(path, now ?? (() => DateTime.Now), out var keepFile, out dirty);
        if (!keepFile)
        {
            path = null;
        }
    }

    private SettingsStore()
    {
        values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        clockMs = () => 0;
    }

    /// <summary>The shortest time between two writes made by <see cref="Flush"/>. One second unless set.</summary>
    public TimeSpan AutoSaveInterval { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>The file the settings are written to; null for a store kept only in memory.</summary>
    public string? FilePath
    {
        get
        {
            lock (gate)
            {
                return path;
            }
        }
    }

    /// <summary>A store that lives only in memory and is never written, for tests and for a missing host.</summary>
    public static SettingsStore InMemory() => new();

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or of another type.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, SettingKind.Int, out var value) ? value.Int : defaultValue;

    /// <summary>The real under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or of another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, SettingKind.Float, out var value) ? value.Float : defaultValue;

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or of another type.</summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, SettingKind.String, out var value) ? value.Text : defaultValue;

    /// <summary>Stores an integer under <paramref name="key"/>.</summary>
    public void SetInt(string key, int value) => Put(key, SettingValue.Of(value));

    /// <summary>Stores a real under <paramref name="key"/>.</summary>
    public void SetFloat(string key, float value) => Put(key, SettingValue.Of(value));

    /// <summary>Stores a text under <paramref name="key"/>; null is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Put(key, SettingValue.Of(value ?? ""));

    /// <summary>Whether any value, of any type, is stored under <paramref name="key"/>.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    /// <summary>Removes the value under <paramref name="key"/>, if any.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            dirty |= values.Remove(key);
        }
    }

    /// <summary>Removes every value.</summary>
    public void DeleteAll()
    {
        lock (gate)
        {
            dirty |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>Writes the changes now. Never throws: a failed write is logged and retried later.</summary>
    public void Save()
    {
        lock (gate)
        {
            WriteIfDirty();
        }
    }

    /// <summary>Writes the changes when the last write is at least <see cref="AutoSaveInterval"/> ago; called every frame.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (dirty && (lastWriteMs == null || clockMs() - lastWriteMs >= (long)AutoSaveInterval.TotalMilliseconds))
            {
                WriteIfDirty();
            }
        }
    }

    /// <summary>Writes any changes; the store stays usable but the host should call this only when quitting.</summary>
    public void Dispose() => Save();

    private bool TryGet(string key, SettingKind kind, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return values.TryGetValue(key, out value) && value.Kind == kind;
        }
    }

    private void Put(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (!values.TryGetValue(key, out var old) || !old.Equals(value))
            {
                values[key] = value;
                dirty = true;
            }
        }
    }

    private void WriteIfDirty()
    {
        if (!dirty || path == null)
        {
            return;
        }

        lastWriteMs = clockMs();
        try
        {
            SettingsFile.WriteAtomically(path, values);
            dirty = false;
            lastWriteFailed = false;
        }
        catch (Exception error)
        {
            // one line per run of failures, not one per frame
            if (!lastWriteFailed)
            {
                Log.Error($"The settings could not be written to \"{path}\"; they are kept and retried.", error);
            }

            lastWriteFailed = true;
        }
    }

    // A file with malformed values keeps the good ones; a copy of it is kept aside and the store is marked changed,
    // so that the next write leaves out what did not read.
    private static Dictionary<string, SettingValue> Load(string path, Func<DateTime> now, out bool keepFile, out bool changed)
    {
        keepFile = true;
        changed = false;
        if (!File.Exists(path))
        {
            return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        }

        try
        {
            var malformed = new List<string>();
            var values = SettingsFile.Read(path, malformed);
            if (malformed.Count > 0)
            {
                changed = true;
                CopyAside(path, now(), malformed);
            }

            return values;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            keepFile = MoveAside(path, now(), error);
            return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        }
    }

    private static void CopyAside(string path, DateTime now, List<string> malformed)
    {
        var keys = string.Join(", ", malformed.Select(k => $"\"{k}\""));
        var aside = AsideName(path, now);
        try
        {
            File.Copy(path, aside);
            Log.Error($"The settings file \"{path}\" has malformed values ({keys}); they are left out, the other settings are kept and the file as it was is copied to \"{aside}\".");
        }
        catch (Exception copyError) when (copyError is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings file \"{path}\" has malformed values ({keys}); they are left out and the other settings are kept (no copy could be made: {copyError.Message}).");
        }
    }

    private static string AsideName(string path, DateTime now)
    {
        var aside = $"{path}.broken-{now:yyyyMMdd-HHmmss}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{path}.broken-{now:yyyyMMdd-HHmmss}-{n}";
        }

        return aside;
    }

    private static bool MoveAside(string path, DateTime now, Exception error)
    {
        var aside = AsideName(path, now);
        try
        {
            File.Move(path, aside);
            Log.Error($"The settings file \"{path}\" is unreadable; it was moved to \"{aside}\" and the settings start empty.", error);
            return true;
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            // never write over a file that could not be kept
            Log.Error($"The settings file \"{path}\" is unreadable and cannot be moved aside; the settings are kept in memory only for this run.", error);
            return false;
        }
    }
}

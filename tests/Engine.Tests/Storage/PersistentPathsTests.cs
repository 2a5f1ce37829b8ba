/*
 * Checks where the game keeps its data and cache folders and which file names may be joined to
 * them. Arguments and environment variables are passed in as an array and a lookup function, so
 * the tests never touch the real environment. Each row packs them into one string, which is split
 * into a dictionary; a name that is not listed reads as null, while "HOME=" gives an empty value.
 * Real folders are made only inside a temp folder that is deleted afterwards.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Tests.Logging;

namespace FarmShop.Engine.Tests.Storage;

public sealed class PersistentPathsTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    // "@" stands for the temp folder; args are split on '|', env entries on ';'
    [Theory]
    [InlineData("--data-dir|@/arg", "FARMSHOP_DATA_DIR=@/env;XDG_DATA_HOME=@/xdg", "@/arg")]
    [InlineData("--windowed|--data-dir=@/arg", "FARMSHOP_DATA_DIR=@/env", "@/arg")]
    [InlineData("--data-dir|@/first|--data-dir|@/last", "", "@/last")]
    [InlineData("", "FARMSHOP_DATA_DIR=@/env;XDG_DATA_HOME=@/xdg", "@/env")]
    [InlineData("--data-dir", "FARMSHOP_DATA_DIR=@/env", "@/env")]
    [InlineData("--data-dir|", "FARMSHOP_DATA_DIR=@/env", "@/env")]
    [InlineData("", "FARMSHOP_DATA_DIR=;XDG_DATA_HOME=@/xdg;HOME=@/home", "@/xdg/farm-shop")]
    [InlineData("", "XDG_DATA_HOME=relative/xdg;HOME=@/home", "@/home/.local/share/farm-shop")]
    [InlineData("", "HOME=@/home", "@/home/.local/share/farm-shop")]
    public void Data_folder_is_option_then_variable_then_xdg_then_home_and_is_created(string args, string env, string expected)
    {
        var variables = env.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => Expand(pair[1]));
        // Splitting an empty string would give one empty argument, so no arguments needs its own
        // case. The row "--data-dir|" relies on this split keeping the empty value after the bar.
        var argv = args.Length == 0 ? [] : args.Split('|').Select(Expand).ToArray();

        // The last --data-dir wins, and one with a missing or empty value counts as not given, so
        // the variable is used. The "farm-shop" subfolder is added only below the XDG and home
        // folders, not to a folder named outright.
        var folder = PersistentPaths.Resolve(argv, name => variables.GetValueOrDefault(name));

        Assert.Equal(Path.GetFullPath(Expand(expected)), folder);
        Assert.True(Directory.Exists(folder));
    }

    // null: no cache folder, and a warning
    [Theory]
    [InlineData("XDG_CACHE_HOME=@/xdg;HOME=@/home", "@/xdg/farm-shop")]
    [InlineData("XDG_CACHE_HOME=relative/xdg;HOME=@/home", "@/home/.cache/farm-shop")]
    [InlineData("XDG_CACHE_HOME=;HOME=@/home", "@/home/.cache/farm-shop")]
    [InlineData("XDG_CACHE_HOME=relative/xdg;HOME=relative/home", null)]
    [InlineData("HOME=", null)]
    [InlineData("", null)]
    public void The_cache_folder_is_xdg_then_home_and_never_relative(string env, string? expected)
    {
        var variables = env.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => Expand(pair[1]));
        var log = new MemoryLogSink();
        Log.AddSink(log);
        string? folder;
        try
        {
            folder = PersistentPaths.ResolveCacheFolder(name => variables.GetValueOrDefault(name));
        }
        finally
        {
            // Removed before the assertions, so that a throwing call does not leave the sink in
            // the global log.
            Log.RemoveSink(log);
        }

        Assert.Equal(expected == null ? null : Path.GetFullPath(Expand(expected)), folder);
        // The warning must appear exactly when the result is null, so the rows that find a folder
        // also prove that no warning is given.
        Assert.Equal(expected == null, log.Lines.Any(l => l.Message.Contains("no cache folder", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("HOME=")]
    [InlineData("HOME=relative/home")]
    [InlineData("HOME=relative/home;XDG_DATA_HOME=relative/xdg")]
    public void A_missing_or_relative_home_is_refused_with_a_clear_message_and_nothing_is_made(string env)
    {
        var variables = env.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // Unlike the cache, the data folder cannot be done without, so the call throws instead of
        // returning null.
        var error = Assert.Throws<IOException>(() => PersistentPaths.Resolve([], name => variables.GetValueOrDefault(name)));

        Assert.Contains("HOME", error.Message, StringComparison.Ordinal);
        // The message has to name both ways out: setting HOME or passing the option.
        Assert.Contains("--data-dir", error.Message, StringComparison.Ordinal);
        // A relative value would be resolved against the working directory, so these two checks
        // look there for folders made by mistake.
        Assert.False(Directory.Exists(Path.GetFullPath("relative")));
        Assert.False(Directory.Exists(Path.GetFullPath(".local")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData("..", false)]
    [InlineData(".", false)]
    [InlineData("../settings.json", false)]
    [InlineData("logs/../../settings.json", true)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:settings.json", false)]
    [InlineData("..\\settings.json", false)]
    [InlineData("logs/a.log", false)]
    [InlineData("logs//a.log", true)]
    [InlineData("logs/", true)]
    [InlineData("a\0b", false)]
    public void Names_that_could_leave_the_folder_are_refused(string name, bool allowSubfolders)
    {
        // With subfolders allowed, a name is still refused for a ".." part or an empty one, as in
        // "logs//a.log" and "logs/". Drive letters and backslashes are refused on every platform.
        Assert.Throws<ArgumentException>(() => PersistentPaths.Combine(temp.Path, name, allowSubfolders));

        // Capture starts after Combine has thrown, so the single warning is the one from
        // TryCombine, which returns null where Combine throws.
        using var log = new LogCapture();
        Assert.Null(PersistentPaths.TryCombine(temp.Path, name, allowSubfolders));
        Assert.Single(log.Warnings);
    }

    [Theory]
    [InlineData("settings.json", false)]
    [InlineData("first_launch_time ", false)]
    [InlineData("a..b.json", false)]
    [InlineData("logs/farm-shop-.log", true)]
    public void Plain_names_are_joined_inside_the_folder(string name, bool allowSubfolders)
    {
        var path = PersistentPaths.Combine(temp.Path, name, allowSubfolders);

        // The name is joined unchanged, trailing blank included, and dots inside a name such as
        // "a..b.json" do not count as a parent folder.
        Assert.Equal(Path.Combine(temp.Path, name), path);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows cannot hold the temp path, and "@" is
    /// replaced at run time.
    /// </summary>
    private string Expand(string text) => text.Replace("@", temp.Path, StringComparison.Ordinal);
}

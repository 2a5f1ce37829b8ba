using FarmShop.Game.Core;

namespace FarmShop.Desktop;

/// <summary>
/// The desktop build's command line: <c>--demo</c> starts on the demo scene, <c>--data-dir &lt;folder&gt;</c> names the
/// persistent folder (read by the persistent paths, listed here only so it is not unknown),
/// <c>--tester</c> starts the game as a testers' build and <c>--debug</c> as a developers' one (both with
/// the tester button); without either the game runs as players get it, whatever the compiler configuration.
/// </summary>
public sealed record DesktopOptions(bool Demo, IReadOnlyList<string> Problems)
{
    /// <summary>The build mode the game runs in.</summary>
    public BuildMode Mode { get; init; } = BuildMode.Release;

    /// <summary>Reads the command line; anything it does not understand is listed in <see cref="Problems"/>.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var demo = false;
        var mode = BuildMode.Release;
        var problems = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--demo":
                    demo = true;
                    break;
                case "--tester":
                    mode = BuildMode.Tester;
                    break;
                case "--debug":
                    mode = BuildMode.Debug;
                    break;
                case "--data-dir":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        problems.Add($"{arg} needs a folder");
                    }
                    else
                    {
                        i++;
                    }

                    break;
                default:
                    if (!arg.StartsWith("--data-dir=", StringComparison.Ordinal))
                    {
                        problems.Add($"unknown option \"{arg}\"");
                    }

                    break;
            }
        }

        return new DesktopOptions(demo, problems) { Mode = mode };
    }
}

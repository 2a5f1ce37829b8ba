namespace FarmShop.Desktop;

/// <summary>
/// The desktop build's command line: <c>--smoke &lt;folder&gt;</c> runs the window test and
/// exits, <c>--demo</c> starts on the demo scene, <c>--data-dir &lt;folder&gt;</c> names the
/// persistent folder (read by the persistent paths, listed here only so it is not unknown).
/// </summary>
public sealed record DesktopOptions(string? SmokeFolder, bool Demo, IReadOnlyList<string> Problems)
{
    /// <summary>Reads the command line; anything it does not understand is listed in <see cref="Problems"/>.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        string? smoke = null;
        var demo = false;
        var problems = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--demo":
                    demo = true;
                    break;
                case "--smoke" or "--data-dir":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        problems.Add($"{arg} needs a folder");
                    }
                    else if (arg == "--smoke")
                    {
                        smoke = args[++i];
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

        return new DesktopOptions(smoke, demo, problems);
    }
}

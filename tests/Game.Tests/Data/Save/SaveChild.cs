using System.Diagnostics;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>
/// A second process on a save folder (the built child program beside the tests), whose output lines are
/// collected as they arrive.
/// </summary>
public sealed class SaveChild : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly SemaphoreSlim arrived = new(0);

    private SaveChild(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null)
            {
                return;
            }

            lock (lines)
            {
                lines.Add(e.Data);
            }

            arrived.Release();
        };
        process.BeginOutputReadLine();
    }

    public int ExitCode => process.ExitCode;

    private static readonly Lazy<bool> CanResetInterrupt = new(() =>
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            using var probe = Process.Start(new ProcessStartInfo("env", ["--default-signal=INT", "true"]) { UseShellExecute = false });
            return probe != null && probe.WaitForExit(10_000) && probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public static SaveChild Start(params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

        // a test run started in the background inherits SIGINT ignored, and so would the child: the runtime keeps an
        // ignored SIGINT ignored, so the child is started with the signal's default handling where env can reset it
        var resetInterrupt = CanResetInterrupt.Value;
        var start = new ProcessStartInfo(resetInterrupt ? "env" : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (resetInterrupt)
        {
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add(dotnet);
        }

        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "FarmShop.SaveCrashChild.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return new SaveChild(Process.Start(start) ?? throw new InvalidOperationException("The child did not start."));
    }

    /// <summary>The lines printed so far.</summary>
    public List<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    /// <summary>Waits until the child has printed the line; false when it does not come within the time.</summary>
    public bool WaitFor(string line, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (!Lines.Contains(line))
        {
            if (clock.Elapsed >= within)
            {
                return false;
            }

            if (process.HasExited)
            {
                process.WaitForExit();
                return Lines.Contains(line);
            }

            arrived.Wait(50);
        }

        return true;
    }

    /// <summary>Ends the child with SIGKILL and waits until it is gone and its output is read to the end.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
    }

    /// <summary>
    /// Sends the child a signal by name ("TERM" as a system shutting down does, "INT" as Ctrl+C, "HUP" as a closing
    /// terminal); false when it could not be sent.
    /// </summary>
    public bool Signal(string name)
    {
        if (process.HasExited)
        {
            return false;
        }

        using var kill = Process.Start("kill", ["-" + name, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        return kill.ExitCode == 0;
    }

    /// <summary>Closes the child's input, which ends the holding child normally.</summary>
    public void CloseInput() => process.StandardInput.Close();

    public bool WaitForExit(TimeSpan within)
    {
        if (!process.WaitForExit(within))
        {
            return false;
        }

        process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        arrived.Dispose();
    }
}

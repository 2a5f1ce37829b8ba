/*
 * Starts a local S3 server process for tests and stops it again. Start looks for the program,
 * launches it on a free port and tries to connect until it answers; the instance then owns the
 * process, and Dispose must be called to end it. Start also gives null when the process exits
 * early or never answers.
 */
using System.Diagnostics;
using System.Net.Sockets;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>moto's S3 server on 127.0.0.1 and a free port, for the cloud copy's tests; absent when moto is not installed.</summary>
public sealed class MotoServer : IDisposable
{
    private readonly Process process;

    private MotoServer(Process process, int port)
    {
        this.process = process;
        Address = $"http://127.0.0.1:{port}";
    }

    public const string Missing = "moto_server is not installed (pip install \"moto[server]\"), so the cloud copy is not tested against an S3 server";

    public string Address { get; }

    /// <summary>Starts moto's server and waits until it answers; null when moto_server is not on the path.</summary>
    public static MotoServer? Start()
    {
        // Takes the first PATH folder that holds the file, with an unset PATH read as empty.
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(p => Path.Combine(p, "moto_server")).FirstOrDefault(File.Exists);
        if (path == null)
        {
            return null;
        }

        var port = LocalPorts.Free();
        var info = new ProcessStartInfo(path, ["-H", "127.0.0.1", "-p", port.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info)!;
        // Both outputs are redirected, so they must be read: a full pipe would block the server.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var server = new MotoServer(process, port);
        // 300 tries with 50 ms between them give the server about 15 seconds to start.
        for (var i = 0; i < 300; i++)
        {
            try
            {
                // An accepted connection is the sign of readiness; the client is closed again at
                // once.
                using var client = new TcpClient("127.0.0.1", port);
                return server;
            }
            catch (SocketException)
            {
                if (process.HasExited)
                {
                    return null;
                }

                Thread.Sleep(50);
            }
        }

        server.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            // Killing the whole tree also ends any child processes, which could otherwise keep the
            // port.
            process.Kill(entireProcessTree: true);
            process.WaitForExit(5000);
        }

        process.Dispose();
    }
}

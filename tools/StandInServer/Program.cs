/*
 * Parses the command line, starts a server from the options and blocks the main thread while
 * requests are handled on pool threads. Ctrl+C and SIGTERM both set one event, which lets Main
 * write the optional dump and leave in order. The exit code is 2 for bad options, 1 for a failed
 * start and 0 after a normal stop.
 */
namespace FarmShop.Tools.StandIn;

/// <summary>Runs the stand-in servers on 127.0.0.1 until Ctrl+C or a stop signal.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Exactly one of the two is set: null options come with the error text.
        var (options, error) = StandInOptions.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine("standin: " + error);
            Console.Error.WriteLine("usage: --port N --key KEY --test-user ID --test-user-name NAME --token TEXT --bucket NAME --pictures DIR --config FILE --dump DIR");
            Console.Error.WriteLine("       --refuse --status N --delay-ms N --malformed --wrong-signature --repeated-key --clock-offset SECONDS");
            return 2;
        }

        StandInServer server;
        try
        {
            // Reads the configuration file and binds the port, so a missing file, invalid JSON or
            // a port in use ends here with a short message.
            server = options.Start();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or System.Text.Json.JsonException or System.Net.HttpListenerException)
        {
            Console.Error.WriteLine("standin: " + e.Message);
            return 1;
        }

        using var running = server;
        using var stopped = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, e) =>
        {
            // Cancelling the default action keeps the process alive; otherwise it would end before
            // the dump is written.
            e.Cancel = true;
            stopped.Set();
        };
        using var term = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, c =>
        {
            c.Cancel = true;
            stopped.Set();
        });
        // Holds the port really bound, which matters when port 0 asked for a free one.
        var a = server.Address;
        Console.WriteLine($"standin: listening on {a}");
        Console.WriteLine("standin: point the game at it with");
        Console.WriteLine($"  FARMSHOP_ONLINE_SERVER={a} FARMSHOP_ENVELOPE_KEY=<the key given> FARMSHOP_ACCOUNT_SERVER={a} \\");
        Console.WriteLine($"  FARMSHOP_SOCIAL_GRAPH_SERVER={a}/graph FARMSHOP_SOCIAL_TEST_USER={options.TestUser} \\");
        Console.WriteLine($"  FARMSHOP_CLOUDSERVER={a} FARMSHOP_CLOUDBUCKET={options.Bucket} FARMSHOP_CLOUDTOKENSERVER={a} FARMSHOP_CLOUDROLE={StandInTokens.LocalRole}");
        Console.WriteLine($"standin: what it received: {a}/standin/events, /standin/requests, /standin/accounts, /standin/objects, /standin/switches");
        Console.Out.Flush();
        stopped.Wait();
        // Runs before the server is disposed at the end of Main, and only after a stop signal.
        if (options.DumpFolder != null)
        {
            server.Dump(options.DumpFolder);
        }

        Console.WriteLine("standin: stopped");
        return 0;
    }
}

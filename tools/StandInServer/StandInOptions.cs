using System.Globalization;
using FarmShop.Game.Services.Online;

namespace FarmShop.Tools.StandIn;

/// <summary>
/// The program's options: the port, the envelope key and the test user (each also from the environment the game
/// reads), the bucket made at start, a picture folder and the switches. Unknown options are errors.
/// </summary>
public sealed record StandInOptions
{
    /// <summary>The environment variable of the test user's fixed token.</summary>
    public const string TokenVariable = "FARMSHOP_STANDIN_TOKEN";

    /// <summary>The port on 127.0.0.1; 0 for a free one (the program prints the address).</summary>
    public int Port { get; init; } = 8787;

    /// <summary>The envelope key; the local test key when none is given.</summary>
    public string Key { get; init; } = StandInServer.Key;

    public string TestUser { get; init; } = "42";

    public string TestUserName { get; init; } = "Ada Farmer";

    /// <summary>The token the test user's login hands out; none for a new one at each login.</summary>
    public string? Token { get; init; }

    public string Bucket { get; init; } = "farmshop-saves";

    public string? PictureFolder { get; init; }

    /// <summary>A folder the listings are written to as JSON files when the program stops; none for no files.</summary>
    public string? DumpFolder { get; init; }

    /// <summary>A file whose JSON object is the parameter configuration to hand out; none for the game's defaults.</summary>
    public string? ConfigFile { get; init; }

    public StandInSwitches Switches { get; init; } = new();

    /// <summary>The options of a command line over the environment; the error text of a bad one.</summary>
    public static (StandInOptions? Options, string? Error) Parse(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var options = new StandInOptions
        {
            Key = Pick(environment(OnlineSettings.EnvelopeKeyVariable), StandInServer.Key),
            TestUser = Pick(environment(AccountSettings.TestUserVariable), "42"),
            Token = environment(TokenVariable) is { Length: > 0 } token ? token : null,
        };
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            var name = args[i].StartsWith("--", StringComparison.Ordinal) ? args[i][2..] : "";
            var hasValue = i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            var value = hasValue ? args[i + 1] : "";
            if (hasValue && name is not ("refuse" or "malformed" or "wrong-signature" or "repeated-key"))
            {
                i++;
            }

            switch (name)
            {
                case "port" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port is >= 0 and < 65536:
                    options = options with { Port = port };
                    break;
                case "key" when value != "":
                    options = options with { Key = value };
                    break;
                case "test-user" when value != "":
                    options = options with { TestUser = value };
                    break;
                case "test-user-name" when value != "":
                    options = options with { TestUserName = value };
                    break;
                case "token" when value != "":
                    options = options with { Token = value };
                    break;
                case "bucket" when value != "":
                    options = options with { Bucket = value };
                    break;
                case "dump" when value != "":
                    options = options with { DumpFolder = value };
                    break;
                case "config" when value != "":
                    options = options with { ConfigFile = value };
                    break;
                case "pictures" when value != "":
                    options = options with { PictureFolder = value };
                    break;
                default:
                    if (name == "" || !options.Switches.Set(name, value))
                    {
                        return (null, $"unknown option or bad value: {option}");
                    }

                    break;
            }
        }

        return OnlineSettings.IsUsableKey(options.Key) ? (options, null) : (null, "the envelope key must be 16 letters and digits");
    }

    /// <summary>Starts a server as the options say: the test user, the bucket, the pictures and the switches in place.</summary>
    public StandInServer Start()
    {
        var server = new StandInServer(Port, Key);
        server.Social.Users[TestUser] = TestUserName;
        if (Token != null)
        {
            server.Social.FixedTokens[TestUser] = Token;
        }

        server.Social.PictureFolder = PictureFolder;
        if (ConfigFile != null)
        {
            var config = File.ReadAllText(ConfigFile);
            if (System.Text.Json.Nodes.JsonNode.Parse(config) is not System.Text.Json.Nodes.JsonObject)
            {
                server.Dispose();
                throw new InvalidDataException($"{ConfigFile} holds no JSON object");
            }

            server.Config = config;
        }

        server.Objects.CreateBucket(Bucket);
        server.Switches.Refuse = Switches.Refuse;
        server.Switches.Status = Switches.Status;
        server.Switches.Delay = Switches.Delay;
        server.Switches.Malformed = Switches.Malformed;
        server.Switches.WrongSignature = Switches.WrongSignature;
        server.Switches.ClockOffsetSeconds = Switches.ClockOffsetSeconds;
        server.Switches.RepeatedKey = Switches.RepeatedKey;
        return server;
    }

    private static string Pick(string? given, string fallback) => string.IsNullOrWhiteSpace(given) ? fallback : given.Trim();
}

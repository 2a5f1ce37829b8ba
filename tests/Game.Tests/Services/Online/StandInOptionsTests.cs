/*
 * Checks how StandInOptions turns arguments and an environment lookup into either options or an
 * error, and that a server started from them carries their values.
 */
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class StandInOptionsTests
{
    /// <summary>
    /// Expected text is port, refuse, delay in milliseconds and key, so arguments without a port
    /// show 8787. An offset of 1e20 parses, while NaN is an error.
    /// </summary>
    [Theory]
    [InlineData("--port 9000 --refuse --delay-ms 50", null, "9000|True|50|Ab12Cd34Ef56Gh78")]
    [InlineData("--wrong-signature --status 502 --clock-offset -3600", "Zz99Yy88Xx77Ww66", "8787|False|0|Zz99Yy88Xx77Ww66")]
    [InlineData("--clock-offset 1e20 --repeated-key --refuse", null, "8787|True|0|Ab12Cd34Ef56Gh78")]
    [InlineData("--clock-offset NaN", null, "error")]
    [InlineData("--bogus", null, "error")]
    [InlineData("--port 70000", null, "error")]
    [InlineData("--key short", null, "error")]
    [InlineData("--status 42", null, "error")]
    public void The_command_line_and_the_environment_give_the_port_key_and_switches(string line, string? environmentKey, string expected)
    {
        var (options, error) = StandInOptions.Parse(line.Split(' '), name => name == "FARMSHOP_ENVELOPE_KEY" ? environmentKey : null);
        Assert.Equal(expected, options == null ? "error" : $"{options.Port}|{options.Switches.Refuse}|{options.Switches.Delay.TotalMilliseconds}|{options.Key}");
        // Exactly one of the two results is null, whichever way parsing goes.
        Assert.Equal(options == null, error != null);
    }

    [Fact]
    public void A_started_server_has_the_test_user_the_bucket_and_the_switches()
    {
        // Port 0 lets the server pick a free port, hence the check that the started server reports
        // another number.
        var (options, _) = StandInOptions.Parse(["--port", "0", "--test-user", "7", "--token", "t7", "--bucket", "b", "--malformed"], _ => null);
        using var server = options!.Start();
        Assert.NotEqual(0, server.Port);
        Assert.Equal("Ada Farmer", server.Social.Users["7"]);
        Assert.Equal("t7", server.Social.FixedTokens["7"]);
        Assert.NotNull(server.Objects.ToJson()["buckets"]!.AsArray().Single(b => b!.GetValue<string>() == "b"));
        Assert.True(server.Switches.Malformed);
    }
}

namespace FarmShop.Tools.StandIn;

/// <summary>
/// How the stand-in misbehaves on the game's requests (the envelopes, the account and Graph paths). Every switch is
/// off by default; the program takes them as options and "/standin/switches" changes them while it runs.
/// </summary>
public sealed class StandInSwitches
{
    /// <summary>Answers with a refusal: status code 1 (or "code":"1" on the reports).</summary>
    public bool Refuse { get; set; }

    /// <summary>Answers with this HTTP status and an empty body; 0 or 200 for the normal answer.</summary>
    public int Status { get; set; }

    /// <summary>Holds every answer back this long (past the game's time-out to test it).</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Answers with a body that is not JSON.</summary>
    public bool Malformed { get; set; }

    /// <summary>Takes every envelope's signature as wrong: status 400 and nothing decoded, as the real servers refuse it.</summary>
    public bool WrongSignature { get; set; }

    /// <summary>
    /// Seconds added to the stand-in's clock for the server time and the reply timestamps; any finite number, so that
    /// an absurd time (1e20 s) can be served as well as a clock a day off.
    /// </summary>
    public double ClockOffsetSeconds { get; set; }

    /// <summary>
    /// Answers with a first member written twice: inside the parameter configuration of "get_config", and in the
    /// whole body of every other envelope's answer. JSON that parses, but whose object no reader can use.
    /// </summary>
    public bool RepeatedKey { get; set; }

    /// <summary>Sets one switch by its option name; false for an unknown name or a value that does not read.</summary>
    public bool Set(string name, string value)
    {
        var on = value is "" or "1" or "true" or "on";
        switch (name)
        {
            case "refuse":
                Refuse = on;
                return true;
            case "malformed":
                Malformed = on;
                return true;
            case "wrong-signature":
                WrongSignature = on;
                return true;
            case "repeated-key":
                RepeatedKey = on;
                return true;
            case "status" when int.TryParse(value, out var status) && status is 0 or (>= 100 and < 600):
                Status = status;
                return true;
            case "delay-ms" when int.TryParse(value, out var ms) && ms >= 0:
                Delay = TimeSpan.FromMilliseconds(ms);
                return true;
            case "clock-offset" when double.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds):
                ClockOffsetSeconds = seconds;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The switches as a JSON object, for the listing.</summary>
    public System.Text.Json.Nodes.JsonObject ToJson() => new()
    {
        ["refuse"] = Refuse,
        ["status"] = Status,
        ["delay-ms"] = (long)Delay.TotalMilliseconds,
        ["malformed"] = Malformed,
        ["wrong-signature"] = WrongSignature,
        ["clock-offset"] = ClockOffsetSeconds,
        ["repeated-key"] = RepeatedKey,
    };
}

namespace FarmShop.Engine.Logging;

/// <summary>Texts that come from outside (a server's answer, a stored document) as a log line may hold them.</summary>
public static class LogText
{
    /// <summary>The most characters of an outside text that one line carries.</summary>
    public const int MaxQuoted = 512;

    /// <summary>
    /// <paramref name="text"/> as it is when it is short, else its first <see cref="MaxQuoted"/> characters and how
    /// many more there were: an answer of megabytes costs the log one short line, not its size.
    /// </summary>
    public static string Quote(string? text) =>
        text == null || text.Length <= MaxQuoted ? text ?? "" : $"{text[..MaxQuoted]}… ({text.Length - MaxQuoted} more characters)";
}

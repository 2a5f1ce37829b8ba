namespace FarmShop.Engine.Logging;

/// <summary>One debug-log line as a sink received it.</summary>
public sealed record LogLine(LogLevel Level, string Message, Exception? Error);

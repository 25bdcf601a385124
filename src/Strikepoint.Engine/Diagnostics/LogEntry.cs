namespace Strikepoint.Engine.Diagnostics;

/// <summary>One engine log line; <see cref="Exception"/> is set when a component's code threw.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

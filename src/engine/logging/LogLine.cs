/*
 * Carries one log entry as a value, with an empty trace by default.
 */
namespace Zorbanu.Engine;

public sealed record LogLine(LogLevel Level, string Text, string StackTrace = "");

namespace Zorbanu.Sandbox;

/// <summary>A refusal of something no sound client sends. It is also kept in <see cref="PracticeServer.Violations"/>.</summary>
public sealed class ViolationException(string message, int httpStatus = 400) : RefusalException(message, httpStatus);

namespace Zorbanu.Desktop;

/// <summary>The app cannot start. The message is the one line that tells the player why.</summary>
public sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));

namespace Hashyard.Desktop;

/// <summary>The game cannot start, for a reason the player can mend. The message is all they are shown.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));

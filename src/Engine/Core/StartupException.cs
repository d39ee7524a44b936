namespace Velmora.Engine;

/// <summary>The game cannot start. The message is one sentence, fit to show to the player as it stands.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);

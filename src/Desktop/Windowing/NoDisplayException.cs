namespace Velmora.Desktop.Windowing;

/// <summary>This computer cannot show the game. The message is one sentence for the player.</summary>
sealed class NoDisplayException(string message) : Exception(message);

namespace Velmora.Playtest;

/// <summary>A command could not be carried out, or the game logged an error meanwhile.</summary>
sealed class PlaytestException(string message) : Exception(message);

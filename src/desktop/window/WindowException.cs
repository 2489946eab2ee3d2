namespace Dov.Desktop;

/// <summary>This machine cannot show the game. The message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

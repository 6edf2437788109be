namespace Gantrix.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message.ReplaceLineEndings(" "));

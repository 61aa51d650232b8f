namespace DosBandos.Desktop.Window;

/// <summary>The machine can't show the game. The message is one sentence, for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

namespace DosBandos.Lab;

/// <summary>The Lab was asked for something that can't be done. The message says why, in one line.</summary>
public sealed class LabException(string message) : Exception(message);

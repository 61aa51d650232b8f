namespace DosBandos.Lab.Pictures;

/// <summary>How well a battle was drawn.</summary>
/// <param name="FpsLow">The first percentile.</param>
/// <param name="GameSpeed">1 is real time.</param>
/// <param name="DrawCalls">Of the frame that took most.</param>
/// <param name="Triangles">Of the frame that took most.</param>
public sealed record FrameReport(double FpsMedian, double FpsLow, double GameSpeed, int DrawCalls, int Triangles, long PeakMiB);

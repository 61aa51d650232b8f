namespace DosBandos.Desktop.Rendering;

/// <summary>What one frame cost.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>Counts one draw call.</summary>
    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void Reset() => DrawCalls = Triangles = 0;
}

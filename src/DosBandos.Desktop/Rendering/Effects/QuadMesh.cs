/*
 * Keeps a fixed index buffer and a corner buffer that each Draw fills anew before drawing all
 * quads in the order given. The GL context must be current for every call, Dispose included.
 */
using DosBandos.Desktop.Rendering.Scene;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>Draws a list of quads in one call, corner by corner.</summary>
sealed unsafe class QuadMesh : IDisposable
{
    /// <summary>
    /// Corners run in a zigzag: 0 and 1 share one edge, 2 and 3 the opposite one.
    /// </summary>
    static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];

    readonly GL gl;
    readonly uint layout;
    readonly uint corners;
    readonly uint indices;

    /// <summary>
    /// Capacity bounds what Draw may be given, and 16384 quads are the most that 16-bit indices can
    /// address.
    /// </summary>
    public QuadMesh(GL gl, int capacity)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        corners = gl.GenBuffer();
        // These widths add up to the fifteen floats of a Corner, in its field order, so both must
        // change together.
        gl.Attributes(corners, firstLocation: 0, perInstance: false, 4, 4, 4, 3);
        // Entry 7 is the second index of the second quad: 4 + 1 = 5.
        indices = gl.NewBuffer<ushort>(
            BufferTargetARB.ElementArrayBuffer, [.. Enumerable.Range(0, capacity * 6).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))]);
        gl.BindVertexArray(0);
    }

    public void Draw(Frame frame, ReadOnlySpan<EffectQuad> quads)
    {
        if (quads.IsEmpty && frame.WarmingUp)
        {
            // One unseen quad in the middle of the picture, so that the driver finishes the shader now.
            Vector3 middle = frame.View.Eye + frame.View.Forward * 2;
            EffectQuad blank = default;
            (blank[0].Position, blank[1].Position) = (middle, middle + frame.View.Right * 0.1f);
            blank[2].Position = blank[3].Position = middle + frame.View.Up * 0.1f;
            Draw(frame, new ReadOnlySpan<EffectQuad>(in blank));
        }
        else if (!quads.IsEmpty)
        {
            gl.BindVertexArray(layout);
            gl.Stream(corners, quads);
            gl.DrawElements(PrimitiveType.Triangles, (uint)quads.Length * 6, DrawElementsType.UnsignedShort, null);
            frame.Stats.Count(quads.Length * 2);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(corners);
        gl.DeleteBuffer(indices);
    }
}

using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>The chores of feeding vertices to OpenGL.</summary>
public static unsafe class GlBuffers
{
    public static uint NewBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Gives a buffer new contents, for one draw.</summary>
    public static void Stream<T>(this GL gl, uint buffer, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, contents, BufferUsageARB.StreamDraw);
    }

    /// <summary>Tells the bound vertex array that a buffer holds attributes of so many floats each, packed in a row.</summary>
    public static void Attributes(this GL gl, uint buffer, uint firstLocation, bool perInstance, params ReadOnlySpan<int> floats)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        int stride = 0;
        foreach (int count in floats)
        {
            stride += count * sizeof(float);
        }

        int offset = 0;
        uint location = firstLocation;
        foreach (int count in floats)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += count * sizeof(float);
        }
    }
}

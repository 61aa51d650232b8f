using System.Runtime.InteropServices;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>The joints of everything animated in a picture, in one buffer that the vertex shader looks them up in.</summary>
sealed class JointPalette(GL gl) : IDisposable
{
    readonly uint buffer = gl.GenBuffer();
    readonly uint texture = gl.GenTexture();
    readonly List<PoseRows> joints = [];

    public void Reserve(int count) => joints.EnsureCapacity(count + 1);

    public void Clear()
    {
        // Never empty: a buffer texture needs something to stand on.
        joints.Clear();
        joints.Add(default);
    }

    /// <returns>The place of the animator's first joint.</returns>
    public int Add(Animator animator, float time)
    {
        int first = joints.Count;
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[animator.Rig.Joints.Length];
        animator.Sample(time, matrices);
        foreach (ref readonly Matrix4x4 matrix in matrices)
        {
            joints.Add(PoseRows.Of(matrix));
        }

        return first;
    }

    public void Upload()
    {
        gl.Stream<PoseRows>(buffer, CollectionsMarshal.AsSpan(joints));
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Joints);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
    }

    public void Dispose()
    {
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(buffer);
    }
}

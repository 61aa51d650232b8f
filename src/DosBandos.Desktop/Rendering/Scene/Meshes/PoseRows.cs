using System.Runtime.InteropServices;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>A matrix without its constant part: each row gives one coordinate of a point.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct PoseRows(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Vector3 Position => new(X.W, Y.W, Z.W);

    public static PoseRows Of(in Matrix4x4 matrix)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(matrix);
        return new PoseRows(rows.X, rows.Y, rows.Z);
    }

    public PoseRows MovedTo(Vector3 position) =>
        new(X.WithElement(3, position.X), Y.WithElement(3, position.Y), Z.WithElement(3, position.Z));

    /// <summary>Scaled about its own origin.</summary>
    public PoseRows Scaled(float factor)
    {
        var scale = new Vector4(factor, factor, factor, 1);
        return new PoseRows(X * scale, Y * scale, Z * scale);
    }
}

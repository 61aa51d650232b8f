using System.Runtime.InteropServices;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>One copy of a mesh, as mesh.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Instance(PoseRows Pose, Vector4 Tint, Vector2 UvOffset, float FirstJoint);

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>The uniforms that all scene shaders share, laid out as in frame.glsl. Lights are linear; sky colours are the screen's.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct FrameBlock
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector3 Eye;
    public float Time;
    public Vector3 EyeRight;
    public float HalfWidth;
    public Vector3 EyeUp;
    public float HalfHeight;
    public Vector3 EyeForward;
    public float ShadowTexel;
    public Vector3 ToSun;
    public float ShadowStep;
    public Vector3 Sunlight;
    public float FogStart;
    public Vector3 SkyLight;
    public float FogRate;
    public Vector3 GroundLight;
    public float CloudCover;
    public Vector4 Zenith;
    public Vector4 Horizon;

    /// <summary>The halo round the sun and, in w, the brightness of its disc.</summary>
    public Vector4 SunGlow;

    public Vector4 CloudColor;
    public InlineArray3<Vector4> LampPlace;
    public InlineArray3<Vector4> LampLight;
}

using System.Runtime.CompilerServices;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>The four corners of a particle or a length of trail, laid out as particle.glsl takes them.</summary>
[InlineArray(4)]
public struct EffectQuad
{
    Corner first;

    /// <param name="Clearance">0 at the ground, and 1 where it is high enough to be fully seen.</param>
    /// <param name="ToSun">Where the sun is, along the drawing's own axes.</param>
    /// <param name="Sunny">From -1 to 1: how far the middle of the drawing faces the sun.</param>
    /// <param name="Matter">1 for what is lit and hides things, 0 for what shines.</param>
    public record struct Corner(
        Vector3 Position, float Clearance, Vector2 Uv, Vector2 ToSun, Vector4 Color, float Heat, float Sunny, float Matter);
}

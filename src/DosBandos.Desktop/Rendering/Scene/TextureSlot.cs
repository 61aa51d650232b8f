namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>The texture units. A shader's sampler of the same name (<c>colorMap</c>, <c>noiseMap</c>…) is tied to each.</summary>
public enum TextureSlot
{
    ColorMap,
    NoiseMap,
    GrainMap,
    ShadowMap,
    HeightMap,
    Joints,
    MirrorMap,
}

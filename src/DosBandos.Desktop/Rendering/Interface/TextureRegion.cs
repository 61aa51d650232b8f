namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>A rectangle of a texture, by the texture coordinates of two corners.</summary>
readonly record struct TextureRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight);

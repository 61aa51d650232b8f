namespace DosBandos.Platform.Visuals;

/// <summary>Discs of glare along the line from a light (at 0) through the middle of the screen (at 1). Sizes are in screen heights.</summary>
public sealed record LensFlare((float At, float Size, Color Color)[] Ghosts);

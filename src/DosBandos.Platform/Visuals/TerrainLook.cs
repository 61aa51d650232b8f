namespace DosBandos.Platform.Visuals;

/// <param name="ColorMap">Stretched once over the square: u along x, v along z.</param>
/// <param name="Foliage">Trees, bushes and stones that nothing collides with.</param>
public sealed record TerrainLook(Texture ColorMap, Planting[] Foliage);

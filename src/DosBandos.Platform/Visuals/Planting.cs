namespace DosBandos.Platform.Visuals;

/// <summary>Many copies of one model, placed from a terrain's low corner.</summary>
public sealed record Planting(Model Model, (Vector3 Position, float Heading, float Scale, Color Tint)[] Copies);

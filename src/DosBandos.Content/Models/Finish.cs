using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models;

/// <summary>What a surface is covered with. Any colour will do as one.</summary>
public readonly record struct Finish(Color Color, float Paint = 0, float Glow = 0)
{
    public static implicit operator Finish(Color color) => new(color);

    /// <summary>Lighter or darker.</summary>
    public static Finish operator *(Finish finish, float factor) => finish with { Color = finish.Color * factor };

    /// <summary>The material's own paint or camouflage.</summary>
    public static Finish Painted(float shade = 1) => new(Color.White * shade, Paint: 1);

    public static Finish Lamp(Color color) => new(color, Glow: 1);
}

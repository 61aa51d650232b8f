using DosBandos.Content.Battlefields.Ground;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Furniture;

/// <summary>A sheet of white water draped over a slope, whose streaks run downhill.</summary>
sealed class Cascade : Behaviour
{
    const int Columns = 5;
    const int Rows = 24;
    const float RepeatsPerSecond = 0.45f;

    static readonly Material Foam = new()
    {
        Blending = Blending.Translucent,
        Texture = Texture.Paint(64, 128, (u, v) => Color.Lerp(
            Color.Hex(0x7fb5c2, 0.85f), Color.White, Noise.Ramp(Noise.Rough(u * Landscape.Period, v * Landscape.Period, 1), -0.5f, 0.3f))),
    };

    /// <param name="size">Its width, and how far north of its foot it begins.</param>
    /// <param name="groundAt">The height of the ground at an (x, z) from its foot.</param>
    public static MeshRenderer NewRenderer(Vector2 size, Func<float, float, float> groundAt)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < Rows * Columns; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            (float u, float v) = (column / (Columns - 1f), row / (Rows - 1f));
            (float x, float z) = ((u - 0.5f) * size.X * (1.2f - v * 0.8f) + MathF.Sin(v * 7) * v * 1.5f, v * size.Y);
            bool edge = column is 0 or Columns - 1 || row is 0 or Rows - 1;
            var place = new Vector3(x, MathF.Max(groundAt(x, z), 0) + 0.7f, z);
            vertices.Add(new Vertex(place, Geometry.Up, Color.White with { A = edge ? 0 : 1 }, new Vector2(x / 14, (z + place.Y) / 60)));
            if (row > 0 && column > 0)
            {
                indices.AddRange(i, i - Columns, i - Columns - 1, i, i - Columns - 1, i - 1);
            }
        }

        return new MeshRenderer(new Model(new Mesh([.. vertices], [.. indices])), Foam) { CastsShadow = false };
    }

    protected override void Step() => Owner.Get<MeshRenderer>().TextureOffset = new Vector2(0, World.Clock.Now * RepeatsPerSecond % 1);
}

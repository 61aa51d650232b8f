using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Scenery;

/// <summary>What buildings and scenery are made of.</summary>
static class Stuff
{
    public static readonly Finish Concrete = Color.Hex(0xb3afa4);
    public static readonly Finish Brick = Color.Hex(0x9c6248);
    public static readonly Finish Plaster = Color.Hex(0xe6dcc4);
    public static readonly Finish Sheeting = Color.Hex(0x7d868a);
    public static readonly Finish Olive = Color.Hex(0x6b7258);
    public static readonly Finish Iron = Color.Hex(0x41454a);
    public static readonly Finish Pane = Color.Hex(0x3d6478);
    public static readonly Finish Wood = Color.Hex(0x7a5a3a);
    public static readonly Finish White = Color.Hex(0xeeeee8);
    public static readonly Finish Yellow = Color.Hex(0xe2ae2c);
    public static readonly Finish Rust = Color.Hex(0xb0492f);
    public static readonly Finish Gloom = Color.Hex(0x1c1d20);
    public static readonly Finish Lamplight = Finish.Lamp(Color.Hex(0xf2cf85));

    /// <summary>The distances at which a building is drawn finely, and at all.</summary>
    public static readonly float[] NearAndFar = [300, float.PositiveInfinity];

    /// <summary>A box that stands on a point.</summary>
    public static MeshBuilder Block(this MeshBuilder m, Vector3 foot, Vector3 size) => m.TaperedBox(foot, size, new(size.X, size.Z));

    /// <summary>An upright drum, or a profile of (radius, height) turned about the vertical.</summary>
    public static MeshBuilder Turned(this MeshBuilder m, Vector3 foot, int sides, params Vector2[] profile) =>
        m.Lathe(foot, Vector3.UnitY, m.IsFine ? sides : Math.Max(sides * 2 / 3, 3), profile);

    /// <summary>A row of panes, centred on the origin, on the wall at a z. They are left out from afar.</summary>
    public static MeshBuilder Windows(this MeshBuilder m, float z, float y, int count, float spacing, Vector2 size)
    {
        for (int i = 0; m.IsFine && i < count; i++)
        {
            m.Panel(z, new((i - (count - 1) / 2f) * spacing, y), size);
        }

        return m;
    }

    /// <summary>A rectangle just proud of the wall at a z, facing away from the origin.</summary>
    public static MeshBuilder Panel(this MeshBuilder m, float z, Vector2 centre, Vector2 size) =>
        m.Face(new(0, 0, z), Outline.Rectangle(size.X, size.Y, centre).AtZ(z + MathF.Sign(z) * 0.08f));
}

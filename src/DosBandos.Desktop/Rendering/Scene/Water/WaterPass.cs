/*
 * Draws the waters in sight as grids through the "water" shader, coloured by their depth charts.
 * Prepare makes the charts. BeginReflection picks at most one water and starts its mirror picture,
 * and Draw then shows that picture on that water alone. The fields mirror and mirrored carry the
 * choice from one to the other, so BeginReflection has to come before Draw in a frame.
 */
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene.Water;

/// <summary>Draws ponds, ice and the sea, over the ground that shows through them.</summary>
sealed class WaterPass(GL gl) : IDisposable
{
    // Low enough that the drawn surface stays close to the level one that the rules go by.
    const float SwellHeight = 0.28f;

    const int SeaQuads = 48;
    const int PondQuads = 8;

    /// <summary>
    /// The index is a sum of bits: 1 for fine, 2 for mirroring, 4 for frozen. Index 5 is thus FINE
    /// and FROZEN, with the lower mirror floor. Draw adds up the same bits, so the two must change
    /// together.
    /// </summary>
    static readonly string[] Variants = [.. Enumerable.Range(0, 8).Select(features => string.Join(
        ' ',
        $"DEEPEST={DepthChart.Deepest}.0",
        (features & 1) == 0 ? "" : "FINE",
        (features & 2) == 0 ? "MIRROR_FLOOR=0.07" : "MIRROR MIRROR_FLOOR=0.2",
        (features & 4) == 0 ? "" : "FROZEN"))];

    readonly GpuCache<WaterSurface, DepthChart> charts = new(water => new DepthChart(gl, water));
    readonly GridMesh pond = new(gl, PondQuads, line => 2f * line / PondQuads - 1);

    // The sea follows the eye, and its quads are smallest there.
    readonly GridMesh sea = new(gl, SeaQuads, line => (2f * line / SeaQuads - 1) * MathF.Abs(2f * line / SeaQuads - 1));

    RenderTarget? mirror;
    WaterSurface? mirrored;

    /// <summary>The sea that a point is under, if any.</summary>
    public static WaterSurface? Over(World world, Vector3 point)
    {
        // Ponds have a size and are passed over. A point exactly at sea level isn't under it.
        foreach (WaterSurface water in world.All<WaterSurface>())
        {
            if (water.Size is null && water.Owner.IsLive && point.Y < water.Owner.Position.Y)
            {
                return water;
            }
        }

        return null;
    }

    public void Prepare(World world)
    {
        // The lookups below mark charts as used and make the missing ones, so what is unmarked at
        // the end belongs to a water that has left the world.
        charts.ForgetUses();
        foreach (WaterSurface water in world.All<WaterSurface>())
        {
            _ = charts[water];
        }

        charts.FreeUnused();
        mirrored = null;
    }

    /// <summary>If water in sight mirrors the scene, starts its reflection and gives the view to draw that from.</summary>
    public View? BeginReflection(Frame frame, in View view)
    {
        // Otherwise an earlier choice would stand when no water qualifies now.
        mirrored = null;
        foreach (WaterSurface water in frame.World.All<WaterSurface>())
        {
            float height = water.Owner.Position.Y;
            // The first water that qualifies wins. An eye level with the surface or below it gets
            // no reflection.
            if (water.Reflective && view.Eye.Y > height && IsInSight(frame, view, water))
            {
                mirrored = water;
                RenderTarget.DrawTo(ref mirror, gl, water.ReflectionSize, water.ReflectionSize * 9 / 16, samples: 1);
                gl.ClearColor(0, 0, 0, 0);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                return view.MirroredAt(height);
            }
        }

        return null;
    }

    public void Draw(Frame frame)
    {
        foreach (WaterSurface water in frame.World.All<WaterSurface>())
        {
            if (IsInSight(frame, frame.View, water))
            {
                Draw(frame, water);
            }
        }
    }

    public void Dispose()
    {
        charts.Dispose();
        pond.Dispose();
        sea.Dispose();
        mirror?.Dispose();
    }

    static bool IsInSight(Frame frame, in View view, WaterSurface water)
    {
        // The sea has no bounds to test, and while warming up, live ponds count as in sight
        // wherever they are.
        if (water.Size is not { } size || frame.WarmingUp)
        {
            return water.Owner.IsLive;
        }

        var half = new Vector3(size.X / 2, 0, size.Y / 2);
        return water.Owner.IsLive && view.Sees(water.Owner.Position - half, water.Owner.Position + half);
    }

    void Draw(Frame frame, WaterSurface water)
    {
        bool isSea = water.Size is null;
        bool fine = water.HighQuality || water.Reflective;
        ShaderProgram program = frame.Use("water", Variants[(fine ? 1 : 0) + (water == mirrored ? 2 : 0) + (water.Frozen ? 4 : 0)]);
        if (water == mirrored)
        {
            mirror!.BindPicture(TextureSlot.MirrorMap);
        }

        charts[water].Bind(program);
        program.Set("centre", isSea ? frame.View.Eye with { Y = water.Owner.Position.Y } : water.Owner.Position);
        // The grids run from -1 to 1, and this scales them. Half of a null size is null, which
        // gives the sea the view's reach instead.
        program.Set("halfSize", water.Size / 2 ?? new Vector2(frame.View.Reach));
        program.Set("swell", water.Waves ? SwellHeight : 0);
        program.Set("surf", isSea ? 1 : 0.15f);
        program.Set("shallow", water.Shallow.Rgb);
        program.Set("deep", water.Deep.Rgb);
        (isSea ? sea : pond).Draw(frame.Stats);
    }
}

/*
 * Draws each terrain as many instanced copies of one square grid, with the places of the copies
 * chosen anew for each view by the terrain's patch tree. Prepare collects the world's terrains and
 * uploads their heights and colours, so it has to run before LightFrom and Draw, which work only
 * on what it found. Draw then selects patches terrain by terrain into one reused list and streams
 * them to a buffer that the grid reads once per copy. The static lookups need none of this and ask
 * the world directly.
 */
using System.Runtime.InteropServices;
using DosBandos.Platform.Scenes;
using Silk.NET.OpenGL;
using Texture = DosBandos.Platform.Visuals.Texture;

namespace DosBandos.Desktop.Rendering.Scene.Ground;

/// <summary>Draws the ground: one call for each terrain in sight.</summary>
sealed class TerrainPass : IDisposable
{
    // The tile under the main terrain is lowered well past this.
    const float SunkBelow = -100;

    // From higher up than this, the finest grain is smaller than a pixel.
    const float GrainHeight = 45;

    /// <summary>
    /// The shader gets the same morph start that PatchTree uses, so the two can't drift apart.
    /// Invariant formatting matters: a culture with decimal commas would write a number that GLSL
    /// can't read.
    /// </summary>
    static readonly string Plain = FormattableString.Invariant($"MORPH_START={PatchTree.MorphStart}");
    static readonly string Grained = Plain + " GRAIN";

    readonly GL gl;
    readonly GridMesh patch;
    readonly GpuTexture grain;
    readonly uint placings;
    readonly List<Vector4> patches = new(1024);
    readonly GpuCache<(HeightField Heights, Texture Colors), GpuTerrain> uploaded;
    (Terrain Terrain, GpuTerrain Copy)[] terrains = [];

    public TerrainPass(GL gl)
    {
        this.gl = gl;
        uploaded = new(key => new GpuTerrain(gl, key.Heights, key.Colors));
        patch = new GridMesh(gl, PatchTree.PatchQuads, line => line);
        grain = GpuTexture.Of(gl, GroundGrain.Paint());
        placings = gl.GenBuffer();
        // OpenGL records attributes in the vertex array that is bound at the time, so this has to
        // follow the making of the grid, with no other vertex array bound in between.
        gl.Attributes(placings, 1, perInstance: true, 4);
    }

    public static bool IsShown(Terrain terrain) => terrain.Owner.IsLive && terrain.Owner.Position.Y > SunkBelow;

    /// <summary>The highest terrain that is shown at a point, if there is any.</summary>
    public static Terrain? Under(World world, Vector3 point)
    {
        Terrain? found = null;
        foreach (Terrain terrain in world.All<Terrain>())
        {
            // Scaled so that the tile spans 0 to 1 in X and Z, both rims included; Y takes no part
            // in the test. In a tile of size 200 that stands at X 400, a point at X 500 gives 0.5.
            Vector3 inside = (point - terrain.Owner.Position) / terrain.Heights.Size;
            if (inside is { X: >= 0 and <= 1, Z: >= 0 and <= 1 } && IsShown(terrain)
                && (found is null || terrain.SampleHeight(point) > found.SampleHeight(point)))
            {
                found = terrain;
            }
        }

        return found;
    }

    /// <summary>
    /// Sampled heights are relative to the terrain's owner, so its Y is added. Where no shown
    /// terrain lies under the point, the answer is 0.
    /// </summary>
    public static float HeightUnder(World world, Vector3 point) =>
        Under(world, point) is { } terrain ? terrain.Owner.Position.Y + terrain.SampleHeight(point) : 0;

    public void Prepare(World world)
    {
        // The order matters: uses are forgotten, the lookups below mark what is still wanted, and
        // only then is the rest freed.
        uploaded.ForgetUses();
        terrains = [.. world.All<Terrain>().ToArray().Select(terrain => (terrain, uploaded[(terrain.Heights, terrain.Look.ColorMap)]))];
        uploaded.FreeUnused();
    }

    public void LightFrom(Vector3 toSun)
    {
        // Goes through the uploaded copies and not the terrains, so a copy that several terrains
        // share is lit once.
        foreach (GpuTerrain terrain in uploaded.Values)
        {
            terrain.LightFrom(toSun);
        }
    }

    /// <param name="eyeHeight">Above the ground.</param>
    public void Draw(Frame frame, float eyeHeight)
    {
        // Finer detail and a closer zoom keep the grain visible from higher up: at detail 1 and
        // zoom 2 it lasts to a height of 90.
        bool grained = eyeHeight < GrainHeight * frame.Quality.Detail * frame.View.Zoom;
        Draw(frame, grained ? Grained : Plain);
        if (frame.WarmingUp)
        {
            // Hidden by the depth of what was just drawn.
            Draw(frame, grained ? Plain : Grained);
        }
    }

    public void Dispose()
    {
        uploaded.Dispose();
        patch.Dispose();
        grain.Dispose();
        gl.DeleteBuffer(placings);
    }

    void Draw(Frame frame, string variant)
    {
        ShaderProgram program = frame.Use("terrain", variant);
        grain.Bind(TextureSlot.GrainMap);
        foreach ((Terrain terrain, GpuTerrain copy) in terrains)
        {
            patches.Clear();
            // Asked at each draw, since a terrain may be lowered or die after Prepare. A hidden
            // one leaves the list empty and is passed over below.
            if (IsShown(terrain))
            {
                copy.Patches.Select(frame.View, terrain.Owner.Position, frame.Quality.Detail, patches);
            }

            if (patches.Count > 0)
            {
                copy.Bind(program);
                program.Set("origin", terrain.Owner.Position);
                gl.Stream<Vector4>(placings, CollectionsMarshal.AsSpan(patches));
                patch.Draw(frame.Stats, patches.Count);
            }
        }
    }
}

using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>Turns the world's sky, sun, fog and lamps into the values that the shaders light by.</summary>
static class Lighting
{
    const float SunStrength = 1.8f;
    const float FogColorShare = 0.22f;
    const float UnderwaterSight = 130;
    const float FogCeiling = 40;
    const float ReachPerHeight = 3;

    // How far the tiles that follow the camera are sure to reach.
    const float GroundRadius = 950;

    // A thin veil lies over the middle distance, well before the fog proper.
    const float VeilStart = 0.35f;

    static readonly Sky PlainSky =
        new(Color.Hex(0x4F8FD6), Color.Hex(0xC4DDEE), Color.Hex(0xFFF2DD), Color.Hex(0x8798B4), Color.White, CloudCover: 0);

    static readonly Vector3 Bounce = new(0.11f, 0.1f, 0.075f);
    static readonly Vector3 NoonToSun = Vector3.Normalize(new Vector3(-1, 1.4f, -1));

    public static Light? SunOf(World world)
    {
        foreach (Light light in world.All<Light>())
        {
            if (light.IsSun && light.Owner.IsLive)
            {
                return light;
            }
        }

        return null;
    }

    public static Vector3 ToSun(World world)
    {
        Vector3 toSun = SunOf(world) is { } sun ? -sun.Owner.Forward : NoonToSun;

        // Lower than this, shadows would outrun their map.
        const float LowestSun = 12;
        Sky sky = world.Atmosphere.Sky ?? PlainSky;
        float elevation = MathF.Max(Geometry.ElevationOf(toSun) * sky.SunHeight, LowestSun);
        return Vector3.Transform(Geometry.Forward, Geometry.Euler(-elevation, Geometry.HeadingOf(toSun) + sky.SunSwing, 0));
    }

    /// <summary>The level distance at which the fog hides everything.</summary>
    /// <param name="submergedIn">The water that the eye is under, if any.</param>
    public static float Reach(World world, Camera camera, float eyeHeight, WaterSurface? submergedIn)
    {
        // The fog lies low. From high above it the eye sees farther, or half of an air view would be nothing else.
        float asked = MathF.Min(camera.FarPlane, world.Atmosphere.FogEnd);
        float fromAbove = MathF.Min(asked + MathF.Max(eyeHeight - FogCeiling, 0) * ReachPerHeight, GroundRadius);
        return submergedIn is null ? MathF.Max(asked, fromAbove) : UnderwaterSight;
    }

    public static void Fill(Frame frame, in View view, WaterSurface? submergedIn)
    {
        ref FrameBlock block = ref frame.Block;
        Atmosphere air = frame.World.Atmosphere;
        Sky sky = air.Sky ?? PlainSky;
        Light? sun = SunOf(frame.World);
        float intensity = MathF.Max(sun?.Intensity ?? 1, 0);
        Vector3 tint = Vector3.Max(air.SkyTint.Rgb * 2, Vector3.Zero);

        block.ToSun = ToSun(frame.World);
        block.Sunlight = Linear(sky.Sunlight) * Linear(sun?.Color ?? Color.White) * (intensity * SunStrength);
        block.SkyLight = Linear(sky.Ambient) * air.AmbientIntensity * Vector3.Min(tint, Vector3.SquareRoot(Vector3.SquareRoot(tint)));
        block.GroundLight = block.SkyLight * 0.45f + block.Sunlight * Bounce;
        block.Zenith = Tinted(sky.Zenith, tint);
        block.Horizon = Tinted(Color.Lerp(sky.Horizon, air.FogColor, FogColorShare), tint);
        block.CloudColor = Tinted(sky.Clouds, tint);
        block.CloudCover = sky.CloudCover;
        block.SunGlow = new Vector4(sky.Halo.Rgb, 1) * MathF.Min(intensity, 1.5f);
        block.FogStart = MathF.Min(air.FogStart / air.FogEnd, 0.75f) * view.Reach * VeilStart;
        if (submergedIn is not null)
        {
            Vector3 daylight = Vector3.SquareRoot(Vector3.Min(block.SkyLight * 2.5f, Vector3.One));
            Vector3 murk = Color.Lerp(submergedIn.Deep, submergedIn.Shallow, 0.45f).Rgb * daylight;
            block.Zenith = block.Horizon = block.CloudColor = new Vector4(murk, 1);
            block.SunGlow = Vector4.Zero;
            block.FogStart = -0.7f * view.Reach;
        }

        block.FogRate = 1 / (view.Reach - block.FogStart);
        ChooseLamps(frame, view);
    }

    static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    /// <summary>Under 1 a tint darkens; over 1 it burns towards white, the brightest colours first.</summary>
    static Vector4 Tinted(Color color, Vector3 tint)
    {
        Vector4 tinted = Vector4.One;
        for (int i = 0; i < 3; i++)
        {
            float channel = MathF.Min(color.Rgb[i], 1);
            tinted[i] = tint[i] <= 1 ? channel * tint[i] : 1 - MathF.Pow(1 - channel, tint[i]);
        }

        return tinted;
    }

    /// <summary>Keeps the lamps that light most of the picture, best first.</summary>
    static void ChooseLamps(Frame frame, in View view)
    {
        Span<Vector4> places = frame.Block.LampPlace;
        Span<Vector4> lights = frame.Block.LampLight;
        lights.Clear();
        foreach (Light lamp in frame.World.All<Light>())
        {
            if (lamp.IsSun || !lamp.Owner.IsLive || lamp.Intensity <= 0)
            {
                continue;
            }

            Vector3 position = lamp.Owner.BlendedMatrix(frame.Blend).Translation;
            if (!view.Sees(position, lamp.Range))
            {
                continue;
            }

            // The eye adapts: an atomic blast is thirty times a muzzle flash, and must still leave the ground to be seen.
            float strength = 1.5f * MathF.Min(lamp.Intensity, MathF.Cbrt(lamp.Intensity));
            float worth = strength * lamp.Range / (lamp.Range + Vector3.Distance(position, view.Eye));
            var place = new Vector4(position, 1 / (lamp.Range * lamp.Range));
            var light = new Vector4(Linear(lamp.Color) * strength, worth);
            for (int i = 0; i < lights.Length; i++)
            {
                if (light.W > lights[i].W)
                {
                    (lights[i], light) = (light, lights[i]);
                    (places[i], place) = (place, places[i]);
                }
            }
        }
    }
}

using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Weather;

/// <summary>The two skies, and the flare that the sun makes in each.</summary>
public static class Skies
{
    public static Sky SkyboxAzul { get; } = new(
        Zenith: Color.Hex(0x2F73CC), Horizon: Color.Hex(0xC0D9E9), Sunlight: Color.Hex(0xFFF0D4), Ambient: Color.Hex(0x7893BA),
        Clouds: Color.Hex(0xFFFDF8), CloudCover: 0.45f)
    {
        Halo = Color.Hex(0x382A14),
        SunHeight = 0.8f,
        SunSwing = 32,
    };

    /// <summary>Its ambient colour is dim because a sunset battle multiplies it by five.</summary>
    public static Sky SkyboxAtardecer { get; } = new(
        Zenith: Color.Hex(0x2A2C52), Horizon: Color.Hex(0xD8824E), Sunlight: Color.Hex(0xFAC080), Ambient: Color.Hex(0x303649),
        Clouds: Color.Hex(0xF29A62), CloudCover: 0.55f)
    {
        Halo = Color.Hex(0x8C6420),
        SunHeight = 0.45f,
        SunSwing = 55,
    };

    /// <summary>A zoom lens by day: a white glare, and a row of coloured ghosts.</summary>
    public static LensFlare Flare50mmZoom { get; } = new(
    [
        (At: 0.00f, Size: 0.70f, Color.Hex(0xFFF4DC, 0.40f)),
        (At: 0.45f, Size: 0.05f, Color.Hex(0xFFD890, 0.07f)),
        (At: 0.70f, Size: 0.11f, Color.Hex(0x90FFB0, 0.04f)),
        (At: 1.20f, Size: 0.04f, Color.Hex(0xB0C8FF, 0.09f)),
        (At: 1.45f, Size: 0.16f, Color.Hex(0xC090FF, 0.045f)),
        (At: 1.90f, Size: 0.30f, Color.Hex(0x80C0FF, 0.035f)),
    ]);

    /// <summary>The low sun: a wide amber glare, and little else.</summary>
    public static LensFlare FlareSun { get; } = new(
    [
        (At: 0.00f, Size: 1.10f, Color.Hex(0xFFA850, 0.65f)),
        (At: 0.60f, Size: 0.07f, Color.Hex(0xFF9040, 0.12f)),
        (At: 1.50f, Size: 0.20f, Color.Hex(0xFF6030, 0.08f)),
    ]);
}

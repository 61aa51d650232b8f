/*
 * Sets the sky, fog, ambient light and sun from the mission's climate, overwriting what an earlier
 * battle left in them. Aplicar needs a loaded battlefield, since the sun belongs to it.
 */
namespace DosBandos.Game.Controller;

/// <summary>The sky and the sun that a battle starts with.</summary>
public static class Cielo
{
    public const float GrisNeutro = 0.5f;

    public static readonly Color SkyBoxOriginalColor = new(0.5f, 0.5f, 0.5f, 0);

    static readonly Clima Dia = new(Ambiente: 1.11f, Niebla: new(0.832f, 0.922f, 0.957f), AnguloDelSol: 45, Destello: 2);
    static readonly Clima Atardecer = new(Ambiente: 5, Niebla: new(0.055f, 0.063f, 0.063f), AnguloDelSol: 48.6f, Destello: 0.53f);

    /// <summary>
    /// The level fills all four channels, unlike SkyBoxOriginalColor, whose last one is 0.
    /// </summary>
    public static Color Gris(float nivel) => new(nivel, nivel, nivel, nivel);

    public static void Aplicar(ClasePrincipal principal)
    {
        Climatologia climatologia = principal.Mision.Climatologia;
        // Any climate but Atardecer takes the daytime numbers, while the skybox and the flare are
        // still looked up by the actual climate.
        Clima clima = climatologia == Climatologia.Atardecer ? Atardecer : Dia;

        Atmosphere aire = principal.World.Atmosphere;
        aire.Sky = principal.Recursos.Skybox(climatologia);
        aire.SkyTint = SkyBoxOriginalColor;
        aire.AmbientIntensity = clima.Ambiente;
        aire.FogColor = clima.Niebla;

        Light sol = principal.Campo.LuzDireccional;
        sol.Owner.Rotation = Geometry.Euler(clima.AnguloDelSol, clima.AnguloDelSol, 0);
        // Set outright, so no brightness left from a previous battle carries over.
        sol.Intensity = 1;
        sol.Flare = principal.Recursos.Flare(climatologia);
        sol.FlareBrightness = clima.Destello;
    }

    sealed record Clima(float Ambiente, Color Niebla, float AnguloDelSol, float Destello);
}

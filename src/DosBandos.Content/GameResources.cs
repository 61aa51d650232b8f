/*
 * Answers what the rules ask for through IRecursos by passing each request to the static class
 * that builds or holds the thing. Its only state is the localization it is given.
 */
using DosBandos.Content.Sounds;
using DosBandos.Content.Templates;
using DosBandos.Content.Templates.Units;
using DosBandos.Content.Weather;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content;

/// <summary>Hands the content to the rules.</summary>
sealed class GameResources(LocalizationManager localization) : IRecursos
{
    public LocalizationManager Localization { get; } = localization;

    public SceneObject Crear(PlantillaDeUnidad plantilla) => UnitTemplates.Build(plantilla);

    public SceneObject Crear(PlantillaDeEfecto plantilla) => EffectTemplates.Build(plantilla);

    public SceneObject CrearLineaVida() => LifeBarTemplate.Build();

    /// <summary>
    /// Passes on the unit's owner, not the unit itself, so the camouflage is chosen for a whole
    /// side.
    /// </summary>
    public void Pintar(Unidad unidad, Camuflaje camuflaje) => Camouflage.Paint(unidad.Owner, camuflaje);

    public void Vestir(SceneObject soldado, AspectoDeSoldado aspecto) => SoldierTemplate.Dress(soldado, aspecto);

    /// <summary>
    /// Every climate but Atardecer gets the blue sky. Flare makes the same test, so a new climate
    /// must be added to both, or sky and sun will not match.
    /// </summary>
    public Sky Skybox(Climatologia climatologia) => climatologia == Climatologia.Atardecer ? Skies.SkyboxAtardecer : Skies.SkyboxAzul;

    public LensFlare Flare(Climatologia climatologia) => climatologia == Climatologia.Atardecer ? Skies.FlareSun : Skies.Flare50mmZoom;

    public SoundClip Sonido(Clip clip) => SoundBank.Get(clip);

    public Uri Direccion(Enlace enlace) => Links.Of(enlace);
}

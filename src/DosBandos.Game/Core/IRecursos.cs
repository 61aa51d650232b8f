using DosBandos.Platform.Audio;

namespace DosBandos.Game.Core;

/// <summary>All that the rules take from the content, other than what they find in the scenes by name.</summary>
public interface IRecursos
{
    LocalizationManager Localization { get; }

    SceneObject Crear(PlantillaDeUnidad plantilla);

    SceneObject Crear(PlantillaDeEfecto plantilla);

    /// <summary>The bar over a selected unit: one sprite for each step of life, from full to nearly empty, all off.</summary>
    SceneObject CrearLineaVida();

    /// <summary>Gives a jeep, a tank or a howitzer a camouflage scheme.</summary>
    void Pintar(Unidad unidad, Camuflaje camuflaje);

    void Vestir(SceneObject soldado, AspectoDeSoldado aspecto);

    Sky Skybox(Climatologia climatologia);

    LensFlare Flare(Climatologia climatologia);

    SoundClip Sonido(Clip clip);

    Uri Direccion(Enlace enlace);
}

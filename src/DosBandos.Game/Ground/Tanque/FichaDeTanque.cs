/*
 * Holds the fixed figures of each tank model, one shared sheet apiece, which De hands out.
 * ClaseTanque picks one of the three damage sets by who controls the tank, ArmasDeTanque reads the
 * cadences and the flash, and Orugas the wheels and tracks.
 */
using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Ground.Tanque;

/// <summary>What sets one model of tank apart from another.</summary>
/// <param name="Orugas">How far the tracks' texture moves for each unit driven.</param>
/// <param name="Fogonazo">How far ahead of the muzzle the flash is.</param>
sealed record FichaDeTanque(
    FichaDeVehiculo Marcha, int Ruedas, float Orugas, Cadencia Canon, Cadencia? Ametralladora, float Fogonazo,
    DanoPorEtiqueta Manejado, DanoPorEtiqueta DeGuardia, DanoPorEtiqueta Normal)
{
    /// <summary>
    /// Must stay above the three models: static fields are set in the order of the text, and they
    /// would otherwise be built from null.
    /// </summary>
    static readonly FichaDeVehiculo DeOrugas = new()
    {
        VelocidadMaxima = 10,
        MarchaAtras = 1,
        VelocidadDeRodadura = 1,
        Rozamiento = 3,
        Llegada = (Parada: 10, Cerca: 80, Paciencia: 7),
        TiempoAtravesando = 2,
        Vuelco = 150,
        Esquiva = 200,
        Estorbos = [CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Artilleria],
        SonidoAterrizar = Clip.SonidoAterrizarTanque,
    };

    static readonly FichaDeTanque Abrams = new(
        DeOrugas, Ruedas: 9, Orugas: 0.0625f, Canon: new(3, 1), Ametralladora: new(0.7f, 0.2f), Fogonazo: 2.65f,
        Manejado: new(100, 10, 4, MisilT95: 500), DeGuardia: new(150, 15, 5, MisilT95: 500), Normal: new(200, 20, 7, MisilT95: 500));

    static readonly FichaDeTanque Bradley = new(
        DeOrugas, Ruedas: 8, Orugas: 1 / 13f, Canon: new(5, 5), Ametralladora: new(0.35f, 0.2f), Fogonazo: 0.76f,
        Manejado: new(133, 13, 5), DeGuardia: new(200, 20, 6), Normal: new(267, 26, 8));

    /// <summary>
    /// Changes only speed, agility and arrival from the common sheet. The negative Orugas makes the
    /// track texture run the opposite way to the other models'.
    /// </summary>
    static readonly FichaDeTanque T95 = new(
        DeOrugas with { VelocidadMaxima = 7, Agilidad = 0.5f, AgilidadDeFrancotirador = 1 / 3f, Llegada = (Parada: 10, Cerca: 50, Paciencia: 7) },
        Ruedas: 10, Orugas: -1 / 11.5f, Canon: new(3, 1), Ametralladora: null, Fogonazo: 2.65f,
        Manejado: new(50, 5, 1, MisilT95: 300), DeGuardia: new(75, 7, 2, MisilT95: 300), Normal: new(100, 10, 3, MisilT95: 300));

    /// <summary>
    /// Any value other than Abrams or Bradley gets the T95's sheet.
    /// </summary>
    public static FichaDeTanque De(ModeloDeTanque modelo) => modelo switch
    {
        ModeloDeTanque.Abrams => Abrams,
        ModeloDeTanque.Bradley => Bradley,
        _ => T95,
    };
}

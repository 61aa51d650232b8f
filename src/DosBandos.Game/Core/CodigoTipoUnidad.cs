namespace DosBandos.Game.Core;

public enum CodigoTipoUnidad
{
    Ninguno = 0,
    Antiaereo = 1,
    Jeep = 2,
    Tanque = 3,
    Avion = 4,
    Helicoptero = 5,
    Soldado = 6,
    Camion = 7,
    Artilleria = 8,

    /// <summary>The napalm bombers' own pool. As a launcher or a driven unit, a bomber is an <see cref="Avion"/>.</summary>
    AvionNapalm = 41,
}

using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Air;

/// <summary>Where an aircraft that flies itself is going: at an enemy, to its order, or away from the atomic bomb.</summary>
/// <param name="radioDeGuardia">The player's aircraft fight only while they, their order and the enemy are all this near each other.</param>
sealed class ObjetivoDeAeronave(Aeronave aeronave, float radioDeGuardia)
{
    const float DistanciaDeDuelo = 400;
    const float TiempoObedeciendo = 2;

    public Vector3 ObjetivoPosition;

    // Kept when nobody is left, and from one life to the next.
    Vector3 enemigoMasCercanoPosition;

    /// <summary><see cref="Busqueda.Lejos"/> while it isn't to fight.</summary>
    public float DistanciaEnemigoMasCercano { get; private set; }

    public bool ObjetivoEsEnemigo { get; private set; }

    /// <summary>A flying enemy was the nearest at some point of the scan, even if one on the ground then turned out nearer.</summary>
    public bool AtacaEnemigoVolando { get; private set; }

    public void Elegir(bool puedeAtacar = true)
    {
        Buscar();
        (ObjetivoPosition, ObjetivoEsEnemigo) = (enemigoMasCercanoPosition, true);
        if (aeronave.DelJugador && !(puedeAtacar && EnGuardia()))
        {
            SeguirOrden();
        }
    }

    public void SeguirOrden()
    {
        ObjetivoPosition = aeronave.UnidadObjetivoPosition;
        DistanciaEnemigoMasCercano = Busqueda.Lejos;
        ObjetivoEsEnemigo = AtacaEnemigoVolando = false;
    }

    public void HuirBombaAtomica()
    {
        if (aeronave.Huida() is { } lejos)
        {
            (ObjetivoPosition, DistanciaEnemigoMasCercano) = (lejos, Busqueda.Lejos);
            aeronave.EmpezarCiclo();
        }
    }

    bool EnGuardia() =>
        DistanciaEnemigoMasCercano < radioDeGuardia
        && GuiHelper.Distancia(enemigoMasCercanoPosition, aeronave.UnidadObjetivoPosition) < radioDeGuardia
        && aeronave.DistanciaA(aeronave.UnidadObjetivoPosition) < radioDeGuardia
        && aeronave.Desde(aeronave.TimeAlejandose) >= TiempoObedeciendo;

    // An enemy of its own kind that is near gets all its attention.
    void Buscar()
    {
        (DistanciaEnemigoMasCercano, AtacaEnemigoVolando) = (Busqueda.Lejos, false);
        MirarAlCielo(aeronave.Codigo);
        if (DistanciaEnemigoMasCercano < DistanciaDeDuelo)
        {
            return;
        }

        MirarAlCielo(aeronave.Codigo == CodigoTipoUnidad.Avion ? CodigoTipoUnidad.Helicoptero : CodigoTipoUnidad.Avion);
        var busqueda = new Busqueda(aeronave.Principal.Ejercitos, aeronave.Bando, aeronave.Position, DistanciaEnemigoMasCercano);
        busqueda.Mirar(CodigoTipoUnidad.Antiaereo, Jeep, Tanque, Soldado, Camion, CodigoTipoUnidad.Artilleria);
        if (busqueda.MasCercano is { } enTierra)
        {
            (enemigoMasCercanoPosition, DistanciaEnemigoMasCercano) = (enTierra.Position, busqueda.Distancia);
        }
    }

    void MirarAlCielo(CodigoTipoUnidad tipo)
    {
        foreach (Unidad enemigo in aeronave.Principal.Ejercitos.Enemigos(aeronave.Bando, tipo))
        {
            float distancia = aeronave.DistanciaA(enemigo.Position);
            if (distancia < DistanciaEnemigoMasCercano)
            {
                (enemigoMasCercanoPosition, DistanciaEnemigoMasCercano) = (enemigo.Position, distancia);
                AtacaEnemigoVolando |= enemigo.Position.Y > Aeronave.AlturaDeVuelo;
            }
        }
    }
}

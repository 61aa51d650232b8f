using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>Where a soldier walks: by his own choice, by order, away from the bomb or after prey; and when he stands instead.</summary>
public sealed class DestinoDeSoldado(ClaseSoldado soldado)
{
    const float RadioDeLlegada = 5;

    // Within this distance of his target he keeps trying for only so long.
    const float Cerca = 15;
    const float Paciencia = 3;

    const float TiempoSaliendoManejado = 3;
    const float TiempoAturdido = 2;
    const float RondaDelVigilante = 4;
    const float OlfatoDeZombie = 200;

    readonly EleccionDeDestino eleccion = new(
        soldado, Antiaereo, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque, Avion, Helicoptero, Artilleria);

    public SalidaDeFabrica Salida { get; } = new(soldado);

    /// <summary>Not even the player can stop him until he is out.</summary>
    public bool SaliendoDeFabrica => Salida.Transcurrido <= TiempoSaliendoManejado;

    /// <summary>Neither going anywhere nor walking out of a factory.</summary>
    public bool Quieto =>
        !UnidadMovil.EsDestino(soldado.ObjetivoPosition) && (Salida.Transcurrido > SalidaDeFabrica.Duracion || soldado.Defensor);

    public void Reiniciar() => Salida.Reiniciar();

    public void Elegir()
    {
        if (soldado.MandadoPorJugador)
        {
            Obedecer();
        }
        else if (!soldado.Zombie)
        {
            ElegirSolo();
        }

        soldado.HuirBombaAtomica();
        if (soldado.Zombie)
        {
            Cazar();
        }

        Detenerse();
    }

    /// <summary>The route's way-points and the walk out of the factory, which go on under the player's hand too.</summary>
    public void SeguirSaliendo()
    {
        if (!soldado.DelJugador)
        {
            soldado.Ruta.ComprobarLlegada(soldado.Position, RadioDeLlegada, RadioDeLlegada);
        }

        if (Salida.Transcurrido < (soldado.Manejada ? TiempoSaliendoManejado : SalidaDeFabrica.Duracion) && !soldado.Defensor)
        {
            soldado.AnguloY = soldado.Bando * 180;
            soldado.Marcha.Empujar(35);
            soldado.Fusil.Inclinar(0);
            Salida.GuardarOrden();
        }

        Salida.Paso(tiempoAtravesando: 3);
    }

    void ElegirSolo()
    {
        eleccion.ElegirObjetivoEnDosPasadas();
        eleccion.SeguirRuta();
        eleccion.LimpiarFabrica();
        eleccion.Vengarse(soldado.Fusil.Blanco);
        if (soldado.Embarque.Caminando)
        {
            soldado.ObjetivoPosition = soldado.UnidadObjetivoPosition;
            soldado.Fusil.Blanco.DistanciaEnemigoMasCercano = soldado.DistanciaA(soldado.ObjetivoPosition);
        }
    }

    // A bullet stops him for a moment, unless his order is fresh.
    void Obedecer()
    {
        bool aturdido = soldado.Desde(soldado.TimeDesdeUltimaOrden) > TiempoAturdido
            && soldado.Desde(soldado.TimeDesdeUltimaHeridaDeBala) < TiempoAturdido;
        soldado.ObjetivoPosition = aturdido ? Vector3.Zero : soldado.UnidadObjetivoPosition;
    }

    // On his own a zombie remembers where he last saw prey. Under the player's command he obeys until he smells some.
    void Cazar()
    {
        var busqueda = new Busqueda(soldado.Principal.Ejercitos, bando: 1, soldado.Position);
        busqueda.Mirar(CodigoTipoUnidad.Soldado);
        bool obedece = soldado.MandadoPorJugador && busqueda.Distancia > OlfatoDeZombie;
        soldado.ObjetivoPosition = obedece || busqueda.MasCercano is null ? soldado.UnidadObjetivoPosition : busqueda.MasCercano.Position;
        if (!soldado.MandadoPorJugador && !soldado.Embarque.CaminandoHaciaCamion)
        {
            soldado.UnidadObjetivoPosition = soldado.ObjetivoPosition;
        }

        if (soldado.Salud.Resucitando)
        {
            soldado.ObjetivoPosition = Vector3.Zero;
        }
    }

    void Detenerse()
    {
        float distanciaObjetivo = soldado.DistanciaA(soldado.ObjetivoPosition);
        if (distanciaObjetivo > Cerca)
        {
            soldado.UnidadObjetivoTiempo = soldado.Ahora;
        }

        bool llegado = distanciaObjetivo < RadioDeLlegada || soldado.Desde(soldado.UnidadObjetivoTiempo) > Paciencia;
        bool ocupado = Salida.Transcurrido < SalidaDeFabrica.Duracion || soldado.Parado || soldado.Defensor;
        if (soldado.Guardia.VigilanteCentralNuclear && soldado.Desde(soldado.TimeDesdeUltimaOrden) > RondaDelVigilante)
        {
            soldado.ObjetivoPosition = Vector3.Zero;
        }
        else if (soldado.Embarque.Caminando)
        {
            soldado.ObjetivoPosition = soldado.UnidadObjetivoPosition;
        }
        else if (!soldado.Zombie && (llegado || ocupado))
        {
            soldado.ObjetivoPosition = Vector3.Zero;
        }

        soldado.Parado &= soldado.Vida >= UnidadTerrestre.VidaParaAguantar;
    }
}

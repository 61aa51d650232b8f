
/*
 * Turns a short press on one of three buttons into a selection among the units of the side being
 * managed. Paso blocks the input, notes whether the button was HeliSoldados and passes the types
 * and the voice to Seleccionar, which marks the units. When Vista holds a position for the player
 * on the ground, Seleccionar also orders them there.
 */
namespace DosBandos.Game.Frame.Mando;

/// <summary>The buttons beside the radar. While the player drives, those that select also call the units over.</summary>
sealed class BotonesDeSeleccion(ClasePrincipal principal)
{
    const float PausaEntreVoces = 1.5f;

    static readonly CodigoTipoUnidad[] Todos = [.. Ejercitos.TiposMoviles, CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Artilleria];
    static readonly CodigoTipoUnidad[] Aereos = [CodigoTipoUnidad.Avion, CodigoTipoUnidad.Helicoptero];

    readonly PulsacionCorta pulsacion = new(principal);
    float timeSonidoAllUnitsSelected;

    bool ModoAereo => principal.Vista.ModoAereo;

    public void Paso()
    {
        Entrada entrada = principal.Entrada;
        if (!pulsacion.En(Boton.SeleccionarTodos | Boton.SeleccionarAereos | Boton.HeliSoldados))
        {
            return;
        }

        principal.Fases.BloquearEntrada();
        entrada.BotonHeliSoldadosSoltado = entrada.PulsadoVieja(Boton.HeliSoldados);
        if (entrada.PulsadoVieja(Boton.SeleccionarTodos))
        {
            Seleccionar(Todos, ModoAereo ? Clip.SonidoAllUnitsSelected : Clip.SonidoEveryOneToYourPosition);
        }

        if (entrada.PulsadoVieja(Boton.SeleccionarAereos))
        {
            if (ModoAereo)
            {
                // From the air this button replaces the selection; from the ground it adds to it.
                principal.Ordenes.Deseleccionar(olvidarManejadas: false);
            }

            Seleccionar(Aereos, ModoAereo ? Clip.SonidoAirUnitsSelected : Clip.SonidoAirSupportRequested);
        }
    }

    void Seleccionar(CodigoTipoUnidad[] tipos, Clip voz)
    {
        bool alguna = false;
        foreach (Unidad unidad in principal.Ejercitos.De(principal.BandoQueManejas, tipos))
        {
            alguna = unidad.Seleccionado = true;
            // A unit that isn't a UnidadMovil is still selected but gets no order.
            if (principal.Vista.PlayerBajadoATierraPosition is { } jugador)
            {
                (unidad as UnidadMovil)?.Ordenar(jugador);
            }
        }

        // The time moves on only when a voice plays, so quick presses can't keep putting the next
        // voice off.
        if (alguna && principal.Ajustes.SonidoOn && principal.Desde(timeSonidoAllUnitsSelected) > PausaEntreVoces)
        {
            timeSonidoAllUnitsSelected = principal.Ahora;
            principal.Sonido.Reproducir(voz);
        }
    }
}

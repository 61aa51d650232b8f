using DosBandos.Platform.Visuals;

namespace DosBandos.Game.Controller;

/// <summary>The player's selection and flag, in the air view.</summary>
public sealed class Ordenes(ClasePrincipal principal)
{
    /// <summary>Where the current press began.</summary>
    public Punto PuntoComienzoPulsado;

    /// <summary>On a touch screen: the select column is held.</summary>
    public bool ModoSeleccionUnidades;

    /// <summary>Steps left of the selection mode, which outlasts its column by a step.</summary>
    internal int TiempoModoSeleccionUnidades;

    /// <summary>Some unit that can take an order is selected.</summary>
    public bool AlguienSeleccionado;

    /// <summary>The player has given an order in this run, and needs no hint on how.</summary>
    public bool OcultarClickOnAPoint;

    readonly SceneObject imagenBanderin = principal.World.Scenes.Base.Find("ImagenBanderin");
    readonly CicloVozOrden voz = new(principal);

    public Vector3 BanderinPosition => imagenBanderin.Position;

    /// <summary>The flag has been planted in this step. An armed weapon takes it for its target.</summary>
    public bool BanderinColocadoAhora { get; internal set; }

    internal Tropa Seleccion { get; set; }

    internal bool ArmaLanzable => principal.Atomica.Lanzable || principal.Napalm.Lanzable;

    /// <summary>The point is on the palette or on the button of a weapon, and so not on the ground.</summary>
    internal bool SobreUnControl => principal.Paleta.Tocada || principal.Atomica.BotonTocado || principal.Napalm.BotonTocado;

    /// <summary>From the air, sends the selected units to a place, unless a weapon is armed or they are fleeing from the bomb.</summary>
    public void PlantarBanderin(Vector3 lugar)
    {
        if (!principal.Vista.ModoAereo)
        {
            return;
        }

        imagenBanderin.Position = lugar;
        imagenBanderin.MarkJump();
        BanderinColocadoAhora = true;
        if (ArmaLanzable || principal.Atomica.TiempoDeHuir)
        {
            return;
        }

        foreach (Unidad unidad in principal.Ejercitos.De(principal.BandoQueManejas, Ejercitos.TiposMoviles))
        {
            if (unidad.Seleccionado)
            {
                ((UnidadMovil)unidad).Ordenar(lugar);
            }
        }

        OcultarClickOnAPoint = true;
        voz.Responder(Seleccion);
    }

    /// <summary>Clears the selection. Both pools of soldiers are gone through, since a zombie may serve the other side.</summary>
    internal void Deseleccionar(bool olvidarManejadas)
    {
        foreach (Unidad unidad in principal.Ejercitos.Combatientes)
        {
            if (unidad.DelJugador || unidad.Codigo == CodigoTipoUnidad.Soldado)
            {
                unidad.Seleccionado = false;
                unidad.EsUnidadQueManejas &= !olvidarManejadas;
            }
        }
    }

    internal void MostrarBanderin(bool visible) => imagenBanderin.Get<Sprite>().Enabled = visible;

    internal void Reiniciar()
    {
        ModoSeleccionUnidades = BanderinColocadoAhora = false;
        TiempoModoSeleccionUnidades = 0;
        imagenBanderin.Position = Reservas.LejanoVertex;
    }
}

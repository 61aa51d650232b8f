namespace DosBandos.Game.Controller;

/// <summary>The player's selection gesture and flag, in the air view.</summary>
public sealed class Ordenes
{
    public Vector3 BanderinPosition;

    /// <summary>Where the current press began.</summary>
    public Punto PuntoComienzoPulsado;

    /// <summary>On a touch screen: the select column is held.</summary>
    public bool ModoSeleccionUnidades;

    /// <summary>Some unit that can take an order is selected.</summary>
    public bool AlguienSeleccionado;

    /// <summary>The player has given an order in this run, and needs no hint on how.</summary>
    public bool OcultarClickOnAPoint;

    internal void Reiniciar()
    {
        ModoSeleccionUnidades = false;
        BanderinPosition = Reservas.LejanoVertex;
    }
}

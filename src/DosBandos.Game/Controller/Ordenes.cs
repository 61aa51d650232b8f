namespace DosBandos.Game.Controller;

/// <summary>The player's selection gesture and flag, in the air view.</summary>
public sealed class Ordenes
{
    public Vector3 BanderinPosition;

    /// <summary>Where the current press began.</summary>
    public Punto PuntoComienzoPulsado;

    /// <summary>On a touch screen: the select column is held.</summary>
    public bool ModoSeleccionUnidades;

    internal void Reiniciar()
    {
        ModoSeleccionUnidades = false;
        BanderinPosition = Reservas.LejanoVertex;
    }
}

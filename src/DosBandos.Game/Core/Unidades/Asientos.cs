namespace DosBandos.Game.Core.Unidades;

/// <summary>The seats of a truck or a transport helicopter. Each holds the id of a soldier of the carrier's side, or -1.</summary>
public sealed class Asientos(int plazas)
{
    public const int Libre = -1;

    public int[] Asiento { get; } = [.. Enumerable.Repeat(Libre, plazas)];

    /// <summary>As the carrier last counted.</summary>
    public bool AsientosLlenos { get; private set; }

    /// <summary>As the carrier last counted.</summary>
    public bool AsientosAlgunoOcupado { get; private set; }

    /// <summary>Gives a soldier the first free seat, if there is one.</summary>
    public bool Sentar(int soldado)
    {
        int plaza = Array.IndexOf(Asiento, Libre);
        if (plaza >= 0)
        {
            Asiento[plaza] = soldado;
        }

        return plaza >= 0;
    }

    public void Contar()
    {
        AsientosLlenos = !Asiento.AsSpan().Contains(Libre);
        AsientosAlgunoOcupado = Asiento.AsSpan().ContainsAnyExcept(Libre);
    }

    public void Vaciar()
    {
        Array.Fill(Asiento, Libre);
        Contar();
    }
}

namespace DosBandos.Game.Core.Unidades;

/// <summary>The seats of a truck or a transport helicopter. Each holds the id of a soldier of the carrier's side, or -1.</summary>
public sealed class Asientos(int cuantos)
{
    public const int Libre = -1;

    public int[] Asiento { get; } = [.. Enumerable.Repeat(Libre, cuantos)];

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

    /// <summary>Puts each rider on his seat, facing across the carrier, and frees the seats of the dead.</summary>
    /// <param name="plazas">In the carrier's own axes.</param>
    /// <param name="haciaDentro">Whether the two benches face each other, or outwards.</param>
    public void Llevar(Unidad transporte, Vector3[] plazas, bool haciaDentro = true)
    {
        for (int i = 0; i < Asiento.Length; i++)
        {
            if (Asiento[i] != Libre)
            {
                Unidad soldado = transporte.Principal.Ejercitos.Soldados[transporte.Bando][Asiento[i]];
                Quaternion giro = Geometry.Heading(plazas[i].X < 0 == haciaDentro ? 90 : -90);
                soldado.Owner.SetPose(transporte.Owner.ToWorld(plazas[i]), transporte.Owner.Rotation * giro);
                Asiento[i] = soldado.Viva ? Asiento[i] : Libre;
            }
        }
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

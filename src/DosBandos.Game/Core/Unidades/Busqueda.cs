namespace DosBandos.Game.Core.Unidades;

/// <summary>A search for the nearest enemy, kind after kind. Of two that are equally near, the first looked at stays.</summary>
public struct Busqueda(Ejercitos ejercitos, int bando, Vector3 desde, float limite = Busqueda.Lejos)
{
    /// <summary>The distance of an enemy that isn't there.</summary>
    public const float Lejos = 100000;

    /// <summary>Among the enemies of a unit, from where it stands.</summary>
    public Busqueda(Unidad buscador)
        : this(buscador.Principal.Ejercitos, buscador.Bando, buscador.Position)
    {
    }

    public Unidad? MasCercano { get; private set; }
    public float Distancia { get; private set; } = limite;

    /// <summary>Looks at the living enemies of some kinds.</summary>
    /// <returns>The distance of the nearest among these kinds alone.</returns>
    public float Mirar(params ReadOnlySpan<CodigoTipoUnidad> tipos)
    {
        Unidad? mejor = null;
        float mejorAlCuadrado = Lejos * Lejos;
        foreach (CodigoTipoUnidad tipo in tipos)
        {
            foreach (Unidad enemigo in ejercitos.Enemigos(bando, tipo))
            {
                float alCuadrado = GuiHelper.DistanciaAlCuadrado(desde, enemigo.Position);
                if (alCuadrado < mejorAlCuadrado)
                {
                    (mejor, mejorAlCuadrado) = (enemigo, alCuadrado);
                }
            }
        }

        float distancia = mejor is null ? Lejos : MathF.Sqrt(mejorAlCuadrado);
        if (distancia < Distancia)
        {
            (MasCercano, Distancia) = (mejor, distancia);
        }

        return distancia;
    }
}

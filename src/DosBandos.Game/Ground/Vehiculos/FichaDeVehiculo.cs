namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>What sets one vehicle's driving apart from another's. The defaults are those of a wheeled one.</summary>
public sealed record FichaDeVehiculo
{
    public float VelocidadMaxima { get; init; } = 15;

    /// <summary>The top speed in reverse, as a share of the top speed.</summary>
    public float MarchaAtras { get; init; } = 0.67f;

    /// <summary>The share of the steering wheel's rate at which the hull turns.</summary>
    public float Agilidad { get; init; } = 1;

    /// <summary>The same under the player's hand, with the scope on.</summary>
    public float AgilidadDeFrancotirador { get; init; } = 1;

    /// <summary>Below this speed it rolls to a stop by itself, losing <see cref="Rozamiento"/> a second.</summary>
    public float VelocidadDeRodadura { get; init; } = 5;

    public float Rozamiento { get; init; } = 5;

    /// <summary>Comrades nearer than this push it away: by 1 a second towards plus, and by this much towards minus.</summary>
    public (float Radio, float HaciaMenos) Separacion { get; init; } = (12, 1.5f);

    /// <summary>It stops within <c>Parada</c> of its target, or after <c>Paciencia</c> seconds within <c>Cerca</c>.</summary>
    public (float Parada, float Cerca, float Paciencia) Llegada { get; init; } = (8, 20, 3);

    /// <summary>Seconds for which it passes through its factory's walls.</summary>
    public float TiempoAtravesando { get; init; } = 2.5f;

    /// <summary>How high its pivot stands above the ground.</summary>
    public float AlturaDeReposo { get; init; }

    /// <summary>At a crawl it counts as grounded if it has less than <c>Holgura</c> under its middle, or <c>Largo</c> from there.</summary>
    public (float Largo, float Holgura) Sonda { get; init; } = (2, 0.5f);

    /// <summary>Degrees a second at which its wreck rolls over.</summary>
    public float Vuelco { get; init; } = 200;

    /// <summary>Degrees a second at which it swerves from an obstacle.</summary>
    public float Esquiva { get; init; } = 300;

    /// <summary>The units that it swerves from; it pushes on against the rest.</summary>
    public required CodigoTipoUnidad[] Estorbos { get; init; }

    public Clip SonidoAterrizar { get; init; } = Clip.SonidoAterrizarJeep;
}

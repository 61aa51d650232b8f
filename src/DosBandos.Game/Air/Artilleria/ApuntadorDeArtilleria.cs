using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Air.Artilleria;

/// <summary>Lays a howitzer, by itself or by the player's hand. By itself it prefers tanks and guns, and never looks at aircraft.</summary>
public sealed class ApuntadorDeArtilleria(ClaseArtilleria canon, float rumboDeReposo)
{
    const float AlcanceDeLoImportante = 700;
    const float AlcanceParaApuntar = 800;
    const float AlcanceParaDisparar = 750;
    const float ErrorParaDisparar = 10;

    // It stays as the player left it for this long.
    const float EsperaTrasManejarlo = 6;

    static readonly LimitesDeCanon Limites = new(Arriba: 30, Abajo: 15);
    static readonly ServoDeGiro EnReposo = new(brusca: 100, umbral: 10, limite: 60, suave: 15, zonaMuerta: 0.5f);

    // The wanted elevation sweeps through these, one a step, which scatters the shells.
    static readonly int[] Distorsion = [0, 2, 4, 6, 8, 10, 12, 10, 8, 6, 4, 2, 0, -2, -4, -6, -8, -10, -12, -10, -8, -6, -4, -2];

    ServoDeGiro volante;
    ServoDeGiro volante2;
    int distorsionAnguloToca;
    float timeRecienManejado;

    public static float ElevacionPorDistancia(float distancia) => distancia switch
    {
        >= 700 => 25,
        >= 620 => 20,
        >= 540 => 15,
        >= 450 => 10,
        >= 350 => 5,
        >= 260 => 0,
        >= 160 => -5,
        >= 80 => -10,
        _ => -15,
    };

    public void Reiniciar()
    {
        volante = volante2 = EnReposo;
        timeRecienManejado = Tiempos.Nunca;
    }

    /// <returns>Whether it has a shot.</returns>
    public bool Apuntar()
    {
        var busqueda = new Busqueda(canon);
        if (busqueda.Mirar(Tanque, CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Artilleria) >= AlcanceDeLoImportante)
        {
            busqueda.Mirar(Jeep, Soldado, Camion);
        }

        (float rumbo, float elevacion, bool aTiro) = (rumboDeReposo, 0, false);
        if (busqueda is { MasCercano: { } blanco, Distancia: < AlcanceParaApuntar })
        {
            rumbo = GuiHelper.Rumbo(canon.Position, blanco.Position);
            elevacion = ElevacionPorDistancia(busqueda.Distancia) + Distorsion[distorsionAnguloToca];
            distorsionAnguloToca = (distorsionAnguloToca + 1) % Distorsion.Length;
            aTiro = busqueda.Distancia < AlcanceParaDisparar && GuiHelper.DistanciaEntreAngulos(canon.Yaw, rumbo) < ErrorParaDisparar;
        }

        if (canon.Desde(timeRecienManejado) >= EsperaTrasManejarlo)
        {
            Mover(new Punteria(volante.Girar(canon.Yaw, rumbo), -volante2.Girar(canon.Pitch, elevacion)));
        }

        return aTiro;
    }

    /// <summary>At half the rates of a turret.</summary>
    public void ApuntarAMano()
    {
        timeRecienManejado = canon.Ahora;
        Mandos mandos = canon.Principal.Mandos;
        Mover(mandos.PunteriaPorTeclas() * 0.5f);
        Mover(mandos.PunteriaPorPantalla(canon.Codigo) * 0.5f);
    }

    void Mover(Punteria punteria)
    {
        canon.Owner.RotateInWorld(Geometry.Up, punteria.Giro);
        Limites.Bajar(canon.Owner, punteria.Bajada);
    }
}

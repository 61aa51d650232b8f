using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>The two duties that tie a soldier to a place: a factory's platform, and the roof of the nuclear plant.</summary>
public sealed class Guardia(ClaseSoldado soldado)
{
    public static readonly Vector3 CentralNuclearAltoPosition = new(-619.066f, 41.58f, 682.44f);

    // From the factory, but for the height.
    public static readonly Vector3 PuestoIzquierdo = new(-26.37f, 5.896f, 37.59f);
    public static readonly Vector3 PuestoDerecho = new(30.53f, 5.896f, -34.72f);

    const float AnilloInterior = 5.7f;
    const float AnilloExterior = 6.7f;

    // How far the player can shuffle on the platform.
    static readonly Vector3 Holgura = new(0.9f, 0, 0.9f);

    public bool VigilanteCentralNuclear;

    Vector3 defensorPosition;

    /// <summary>Makes a new soldier a guard of his factory, if it has a platform free.</summary>
    public bool TomarPuesto(ClaseFabricaTanques fabrica)
    {
        bool izquierdo = fabrica.DefensorSoldadoIzquierdo is null;
        ref Unidad? puesto = ref izquierdo ? ref fabrica.DefensorSoldadoIzquierdo : ref fabrica.DefensorSoldadoDerecho;
        if (puesto is not null)
        {
            return false;
        }

        puesto = soldado;
        soldado.Defensor = true;
        soldado.Position = defensorPosition = fabrica.Position with { Y = 0 } + (izquierdo ? PuestoIzquierdo : PuestoDerecho);
        return true;
    }

    public void MantenerPuesto()
    {
        if (VigilanteCentralNuclear)
        {
            float hacia = soldado.DistanciaA(CentralNuclearAltoPosition) switch { > AnilloExterior => 1, < AnilloInterior => -1, _ => 0 };
            Vector3 enElAnillo = Geometry.MoveTowards(soldado.Position, CentralNuclearAltoPosition, hacia * soldado.VelocidadMaxima * Dt);
            soldado.Position = enElAnillo with { Y = CentralNuclearAltoPosition.Y };
        }

        if (soldado.Defensor && soldado.Viva)
        {
            soldado.Position = soldado.Manejada
                ? Vector3.Clamp(soldado.Position, defensorPosition - Holgura, defensorPosition + Holgura)
                : defensorPosition;
            soldado.Defensor = !soldado.Principal.Campo.FabricasTanques[soldado.FabricaTanqueMia].Destruyendose;
        }
    }
}

using DosBandos.Game.Air;

namespace DosBandos.Lab.Pictures;

/// <summary>Keeps the player's air camera over the thick of the fight, or before the cloud while an atomic bomb is up.</summary>
sealed class Cameraman(ClasePrincipal principal, float height)
{
    const float Melee = 90;
    const float Range = 200;
    const float Easing = 0.03f;

    // High enough to get the cap under the counters.
    static readonly Vector3 FromTheCloud = new(0, 190, -205);

    Vector3? wanted;

    /// <summary>The unit with most company around it, enemies within range counting most.</summary>
    public static Unidad? InTheThick(ClasePrincipal principal, Func<Unidad, bool> eligible)
    {
        List<Unidad>[] armies = [principal.Army(0), principal.Army(1)];
        return armies.SelectMany(army => army).Where(eligible).MaxBy(unit =>
            (1 + Crowd(armies[0], unit, Melee) + Crowd(armies[1], unit, Melee)) * (0.2f + Crowd(armies[1 - unit.Bando], unit, Range)));
    }

    /// <summary>Goes straight to the best place.</summary>
    public void Cut() => principal.Vista.CamaraModoAereoPosition = (wanted = BestPlace()).Value;

    /// <summary>One step of gliding after the fight.</summary>
    public void Follow()
    {
        if (wanted is null || principal.World.Clock.Steps % Clock.StepsPerSecond == 0)
        {
            wanted = BestPlace();
        }

        principal.Vista.CamaraModoAereoPosition = Vector3.Lerp(principal.Vista.CamaraModoAereoPosition, wanted.Value, Easing);
    }

    static float Crowd(List<Unidad> army, Unidad around, float radius) =>
        army.Sum(unit => MathF.Max(1 - unit.DistanciaA(around.Position) / radius, 0));

    Vector3 BestPlace()
    {
        if (principal.Atomica.BombaAtomicaExplotando)
        {
            return principal.Reservas.BombaAtomica.Position with { Y = 0 } + FromTheCloud;
        }

        if ((InTheThick(principal, unit => unit is not Aeronave) ?? InTheThick(principal, _ => true)) is not { } middle)
        {
            return principal.Vista.CamaraModoAereoPosition;
        }

        Vector3 forward = principal.Vista.CamaraModoAereoCam.Owner.Forward;
        return middle.Position + forward * (height / forward.Y);
    }
}

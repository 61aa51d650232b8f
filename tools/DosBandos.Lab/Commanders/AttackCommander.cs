using DosBandos.Game.Air;
using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Lab.Commanders;

/// <summary>Plays as a plain, tireless player would: every few seconds he picks each unit in turn and plants a flag for it.</summary>
sealed class AttackCommander
{
    const int StepsBetweenRounds = 3 * Clock.StepsPerSecond;
    const float HuntingGround = 400;

    readonly ClasePrincipal principal;
    readonly Bombardier bombardier;
    readonly Detours detours;
    RouteMap? map;
    int steps;

    public AttackCommander(ClasePrincipal principal, int seed)
    {
        this.principal = principal;
        bombardier = new Bombardier(principal);
        var random = new Random(seed);
        detours = new Detours(random);

        // The rules leave nothing to chance, so it is the moment of the first order that sets one battle apart from another.
        steps = -random.Next(Clock.StepsPerSecond);
        principal.BackToTheAir();
    }

    public void Step()
    {
        int beat = steps++ % StepsBetweenRounds;
        if (!principal.Vista.ModoAereo)
        {
            return;
        }

        // Apart, because a weapon falls on whichever flag was planted last.
        if (beat == 1)
        {
            GiveOrders();
        }
        else if (beat == StepsBetweenRounds / 2)
        {
            bombardier.Strike();
        }
    }

    static Vector3 Nearest(List<Vector3> places, Unidad unit) => places.MinBy(unit.DistanciaA);

    // A pilot fights by himself near his flag, and every new order takes him off his target for a while.
    static bool IsHunting(Aeronave aircraft, Vector3 prey) =>
        aircraft is { TieneOrden: true, AterrizandoRecientemente: false } && Vector3.Distance(aircraft.UnidadObjetivoPosition, prey) < HuntingGround;

    void GiveOrders()
    {
        var targets = new Targets(principal);
        if (targets.All.Count == 0)
        {
            return;
        }

        List<UnidadMovil> units = [.. principal.Army(principal.BandoQueManejas).OfType<UnidadMovil>()];
        if (units.Exists(unit => unit is not Aeronave))
        {
            map ??= new RouteMap(new GroundSurvey(principal));
            map.LeadTo(targets.ForGroundForces);
        }

        foreach (UnidadMovil unit in units.Where(unit => unit is not ClaseSoldado { Embarque.Montado: true }))
        {
            Vector3 flag = unit is Aeronave ? Nearest(targets.ForAircraft, unit) : detours.Amend(unit, map!.NextStop(unit.Position));
            if (unit is Aeronave aircraft && IsHunting(aircraft, flag))
            {
                continue;
            }

            principal.SelectOnly(unit);
            principal.Ordenes.PlantarBanderin(principal.Ground(bombardier.OutOfHarmsWay(unit, flag)) + Geometry.Up);
        }

        principal.SelectOnly(null);
    }
}

/*
 * Watches the units of a running battle and writes a line for each thing that should not happen: a
 * position that is not finite, an early death without cause, being under the ground, or standing
 * still with somewhere to go. Look compares each unit with its History, which holds what earlier
 * looks saw, and passes the living on to LookAtLiving. It must run after each step, since births
 * and deaths show only as a change between two looks. Tell drops repeats.
 */
using DosBandos.Game.Air;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Visuals;

namespace DosBandos.Lab.Battles;

/// <summary>Looks out for what no battle should hold. Each thing is told once for each unit.</summary>
public sealed class AnomalyWatch(ClasePrincipal principal)
{
    const float Infancy = 5;
    const float StrandedSeconds = 30;
    const float Stir = 2;
    const float BlastReach = 60;
    const float BlastSeconds = 1;

    // A unit may come into the world under the ground, and be lifted out by its first steps.
    const float BuriedSeconds = 0.5f;
    const float BuriedDepth = 1.5f;

    // An aircraft that is this near its flag is there.
    const float AircraftArrival = 100;

    readonly History[] histories = Array.ConvertAll(principal.Ejercitos.Todas, unit => new History(unit));
    readonly HashSet<(Unidad, string)> told = [];
    readonly List<string> anomalies = [];
    readonly float start = principal.Ahora;

    public IReadOnlyList<string> Anomalies => anomalies;

    /// <summary>Call it after every step.</summary>
    public void Look()
    {
        foreach (History history in histories)
        {
            Unidad unit = history.Unit;
            if (unit.Owner.Active && !Geometry.IsFinite(unit.Position))
            {
                Tell(unit, "has a position that is not finite");
            }
            else if (unit.Viva)
            {
                LookAtLiving(history);
            }
            else if (history.Alive && !history.Hurt && principal.Desde(history.BornAt) < Infancy && !NearABlast(unit))
            {
                // Hurt comes only from looks at a living unit, so a unit killed outright from full
                // life has none, and the blasts nearby are what can explain its death.
                Tell(unit, "died untouched");
            }

            // Set last, because both the death check above and the birth check in LookAtLiving
            // need the value from the look before.
            history.Alive = unit.Viva;
        }
    }

    /// <summary>
    /// The arms are tried in order, so a mounted soldier is ruled out before any destination of his
    /// is considered.
    /// </summary>
    static bool HasSomewhereToGo(Unidad unit) => !unit.Manejada && unit switch
    {
        ClaseSoldado { Embarque.Montado: true } => false,
        UnidadTerrestre ground => UnidadMovil.EsDestino(ground.ObjetivoPosition),
        Aeronave aircraft => UnidadMovil.EsDestino(aircraft.UnidadObjetivoPosition)
            && aircraft.DistanciaA(aircraft.UnidadObjetivoPosition) > AircraftArrival,
        _ => false,
    };

    static bool Near(Unidad unit, ReservaRotativa<ParticleEmitter> blasts) =>
        blasts.Vector.Any(blast => blast.Owner.Active && unit.Desde(blast.StartedAt) < BlastSeconds
            && unit.DistanciaA(blast.Owner.Position) < BlastReach);

    void LookAtLiving(History history)
    {
        Unidad unit = history.Unit;
        float now = principal.Ahora;
        // First seen alive, or alive again: the clocks start afresh, so an earlier life's wounds
        // and times don't count.
        if (!history.Alive)
        {
            (history.BornAt, history.AboveGroundAt, history.MovedAt, history.Hurt) = (now, now, now, false);
        }

        // Once set, it stays for this life, even if the unit is brought back to full life.
        history.Hurt |= unit.Vida < Unidad.VidaCompleta;
        if (unit.Position.Y > principal.Campo.AlturaDelSuelo(unit.Position) - BuriedDepth)
        {
            history.AboveGroundAt = now;
        }
        else if (now - history.AboveGroundAt > BuriedSeconds)
        {
            Tell(unit, "is under the ground");
        }

        // Place moves only when the clock restarts, so slow progress adds up: 0.1 a second passes
        // 2 units in about 20 seconds and is fine, while 0.05 makes only 1.5 in 30 and is told.
        if (!HasSomewhereToGo(unit) || unit.DistanciaA(history.Place) > Stir || history.Parked)
        {
            (history.MovedAt, history.Place) = (now, unit.Position);
        }
        else if (now - history.MovedAt > StrandedSeconds)
        {
            Tell(unit, "is stranded");
        }
    }

    // A blast, or a volley, can take a whole life in one step.
    bool NearABlast(Unidad unit) =>
        principal.Atomica.BombaAtomicaExplotando || Near(unit, principal.Reservas.ExplosionObus)
        || Near(unit, principal.Reservas.ExplosionNapalm) || Near(unit, principal.Reservas.ExplosionProyectil)
        || Near(unit, principal.Reservas.ExplosionMisil)
        || principal.Reservas.Misil.Vector.Any(missile => missile.Owner.Active && unit.DistanciaA(missile.Position) < BlastReach);

    void Tell(Unidad unit, string what)
    {
        // The words are part of the key, so keep them constant: a changing number in them would
        // make a new anomaly at every step.
        if (told.Add((unit, what)))
        {
            Vector3 at = unit.Position;
            anomalies.Add($"{principal.Desde(start):0.0} s: {unit.Codigo} {unit.Id} of side {unit.Bando} {what} at ({at.X:0}, {at.Y:0.0}, {at.Z:0})");
        }
    }

    sealed class History(Unidad unit)
    {
        public bool Alive;
        public bool Hurt;
        public float BornAt;
        public float AboveGroundAt;
        public float MovedAt;
        public Vector3 Place;

        public Unidad Unit { get; } = unit;

        /// <summary>Between strikes, the napalm bombers are held still far away.</summary>
        public bool Parked => Unit is Game.Air.Avion.ClaseAvion { AvionNapalm: true };
    }
}

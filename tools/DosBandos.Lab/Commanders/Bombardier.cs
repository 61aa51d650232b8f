/*
 * Picks places for the atomic bomb and the napalm from where both armies stand now, and moves
 * flags out of the fallout. Strike asks Aim for a place, arms the weapon and plants the flag
 * there; Aim ranks candidate places by enemies caught and turns down those that Weapon.Spares
 * finds too near the player's own units. OutOfHarmsWay works apart from these, on a bomb already
 * dropped.
 */
using DosBandos.Game.Air;

namespace DosBandos.Lab.Commanders;

/// <summary>Drops the special weapons where they catch most of the enemy and none of the player's, and keeps units out of the fallout.</summary>
sealed class Bombardier(ClasePrincipal principal)
{
    const float FalloutRadius = 300;
    const float FalloutSeconds = 30;

    static readonly Weapon AtomicBomb = new(Deadly: 200, Safe: 260, WorthAtLeast: 3, Sweep: Vector3.Zero);

    // The bombers cross the field diagonally, and their fire falls in a long strip.
    static readonly Weapon Napalm = new(Deadly: 60, Safe: 170, WorthAtLeast: 1, Sweep: new(120, 0, 120));

    public void Strike()
    {
        if (principal.Atomica.Lista && Aim(AtomicBomb) is { } groundZero)
        {
            principal.Atomica.Armar();
            principal.Ordenes.PlantarBanderin(groundZero);
        }
        else if (principal.Napalm.Lista && Aim(Napalm) is { } target)
        {
            principal.Napalm.Armar();
            principal.Ordenes.PlantarBanderin(target);
        }
    }

    /// <summary>The flag, unless it lies under a cloud: then the nearest place to wait.</summary>
    public Vector3 OutOfHarmsWay(Unidad unit, Vector3 flag)
    {
        Vector3 bomb = principal.Reservas.BombaAtomica.Position;
        bool burning = principal.Atomica.BombaAtomicaExplotando && principal.Desde(principal.Atomica.TimeLanzadoBombaAtomica) < FalloutSeconds;
        // Either the flag or the unit lying within 300 is enough. The waiting place is 360 from
        // the bomb, on the unit's side of it.
        return burning && MathF.Min(Vector3.Distance(flag, bomb), unit.DistanciaA(bomb)) < FalloutRadius
            ? bomb + Vector3.Transform(Geometry.Forward, Geometry.Heading(GuiHelper.Rumbo(bomb, unit.Position))) * (FalloutRadius + 60)
            : flag;
    }

    Vector3? Aim(Weapon weapon)
    {
        List<Unidad> own = principal.Army(principal.BandoQueManejas).FindAll(unit => unit is not Aeronave);
        List<Unidad> enemies = principal.Army(principal.BandoQueNoManejas).FindAll(unit => unit is not Aeronave);
        (Vector3? best, int most) = (null, weapon.WorthAtLeast - 1);
        // Steps of 0.75 of the deadly radius, 150 for the bomb, keep the enemy they start from in
        // reach while feeling for its neighbours.
        foreach (Vector3 place in enemies.SelectMany(enemy => Around(enemy.Position, weapon.Deadly * 0.75f)))
        {
            int caught = enemies.Count(enemy => enemy.DistanciaA(place) < weapon.Deadly);
            // most starts one below WorthAtLeast, so the bomb needs at least 3 caught; between
            // equals the first found stays.
            if (caught > most && own.TrueForAll(unit => weapon.Spares(unit, place)))
            {
                (best, most) = (principal.Ground(place) + Geometry.Up, caught);
            }
        }

        return best;
    }

    static Vector3[] Around(Vector3 place, float by) =>
        [place, place + Geometry.Forward * by, place - Geometry.Forward * by, place + Geometry.Right * by, place - Geometry.Right * by];

    sealed record Weapon(float Deadly, float Safe, int WorthAtLeast, Vector3 Sweep)
    {
        /// <summary>
        /// For napalm these are three circles of 170 with centres about 170 apart on the diagonal,
        /// which overlap into a strip. With no sweep the three checks are the same.
        /// </summary>
        public bool Spares(Unidad unit, Vector3 place) =>
            unit.DistanciaA(place - Sweep) > Safe && unit.DistanciaA(place) > Safe && unit.DistanciaA(place + Sweep) > Safe;
    }
}

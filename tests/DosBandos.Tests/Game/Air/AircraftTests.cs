/*
 * Plays aircraft through whole battles in simulated time, from take-off and parking to damage,
 * crashes and complete missions. A test builds a Battle, takes aircraft from the pools in
 * Ejercitos or places them with the helpers of Flights, and gives orders or changes their life.
 * Run then moves time on by a fixed amount and RunUntil waits for a condition within a limit,
 * after which the state of the same aircraft objects is checked.
 */
using DosBandos.Game.Air;
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Air;

public class AircraftTests
{
    [Theory]
    [InlineData(Escena.EscenaVerde)]
    [InlineData(Escena.EscenaLlano)]
    [InlineData(Escena.EscenaDesierto)]
    [InlineData(Escena.EscenaNieve)]
    public void Parked_and_produced_aircraft_of_both_sides_get_airborne_alive(Escena scene)
    {
        var battle = Battle.On(scene);
        foreach (CodigoTipoUnidad kind in new[] { CodigoTipoUnidad.Avion, CodigoTipoUnidad.Helicoptero })
        {
            for (int side = 0; side < 2; side++)
            {
                Aeronave[] pool = [.. battle.Principal.Ejercitos[kind, side].Cast<Aeronave>()];
                // The whole pool goes up together as at a battle's start. The factory launches
                // that follow go one at a time.
                TakeOff(pool, CreacionEnFabrica.CreacionInicial);

                // Both models, and both of side 0's lanes.
                TakeOff([pool[0]], CreacionEnFabrica.CreacionPorFabrica);
                TakeOff([pool[1]], CreacionEnFabrica.CreacionPorFabrica);
            }
        }

        void TakeOff(Aeronave[] flight, CreacionEnFabrica how)
        {
            foreach (Aeronave aircraft in flight)
            {
                // Some aircraft come out of Spawn with an order already and keep it. The others
                // need one, or they would stay on the ground.
                if (!aircraft.Spawn(how).TieneOrden)
                {
                    aircraft.Ordenar(new Vector3(5, 0, 5));
                }
            }

            battle.Run(12);
            Assert.All(flight, aircraft => Assert.True(
                aircraft is { Vida: Unidad.VidaCompleta, AterrizandoRecientemente: false, Position.Y: > 10 },
                $"{how} {aircraft.Owner.Tag} {aircraft.Id}: life {aircraft.Vida} at {aircraft.Position}"));
            // Retired so that the next launch can use the same pool objects and finds the field
            // empty.
            Array.ForEach(flight, aircraft => aircraft.Retirar());
        }
    }

    [Fact]
    public void The_players_aircraft_stand_still_on_their_wheels_until_ordered()
    {
        var battle = Battle.On(Escena.EscenaVerde, mission =>
            mission.NumDeLaEscena[CodigoTipoUnidad.Avion, 0] = mission.NumDeLaEscena[CodigoTipoUnidad.Helicoptero, 0] = 2);
        Aeronave[] parked = [.. battle.Principal.Ejercitos.Todas.OfType<Aeronave>().Where(aircraft => aircraft.Viva)];
        // Kept in the order of parked, so the index in the check below pairs each aircraft with
        // its starting place.
        Vector3[] places = [.. parked.Select(aircraft => aircraft.Position)];

        battle.Run(20);

        Assert.All(parked, (aircraft, i) =>
        {
            Assert.True(aircraft is { Viva: true, AterrizandoRecientemente: true });
            Assert.InRange(Geometry.LevelLength(aircraft.Position - places[i]), 0, 0.2f);
            // A helicopter has a rest height of its own, while the cast gives null for a plane and
            // so falls back to the one shared by planes.
            Assert.Equal((aircraft as ClaseHelicoptero)?.AlturaDeReposo ?? ClaseAvion.AlturaDeReposo, aircraft.Position.Y, 0.15f);
        });
    }

    [Theory]
    [InlineData(Escena.EscenaLlano, CodigoTipoUnidad.Avion)]
    [InlineData(Escena.EscenaLlano, CodigoTipoUnidad.Helicoptero)]
    [InlineData(Escena.EscenaOceano, CodigoTipoUnidad.Avion)]
    [InlineData(Escena.EscenaOceano, CodigoTipoUnidad.Helicoptero)]
    public void One_shot_down_falls_lies_as_a_wreck_and_comes_back_whole(Escena scene, CodigoTipoUnidad kind)
    {
        var battle = Battle.On(scene);
        Aeronave aircraft = ((Aeronave)battle.Principal.Ejercitos[kind, 1][0]).Spawn();
        // Gains height first, so that there is a fall to time.
        battle.RunUntil(() => aircraft.Position.Y > 40, withinSeconds: 15);

        // Goes below zero on purpose: the life must read 0 afterwards.
        aircraft.Vida = -100;
        float fall = battle.RunUntil(() => aircraft.Estrellado, withinSeconds: 5);
        float lying = battle.RunUntil(() => !aircraft.Owner.Active, withinSeconds: 7);

        Assert.Equal(0, aircraft.Vida);
        // The total is fixed however long the fall takes, so the wreck's time runs from death and
        // not from impact. A fall of 2.6 seconds leaves about 4 on the ground.
        Assert.Equal(6.6f, fall + lying, 0.1f);
        Assert.Equal(1, battle.Principal.Reservas.ExplosionUnidad.Toca);
        // Over the ocean a wreck comes to rest by sea level, so the ground's height would be the
        // wrong measure there.
        float surface = scene == Escena.EscenaOceano ? CampoDeBatalla.NivelDelMar : battle.Principal.Campo.AlturaDelSuelo(aircraft.Position);
        Assert.InRange(aircraft.Position.Y - surface, -1, 5);

        // The same object is used again, so the crashed state must be cleared along with the life.
        aircraft.Spawn();
        battle.Run(10);
        Assert.True(aircraft is { Viva: true, Estrellado: false, Position.Y: > 10 });
    }

    /// <summary>
    /// The lives run on from shot to shot. Undriven, the round costs 60 and the bullet 20; driven,
    /// they cost 30 and 10. After the missile the undriven one is at 600 and the driven one at 700.
    /// </summary>
    [Theory]
    [InlineData(false, 600, 540, 520)]
    [InlineData(true, 700, 670, 660)]
    public void Hits_hurt_the_driven_aircraft_half_as_much(bool driven, int afterMissile, int afterRound, int afterBullet)
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero target = battle.Helicopter(0, ModeloDeHelicoptero.Huey, battle.Runway());
        if (driven)
        {
            battle.Drive(target);
        }

        Reservas pools = battle.Principal.Reservas;
        // The list is evaluated from left to right, which fixes the order of the shots: missile,
        // round, bullet.
        Assert.Equal([afterMissile, afterRound, afterBullet], [LifeAfter(pools.Misil), LifeAfter(pools.Proyectil), LifeAfter(pools.Bala)]);

        int LifeAfter<T>(ReservaRotativa<T> pool)
            where T : Municion
        {
            Battle.Fire(pool, by: battle.Principal.Ejercitos.Jeeps.Bando1[0], at: target);
            battle.Run(0.5f);
            return target.Vida;
        }
    }

    [Fact]
    public void Flying_into_a_building_kills_at_once()
    {
        var battle = Battle.OnThePlain();
        Vector3 hangar = battle.Principal.Campo.Hangar.Bando0!.Position;
        // Starts 60 to the side of the hangar and flies towards it at 60, so it hits within the
        // second allowed below.
        ClaseAvion plane = battle.Plane(0, hangar + new Vector3(-60, 6, 0), speed: 60, Geometry.Heading(90));
        battle.Drive(plane);

        battle.RunUntil(() => plane.Vida != Unidad.VidaCompleta, withinSeconds: 1);

        // The wait ends at the first change of life, which must already be 0: no partial damage,
        // and no crash on the ground yet.
        Assert.True(plane is { Vida: 0, Estrellado: false });
    }

    [Theory]
    [InlineData(8)]
    [InlineData(14)]
    [InlineData(16)]
    public void An_air_battle_is_fought_to_the_end(int mission)
    {
        var battle = Battle.Mission(mission);
        Aeronave[] all = [.. battle.Principal.Ejercitos.Combatientes.OfType<Aeronave>().Where(aircraft => aircraft.Viva)];
        foreach (Aeronave own in all.Where(aircraft => aircraft.DelJugador))
        {
            // The player's aircraft stay parked until ordered, so without this one side would
            // never join in.
            own.Ordenar(new Vector3(5, 0, 5));
        }

        // Fewer than two sides also covers the case where both have lost everything.
        battle.RunUntil(() => all.Where(aircraft => aircraft.Viva).DistinctBy(aircraft => aircraft.Bando).Count() < 2, withinSeconds: 300);
    }
}

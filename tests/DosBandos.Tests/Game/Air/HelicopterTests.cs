/*
 * Flies helicopters through landings, keyboard control, troop transport, a scripted mission and a
 * duel, each in a running battle. The tests place or look up a helicopter, give it keys, orders or
 * a starting motion, and wait for a state such as AterrizandoRecientemente before they check the
 * result. Both transport tests follow the same course of loading, flight and unloading, and both
 * end in AssertStandsNear for each rider. The riders are noted while they are aboard, because the
 * seats are empty after the landing.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using static DosBandos.Game.Air.Helicoptero.ModeloDeHelicoptero;

namespace DosBandos.Tests.Game.Air;

public class HelicopterTests
{
    /// <summary>
    /// Engine power and sideways drift are varied separately. With power 150 a drift of 19 is
    /// survived; power 100 fails without any drift, and a drift of 21 fails even at power 400.
    /// </summary>
    [Theory]
    [InlineData(Huey, 400, 0, true)]
    [InlineData(Huey, 150, 19, true)]
    [InlineData(Mi24, 150, 19, true)]
    [InlineData(Huey, 100, 0, false)]
    [InlineData(Mi24, 400, 21, false)]
    public void Only_a_gentle_landing_is_survived(ModeloDeHelicoptero model, float engine, float drift, bool survives)
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero helicopter = battle.Helicopter(0, model, battle.Runway() with { Y = 8 });
        battle.Drive(helicopter);
        (helicopter.IntensidadMotor, helicopter.Vuelo.HeliMov) = (engine, new Vector3(0, 0, drift));

        battle.Run(5);

        // Exactly one outcome is allowed: alive and landed, or crashed. A helicopter still in the
        // air after five seconds fails both kinds of row.
        Assert.Equal((survives, !survives), (helicopter is { Viva: true, AterrizandoRecientemente: true }, helicopter.Estrellado));
    }

    [Theory]
    [InlineData(Huey, 2, 0)]
    [InlineData(Mi24, 0, 26)]
    public void The_player_takes_off_turns_fires_and_lands_by_keyboard(ModeloDeHelicoptero model, int missiles, int leastRounds)
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero helicopter = battle.Helicopter(0, model, battle.Runway());
        battle.Drive(helicopter);

        battle.Hold(Key.W, 3);
        Assert.InRange(helicopter.Position.Y, 15, 30);

        // Turning comes before firing and leaves the nose near 90 degrees, which is along positive
        // X. The later check of HeliMov.X depends on that.
        battle.Hold(Key.D, 1.5f);
        battle.Hold(Key.S, 1.5f);
        Assert.InRange(helicopter.HelicopteroYaw, 85, 105);
        Assert.Equal(missiles, battle.Principal.Reservas.Misil.Toca);
        // The upper bound is a fifth above the lower, so 26 allows up to 31 rounds. For the Huey
        // both bounds are zero, so it may fire none.
        Assert.InRange(battle.Principal.Reservas.Proyectil.Toca, leastRounds, leastRounds * 1.2f);

        battle.Hold(Key.Up, 0.3f);
        battle.Run(1);
        Assert.InRange(helicopter.Vuelo.HeliMov.X, 2, 10);

        // The key is held only briefly, and the helicopter then has to come down without further
        // input. Full life two seconds later shows that the touchdown did no damage.
        battle.Hold(Key.Q, 0.8f);
        battle.RunUntil(() => helicopter.AterrizandoRecientemente, withinSeconds: 15);
        battle.Run(2);
        Assert.Equal(Unidad.VidaCompleta, helicopter.Vida);
    }

    [Fact]
    public void A_transport_lands_on_command_takes_six_aboard_and_puts_them_out()
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero transport = battle.Helicopter(0, Huey, new Vector3(0, 40, -200));
        LandAt(new Vector3(0, 0, -50));

        Vector3 door = transport.Position;
        // Seven soldiers line up ten units to the side, from six behind the door position to six
        // ahead of it. One more than the seats hold proves that the seventh is left out.
        ClaseSoldado[] squad = [.. Enumerable.Range(0, 7).Select(i => battle.Place<ClaseSoldado>(0, door.X + 10, door.Z + 2 * i - 6))];
        battle.RunUntil(() => transport.Asientos.AsientosLlenos, withinSeconds: 15);
        ClaseSoldado[] riders = [.. squad.Where(soldier => soldier.Embarque.MontadoEnHelicoptero)];
        Assert.Equal(6, riders.Length);

        transport.Ordenar(door + new Vector3(0, 0, 250));
        // The riders are checked only once the transport is well off the ground, so that their
        // closeness shows they are carried along.
        battle.RunUntil(() => transport.Position.Y > 20, withinSeconds: 10);
        Assert.All(riders, rider => Assert.InRange(rider.DistanciaA(transport.Position), 1, 2.2f));

        LandAt(transport.UnidadObjetivoPosition);
        battle.Run(3);
        Assert.True(transport is { Viva: true, AterrizandoRecientemente: true, Asientos.AsientosAlgunoOcupado: false });
        Assert.All(riders, rider => AssertStandsNear(transport.Position, rider));

        // Orders the flight, asks for a landing at its end, and waits until the helicopter is down
        // and the landing state is back to No. Waiting for both matters on the second call, since
        // a helicopter can still count as recently landed from the time before. It may come down
        // up to 70 from the place.
        void LandAt(Vector3 place)
        {
            transport.Ordenar(place);
            transport.AterrizandoSolo = AterrizandoSolo.VolandoAlPunto;
            battle.RunUntil(() => transport is { AterrizandoRecientemente: true, AterrizandoSolo: AterrizandoSolo.No }, withinSeconds: 60);
            Assert.InRange(transport.DistanciaA(place), 0, 70);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_scripted_carrier_flies_its_load_to_the_drop_point_and_goes_on_to_fight(int mission)
    {
        var battle = Battle.Mission(mission);
        ClaseHelicoptero carrier = battle.Principal.Ejercitos.Helicopteros.Bando1[1];

        // Nobody is left to shoot it down. Switched off, the player's units still count as alive.
        foreach (Unidad defender in battle.Principal.Ejercitos.Todas.Where(unit => unit.DelJugador))
        {
            // Inactive units do not act, and the distant position keeps them from drawing the
            // carrier away from its route.
            defender.Owner.Active = false;
            defender.Position = new Vector3(-200_000, 0, 0);
        }

        battle.RunUntil(() => carrier.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Llevando, withinSeconds: 30);
        // The seats hold indexes into the side's soldiers. They are turned into a list now, while
        // the carrier is loaded, because unloading clears them.
        ClaseSoldado[] riders = [.. carrier.Asientos.Asiento.Select(id => battle.Principal.Ejercitos.Soldados.Bando1[id])];
        battle.RunUntil(() => carrier.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Ninguno, withinSeconds: 180);

        Assert.InRange(carrier.DistanciaA(PuestosDeHelicopteros.PuntosDeDescarga[mission]), 0, 70);
        Assert.All(riders, rider => AssertStandsNear(carrier.Position, rider));
        // Rising above 15 again shows that the carrier does not stay on the ground after the drop.
        battle.RunUntil(() => carrier is { Viva: true, Position.Y: > 15 }, withinSeconds: 10);
    }

    // Above 90 the air lifts a hovering helicopter faster than it can sink.
    [Fact]
    public void A_duel_high_up_comes_to_an_end()
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero own = battle.Helicopter(0, Huey, new Vector3(0, 120, -120));
        ClaseHelicoptero enemy = battle.Helicopter(1, Huey, new Vector3(0, 120, 120));
        // Ordering it to its own position makes it hover, which is the case where the lift of the
        // high air matters.
        own.Ordenar(own.Position);

        battle.RunUntil(() => !own.Viva || !enemy.Viva, withinSeconds: 60);
    }

    /// <summary>
    /// A rider put down must be unmounted, nearly unhurt and within 30 of the place. That distance
    /// ignores height, so a separate check puts the soldier within half a unit of the ground.
    /// </summary>
    static void AssertStandsNear(Vector3 place, ClaseSoldado soldier)
    {
        Assert.True(soldier is { Vida: > 700, Embarque.Montado: false });
        Assert.InRange(Geometry.LevelLength(soldier.Position - place), 0, 30);
        Assert.Equal(soldier.Principal.Campo.AlturaDelSuelo(soldier.Position), soldier.Position.Y, 0.5f);
    }
}

/*
 * Covers how soldiers board a truck, ride and get off, both under the player's orders and in the
 * computer's shuttle. The tests place a ring of soldiers with Surround, let them board by
 * themselves, and follow the truck through its seats or its CargadorDeSoldadosEnemigo state.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Tests.Game.Ground;

public sealed class CamionTests
{
    const int Seats = 12;

    static readonly Vector2 UnloadButton = new(1310, 750);

    public static MatrixTheoryData<Escena, int> Shuttles =>
        new([Escena.EscenaVerde, Escena.EscenaLlano, Escena.EscenaDesierto, Escena.EscenaNieve, Escena.EscenaOceano], [0, 1]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twelve_board_ride_along_and_get_off_at_the_button(bool driven)
    {
        var battle = Battle.OnThePlain();
        ClaseCamion truck = battle.Place<ClaseCamion>(side: 0, x: 20, z: 0);
        // One soldier more than there are seats, so a truck that took everyone would fail the
        // count.
        ClaseSoldado[] squad = Surround(battle, truck, Seats + 1);
        battle.RunUntil(() => truck.Asientos.AsientosLlenos, withinSeconds: 10);
        ClaseSoldado[] riders = [.. squad.Where(soldier => soldier.Embarque.Montado)];
        Assert.Equal(Seats, riders.Length);

        truck.Ordenar(new Vector3(20, 0, 100));
        battle.Run(12);
        Assert.InRange(truck.Position.Z, 90, 105);
        Assert.All(riders, rider => Assert.InRange(rider.DistanciaA(truck.Position), 1, 4));

        truck.Seleccionado = true;
        if (driven)
        {
            battle.Drive(truck);
            battle.Run(1);
        }

        Vector3 parked = truck.Position;
        battle.Click(UnloadButton.X, UnloadButton.Y);
        battle.Run(6);
        Assert.Equal(Seats, riders.Count(rider => !rider.Embarque.Montado && rider.Position.Y < 0.2f));
        Assert.InRange(truck.DistanciaA(parked), 0, 2);

        // Unloading doesn't close the truck for good: the men standing round it fill the seats
        // again.
        battle.RunUntil(() => truck.Asientos.AsientosLlenos, withinSeconds: 15);
    }

    [Fact]
    public void A_wrecked_truck_throws_its_riders_off_hurt_and_the_dead_take_no_seat()
    {
        var battle = Battle.OnThePlain();
        ClaseCamion truck = battle.Place<ClaseCamion>(side: 0, x: 20, z: 0);
        ClaseSoldado rider = battle.Place<ClaseSoldado>(side: 0, x: 30, z: 0);
        ClaseSoldado corpse = battle.Place<ClaseSoldado>(side: 0, x: 22.5f, z: 0);
        // He lies 2.5 from the truck, nearer than the living man at 10, so it is his death and not
        // the distance that keeps him out.
        corpse.Vida = 0;

        battle.Throughout(4, () => Assert.False(corpse.Embarque.Montado));
        Assert.True(rider.Embarque.Montado);

        truck.Vida = 0;
        battle.Run(3);
        Assert.Equal((false, 700), (rider.Embarque.Montado, rider.Vida));
        Assert.InRange(rider.Position.Y, -0.1f, 0.2f);
    }

    [Theory]
    [MemberData(nameof(Shuttles))]
    public void An_enemy_truck_fetches_a_full_load_puts_it_down_at_the_front_and_returns(Escena scene, int side)
    {
        var battle = Battle.On(scene, mission => (mission.BandoQueManejas, mission.NumDeLaEscena[CodigoTipoUnidad.Camion, side]) = (1 - side, 1));
        ClaseCamion truck = battle.Principal.Ejercitos.Camiones[side][0];
        // The truck has to be waiting at its post before the squad is placed, since Surround reads
        // its position just once.
        Await(CargadorDeSoldadosEnemigo.Volviendo);
        Await(CargadorDeSoldadosEnemigo.Esperando);
        battle.Run(2);

        ClaseSoldado[] squad = Surround(battle, truck, Seats);
        // The awaits follow the order of the truck's round, and swapping them would wait for a
        // state already past.
        Await(CargadorDeSoldadosEnemigo.Llevando);
        Await(CargadorDeSoldadosEnemigo.Descargando);
        Await(CargadorDeSoldadosEnemigo.Volviendo);

        Vector3 front = PuestosDeCamiones.Lanzaderas[scene][side].Avanzado;
        // Checked as the return begins, when the whole load has to be off and within 35 of the
        // forward post.
        Assert.All(squad, soldier => Assert.Equal((false, true), (soldier.Embarque.Montado, soldier.DistanciaA(front) < 35)));
        Await(CargadorDeSoldadosEnemigo.Esperando);

        void Await(CargadorDeSoldadosEnemigo state) =>
            battle.RunUntil(() => truck.CargadorDeSoldadosEnemigo == state, withinSeconds: 150, $"{state}");
    }

    /// <summary>
    /// Spreads the men evenly on a circle of radius 15: of 12, number 0 stands at Z + 15 and number
    /// 3, a quarter turn on, at X + 15.
    /// </summary>
    static ClaseSoldado[] Surround(Battle battle, ClaseCamion truck, int soldiers) =>
    [
        .. Enumerable.Range(0, soldiers).Select(i => MathF.SinCos(MathF.Tau * i / soldiers))
            .Select(at => battle.Place<ClaseSoldado>(truck.Bando, truck.Position.X + 15 * at.Sin, truck.Position.Z + 15 * at.Cos)),
    ];
}

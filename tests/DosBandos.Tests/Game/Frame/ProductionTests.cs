/*
 * Checks what factories turn out over time and when the computer's ground units set off in waves.
 * The production tests start a battle with one production time for all kinds, run it just short of
 * or past that time, and compare the number of active units per kind as a line of text. The wave
 * tests put waiting units at chosen distances from the origin and let one step decide whether they
 * group. Running the battle for the right time is what makes the counts meaningful, since units
 * appear only as periods end.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Frame;

public class ProductionTests
{
    /// <summary>
    /// Seconds that every kind takes to make, on both sides.
    /// </summary>
    const int Period = 3;

    [Fact]
    public void Each_period_brings_one_from_each_factory_and_the_menu_shortens_none()
    {
        Battle battle = Producing(Escena.EscenaLlano);
        // The battle runs 1 s and then 1.9 s, which makes 2.9 of the 3 s. The 60 s in the menu
        // mustn't count, or units would be there already. The next 0.2 s cross the mark.
        battle.Run(1);
        battle.VisitTheMenu(60);
        battle.Run(Period - 1.1f);
        Assert.Equal("0 0 0 0 0 0", Made(battle, side: 0));

        battle.Run(0.2f);
        // Tanks and soldiers follow the number of tank factories, 3 and 2; the other kinds come
        // singly.
        Assert.Equal(("1 3 1 1 3 1", "1 2 1 1 2 1"), (Made(battle, side: 0), Made(battle, side: 1)));
        // Side 1's two tanks must name different factories, so one factory can't have made both.
        // The sound is expected once, although five tanks are finished.
        Assert.Equal([8, 9], battle.Principal.Ejercitos.Tanques.Bando1[..2].Select(tank => tank.FabricaTanqueMia));
        Assert.Equal([Clip.SonidoTankComplete], battle.Heard(Clip.SonidoTankComplete));
    }

    [Fact]
    public void A_captured_base_holds_back_what_is_due_and_a_fallen_building_loses_it()
    {
        Battle battle = Producing(Escena.EscenaLlano);
        CampoDeBatalla field = battle.Principal.Campo;
        // Side 0 loses its jeep factory and one tank factory to side 1, which also has its own
        // hangar destroyed. With the jeep factory gone, side 0 gets no jeep, plane, helicopter or
        // truck, while side 1 makes a third tank.
        field.FabricaJeeps.Bando0!.Bando = field.FabricasTanques[0].Bando = 1;
        field.Hangar.Bando1!.Destruir();
        battle.Run(Period + 0.5f);
        Assert.Equal(("0 2 0 0 2 0", "1 3 0 0 3 1"), (Made(battle, side: 0), Made(battle, side: 1)));

        // Giving the building back delivers the held units on the very next step, without a new
        // period. The rebuilt hangar delivers nothing, so its plane and helicopter were lost, not
        // postponed.
        field.FabricaJeeps.Bando0.Bando = 0;
        field.Hangar.Bando1.Reiniciar();
        battle.World.Step();
        Assert.Equal(("1 2 1 1 2 1", "1 3 0 0 3 1"), (Made(battle, side: 0), Made(battle, side: 1)));
    }

    [Fact]
    public void A_third_truck_waits_until_one_of_the_two_is_lost()
    {
        // Two trucks are placed and one more takes 1 s, so after 2.5 s a third is overdue and only
        // the limit holds it back.
        var battle = Battle.On(Escena.EscenaLlano, mission => (mission.NumDeLaEscena[Camion, 0], mission.CuantoTardaFabricar[Camion, 0]) = (2, 1));
        Unidad[] trucks = battle.Principal.Ejercitos[Camion, 0];
        battle.Run(2.5f);
        Assert.False(trucks[2].Viva);

        // The replacement must come within 0.1 s, far less than the production time, because it
        // was due already. It takes the third place in the array, not the lost truck's.
        trucks[0].Vida = 0;
        battle.RunUntil(() => trucks[2].Viva, withinSeconds: 0.1f);
    }

    [Fact]
    public void Nothing_is_made_at_sea()
    {
        Battle battle = Producing(Escena.EscenaOceano);
        battle.Run(Period + 0.5f);
        Assert.Equal(("0 0 0 0 0 0", "0 0 0 0 0 0"), (Made(battle, side: 0), Made(battle, side: 1)));
    }

    [Theory]
    [InlineData(Jeep, 2, 2, 20)]
    [InlineData(Jeep, 3, 4, 20)]
    [InlineData(Tanque, 2, 6, 25)]
    [InlineData(Tanque, Mision.NivelDelEditor, 8, 25)]
    [InlineData(Soldado, 0, 4, 10)]
    [InlineData(Soldado, 3, 6, 10)]
    public void A_wave_sets_off_once_enough_have_gathered_and_takes_the_stragglers(CodigoTipoUnidad kind, int level, int enough, float radius)
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.Nivel = level);
        // The first unit stands exactly at the radius and doesn't count; the others stand 0.1
        // inside it. For jeeps at level 2 that's one at 20 and one at 19.9: two units, but only
        // one counted, so no wave yet.
        List<UnidadTerrestre> wave = [Waiting(battle, kind, away: radius), .. Gather(battle, kind, enough - 1, away: radius - 0.1f)];
        Assert.DoesNotContain(wave, unit => unit.Ruta.AgrupadoParaAtacar);

        // One more at the centre reaches the number, and the straggler at the radius must leave
        // with the rest.
        wave.AddRange(Gather(battle, kind, 1, away: 0));
        Assert.All(wave, unit => Assert.True(unit.Ruta.AgrupadoParaAtacar));
    }

    [Fact]
    public void Waves_of_tanks_take_the_two_roads_in_turn_and_keep_to_their_own()
    {
        var battle = Battle.OnThePlain();
        // Each group is stepped before the next is placed, so it has left as a wave of its own by
        // then. Single throws if the tanks of one wave disagree on their road.
        UnidadTerrestre[][] waves = [.. Enumerable.Range(0, 3).Select(_ => Gather(battle, Tanque, 8, away: 0))];

        Assert.Equal([3, 4, 3], waves.Select(wave => wave.Cast<ClaseTanque>().Select(tank => tank.TerceroOCuartoPunto).Distinct().Single()));
    }

    /// <summary>
    /// Gives side 0 three tank factories and side 1 two, so that a count tells which side's
    /// buildings made it.
    /// </summary>
    static Battle Producing(Escena scene) => Battle.On(scene, mission =>
    {
        mission.NumFabricasTanquesDeLaEscena = (3, 2);
        mission.CuantoTardaFabricar.Llenar(Period);
    });

    /// <summary>Jeeps, tanks, planes, helicopters, soldiers and trucks.</summary>
    static string Made(Battle battle, int side) =>
        string.Join(' ', Ejercitos.TiposMoviles.Select(kind => battle.Principal.Ejercitos[kind, side].Count(unit => unit.Owner.Active)));

    /// <summary>
    /// The step comes after the whole group is placed; a step per unit would let a wave go before
    /// the group is complete.
    /// </summary>
    static UnidadTerrestre[] Gather(Battle battle, CodigoTipoUnidad kind, int count, float away)
    {
        UnidadTerrestre[] units = [.. Enumerable.Range(0, count).Select(_ => Waiting(battle, kind, away))];
        battle.World.Step();
        return units;
    }

    static UnidadTerrestre Waiting(Battle battle, CodigoTipoUnidad kind, float away)
    {
        // Side 1 with both first points marked as reached is the state in which a unit waits for
        // others. Without the two flags it would still be on its way there.
        var unit = (UnidadTerrestre)battle.Dummy(kind, side: 1, new Vector3(away, 0, 0));
        unit.Ruta.LlegadoAlPuntoPrimero = unit.Ruta.LlegadoAlPuntoSegundo = true;
        return unit;
    }
}

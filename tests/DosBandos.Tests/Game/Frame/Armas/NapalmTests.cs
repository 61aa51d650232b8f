/*
 * Follows the napalm strike from its manufacture to the bombers' return, and checks who may arm it
 * and what the enemy aims at. WithNapalm builds a battle on the plain in which one side owns the
 * weapon, and its callers run just past BuildTime before they arm it or read a target. The test of
 * the two buttons sets up its own mission instead, since it needs both weapons on side 0.
 */
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Armas;

public class NapalmTests
{
    /// <summary>
    /// In seconds. The waits add 0.1 so that the step in which the weapon becomes ready falls
    /// inside the limit.
    /// </summary>
    const int BuildTime = 2;

    [Theory]
    [InlineData(0, -400, 120)]
    [InlineData(1, 700, 250)]
    public void The_bombers_that_are_left_come_in_abreast_and_go_back_after_twenty_seconds_of_battle(int side, float offset, float height)
    {
        Battle battle = WithNapalm(owner: side, player: side);
        ClasePrincipal game = battle.Principal;
        ClaseAvion[] bombers = game.Ejercitos.AvionesNapalm[side];
        bombers[1].Retirar();
        battle.RunUntil(() => game.Napalm.Lista, withinSeconds: BuildTime + 0.1f);
        game.Napalm.Armar();
        game.Ordenes.PlantarBanderin(new Vector3(10, 0, 20));
        battle.World.Step();
        // Bomber 0 is due at the flag plus the offset on both axes, and bomber 2 another 140 along
        // x and 140 back along z. For side 0 that makes (-390, 120, -380) and (-250, 120, -520).
        AssertNear(new Vector3(offset + 10, height, offset + 20), bombers[0].Position, within: 3);
        AssertNear(new Vector3(offset + 150, height, offset - 120), bombers[2].Position, within: 3);

        // Time in the menu must not use up the twenty seconds, or the wait below would end early.
        battle.VisitTheMenu(60);
        Assert.Equal(20, battle.RunUntil(() => bombers[0].Position.Length() > 50_000, withinSeconds: 21), 0.1f);
        // Manufacture starts again when the bombers have gone, so the weapon is ready one build
        // time later.
        Assert.Equal(BuildTime, battle.RunUntil(() => game.Napalm.Lista, withinSeconds: BuildTime + 1), 0.1f);
    }

    [Theory]
    [InlineData("ImagenBotonNapalm0", "ImagenBotonBombaAtomica0")]
    [InlineData("ImagenBotonBombaAtomica0", "ImagenBotonNapalm0")]
    public void One_weapons_button_is_never_the_others_target_and_one_flag_fires_both(string first, string second)
    {
        Battle battle = Battle.On(Escena.EscenaLlano, mission => (mission.NumBombasAtomicas, mission.Napalm) = ((1, 0), (true, false))).LookAt(0, 0);
        ClasePrincipal game = battle.Principal;
        battle.Tap(first);
        battle.Tap(second);
        Assert.True(game.Atomica.Lanzable && game.Napalm.Lanzable);

        // LookAt put the plain's origin under Centre, so a single tap gives both weapons their
        // target. Napalm that has been used is no longer ready.
        battle.Tap(Centre);
        Assert.Equal((true, false), (game.Atomica.BombaAtomicaExplotando, game.Napalm.Lista));
    }

    [Fact]
    public void A_driver_cant_arm_it()
    {
        Battle battle = WithNapalm(owner: 0, player: 0);
        battle.Drive(battle.Place<ClaseTanque>(side: 0, 0, 0));
        battle.RunUntil(() => battle.Principal.Napalm.Lista, withinSeconds: BuildTime + 0.1f);
        // The weapon is ready by now, so driving is what keeps it from being armed.
        battle.Principal.Napalm.Armar();

        Assert.False(battle.Principal.Napalm.Lanzable);
    }

    [Theory]
    [InlineData(0, new[] { Artilleria, Antiaereo, Tanque, Jeep, Soldado })]
    [InlineData(1, new[] { Antiaereo, Tanque, Jeep, Soldado })]
    [InlineData(0, new[] { Tanque, Jeep, Soldado })]
    public void With_no_building_left_to_hit_the_enemy_goes_for_the_players_heaviest_unit(int player, CodigoTipoUnidad[] army)
    {
        Battle battle = WithNapalm(owner: 1 - player, player);
        battle.Principal.Campo.Hangar[player]!.Destruir();
        // The army is listed from heaviest to lightest, which makes units[0] the expected target
        // in each case.
        Unidad[] units = [.. army.Select((kind, i) => battle.Dummy(kind, player, new Vector3(100 + 50 * i, 0, 0)))];
        battle.Run(BuildTime + 0.1f);

        Assert.Equal(units[0].Position, battle.Principal.Ejercitos.AvionesNapalm[1 - player][0].UnidadObjetivoPosition);
    }

    static Battle WithNapalm(int owner, int player) => Battle.On(Escena.EscenaLlano, mission =>
        (mission.Napalm, mission.NapalmTiempoFabricacion, mission.BandoQueManejas) = ((owner == 0, owner == 1), BuildTime, player));
}

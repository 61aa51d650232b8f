/*
 * Checks what keeps a side in the battle, how the battle ends, and what becomes of the combat
 * clock and the songs. The tests take a side out by setting the Vida of its jeeps to 0 and
 * stepping the world, after which Batalla shows whether the battle is being won. The ending is
 * then followed through the fading light and the clip to the phase that comes after it.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Frame;

public class EndOfBattleTests
{
    static readonly Vector3 FarAway = new(0, 0, 100_000);

    [Fact]
    public void Any_unit_keeps_its_side_in_the_battle_except_a_truck_or_a_bomber()
    {
        Assert.All(Ejercitos.Tipos, kind =>
        {
            var battle = Battle.OnThePlain();
            battle.Dummy(kind, side: 1, FarAway);
            // The first jeep is spared because it is the unit under test when the kind is Jeep.
            // For a truck or a bomber the battle is won despite the sparing, so that jeep isn't
            // fighting then.
            WipeOutJeeps(battle, side: 1, spareFirst: true);

            Assert.Equal(kind is Camion or AvionNapalm, battle.Principal.Batalla.TiempoGanando);
        });
    }

    [Fact]
    public void Side_1_fights_on_with_a_factory_a_zombie_or_a_body_that_may_yet_rise()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.NumFabricasTanquesDeLaEscena = (0, 1));
        ClaseSoldado soldier = battle.Principal.Ejercitos.Soldados.Bando0[0];
        // Each step removes what kept side 1 going and supplies the next reason before the world
        // steps: first the factory alone, then a body that may rise, then a zombie. The soldier
        // belongs to side 0, yet as a body or a zombie it counts for side 1.
        Action[] steps =
        [
            () => WipeOutJeeps(battle, side: 1),
            () =>
            {
                battle.Principal.Campo.FabricasTanques[^1].Destruir();
                soldier.Resucitable = true;
            },
            () => (soldier.Vida, soldier.Zombie, soldier.Resucitable) = (800, true, false),
        ];
        foreach (Action step in steps)
        {
            step();
            battle.World.Step();
            Assert.False(battle.Principal.Batalla.Terminando);
        }

        // A dead zombie that can't rise was the last reason to fight on.
        soldier.Vida = 0;
        battle.World.Step();
        Assert.True(battle.Principal.Batalla.TiempoGanando);
    }

    [Theory]
    [InlineData(0, new[] { 1 }, true)]
    [InlineData(1, new[] { 1 }, false)]
    [InlineData(1, new[] { 0 }, true)]
    [InlineData(0, new[] { 0, 1 }, false)]
    public void The_light_fades_for_two_seconds_that_nothing_interrupts_and_then_the_result_comes(int player, int[] wipedOut, bool won)
    {
        Battle battle = Battle.On(Escena.EscenaLlano, mission => mission.BandoQueManejas = player).LookAt(0, 0);
        ClasePrincipal game = battle.Principal;
        // The loss of the last jeep is enough to put a side out. With both sides out, the player
        // has lost.
        Array.ForEach(wipedOut, side => game.Ejercitos.Jeeps[side][^1].Vida = 0);
        game.Ejercitos.Jeeps[player][^1].Seleccionado = true;
        battle.World.Step();

        // The key and the click in the corner would change the view or open the menu in a running
        // battle. Here they must do nothing, which the check of EnBatalla and ModoAereo shows.
        battle.Hold(Key.Space, 0.5f);
        battle.Click(40, 860);
        battle.Run(25 * Clock.Dt);
        Assert.True(game.EnBatalla && game.Vista.ModoAereo);
        Assert.Equal(won ? 1.95f : 0.35f, game.Campo.LuzDireccional.Intensity, 0.03f);
        // The list has one entry, so the right clip was heard once and the other not at all.
        Assert.Equal([won ? Clip.SonidoVictory : Clip.SonidoAllUnitsLost], battle.Heard(Clip.SonidoVictory, Clip.SonidoAllUnitsLost));

        // About one of the two seconds has passed by now, so one is left.
        Assert.Equal(1, battle.RunUntil(() => !game.EnBatalla, withinSeconds: 2), 0.05f);
        battle.Run(0.1f);
        Assert.Equal(won ? Fase.FaseVictoria : Fase.FaseDerrota, game.Fases.Fase);
        Assert.True(game.Sonido.EsLaCancion(won ? Clip.CancionVictoria : Clip.CancionFinal));
    }

    [Fact]
    public void The_combat_clock_stands_in_the_menu_and_starts_afresh_with_each_battle()
    {
        var battle = Battle.OnThePlain();
        battle.Run(5.5f);
        // Whole seconds are counted: 5.5 gives 5.
        Assert.Equal(5, battle.Principal.Batalla.TiempoLuchando);

        battle.VisitTheMenu(60);
        Assert.InRange(battle.Principal.Batalla.TiempoLuchando, 5, 6);

        battle.Load(Mision.DeLaCampana(0));
        battle.Run(0.5f);
        Assert.Equal(0, battle.Principal.Batalla.TiempoLuchando);
    }

    [Fact]
    public void The_songs_take_turns_and_with_music_off_the_watchtower_is_heard()
    {
        var battle = Battle.OnThePlain();
        Sonido sound = battle.Principal.Sonido;
        // The battle opens with song 0, so the turns are 1, 2 and back to 0. The last entry is the
        // one for which music is switched off.
        Clip[] expected = [Clip.CancionInGame1, Clip.CancionInGame2, Clip.CancionInGame0, Clip.CancionTorreVigilancia];
        Assert.True(sound.EsLaCancion(Clip.CancionInGame0));
        foreach (Clip song in expected)
        {
            battle.Principal.Ajustes.MusicaOn = song != Clip.CancionTorreVigilancia;
            // Stopping the source makes the next step choose what follows, with no need to wait
            // for the song to end.
            sound.AudioSourceCancion.Stop();
            battle.World.Step();
            Assert.True(sound.EsLaCancion(song), $"{song}");
        }
    }

    static void WipeOutJeeps(Battle battle, int side, bool spareFirst = false)
    {
        Array.ForEach(battle.Principal.Ejercitos.Jeeps[side][(spareFirst ? 1 : 0)..], jeep => jeep.Vida = 0);
        // The battle notices the loss in a step, so callers can read Batalla at once.
        battle.World.Step();
    }
}

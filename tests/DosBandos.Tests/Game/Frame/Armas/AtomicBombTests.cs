/*
 * Follows the atomic bomb from its building time through arming and dropping to the end of the
 * explosion, for the player and for the enemy. The first test works through the screen, tapping
 * the button and the ground, while the others use Drop, which makes the same calls directly.
 * WithBombs sets up a plain battle with a given stock and building time. After a drop the tests
 * let battle time pass and check life, buildings, orders, sky and sound.
 */
using DosBandos.Game.Air;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Armas;

public class AtomicBombTests
{
    const string Dial = "ImagenAgujaPanelBombaAtomicaTiempoFabricacion";
    const string Button = "ImagenBotonBombaAtomica0";

    [Fact]
    public void It_is_built_armed_by_its_button_and_dropped_by_the_next_click_which_orders_nobody()
    {
        Battle battle = WithBombs((1, 0), buildTime: 2).LookAt(0, 0);
        ClasePrincipal game = battle.Principal;
        var tank = (UnidadMovil)battle.Dummy(Tanque, side: 0, new Vector3(-400, 0, 0));
        // The tank is selected because a click on the ground would normally send it there. Its
        // goal must still be zero after the drop.
        tank.Seleccionado = true;
        battle.Run(0.75f);
        // Arming before the bomb is finished must have no effect: the dial still shows, the button
        // does not, and nothing can be dropped.
        game.Atomica.Armar();
        Assert.Equal((true, false, false), (battle.Shows(Dial), battle.Shows(Button), game.Atomica.Lanzable));
        Assert.Equal(-270, battle.World.Canvas.Image(Dial).Angle, 10f);

        battle.Run(1.1f);
        battle.Tap(Button);
        Assert.True(game.Sonido.EsLaCancion(Clip.CancionAlarmaBombaAtomica));
        Assert.False(game.Atomica.BombaAtomicaExplotando);

        battle.Tap(battle.GroundAt(30, 20));
        AssertNear(battle.GroundAt(30, 20), game.Reservas.BombaAtomica.Position, within: 1.5f);
        // The same click must do only one thing, which is to drop the bomb.
        Assert.Equal((true, Vector3.Zero), (game.Atomica.BombaAtomicaExplotando, tank.UnidadObjetivoPosition));
        Assert.False(game.Sonido.AudioSourceCancion.IsPlaying);
        Clip[] sounds = [Clip.SonidoNuclearBombReady, Clip.SonidoBombaAtomica];
        Assert.Equal(sounds, battle.Heard(sounds));
    }

    [Fact]
    public void It_burns_both_sides_by_rings_and_razes_the_buildings_near_it()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => (mission.NumBombasAtomicas, mission.NumFabricasTanquesDeLaEscena) = ((1, 0), (5, 5)));
        Edificio[] buildings = battle.Principal.Campo.Edificios;
        // The bomb goes off 199 above the first building, and the soldiers stand in a column above
        // that point, so their distance from it is all that differs.
        Vector3 centre = buildings[0].Position + new Vector3(0, 199, 0);
        // The pairs lie on either side of the ring borders, at 100, 162, 224, 286 and 350.
        // Soldiers at 101 and 161 share a ring and lose 20 each, while the one at 163 loses 8.
        float[] distances = [99, 101, 161, 163, 223, 225, 285, 287, 349, 351];
        Unidad[] soldiers = [.. distances.Select((away, i) => battle.Dummy(Soldado, side: i % 2, centre + Geometry.Up * away))];
        Emplazamiento[] guns = [.. new[] { 299, 301 }.Select(away => (Emplazamiento)battle.Dummy(Antiaereo, side: 1, centre + Geometry.Up * away))];

        battle.Run(0.5f);
        Drop(battle, centre);
        // Drop takes a single step, so these are the losses of the first burn alone.
        Assert.Equal([800, 20, 20, 8, 8, 3, 3, 1, 1, 0], soldiers.Select(soldier => Unidad.VidaCompleta - soldier.Vida));
        // The limit for guns lies between 299 and 301. The count of the nearer one is put far
        // beyond the single return a gun gets.
        Assert.Equal([10, 0], guns.Select(gun => gun.Resurrecciones));

        battle.Run(32);
        // Burning goes on after the first step and by now has killed everyone up to 223. The
        // soldiers at 225 and 285 are left out of the check.
        Assert.Equal([false, false, false, false, false, true, true, true], soldiers.Where((_, i) => i is not (5 or 6)).Select(soldier => soldier.Viva));
        Assert.InRange(soldiers[^2].Vida, 499, 545);
        Assert.Equal([buildings[0]], buildings.Where(building => !building.EnPie));
    }

    [Fact]
    public void Units_are_thrown_then_flee_deaf_to_orders_and_the_menu_shortens_none_of_it()
    {
        Battle battle = WithBombs((2, 0), buildTime: 0);
        ClasePrincipal game = battle.Principal;
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, 0, -440);
        Vector3 centre = battle.GroundAt(0, 0), goal = new(100, 0, -600);
        battle.Run(1);
        tank.Seleccionado = true;
        // The order sends the tank towards the blast, so its flight in the other direction cannot
        // come from an earlier goal.
        tank.Ordenar(centre + Geometry.Right);
        Drop(battle, centre);
        Assert.True(tank.Cuerpo.Velocity.Z < -5, $"{tank.Cuerpo.Velocity}");

        battle.Run(5);
        // A minute in the menu must not use up any of the explosion, whose stages are timed in
        // battle seconds.
        battle.VisitTheMenu(60);
        battle.World.Step();
        game.Ordenes.PlantarBanderin(goal);
        // While units flee, a new flag does not change their goal.
        Assert.NotEqual(goal, tank.UnidadObjetivoPosition);
        Assert.Equal(2.15f, battle.World.Atmosphere.SkyTint.R, 0.03f);
        // Five seconds have passed, so ten more make a flight of 15. The 25 seconds after that
        // bring the whole explosion to 40, when the sky and the dial return to normal.
        Assert.Equal(10, battle.RunUntil(() => !game.Atomica.BombaAtomicaHuyendo, withinSeconds: 11), 0.1f);
        Assert.True(tank.DistanciaA(centre) > 490, $"{tank.Position}");
        Assert.Equal(Vector3.Zero, tank.UnidadObjetivoPosition);

        Assert.Equal(25, battle.RunUntil(() => !game.Atomica.BombaAtomicaExplotando, withinSeconds: 26), 0.1f);
        Assert.Equal((0.5f, -90f), (battle.World.Atmosphere.SkyTint.R, battle.World.Canvas.Image(Dial).Angle));
    }

    [Fact]
    public void The_enemy_drops_its_own_on_the_hangar_and_next_on_a_factory_disarming_the_player()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission =>
            (mission.NumBombasAtomicas, mission.BombaAtomicaTiempoFabricacion, mission.NumFabricasTanquesDeLaEscena) = ((1, 2), 2, (10, 0)));
        ClasePrincipal game = battle.Principal;
        Assert.True(game.Sonido.EsLaCancion(Clip.CancionAlarmaBombaAtomica));
        Vector3 hangar = game.Campo.Hangar.Bando0!.Position;
        battle.RunUntil(() => game.Atomica.BombaAtomicaExplotando, withinSeconds: 2.1f);
        Assert.Equal(hangar with { Y = 0 }, game.Reservas.BombaAtomica.Position);

        battle.RunUntil(() => !game.Atomica.BombaAtomicaExplotando, withinSeconds: 41);
        game.Atomica.Armar();
        Assert.True(game.Atomica.Lanzable);
        // The target is looked up after the first explosion, because that one may have razed
        // factories.
        Vector3 factory = game.Campo.FabricasTanques.First(standing => standing.EnPie).Position;
        battle.RunUntil(() => game.Atomica.BombaAtomicaExplotando, withinSeconds: 2.1f);
        // The player's bomb was armed but not dropped, and the enemy's explosion takes that
        // readiness away.
        Assert.Equal((factory, false), (game.Reservas.BombaAtomica.Position, game.Atomica.Lanzable));
    }

    [Fact]
    public void With_sound_and_music_off_there_is_no_siren_and_no_blast()
    {
        Battle battle = WithBombs((1, 0), buildTime: 0);
        ClasePrincipal game = battle.Principal;
        game.Ajustes.SonidoOn = game.Ajustes.MusicaOn = false;
        battle.World.Step();
        game.Atomica.Armar();
        battle.World.Step();
        Assert.False(game.Sonido.AudioSourceCancion.IsPlaying);

        Drop(battle, Geometry.Up);
        // Drop has already asserted that the bomb exploded, so the silence comes from the
        // settings.
        Assert.Empty(battle.Heard(Clip.SonidoBombaAtomica));
    }

    static Battle WithBombs(PorBando<int> bombs, int buildTime) =>
        Battle.On(Escena.EscenaLlano, mission => (mission.NumBombasAtomicas, mission.BombaAtomicaTiempoFabricacion) = (bombs, buildTime));

    /// <summary>
    /// Needs a finished bomb on the player's side, since arming does nothing before that. Arming
    /// must come first, or the flag would be an ordinary movement order. The step lets the
    /// explosion begin.
    /// </summary>
    static void Drop(Battle battle, Vector3 place)
    {
        battle.Principal.Atomica.Armar();
        battle.Principal.Ordenes.PlantarBanderin(place);
        battle.World.Step();
        Assert.True(battle.Principal.Atomica.BombaAtomicaExplotando);
    }
}

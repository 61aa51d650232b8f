/*
 * Switches the graphics level during a battle and checks that the cameras, fog, dust, foliage and
 * water all follow, including those of units not yet fielded.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Lab.Battles;

namespace DosBandos.Tests.Game.Controller;

public class GraphicsLevelTests
{
    [Theory]
    [InlineData(Escena.EscenaVerde, 3)]
    [InlineData(Escena.EscenaOceano, 4)]
    public void A_level_changed_in_battle_reaches_the_ground_the_water_and_units_still_in_their_pools(Escena scene, int reflectsFrom)
    {
        ClasePrincipal game = new ScriptedBattle(new BattlePlan(Missions.Full) { Custom = Missions.Custom(scene, _ => 1) }).Principal;
        // One unit of each type is fielded, so the last truck in the list is still waiting in its
        // pool. It must be updated now, or it would enter the battle with old settings.
        var pooledTruck = game.Ejercitos[CodigoTipoUnidad.Camion, 1][^1];
        Assert.False(pooledTruck.Owner.Active);

        // Down as well as up: what one level hides, the next must bring back.
        foreach ((int level, float sight) in new[] { (4, 950f), (0, 400), (3, 600), (1, 450), (2, 500) })
        {
            game.Ajustes.NivelGrafico = level;
            // The level is stored first, because this call takes the game as its only argument and
            // reads the level from its settings.
            Graficos.CambiarGraficos(game);

            Assert.Equal(level, game.World.Display.QualityLevel);
            Assert.Equal((sight, sight), (game.Vista.CamaraModoAereoCam.FarPlane, pooledTruck.Camara.Cam.FarPlane));
            // The fog ends exactly where the cameras stop drawing, so the two distances have to
            // change together.
            Assert.Equal(sight, game.World.Atmosphere.FogEnd);
            Assert.Equal(level >= 2, pooledTruck.Owner.Child("PolvilloDerecho").Active);
            Assert.Equal(level >= 2, game.Campo.TerrenoPrincipal.ShowFoliage);
            Assert.All(game.Campo.Baldosas.TerrenoMovil, tile => Assert.Equal(level >= 3, tile.ShowFoliage));
            Assert.Equal(level >= reflectsFrom, game.Campo.Agua!.Reflective);
        }
    }
}

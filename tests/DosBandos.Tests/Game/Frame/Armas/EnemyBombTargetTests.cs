/*
 * Runs a battle until the enemy's atomic bomb has its target, then compares the bomb's position
 * with fixed coordinates at sea, or with a tank's position in a campaign mission.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Armas;

public class EnemyBombTargetTests
{
    [Theory]
    [InlineData(0, 118.77f, 55.92f, -376.98f)]
    [InlineData(1, -195, 30, -76)]
    public void At_sea_it_falls_on_the_players_island(int player, float x, float y, float z)
    {
        // The bomb goes to the side the player doesn't command: player 0 gives (0, 1) and player 1
        // gives (1, 0).
        var battle = Battle.On(Escena.EscenaOceano, mission => (mission.BandoQueManejas, mission.NumBombasAtomicas) = (player, (player, 1 - player)));
        battle.Run(1);

        Assert.Equal(new Vector3(x, y, z), battle.Principal.Reservas.BombaAtomica.Position);
    }

    [Fact]
    public void In_the_mission_of_a_hundred_tanks_it_falls_among_them_and_not_on_the_hangar()
    {
        Mision mission = Mision.DeLaCampana(27);
        mission.BombaAtomicaTiempoFabricacion = 1;
        var battle = Battle.Start(mission);
        // Picked before the battle runs, but its position is read after the explosion starts.
        Unidad marked = battle.Principal.Ejercitos.Tanques.Bando0[40];
        battle.RunUntil(() => battle.Principal.Atomica.BombaAtomicaExplotando, withinSeconds: 2);

        AssertNear(marked.Position, battle.Principal.Reservas.BombaAtomica.Position, within: 5);
    }
}

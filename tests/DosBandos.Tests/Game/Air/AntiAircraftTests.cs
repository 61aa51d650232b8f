/*
 * Tests when the anti-aircraft gun turns, fires and holds its fire, mostly by counting the
 * missiles taken from their pool. xUnit makes a new instance for each case, so each starts with a
 * fresh battle that has one gun a side. Targets are put at measured offsets from a gun, the battle
 * runs for a set time, and the pool's Toca or the target's life shows what the gun did.
 */
using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Air;

public sealed class AntiAircraftTests
{
    readonly Battle battle = Battle.On(Escena.EscenaLlano, mission =>
    {
        mission.NumDeLaEscena[Antiaereo, 0] = mission.NumDeLaEscena[Antiaereo, 1] = 1;
        // One tank factory for side 0, which serves as cover in the test of the building.
        mission.NumFabricasTanquesDeLaEscena = (1, 0);
    });

    ReservaRotativa<ClaseMisil> Missiles => battle.Principal.Reservas.Misil;

    /// <summary>
    /// At 240 it aims and fires, at 260 it only aims, and at 310 it stays at its heading of 0.
    /// </summary>
    [Theory]
    [InlineData(240, 90, 3)]
    [InlineData(260, 90, 0)]
    [InlineData(310, 0, 0)]
    public void It_follows_an_enemy_within_300_and_fires_within_250(float away, float heading, int shots)
    {
        ClaseAntiaereo gun = Gun(side: 0);
        // The distance is measured along a slope of 30 degrees: 240 away is 120 up and about 208
        // to the side, at heading 90.
        battle.Dummy(Avion, side: 1, gun.Position + Vector3.Transform(new Vector3(0, 0, away), Geometry.Euler(-30, 90, 0)));
        battle.Run(7);

        Assert.Equal(shots, Missiles.Toca);
        Assert.InRange(GuiHelper.DistanciaEntreAngulos(heading, gun.RumboDeMira), 0, 1);
        Assert.Equal(heading == 0 ? 0 : 30, gun.CabeceoDeMira, tolerance: 1f);
    }

    [Fact]
    public void Its_missiles_leave_the_two_pods_in_turn()
    {
        ClaseAntiaereo gun = Gun(side: 0);
        battle.Dummy(Avion, side: 1, gun.Position + new Vector3(0, 50, 200));
        // The target is straight ahead along Z, so the sign of X tells the left pod from the
        // right.
        int[] sides = [.. Enumerable.Range(0, 3).Select(_ => MathF.Sign(battle.AwaitShot(Missiles, 2.1f).Position.X - gun.Position.X))];
        Assert.Equal([-1, 1, -1], sides);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    [InlineData(240)]
    public void It_destroys_a_truck_on_open_ground(float away)
    {
        Vector3 post = Gun(side: 1).Position;
        Unidad truck = battle.Place<ClaseCamion>(side: 0, post.X, post.Z - away);
        battle.RunUntil(() => !truck.Viva, withinSeconds: 8);
    }

    [Fact]
    public void It_hits_a_plane_that_comes_at_it()
    {
        // Starts well outside the range of 250, 80 up and 40 to the side, and is then ordered to
        // the gun.
        ClaseAvion plane = battle.Plane(side: 0, Gun(side: 1).Position + new Vector3(40, 80, -450), speed: 60);
        plane.Ordenar(Gun(side: 1).Position);
        battle.RunUntil(() => plane.Vida < Unidad.VidaCompleta, withinSeconds: 15);
    }

    [Fact]
    public void It_holds_its_fire_behind_a_building()
    {
        (ClaseAntiaereo gun, Vector3 factory) = (Gun(side: 0), battle.Principal.Campo.FabricasTanques[0].Position);
        // Gun and enemy stand 160 apart with the factory between them. That is within range, so
        // only the building can hold the fire.
        gun.Position = factory - new Vector3(0, 0, 80);
        Unidad enemy = battle.Dummy(Camion, side: 1, factory + new Vector3(0, 0, 80));
        battle.Run(5);
        Assert.Equal(0, Missiles.Toca);

        // Raised by 150 the enemy is about 219 away, still within range but now seen over the
        // roof.
        enemy.Position += new Vector3(0, 150, 0);
        battle.AwaitShot(Missiles, withinSeconds: 2);
    }

    /// <summary>
    /// At 900 the attacker is far beyond the normal range, so any shot is an answer to the hit.
    /// Running for 30 seconds, well past seventeen, shows that the answer stops at 8 shots.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    public void Only_the_enemys_gun_pays_a_far_attacker_back_and_for_seventeen_seconds(int side, int shots)
    {
        ClaseAntiaereo gun = Gun(side);
        Unidad attacker = battle.Dummy(Jeep, 1 - side, gun.Position + new Vector3(900, 0, 0));
        Battle.Fire(battle.Principal.Reservas.Proyectil, attacker, gun);
        battle.Run(30);
        Assert.Equal(shots, Missiles.Toca);
    }

    ClaseAntiaereo Gun(int side) => battle.Principal.Ejercitos.Antiaereos[side][0];
}

/*
 * Tests the artillery gun by itself, under the player's control and towed by a truck. Each case
 * gets a fresh battle with one gun on side 0, and Enemy places targets around it by bearing and
 * distance. Shots are followed through the shell pool, while the tie between gun and truck is read
 * from both ends: the gun's Enganche and the truck's LlevandoArtilleria. The towing tests hitch
 * the gun first, then unload it, drive off or kill one of the two.
 */
using DosBandos.Game.Air.Artilleria;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Air;

public sealed class ArtilleryTests
{
    const float BurstRadius = 70;
    /// <summary>
    /// Far more life than the shells can take in a test, so the target stays in place and any
    /// damage still shows.
    /// </summary>
    const int Sturdy = 100_000;

    readonly Battle battle = Battle.On(Escena.EscenaLlano, mission => mission.NumDeLaEscena[Artilleria, 0] = 1);

    ClaseArtilleria Gun => battle.Principal.Ejercitos.Artillerias.Bando0[0];
    ReservaRotativa<ClaseObus> Shells => battle.Principal.Reservas.Obus;

    [Theory]
    [InlineData(300)]
    [InlineData(500)]
    [InlineData(700)]
    public void At_the_tables_elevation_a_shell_bursts_near_its_target(float away)
    {
        Unidad target = Enemy(Tanque, bearing: 0, away);
        battle.Drive(Gun);
        battle.Run(2);
        // A negative pitch raises the barrel. It is set once the player drives the gun, so the
        // test and not the gun's own aiming decides the elevation.
        Gun.Owner.Rotation = Geometry.Euler(-ApuntadorDeArtilleria.ElevacionPorDistancia(away), 0, 0);
        battle.Hold(Key.Return, 0.1f);
        battle.AwaitBurst(Shells.Vector[0]);

        Assert.InRange(target.DistanciaA(Shells.Vector[0].Position), 0, BurstRadius);
        Assert.True(target.Vida < Unidad.VidaCompleta);
    }

    [Theory]
    [InlineData(120)]
    [InlineData(300)]
    [InlineData(500)]
    [InlineData(720)]
    public void By_itself_it_wears_a_target_down_with_a_shell_every_five_seconds(float away)
    {
        Unidad target = Enemy(Tanque, bearing: 20, away);
        target.Vida = Sturdy;
        battle.Run(62);

        // Twelve shells five seconds apart take 60 of the 62 seconds, which leaves two to spare.
        Assert.Equal(12, Shells.Toca);
        Assert.True(target.Vida < Sturdy);
    }

    /// <summary>
    /// A tank at 680 is chosen over a jeep at 300, but at 720 it loses to the jeep. With a plane
    /// near by the gun turns to the truck at 760 without firing, and a tank at 810 doesn't move it
    /// from 0.
    /// </summary>
    [Theory]
    [InlineData(Tanque, 680, Jeep, 300, 60, true)]
    [InlineData(Tanque, 720, Jeep, 300, -60, true)]
    [InlineData(Avion, 100, Camion, 760, -60, false)]
    [InlineData(Helicoptero, 100, Tanque, 810, 0, false)]
    public void It_prefers_armour_within_700_and_ignores_aircraft(
        CodigoTipoUnidad right, float rightAway, CodigoTipoUnidad left, float leftAway, float heading, bool fires)
    {
        Enemy(right, bearing: 60, rightAway).Vida = Enemy(left, bearing: -60, leftAway).Vida = Sturdy;
        battle.Run(15);

        Assert.InRange(GuiHelper.DistanciaEntreAngulos(heading, Gun.Yaw), 0, 2);
        Assert.Equal(fires, Shells.Toca > 0);
    }

    [Fact]
    public void It_stays_as_the_player_left_it_for_six_seconds()
    {
        Enemy(Tanque, bearing: 90, 400);
        battle.Drive(Gun);
        battle.Run(1);
        battle.Principal.Vista.CambiarModoAereo();
        // The extra 0.4 seconds go into turning past 8 degrees. The upper limit keeps a yaw just
        // under 360, a slight turn the other way, from counting.
        Assert.Equal(6.4f, battle.RunUntil(() => Gun.Yaw is > 8 and < 180, withinSeconds: 8), tolerance: 0.2f);
    }

    [Fact]
    public void A_shot_kicks_it_back_and_it_returns_to_its_place()
    {
        Vector3 post = Gun.Position;
        Enemy(Tanque, bearing: 0, 400);
        battle.AwaitShot(Shells, withinSeconds: 5.1f);
        battle.Run(3 * Clock.Dt);
        // Three steps after the shot the gun is 0.3 behind its post, measured along its own
        // forward direction.
        Assert.Equal(-0.3f, Vector3.Dot(Gun.Position - post, Gun.Owner.Forward), tolerance: 0.001f);

        battle.Run(16 * Clock.Dt);
        // Compared exactly, so the gun must be put back on its post and not merely near it.
        // Otherwise each shot could shift it a little.
        Assert.Equal(post, Gun.Position);
    }

    [Fact]
    public void A_truck_backs_up_to_it_tows_it_away_in_silence_and_lets_it_go()
    {
        ClaseCamion truck = TruckBehindTheGun(away: 30);
        battle.Drive(truck);
        // Q is held until the gun is hitched, as the truck faces away and has to reverse to it.
        battle.World.Input.Press(Key.Q);
        battle.RunUntil(() => Gun.Enganche.MontadoEnCamion, withinSeconds: 15);
        battle.World.Input.Release(Key.Q);
        battle.Principal.Vista.CambiarModoAereo();

        Unidad target = Enemy(Tanque, bearing: 0, 300);
        Vector3 goal = Gun.Position + new Vector3(-150, 0, 100);
        truck.Ordenar(goal);
        battle.RunUntil(() => Gun.DistanciaA(goal) < 30, withinSeconds: 40);
        battle.Run(5);
        Assert.Equal(7.8f, Gun.DistanciaA(truck.Position), tolerance: 0.3f);
        // The enemy was placed only 300 from the gun and would draw fire if it weren't in tow.
        Assert.Equal(0, Shells.Toca);

        // Unloading acts on the selected truck, so the same click must do nothing while it isn't
        // selected.
        truck.Seleccionado = false;
        TapUnload();
        Assert.True(Gun.Enganche.MontadoEnCamion);

        truck.Seleccionado = true;
        TapUnload();
        Vector3 dropped = Gun.Position;
        truck.Ordenar(goal + new Vector3(-150, 0, 0));
        battle.AwaitShot(Shells, withinSeconds: 10);
        battle.Run(15);
        Assert.Equal((false, -1), (Gun.Enganche.MontadoEnCamion, truck.LlevandoArtilleria));
        // The gun is firing again by now, and the 0.4 leaves room for its recoil of 0.3.
        Assert.InRange(Gun.DistanciaA(dropped), 0, 0.4f);
        Assert.Equal(0.718f, dropped.Y, tolerance: 0.3f);
        Assert.True(truck.DistanciaA(dropped) > 50);
    }

    [Fact]
    public void Dropped_beside_its_truck_it_hitches_again_after_ten_seconds()
    {
        ClaseCamion truck = Hitched();
        truck.Seleccionado = true;
        TapUnload();
        // The ten seconds begin at the click, and TapUnload has already used 0.3 of them.
        Assert.Equal(9.7f, battle.RunUntil(() => Gun.Enganche.MontadoEnCamion, withinSeconds: 11), tolerance: 0.1f);
    }

    /// <summary>
    /// The gun keeps its full 700 when the truck dies, and the truck shows -1 for no gun in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(true, 700)]
    [InlineData(false, 0)]
    public void The_death_of_either_parts_truck_and_gun(bool truckDies, int lifeOfGun)
    {
        ClaseCamion truck = Hitched();
        Vector3 place = Gun.Position;
        (truckDies ? (Unidad)truck : Gun).Vida = 0;
        battle.Run(3);

        Assert.Equal((lifeOfGun, false, -1), (Gun.Vida, Gun.Enganche.MontadoEnCamion, truck.LlevandoArtilleria));
        Assert.InRange(Gun.DistanciaA(place), 0, truckDies ? 0.1f : 2);
    }

    /// <summary>
    /// The bearing is taken from the world's Z axis and not from the barrel, and the distance is
    /// level because the gun's height is dropped.
    /// </summary>
    Unidad Enemy(CodigoTipoUnidad kind, float bearing, float away) =>
        battle.Dummy(kind, side: 1, Gun.Position with { Y = 0 } + Vector3.Transform(new Vector3(0, 0, away), Geometry.Heading(bearing)));

    ClaseCamion TruckBehindTheGun(float away)
    {
        ClaseCamion truck = battle.Place<ClaseCamion>(side: 0, Gun.Position.X, Gun.Position.Z - away);
        // Turned away from the gun, so that its rear, where the gun hitches, points at it.
        truck.Owner.Rotation = Geometry.Heading(180);
        return truck;
    }

    ClaseCamion Hitched()
    {
        // Nine is close enough to hitch within two seconds without driving.
        ClaseCamion truck = TruckBehindTheGun(away: 9);
        battle.Run(2);
        Assert.Equal(Gun.Id, truck.LlevandoArtilleria);
        return truck;
    }

    void TapUnload()
    {
        // The unload button is found by its place on the logical screen, so moving it in the
        // interface breaks the towing tests.
        battle.Click(1310, 750);
        battle.Run(0.3f);
    }
}

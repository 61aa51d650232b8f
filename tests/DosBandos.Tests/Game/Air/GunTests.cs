/*
 * Runs small battles to check what both gun kinds share: the damage they take, how they die and
 * return, how the player aims and fires them, and whether a shot can reach them where they stand.
 * All tests but one start from OneGun, which puts a single gun into the mission before the battle
 * begins. The tests then advance the battle by a number of seconds and compare the gun's state
 * with what it was before. Later assertions build on the damage, deaths and shots of earlier ones,
 * so the steps within a test cannot be reordered.
 */
using DosBandos.Game.Air;
using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Air;

/// <summary>What anti-aircraft guns and howitzers have in common.</summary>
public sealed class GunTests
{
    /// <summary>
    /// The losses are for a missile, a Proyectil and a Bala, in that order. An undriven
    /// anti-aircraft gun loses 200, 40 and 20, and a driven one 100, 20 and 10. The howitzer
    /// differs only in the last figure.
    /// </summary>
    [Theory]
    [InlineData(Antiaereo, false, new[] { 200, 40, 20 })]
    [InlineData(Antiaereo, true, new[] { 100, 20, 10 })]
    [InlineData(Artilleria, false, new[] { 200, 40, 10 })]
    [InlineData(Artilleria, true, new[] { 100, 20, 5 })]
    public void Hits_hurt_a_driven_gun_half_as_much_and_a_T95_kills_any(CodigoTipoUnidad kind, bool driven, int[] losses)
    {
        (Battle battle, Emplazamiento gun) = OneGun(kind);
        (Reservas pools, ClaseTanque[] tanks) = (battle.Principal.Reservas, battle.Principal.Ejercitos.Tanques.Bando1);
        if (driven)
        {
            battle.Drive(gun);
        }

        Assert.Equal(losses, new[] { Loss(pools.Misil, tanks[1]), Loss(pools.Proyectil, tanks[1]), Loss(pools.Bala, tanks[1]) });
        Assert.True(Smoke(gun).IsPlaying);

        // Only the effect matters here, so the returned loss is dropped. The shooter's model
        // decides the outcome: the same missile that cost 200 or 100 from tanks[1] now takes all
        // the remaining life.
        Loss(pools.Misil, tanks.First(tank => tank.Tipo == ModeloDeTanque.T95));
        Assert.Equal((0, false, 1), (gun.Vida, Smoke(gun).IsPlaying, pools.ExplosionUnidad.Toca));

        int Loss<T>(ReservaRotativa<T> pool, Unidad by)
            where T : Municion
        {
            // The loss is the difference in life around one shot, so the hits of earlier calls do
            // not count. The 0.3 seconds give the shot time to arrive.
            int before = gun.Vida;
            Battle.Fire(pool, by, gun);
            battle.Run(0.3f);
            return before - gun.Vida;
        }
    }

    [Theory]
    [InlineData(Antiaereo, Escena.EscenaVerde, -70)]
    [InlineData(Artilleria, Escena.EscenaDesierto, -40)]
    public void A_dead_gun_slumps_and_comes_back_whole_once_after_thirty_seconds_of_battle(CodigoTipoUnidad kind, Escena scene, float slump)
    {
        (Battle battle, Emplazamiento gun) = OneGun(kind, scene, side: 1);
        // An anti-aircraft gun slumps with its turret alone, a howitzer with its whole body. The
        // cast gives null for a howitzer, which selects the Owner.
        SceneObject body = (gun as ClaseAntiaereo)?.Montura.Torreta ?? gun.Owner;
        Vector3 post = body.Position;
        // Life well below zero shows that the gun returns with full life, not with an amount added
        // to what was left.
        gun.Vida = -100;
        battle.Run(10);
        Assert.InRange(Geometry.ElevationOf(body.Forward), slump - 5, slump);

        // Forty seconds in the menu must not count towards the return. Ten seconds of battle have
        // passed, so 20 of the 30 remain, and that is the time RunUntil has to report.
        battle.VisitTheMenu(seconds: 40);
        Assert.Equal(20, battle.RunUntil(() => gun.Viva, withinSeconds: 21), tolerance: 0.1f);
        battle.Run(3);
        Assert.Equal((Unidad.VidaCompleta, post), (gun.Vida, body.Position));
        Assert.InRange(body.Forward.Z, -1.001f, -0.999f);

        // The single return is used up, so 32 seconds, two more than the first one took, leave the
        // gun dead.
        gun.Vida = 0;
        battle.Run(32);
        Assert.False(gun.Viva);

        // The next battle gives it its second life back.
        battle.Load(battle.Principal.Mision);
        Assert.Equal((true, 0), (gun.Viva, gun.Resurrecciones));
    }

    [Theory]
    [InlineData(Antiaereo, Escena.EscenaLlano)]
    [InlineData(Artilleria, Escena.EscenaOceano)]
    public void On_the_plain_and_the_ocean_a_gun_stays_dead(CodigoTipoUnidad kind, Escena scene)
    {
        (Battle battle, Emplazamiento gun) = OneGun(kind, scene);
        gun.Vida = 0;
        // This is longer than the thirty seconds after which a gun returns on other scenes.
        // EnBatalla is checked as well, to show that the battle was still going on.
        battle.Run(32);
        Assert.Equal((true, false), (battle.Principal.EnBatalla, gun.Viva));
    }

    [Theory]
    [InlineData(Antiaereo, 100, 60, -30, 1)]
    [InlineData(Artilleria, 50, 30, -15, 2)]
    public void The_player_aims_within_the_stops_and_fires_faster(CodigoTipoUnidad kind, float rate, float up, float down, float reload)
    {
        (Battle battle, Emplazamiento gun) = OneGun(kind);
        Reservas pools = battle.Principal.Reservas;
        battle.Dummy(Tanque, side: 1, gun.Position + new Vector3(0, 0, 200));
        battle.Drive(gun);
        // Three seconds are enough to reach either stop. The sight has to get there and may
        // overshoot by at most two degrees, so an anti-aircraft gun ends between -32 and -30 here.
        battle.Hold(Key.Down, 3);
        Assert.InRange(gun.CabeceoDeMira, down - 2, down);
        battle.Hold(Key.Up, 3);
        Assert.InRange(gun.CabeceoDeMira, up, up + 2);

        // The key stays down from here on. The first half second is left out of the measurement,
        // so that the next full second shows the steady turning rate in degrees.
        battle.World.Input.Press(Key.Right);
        battle.Run(0.5f);
        float heading = gun.RumboDeMira;
        battle.Run(1);
        Assert.Equal(rate, gun.RumboDeMira - heading, tolerance: 0.5f);
        Assert.Equal(0, pools.Misil.Toca + pools.Obus.Toca);

        // With shots at 0, 1, 2 and 3 reloads, three and a half reloads give four. Adding the two
        // pools lets one assertion serve both gun kinds.
        battle.Hold(Key.S, 3.5f * reload);
        Assert.Equal(4, pools.Misil.Toca + pools.Obus.Toca);
        Assert.Same(gun.Camara.Cam, battle.World.ActiveCamera);
    }

    [Theory]
    [InlineData(Escena.EscenaVerde)]
    [InlineData(Escena.EscenaLlano)]
    [InlineData(Escena.EscenaDesierto)]
    [InlineData(Escena.EscenaNieve)]
    [InlineData(Escena.EscenaOceano)]
    public void Every_gun_can_be_hit_where_it_stands(Escena scene)
    {
        // Seven guns of both kinds on both sides make 28 positions to test in each scene.
        Battle battle = Battle.On(scene, mission =>
            mission.NumDeLaEscena[Antiaereo, 0] = mission.NumDeLaEscena[Antiaereo, 1] =
            mission.NumDeLaEscena[Artilleria, 0] = mission.NumDeLaEscena[Artilleria, 1] = 7);
        Emplazamiento[] guns = [.. battle.Principal.Ejercitos.Todas.OfType<Emplazamiento>()];
        foreach (Emplazamiento gun in guns)
        {
            Unidad enemy = battle.Principal.Ejercitos.Helicopteros[1 - gun.Bando][0];
            // The shot starts 21 above and 20 behind the gun and dives at 45 degrees, so it has
            // dropped 20 when it is over the gun and passes one unit above its position.
            battle.Principal.Reservas.Proyectil.Shoot(enemy, gun.Position + new Vector3(0, 21, -20), Geometry.Euler(45, 0, 0));
        }

        battle.Run(0.3f);
        // A gun with full life was missed. Selecting tag and id makes a failure name the guns
        // concerned.
        Assert.Empty(guns.Where(gun => gun.Vida == Unidad.VidaCompleta).Select(gun => $"{gun.Owner.Tag} {gun.Id}"));
    }

    /// <summary>
    /// The count is set while the mission is being prepared, so the gun is already in place when
    /// the battle starts, at index 0 of its kind and side.
    /// </summary>
    static (Battle Battle, Emplazamiento Gun) OneGun(CodigoTipoUnidad kind, Escena scene = Escena.EscenaLlano, int side = 0)
    {
        Battle battle = Battle.On(scene, mission => mission.NumDeLaEscena[kind, side] = 1);
        return (battle, (Emplazamiento)battle.Principal.Ejercitos[kind, side][0]);
    }

    static ParticleEmitter Smoke(Unidad gun) => gun.Owner.Child("HumoHerido").Get<ParticleEmitter>();
}

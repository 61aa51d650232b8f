/*
 * Tests planes in running battles: landing limits, keyboard flight, being shot down by homing
 * missiles, the choice of target and turning back near the ceiling. Planes are either set in the
 * air with a chosen speed and attitude or spawned from the side's own list, then driven or given
 * an order. The outcome is read from yaw, pitch, speed and life once enough time has passed.
 */
using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Air;

public class PlaneTests
{
    /// <summary>
    /// The first row is a good landing, and each failing row spoils one value of it: speed 60, dive
    /// 25, or bank 45 and 180. A bank of 20 is still accepted.
    /// </summary>
    [Theory]
    [InlineData(45, 5, 0, true)]
    [InlineData(45, 5, 20, true)]
    [InlineData(60, 5, 0, false)]
    [InlineData(45, 25, 0, false)]
    [InlineData(45, 5, 45, false)]
    [InlineData(45, 5, 180, false)]
    public void Only_a_gentle_landing_is_survived(float speed, float dive, float bank, bool survives)
    {
        var battle = Battle.OnThePlain();
        ClaseAvion plane = battle.Plane(0, battle.Runway() with { Y = 6 }, speed, Geometry.Euler(dive, 0, bank));
        battle.Drive(plane);

        battle.RunUntil(() => plane.Estrellado || plane.Velocidad == 0, withinSeconds: 10);

        Assert.Equal((survives, survives), (plane.Viva, plane.AterrizandoRecientemente));
    }

    [Fact]
    public void The_player_takes_off_turns_fires_and_stalls_by_keyboard()
    {
        var battle = Battle.OnThePlain();
        ClaseAvion plane = battle.Principal.Ejercitos.Aviones.Bando0[0].Spawn();
        battle.Drive(plane);

        // The plane gathers speed on the ground first, is then pulled up briefly, and climbs under
        // power. Pulling up needs the speed from the first step.
        battle.Hold(Key.W, 3.5f);
        battle.Hold(Key.Down, 0.35f);
        battle.Hold(Key.W, 4);
        Assert.True(plane is { Viva: true, AterrizandoRecientemente: false, Position.Y: > 50 }, $"At {plane.Position}");

        battle.Hold(Key.D, 1);
        Assert.InRange(plane.Yaw, 30, 45);

        // This key stays down while S is held, so both kinds of ammunition are counted over the
        // same second and a half.
        battle.World.Input.Press(Key.Return);
        battle.Hold(Key.S, 1.5f);
        Assert.Equal(2, battle.Principal.Reservas.Misil.Toca);
        Assert.InRange(battle.Principal.Reservas.Proyectil.Toca, 26, 30);

        battle.Hold(Key.Q, 4.5f);
        // Pitch is negative with the nose down, the reverse of the dive angle passed to
        // Geometry.Euler in the landing test.
        Assert.True(plane.Pitch < -45, $"Pitch {plane.Pitch}");
    }

    [Fact]
    public void Homing_missiles_bring_down_a_moving_plane()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.NumDeLaEscena[CodigoTipoUnidad.Antiaereo, 1] = 1);
        ClaseAntiaereo gun = battle.Principal.Ejercitos.Antiaereos.Bando1[0];

        ClaseAvion plane = battle.Principal.Ejercitos.Aviones.Bando0[0].Spawn();
        plane.Ordenar(gun.Position);
        battle.RunUntil(
            () =>
            {
                // The gun's life is restored at each check, so the attacking plane cannot destroy
                // it before its missiles have done their work.
                gun.Vida = 800;
                return !plane.Viva;
            },
            withinSeconds: 120);

        // Its last quarter went to the fourth missile, not to a tree.
        Assert.Equal(200, plane.VidaVieja);
        // Speed and height rule out a plane that was brought down by a stall or by the ground.
        Assert.True(plane is { Estrellado: false, Velocidad: >= 50, Position.Y: > 10 });
    }

    [Fact]
    public void A_near_plane_is_attacked_before_a_nearer_tank()
    {
        var battle = Battle.OnThePlain();
        ClaseAvion hunter = battle.Plane(1, new Vector3(0, 60, 0), speed: 60);
        battle.Place<ClaseTanque>(0, -60, 0, holding: true);
        // The prey is 250 away towards positive X and flying off, while the tank is only 60 away
        // on the other side. A hunter that chose the tank would turn towards -90 instead of 90.
        ClaseAvion prey = battle.Plane(0, new Vector3(250, 60, 0), speed: 60, Geometry.Heading(90));
        battle.Drive(prey);

        battle.Run(3);

        Assert.InRange(hunter.Yaw, 60, 120);
    }

    [Fact]
    public void A_plane_that_levels_out_just_under_its_ceiling_still_turns_back()
    {
        var battle = Battle.OnThePlain();
        ClaseAvion plane = battle.Plane(0, new Vector3(0, 79.999f, 0), speed: 95, Geometry.Euler(1.05f, 0, 0));
        plane.Soltar();
        // The goal lies straight behind the plane, so reaching it takes a half turn, to a yaw near
        // 180.
        plane.Ordenar(new Vector3(0, 0, -2000));

        battle.RunUntil(() => plane.Yaw is > 160 and < 200, withinSeconds: 19);
    }
}

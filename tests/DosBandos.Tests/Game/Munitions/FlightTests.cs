/*
 * Fires munitions in a simulated battle, steps it until they go off, and checks where, when and
 * with what effect each flight ended. The local Shoot picks the pool that belongs to a kind of
 * shooter and hands over to FiringRange.Shoot; AwaitBurst then steps until the munition's object
 * is switched off. xUnit makes a new instance for each case, so the battle and its pools start
 * fresh, and a pool's Toca, the index of its next slot, can serve as a count of what was used.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Munitions;

/// <summary>How munitions fly, and what ends their flight.</summary>
public sealed class FlightTests
{
    /// <summary>
    /// High enough that neither the ground nor a unit on it ends a flight before the fuse does.
    /// </summary>
    static readonly Vector3 Sky = new(0, 5000, 0);
    static readonly Quaternion North = Quaternion.Identity;

    Battle battle = Battle.OnThePlain();

    /// <summary>
    /// Read through the field on each use, so it follows the battle when a test puts another in its
    /// place.
    /// </summary>
    Reservas Pools => battle.Principal.Reservas;

    /// <summary>
    /// Reach over fuse gives the mean speed: 360 / 1.2 = 300 for a soldier, 800 / 2 = 400 for a
    /// jeep, 200 for both missiles. The 7 allowed for the end point is about one step of the
    /// fastest, 400 / 60 = 6.7.
    /// </summary>
    [Theory]
    [InlineData(Soldado, 1.2f, 360)]
    [InlineData(Jeep, 2, 800)]
    [InlineData(Tanque, 1.7f, 340)]
    [InlineData(Antiaereo, 5, 1000)]
    public void A_shot_that_meets_nothing_flies_straight_until_its_fuse_and_only_a_missile_then_explodes(
        CodigoTipoUnidad shooter, float fuse, float reach)
    {
        Municion shot = Shoot(shooter, Sky);

        Assert.Equal(fuse, battle.AwaitBurst(shot), tolerance: 0.04f);
        Assert.InRange(Vector3.Distance(Sky + new Vector3(0, 0, reach), shot.Position), 0, 7);
        Assert.Equal((0, shot is ClaseMisil ? 1 : 0), (Pools.ExplosionProyectil.Toca, Pools.ExplosionMisil.Toca));
    }

    [Fact]
    public void A_shell_arcs_over_and_then_dives_straight_until_its_fuse()
    {
        // A negative pitch points the nose up, so the shell climbs first.
        Municion shell = Shoot(Artilleria, Sky, Geometry.Euler(-30, 0, 0));
        battle.Run(1.5f);
        Assert.Equal(77, shell.Position.Y - Sky.Y, tolerance: 2f);

        // AwaitBurst counts from its own call: the 1.5 seconds already flown and these 8.5 make a
        // fuse of 10, which fits its limit of 11.
        Assert.Equal(8.5f, battle.AwaitBurst(shell), tolerance: 0.04f);
        Assert.InRange(shell.Owner.Euler.X, 85, 85.4f);
    }

    [Fact]
    public void A_bomb_loses_its_way_in_six_seconds_and_falls_ever_faster()
    {
        Municion bomb = Shoot(AvionNapalm, Sky);
        battle.Run(6);
        Assert.InRange(Vector3.Distance(Sky + new Vector3(0, -570, 180), bomb.Position), 0, 3);
    }

    [Fact]
    public void A_bomb_falls_through_an_aircraft_as_if_it_were_not_there()
    {
        Unidad helicopter = battle.Place<ClaseHelicoptero>(side: 0, 0, 0);
        // The second bomb falls 200 to the side and shows where the first lands if nothing
        // disturbs it.
        Vector3 release = new(0, 40, -72), aside = new(200, 0, 0);
        (Municion through, Municion clear) = (Shoot(AvionNapalm, release), Shoot(AvionNapalm, release + aside));
        battle.Run(0.5f);
        // Placed from the bomb's actual position, so the aircraft gets in its way without the test
        // having to predict the fall.
        helicopter.Position = through.Position + new Vector3(0, -4, 6);

        battle.AwaitBurst(clear);
        Assert.False(through.Owner.Active);
        Assert.InRange(Vector3.Distance(through.Position + aside, clear.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(Jeep)]
    [InlineData(Tanque)]
    [InlineData(Artilleria)]
    [InlineData(AvionNapalm)]
    public void The_sea_bursts_a_shot_at_its_surface(CodigoTipoUnidad shooter)
    {
        battle = Battle.On(Escena.EscenaOceano);
        Municion shot = Shoot(shooter, new Vector3(-300, 60, 400), Geometry.Euler(20, 0, 0));
        battle.AwaitBurst(shot);

        Assert.InRange(shot.Position.Y, 26, 29);
        // The sum covers all four kinds of explosion, so exactly one burst is required whichever
        // pool the shooter's munition draws on.
        Assert.Equal(1, Pools.ExplosionProyectil.Toca + Pools.ExplosionMisil.Toca + Pools.ExplosionObus.Toca + Pools.ExplosionNapalm.Toca);
    }

    [Theory]
    [InlineData(Soldado)]
    [InlineData(Jeep)]
    [InlineData(Tanque)]
    public void A_shot_passes_its_own_side_and_stops_in_the_first_enemy_soldier(CodigoTipoUnidad shooter)
    {
        Unidad friend = battle.Place<ClaseCamion>(side: 0, 0, 15);
        Unidad first = battle.Place<ClaseSoldado>(side: 1, 0, 33, holding: true);
        // Stands 17 behind the first, so it stays unhurt only if the shot stops there and the
        // burst does not carry on to it.
        Unidad second = battle.Place<ClaseSoldado>(side: 1, 0, 50, holding: true);
        battle.World.Step();
        Municion shot = Shoot(shooter, new Vector3(0, 1, 0));
        battle.AwaitBurst(shot);

        Assert.Equal(33, shot.Position.Z, tolerance: 1.5f);
        Assert.Equal((false, true, false), (Hurt(friend), Hurt(first), Hurt(second)));
    }

    /// <summary>
    /// At 200 a unit a second, a tank's missile reaches 1.7 * 200 = 340, so its miss at 200 comes
    /// from flying straight and not from a short fuse.
    /// </summary>
    [Theory]
    [InlineData(Antiaereo, 25, 200, true)]
    [InlineData(Antiaereo, -25, 480, true)]
    [InlineData(Antiaereo, 35, 200, false)]
    [InlineData(Tanque, 10, 200, false)]
    public void A_missile_homes_on_an_enemy_in_its_cone_unless_a_tank_fired_it(CodigoTipoUnidad shooter, float bearing, float away, bool hits)
    {
        Vector3 spot = Vector3.Transform(new Vector3(0, 0, away), Geometry.Heading(bearing));
        Unidad target = battle.Place<ClaseTanque>(side: 1, spot.X, spot.Z, holding: true);
        // A unit of the shooter's own side dead ahead, which must not draw the missile away from
        // the enemy.
        battle.Dummy(Jeep, side: 0, new Vector3(0, 30, 100));
        battle.AwaitBurst(Shoot(shooter, new Vector3(0, 30, 0)));
        Assert.Equal(hits, Hurt(target));
    }

    /// <summary>
    /// The turns needed are about 11 degrees for the aircraft at (20, 100), 6 for the tank at (-40,
    /// 400) and none for the aircraft dead ahead. That last one is 500 away and must be passed
    /// over, while the homing test still hits at 480.
    /// </summary>
    [Fact]
    public void A_missile_takes_the_enemy_that_needs_the_least_turning_and_an_aircraft_on_a_tie()
    {
        battle.Dummy(Avion, side: 1, Sky + new Vector3(20, 0, 100));
        Unidad tank = battle.Dummy(Tanque, side: 1, Sky + new Vector3(-40, 0, 400));
        battle.Dummy(Avion, side: 1, Sky + new Vector3(0, 0, 500));
        Assert.Same(tank, ConoDeMisil.Buscar(battle.Principal.Ejercitos, bando: 0, Sky, rumbo: 0, pitch: 0));

        // At the tank's own position the turn is equal, so only the preference for aircraft can
        // decide.
        Unidad helicopter = battle.Dummy(Helicoptero, side: 1, tank.Position);
        Assert.Same(helicopter, ConoDeMisil.Buscar(battle.Principal.Ejercitos, bando: 0, Sky, rumbo: 0, pitch: 0));
    }

    [Fact]
    public void A_missile_that_is_taken_over_in_flight_starts_afresh_and_hits_nothing_on_the_way_back()
    {
        Unidad between = battle.Place<ClaseCamion>(side: 1, 0, 0);
        Municion first = Shoot(Tanque, new Vector3(0, 1.5f, 20));
        battle.Run(1);
        // Uses up the other slots, so the pool comes round to the first missile while it is still
        // flying. These fly for 5 seconds, too long to add an explosion to the count below.
        for (int i = 1; i < Pools.Misil.Vector.Length; i++)
        {
            Shoot(Antiaereo, Sky);
        }

        // The missile jumps from beyond the truck at 0 to z = -20 and leaves facing away, so the
        // truck could be hit only by treating the jump as flight.
        Assert.Same(first, Shoot(Tanque, new Vector3(0, 1.5f, -20), Geometry.Heading(180)));
        Assert.Equal(1.7f, battle.AwaitBurst(first), tolerance: 0.04f);
        Assert.Equal((1, false), (Pools.ExplosionMisil.Toca, Hurt(between)));
    }

    [Fact]
    public void The_menu_stops_a_missile_and_its_fuse()
    {
        Municion missile = Shoot(Antiaereo, Sky);
        battle.Run(4);
        battle.VisitTheMenu(seconds: 30);

        // 4 seconds before the menu and 1 after it make the usual 5, so the 30 in between do not
        // count.
        Assert.Equal(1, battle.AwaitBurst(missile), tolerance: 0.06f);
        Assert.Equal(1000, missile.Position.Z, tolerance: 10f);
    }

    [Fact]
    public void A_shot_fired_in_the_first_step_after_the_menu_has_its_usual_fuse()
    {
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, 0, 0);
        battle.Drive(tank);
        battle.Hold(Key.Up, 0.4f);
        // Taken before the key goes down, because firing moves the pool on to its next slot.
        ClaseMisil shell = Pools.Misil.Next();
        battle.World.Input.Press(Key.Return);
        battle.VisitTheMenu(seconds: 30);

        Assert.True(shell.Owner.Active);
        Assert.Equal(1.7f, battle.AwaitBurst(shell), tolerance: 0.04f);
    }

    [Theory]
    [InlineData(ModeloDeTanque.Abrams, 220, Clip.SonidoLanzamientoMisilTanque)]
    [InlineData(ModeloDeTanque.Abrams, 235, null)]
    [InlineData(ModeloDeTanque.T95, 290, Clip.SonidoLanzamientoMisilTanque)]
    [InlineData(ModeloDeTanque.Bradley, 220, Clip.SonidoLanzamientoMisil)]
    public void A_salvo_sounds_once_and_as_far_as_its_gun_carries(ModeloDeTanque model, float away, Clip? expected)
    {
        Unidad tank = battle.Principal.Ejercitos.Tanques.Bando0.First(free => free.Tipo == model);
        battle.Run(0.1f);
        // The result is dropped, so that sounds from the start of the battle do not mix with those
        // of the salvo.
        battle.Heard();
        Vector3 muzzle = battle.Principal.Vista.CamaraActivaPosition + Geometry.Up * away;
        Pools.Misil.Shoot(tank, muzzle, North);
        Pools.Misil.Shoot(tank, muzzle, North);

        Assert.Equal(expected is { } clip ? [clip] : [], battle.Heard(Enum.GetValues<Clip>()));
    }

    static bool Hurt(Unidad unit) => unit.Vida < Unidad.VidaCompleta;

    /// <summary>What a kind of side 0 fires.</summary>
    Municion Shoot(CodigoTipoUnidad shooter, Vector3 from, Quaternion? attitude = null)
    {
        (Unidad by, Quaternion aim) = (battle.Principal.Ejercitos[shooter, 0][1], attitude ?? North);
        // The unit only says who fired: the shot leaves from the given point, wherever that unit
        // is. Tanks and anti-aircraft units share the missile pool through the last arm.
        return shooter switch
        {
            Soldado => Pools.Bala.Shoot(by, from, aim),
            Jeep => Pools.Proyectil.Shoot(by, from, aim),
            Artilleria => Pools.Obus.Shoot(by, from, aim),
            AvionNapalm => Pools.BombaNapalm.Shoot(by, from, aim),
            _ => Pools.Misil.Shoot(by, from, aim),
        };
    }
}

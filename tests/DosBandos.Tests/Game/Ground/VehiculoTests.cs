/*
 * Exercises tanks, jeeps and trucks in a simulated battle: driving, obeying orders, aiming, taking
 * damage, being wrecked and choosing targets. Each test builds its own Battle, puts units on the
 * field, advances time with Run, Hold, Throughout or RunUntil, and then reads position, life or
 * target. The theories name a vehicle by Kind, which Place turns into a free unit of side 0.
 * Travel measures speed by letting one more second pass, so calling it also moves the battle on.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Game.Ground.Vehiculos;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Ground;

public sealed class VehiculoTests
{
    /// <summary>
    /// The first three share the class ClaseTanque and differ in Tipo alone, so a type parameter
    /// could not tell them apart; Place matches on both.
    /// </summary>
    public enum Kind
    {
        Abrams,
        Bradley,
        T95,
        Jeep,
        Truck,
    }

    /// <summary>
    /// Built from the enum, so a new Kind joins these theories by itself, but Place matches no unit
    /// for it until it gets an arm there.
    /// </summary>
    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    /// <summary>
    /// Each kind is paired with each distance, which makes 4 x 2 = 8 cases. The truck is not among
    /// the shooters.
    /// </summary>
    public static MatrixTheoryData<Kind, int> Shots => new([Kind.Abrams, Kind.Bradley, Kind.T95, Kind.Jeep], [50, 200]);

    /// <summary>
    /// Speeds are in units a second. The tanks back as fast as they advance, while the jeep and the
    /// truck back at 0.67 of their forward speed: 15 x 0.67 = 10.05.
    /// </summary>
    [Theory]
    [InlineData(Kind.Abrams, 10, 10)]
    [InlineData(Kind.T95, 7, 7)]
    [InlineData(Kind.Jeep, 15, 10.05f)]
    [InlineData(Kind.Truck, 15, 10.05f)]
    public void The_player_drives_it_forwards_backwards_and_round(Kind kind, float forwards, float backwards)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: 0);
        battle.Drive(vehicle);

        battle.Hold(Key.W, 2);
        // Travel covers the third second, so the two seconds spent getting under way do not lower
        // the figure.
        Assert.Equal(forwards, Travel(battle, vehicle).Z, tolerance: 0.2f);

        battle.World.Input.Press(Key.Q);
        battle.Run(3);
        Assert.Equal(-backwards, Travel(battle, vehicle).Z, tolerance: 0.2f);

        battle.Hold(Key.D, 1);
        Assert.InRange(vehicle.Yaw, 25, 70);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Ordered_to_a_flag_behind_it_it_turns_arrives_and_stays(Kind kind)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: 0);
        // The flag is 40 to the side and 150 behind, about 155 away. At the 7 a second of a driven
        // T95 that takes some 22 seconds, which leaves about 13 of the 35 for turning round.
        var flag = new Vector3(60, 0, -150);

        vehicle.Ordenar(flag);
        battle.Run(35);

        Assert.InRange(vehicle.DistanciaA(flag), 0, 11);
        // Being near the flag is not enough, as it could be passing by; in one further second it
        // may move no more than 0.05.
        Assert.InRange(Travel(battle, vehicle).Length(), 0, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Shots))]
    public void Its_gunner_turns_on_a_target_abeam_and_hits_it(Kind kind, int distance)
    {
        var battle = Battle.OnThePlain();
        Place(battle, kind, x: 20, z: 0);
        // Vehicles start out facing +Z, so a target further along X stands at a right angle and
        // the gun has to turn before it can hit.
        ClaseCamion target = battle.Place<ClaseCamion>(side: 1, x: 20 + distance, z: 0);

        battle.RunUntil(() => !target.Viva, withinSeconds: 15);
    }

    [Theory]
    [MemberData(nameof(Shots))]
    public void Through_the_scope_the_player_hits_what_the_crosshair_is_on(Kind kind, int distance)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: -100);
        // Straight ahead at the given distance: for 200 the target stands at z 100 and the shooter
        // at z -100.
        ClaseCamion target = battle.Place<ClaseCamion>(side: 1, x: 20, z: distance - 100);
        battle.Drive(vehicle);
        battle.Principal.Vista.ModoFrancotirador = true;

        SceneObject camera = vehicle.Camara.Objeto;
        // The aim is corrected at each step, because lowering the mount can also shift the camera.
        // The argument is the camera's elevation less that of a point 2 above the target's
        // position: at 3 and 1 degrees the mount goes down by 2.
        battle.Throughout(1, () => vehicle.Montura.Bajar(
            Geometry.ElevationOf(camera.Forward) - Geometry.ElevationOf(target.Position + 2 * Geometry.Up - camera.Position)));
        // Nothing may have been fired while aiming, so the kill below can only come from pressing
        // S.
        Assert.Equal(Unidad.VidaCompleta, target.Vida);

        battle.World.Input.Press(Key.S);
        battle.RunUntil(() => !target.Viva, withinSeconds: 8);
    }

    [Theory]
    [InlineData(Kind.Abrams, 100)]
    [InlineData(Kind.T95, 400)]
    [InlineData(Kind.Bradley, 0)]
    [InlineData(Kind.Jeep, 0)]
    [InlineData(Kind.Truck, 0)]
    public void Only_a_heavy_tank_survives_the_shell_of_a_T95(Kind kind, int left)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: 0);

        // The shooter matters as well as the munition: the same missile pool leaves an Abrams 100
        // when a T95 fires and 600 when a jeep does.
        Battle.Fire(battle.Principal.Reservas.Misil, battle.Principal.Ejercitos.Tanques[1].First(tank => tank.Tipo == ModeloDeTanque.T95), at: vehicle);
        battle.Run(1);

        Assert.Equal(left, vehicle.Vida);
    }

    /// <summary>
    /// The three figures are the life left after each hit in turn, not the losses. An undriven
    /// Abrams loses 20 to the round and 7 to the bullet (600, 580, 573); driven by the player it
    /// loses 10 and 4 (700, 690, 686).
    /// </summary>
    [Theory]
    [InlineData(Kind.Abrams, false, 600, 580, 573)]
    [InlineData(Kind.Abrams, true, 700, 690, 686)]
    [InlineData(Kind.Bradley, false, 533, 507, 499)]
    [InlineData(Kind.T95, false, 700, 690, 687)]
    [InlineData(Kind.Jeep, false, 400, 340, 310)]
    [InlineData(Kind.Truck, true, 600, 570, 563)]
    public void A_missile_a_round_and_a_bullet_each_hurt_once(Kind kind, bool driven, int afterMissile, int afterRound, int afterBullet)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: 0);
        Unidad shooter = battle.Principal.Ejercitos.Jeeps[1][0];
        if (driven)
        {
            battle.Drive(vehicle);
        }

        Assert.Equal(afterMissile, Hit(battle.Principal.Reservas.Misil));
        Assert.Equal(afterRound, Hit(battle.Principal.Reservas.Proyectil));
        Assert.Equal(afterBullet, Hit(battle.Principal.Reservas.Bala));

        int Hit<T>(ReservaRotativa<T> pool)
            where T : Municion
        {
            Battle.Fire(pool, shooter, at: vehicle);
            // A full second passes so that a projectile counted twice would show: the round would
            // leave an undriven Abrams at 560 instead of 580.
            battle.Run(1);
            return vehicle.Vida;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Its_wreck_is_thrown_up_and_over_and_comes_back_from_the_pool_whole(Kind kind)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: 0);
        battle.Run(1);

        vehicle.Vida = 0;
        // Both must hold at the same moment: more than 1.5 off the ground and tipped by more than
        // 60 degrees, where Up.Y falls below 0.5.
        battle.RunUntil(() => vehicle.Position.Y > 1.5f && vehicle.Owner.Up.Y < 0.5f, withinSeconds: 1.5f);
        // The wreck may neither sink through the ground nor fly off.
        battle.Throughout(5, () => Assert.InRange(vehicle.Position.Y, -0.5f, 8));
        Assert.InRange(vehicle.DistanciaA(new Vector3(20, 0, 0)), 0, 12);
        battle.RunUntil(() => !vehicle.Owner.Active, withinSeconds: 1.7f);

        // Getting the very same object back is what gives the next check its meaning: tilt or
        // speed left over from the wreck would show in it. It must be inactive first, or the pool
        // would not offer it.
        Assert.Same(vehicle, Place(battle, kind, x: 20, z: 0));
        battle.Throughout(2, () => Assert.True(vehicle.Owner.Up.Y > 0.99f && vehicle.Position.Y < 0.7f));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_crosses_the_bridge_on_its_roadway(Kind kind)
    {
        var battle = Battle.On(Escena.EscenaVerde);

        battle.CrossTheBridge(Place(battle, kind, Field.Bridge.X, Field.Bridge.Z - 35), direction: 1);
    }

    [Theory]
    [InlineData(Kind.Abrams, 85)]
    [InlineData(Kind.Abrams, 180)]
    [InlineData(Kind.Jeep, 180)]
    [InlineData(Kind.Truck, 90)]
    public void Overturned_it_rights_itself(Kind kind, float roll)
    {
        var battle = Battle.OnThePlain();
        Vehiculo vehicle = Place(battle, kind, x: 20, z: 0);
        // Starts 4 up so that it drops onto its side or roof. At a roll of 85 Up.Y is about 0.09,
        // at 180 it is -1.
        vehicle.Owner.SetPose(new Vector3(20, 4, 0), Geometry.Euler(0, 0, roll));
        battle.Drive(vehicle);

        battle.Run(5);

        Assert.True(vehicle.Owner.Up.Y > 0.99f);
    }

    [Fact]
    public void An_enemy_tank_goes_for_a_far_tank_before_a_near_soldier_until_he_shoots_it()
    {
        var battle = Battle.OnThePlain();
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 1, x: 20, z: 0, free => free.Tipo == ModeloDeTanque.Abrams);
        // The far tank is 450 away and the soldier 280, so choosing by distance alone would pick
        // the soldier.
        ClaseTanque far = battle.Place<ClaseTanque>(side: 0, x: 20, z: -450);
        ClaseSoldado near = battle.Place<ClaseSoldado>(side: 0, x: 300, z: 0);

        battle.Run(1);
        Assert.True(Vector3.Distance(far.Position, tank.ObjetivoPosition) < 1);

        Battle.Fire(battle.Principal.Reservas.Bala, near, at: tank);
        battle.Run(1);
        Assert.True(Vector3.Distance(near.Position, tank.ObjetivoPosition) < 1);

        // The grudge is temporary: with no further shot from the soldier, the tank must return to
        // its first choice in time.
        battle.RunUntil(() => Vector3.Distance(far.Position, tank.ObjetivoPosition) < 1, withinSeconds: 17);
    }

    [Fact]
    public void A_holding_enemy_stays_until_it_has_lost_a_hundred()
    {
        var battle = Battle.OnThePlain();
        ClaseJeep jeep = battle.Place<ClaseJeep>(side: 1, x: 20, z: 0, holding: true);
        battle.Place<ClaseJeep>(side: 0, x: 20, z: -400);

        // The limit itself still holds the jeep in place; one point less, below, sets it moving.
        jeep.Vida = UnidadTerrestre.VidaParaAguantar;
        battle.Throughout(2, () => Assert.Equal(0, jeep.Velocidad));

        jeep.Vida--;
        battle.RunUntil(() => jeep.Velocidad > 10, withinSeconds: 2);
    }

    [Fact]
    public void A_guard_tank_ignores_orders_and_its_wreck_clears_the_post_for_the_next()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.NumFabricasTanquesDeLaEscena = (1, 0));
        Vector3 post = battle.Principal.Campo.FabricasTanques[0].Position + PuestosDeTanques.GuardiaIzquierdo;
        ClaseTanque guard = battle.Make<ClaseTanque>(side: 0, which: free => free.Tipo != ModeloDeTanque.T95);

        guard.Ordenar(new Vector3(100, 0, 100));
        battle.Run(6);
        Assert.InRange(guard.DistanciaA(post), 0, 0.2f);

        guard.Vida = 0;
        battle.Run(3);
        // The wreck must end at least 9 from the post, otherwise the replacement made below would
        // have no room to stand there.
        Assert.InRange(guard.DistanciaA(post), 9, 60);
        Assert.InRange(battle.Make<ClaseTanque>(side: 0, which: free => free.Tipo != ModeloDeTanque.T95).DistanciaA(post), 0, 0.2f);
    }

    /// <summary>
    /// Offers each free unit to the pattern and takes one whose class, and for tanks Tipo, fits the
    /// kind. An unlisted pair gives false, so a wrong kind is not quietly accepted.
    /// </summary>
    static Vehiculo Place(Battle battle, Kind kind, float x, float z) => battle.Place<Vehiculo>(side: 0, x, z, free => (kind, free) switch
    {
        (Kind.Abrams, ClaseTanque { Tipo: ModeloDeTanque.Abrams }) => true,
        (Kind.Bradley, ClaseTanque { Tipo: ModeloDeTanque.Bradley }) => true,
        (Kind.T95, ClaseTanque { Tipo: ModeloDeTanque.T95 }) => true,
        (Kind.Jeep, ClaseJeep) => true,
        (Kind.Truck, ClaseCamion) => true,
        _ => false,
    });

    /// <summary>How it moves in the next second.</summary>
    static Vector3 Travel(Battle battle, Vehiculo vehicle)
    {
        Vector3 start = vehicle.Position;
        battle.Run(1);
        return vehicle.Position - start;
    }
}

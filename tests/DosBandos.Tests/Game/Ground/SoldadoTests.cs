/*
 * Follows single soldiers and small squads through marching, shooting, obstacles, water and guard
 * duty. Most tests place men on a known scene, give an order or a key, and run the battle for a
 * set time or until a condition holds; RunUntil gives back the seconds it took, which several
 * tests compare with a speed or a delay. Throughout, from Field, repeats a check after every step,
 * so that a brief lapse isn't missed. Limits such as speed 6 or the rifle's range show only as
 * bounds here, so changing them in the game moves these numbers too.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Input;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Game.Ground;

public sealed class SoldadoTests
{
    [Fact]
    public void An_ordered_soldier_walks_at_six_and_stops_short_of_the_flag()
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0);
        var flag = new Vector3(20, 0, 65);

        soldier.Ordenar(flag);
        battle.Run(1);
        Assert.Same(EstadoDeAnimacion.Correr, soldier.Animacion.AnimacionActiva);

        // The flag is 65 away and he stops 4 to 5 short, which leaves about 60 to walk: some 10
        // seconds at 6 a second, one of them already spent.
        Assert.InRange(battle.RunUntil(() => soldier.VelocidadTotal == 0, withinSeconds: 15), 9, 10);
        Assert.InRange(soldier.DistanciaA(flag), 4, 5);
    }

    [Fact]
    public void A_bullet_halts_a_marching_soldier_for_two_seconds()
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0);
        soldier.Ordenar(new Vector3(300, 0, 0));
        battle.Run(3);

        Battle.Fire(battle.Principal.Reservas.Bala, battle.Principal.Ejercitos.Soldados[1][0], at: soldier);
        battle.RunUntil(() => soldier.VelocidadTotal == 0, withinSeconds: 1);

        // Timed from the moment he stands still, which comes a little after the shot, so the wait
        // may fall somewhat short of two seconds.
        Assert.InRange(battle.RunUntil(() => soldier.VelocidadTotal > 0, withinSeconds: 3), 1.6f, 2);
    }

    [Theory]
    [InlineData(30, false, true)]
    [InlineData(140, false, true)]
    [InlineData(30, true, true)]
    [InlineData(140, true, true)]
    [InlineData(160, false, false)]
    public void A_rifle_hits_a_man_within_its_range_at_either_size_of_soldier(float distance, bool fromTheGround, bool hits)
    {
        var battle = Battle.OnThePlain();
        battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0);
        ClaseSoldado enemy = battle.Place<ClaseSoldado>(side: 1, x: 20 + distance, z: 0, holding: true);
        if (fromTheGround)
        {
            // Driving a soldier switches the battle to the view from the ground. This one stands
            // at least 250 from the enemy, beyond the rifle's range, so a hit comes from the other
            // man.
            battle.Drive(battle.Place<ClaseSoldado>(side: 0, x: -200, z: 0));
        }

        battle.Run(4);

        Assert.Equal(hits, enemy.Vida < Unidad.VidaCompleta);
    }

    [Fact]
    public void A_factory_hides_a_man_from_fire_and_has_to_be_walked_round()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.NumFabricasTanquesDeLaEscena = (1, 0));
        Vector3 site = battle.Principal.Campo.FabricasTanques[0].Position;
        ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, site.X + 2, site.Z - 40);
        ClaseSoldado enemy = battle.Place<ClaseSoldado>(side: 1, site.X, site.Z + 70, holding: true);

        // The two are 110 apart, within the range of 140 proved above, so only the building
        // between them keeps him from firing.
        battle.Throughout(4, () => Assert.NotSame(EstadoDeAnimacion.Disparo, soldier.Animacion.AnimacionActiva));

        // The enemy goes first, so that no fight interrupts the walk round the building.
        enemy.Retirar();
        soldier.Ordenar(site + new Vector3(0, 0, 60));
        battle.Throughout(60, () => Assert.True(soldier.DistanciaA(site) > 8, $"inside, at {soldier.Position - site}"));
        Assert.True(soldier.Position.Z > site.Z + 45, $"stuck at {soldier.Position - site}");
    }

    [Fact]
    public void The_player_walks_sidesteps_and_fires_ten_times_a_second()
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0);
        battle.Drive(soldier);

        battle.Hold(Key.W, 2);
        battle.Run(1);
        battle.Hold(Key.A, 1);
        battle.Run(1);
        // Two seconds forward at 6 make 12 in Z, and one second sideways takes 6 off X, from 20 to
        // 14. The pauses let him come to rest between the keys.
        Assert.True(soldier.DistanciaA(new Vector3(14, 0, 12)) < 0.5f, $"at {soldier.Position}");

        ClaseSoldado enemy = battle.Place<ClaseSoldado>(side: 1, soldier.Position.X, z: 50, holding: true);
        // For a driven soldier S is the trigger, not a step backwards.
        battle.Hold(Key.S, 1.5f);
        Assert.False(enemy.Viva);
    }

    /// <summary>
    /// Factories run from 0 to 9, so -1 and 10 lie just outside and have to leave the way point
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_soldier_heads_first_for_his_factorys_way_point_and_keeps_the_old_one_without_a_factory_of_the_ten(int factory)
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado soldier = battle.Free<ClaseSoldado>(side: 1);
        var before = new Vector3(1, 2, 3);
        soldier.Ruta.PuntoPrimeroAlQueLLegar = before;
        // Set before Desplegar, which picks the way point from this number.
        soldier.FabricaTanqueMia = factory;
        soldier.Desplegar(CreacionEnFabrica.CreacionInicial);

        Assert.Equal(factory == 3 ? new Vector3(-5, 0, -261) : before, soldier.Ruta.PuntoPrimeroAlQueLLegar);
    }

    [Fact]
    public void A_shooter_lets_go_of_his_flash_when_the_pool_hands_it_to_another()
    {
        ReservaRotativa<ParticleEmitter> pool = Battle.OnThePlain().Principal.Reservas.ExplosionMetralleta;
        Fogonazo mine = default, theirs = default;
        mine.Encender(pool, Vector3.Zero, Quaternion.Identity);
        var flash = mine.Objeto;
        Assert.NotNull(flash);

        // The pool hands out its objects in turn, so within one full round the other shooter must
        // receive the same flash.
        for (int turn = 0; turn < pool.Vector.Length && theirs.Objeto != flash; turn++)
        {
            theirs.Encender(pool, Vector3.One, Quaternion.Identity);
        }

        Assert.Same(flash, theirs.Objeto);

        // Mine was never put out by its holder; it reads null because the flash now belongs to
        // someone else.
        Assert.Null(mine.Objeto);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Soldiers_cross_the_bridge_on_its_roadway(int direction)
    {
        var battle = Battle.On(Escena.EscenaVerde);
        // Starts 35 before the middle on the near side, and CrossTheBridge checks his height at
        // each step over the roadway.
        ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, Field.Bridge.X, Field.Bridge.Z - 35 * direction);

        battle.CrossTheBridge(soldier, direction);
    }

    [Fact]
    public void A_soldier_who_meets_the_bridge_side_on_gets_under_it_or_round_it()
    {
        var battle = Battle.On(Escena.EscenaVerde);
        // Nine starting points, from 24 south to 24 north of the middle, so that he meets the
        // bridge's side at different places. Each man is withdrawn before the next, which keeps
        // the way clear.
        for (int along = -24; along <= 24; along += 6)
        {
            ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, Field.Bridge.X - 25, Field.Bridge.Z + along);
            soldier.Ordenar(Field.Bridge + new Vector3(170, 0, along));
            battle.RunUntil(() => soldier.Position.X > Field.Bridge.X + 15, withinSeconds: 40, $"passing {along} from the middle");
            soldier.Retirar();
        }
    }

    [Fact]
    public void A_soldier_wades_at_half_speed_and_drowns_after_thirty_seconds()
    {
        var battle = Battle.On(Escena.EscenaOceano);
        ClaseSoldado soldier = battle.Place<ClaseSoldado>(side: 0, x: 300, z: 300);
        ClaseSoldado ashore = battle.Place<ClaseSoldado>(side: 0, x: 281, z: -380);
        soldier.Ordenar(new Vector3(300, 0, 490));

        battle.Run(2);
        Assert.Equal(3, soldier.VelocidadTotal);

        // Two of the thirty seconds have already run, which leaves 28. The man ashore shows that
        // it is the water that kills.
        Assert.Equal(28, battle.RunUntil(() => !soldier.Viva, withinSeconds: 29), tolerance: 0.1f);
        Assert.True(ashore.Viva);
    }

    [Fact]
    public void The_roof_guard_keeps_his_ring_whatever_he_is_told()
    {
        var battle = Battle.Mission(9);
        battle.Run(0.5f);
        ClaseSoldado[] guards = battle.Principal.Ejercitos.Soldados[0][..5];
        // The order points far away, so a guard who obeyed it would leave the ring within the six
        // seconds.
        Array.ForEach(guards, guard => guard.Ordenar(new Vector3(-500, 0, 600)));

        battle.Throughout(6, () => Assert.All(guards, guard => Assert.InRange(guard.DistanciaA(Guardia.CentralNuclearAltoPosition), 5.4f, 7.1f)));
    }

    [Fact]
    public void A_factory_posts_two_guards_and_sends_the_third_out_to_an_order_given_meanwhile()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.NumFabricasTanquesDeLaEscena = (1, 0));
        ClaseFabricaTanques factory = battle.Principal.Campo.FabricasTanques[0];
        ClaseSoldado[] made = [battle.Make<ClaseSoldado>(side: 0), battle.Make<ClaseSoldado>(side: 0), battle.Make<ClaseSoldado>(side: 0)];
        Vector3 flag = factory.Position + new Vector3(40, 0, 70);
        // The order comes while the men are still being put out: the two guards keep their posts,
        // and the third acts on it once he is free.
        Array.ForEach(made, soldier => soldier.Ordenar(flag));

        battle.Run(3.9f);
        // Just before four seconds he still faces straight out of the factory and hasn't turned
        // towards the flag.
        Assert.Equal(0, made[2].AnguloY);
        battle.RunUntil(() => made[2].DistanciaA(flag) < 5, withinSeconds: 12);
        Assert.True(made[0].DistanciaA(factory.Position + Guardia.PuestoIzquierdo) < 0.1f);
        Assert.True(made[1].DistanciaA(factory.Position + Guardia.PuestoDerecho) < 0.1f);

        made[0].Vida = 0;
        battle.Run(3);
        Assert.InRange(made[0].Position.Y, -0.1f, 0.2f);
        // The death has freed a post, so the next man made becomes a guard instead of marching
        // out.
        Assert.True(battle.Make<ClaseSoldado>(side: 0).Defensor);

        factory.Destruir();
        // With the factory gone there is nothing left to guard, and the order given long before
        // takes effect.
        battle.RunUntil(() => made[1].DistanciaA(flag) < 15, withinSeconds: 60);
    }

    [Fact]
    public void A_squad_that_starts_on_one_spot_spreads_out_and_stays_ashore()
    {
        var battle = Battle.On(Escena.EscenaOceano, mission => mission.NumDeLaEscena[CodigoTipoUnidad.Soldado, 0] = 20);
        ClaseSoldado[] squad = battle.Principal.Ejercitos.Soldados[0][..20];

        battle.Run(15);

        // Measures each man's nearest neighbour: under 1 they would still be heaped together, over
        // 8 someone would have strayed.
        Assert.All(squad, soldier => Assert.InRange(squad.Where(other => other != soldier).Min(other => other.DistanciaA(soldier.Position)), 1, 8));
        Assert.All(squad, soldier => Assert.True(soldier.Position.Y > 29));
    }
}

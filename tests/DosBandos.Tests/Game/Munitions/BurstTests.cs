/*
 * Measures the harm done by shells, napalm and missiles at set distances, and times the fires and
 * the mushroom cloud. Shots are let go just below the ground so that they burst where they start,
 * and dummies at known distances show their loss of life. Losses does this for a row of distances,
 * while other tests place their units by hand. The timed tests visit the menu midway to prove that
 * only battle time counts.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Visuals;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Munitions;

/// <summary>What bursts do, and the fires and the cloud that follow them.</summary>
public sealed class BurstTests
{
    // Whatever is let go here bursts on the spot.
    static readonly Vector3 Buried = new(0, -1, 0);

    /// <summary>
    /// xUnit makes a new instance for each case, so no burst carries over to the next. Each side
    /// gets one tank factory.
    /// </summary>
    readonly Battle battle = Battle.On(Escena.EscenaLlano, mission => mission.NumFabricasTanquesDeLaEscena = (1, 1));

    Reservas Pools => battle.Principal.Reservas;
    /// <summary>
    /// Belongs to side 0, which makes side 1 the enemy wherever a burst tells the sides apart.
    /// </summary>
    Unidad Launcher => battle.Principal.Ejercitos.Antiaereos.Bando0[^1];

    /// <summary>
    /// Losses pair up with the distances in order: a tank loses 400 at 9.9, nothing at exactly 10,
    /// 100 at 22 and 5 at 70, but nothing at 70.1.
    /// </summary>
    [Theory]
    [InlineData(Tanque, new[] { 400, 0, 100, 30, 10, 5, 0 })]
    [InlineData(Jeep, new[] { 800, 0, 200, 60, 20, 10, 0 })]
    [InlineData(Helicoptero, new[] { 800, 0, 200, 60, 20, 10, 0 })]
    [InlineData(Soldado, new[] { 800, 0, 300, 100, 30, 10, 0 })]
    public void A_shell_hurts_both_sides_by_bands(CodigoTipoUnidad kind, int[] losses) =>
        Assert.Equal(losses, Losses(Pools.Obus, kind, [9.9f, 10, 22, 36, 52, 70, 70.1f]));

    /// <summary>
    /// Here the outer edge is excluded: a tank loses 5 at 69.9 and nothing at 70. At exactly 20 and
    /// 57, between bands, it loses nothing either.
    /// </summary>
    [Theory]
    [InlineData(Tanque, new[] { 800, 0, 40, 20, 10, 0, 5, 0 })]
    [InlineData(Soldado, new[] { 800, 0, 80, 40, 20, 0, 10, 0 })]
    public void Napalm_hurts_both_sides_by_bands(CodigoTipoUnidad kind, int[] losses) =>
        Assert.Equal(losses, Losses(Pools.BombaNapalm, kind, [19.9f, 20, 31.9f, 44.9f, 56.9f, 57, 69.9f, 70]));

    [Theory]
    [InlineData(39, false)]
    [InlineData(41, true)]
    public void Napalm_brings_down_a_building_within_forty_and_a_shell_none(float away, bool stands)
    {
        Edificio factory = battle.Principal.Campo.FabricasTanques[0];
        // The shell goes first, right at the factory, because the napalm may leave nothing
        // standing to test it on.
        battle.AwaitBurst(Pools.Obus.Shoot(Launcher, factory.Position + Buried, Quaternion.Identity));
        Assert.True(factory.EnPie);

        // The "with" binds before the plus, so the offset is (away, -1, 0) from the factory.
        battle.AwaitBurst(Pools.BombaNapalm.Shoot(Launcher, factory.Position + Buried with { X = away }, Quaternion.Identity));
        Assert.Equal(stands, factory.EnPie);
    }

    [Theory]
    [InlineData(Escena.EscenaVerde, 0)]
    [InlineData(Escena.EscenaNieve, 1)]
    public void A_napalm_run_kills_around_the_flag_and_brings_down_the_factory_there(Escena scene, int side)
    {
        Battle raid = Battle.On(scene, mission =>
        {
            (mission.BandoQueManejas, mission.Napalm, mission.NumFabricasTanquesDeLaEscena) = (side, (side == 0, side == 1), (1, 1));
            mission.NumDeLaEscena[AvionNapalm, side] = 3;
        });
        // Single also demands that the other side has exactly one standing factory.
        Edificio factory = raid.Principal.Campo.FabricasTanques.Single(standing => standing.EnPieCon(1 - side));
        // About 42 from the flag, just over the 40 within which one bomb fells a building; the
        // other soldier is some 354 away.
        Unidad near = raid.Dummy(Soldado, 1 - side, factory.Position + new Vector3(30, 0, 30));
        Unidad far = raid.Dummy(Soldado, 1 - side, factory.Position + new Vector3(250, 0, -250));
        raid.Run(1);
        // Armed before the flag is planted, so that the flag calls in the planes.
        raid.Principal.Napalm.Armar();
        raid.Principal.Ordenes.PlantarBanderin(factory.Position);
        raid.Run(20);

        Assert.Equal((false, false, 0), (factory.EnPie, near.Viva, Loss(far)));
    }

    [Fact]
    public void A_missile_splashes_enemy_soldiers_and_zombies_alone()
    {
        // These lose 99, 66, 33 and 0 in turn, so 3 already belongs to the second band.
        Unidad[] enemies = [.. new[] { 2.9f, 3, 6, 10 }.Select(away => battle.Dummy(Soldado, side: 1, Buried with { X = away }))];
        var zombie = (ClaseSoldado)battle.Dummy(Soldado, side: 0, Buried);
        zombie.Zombie = true;
        Unidad[] spared = [battle.Dummy(Soldado, side: 0, Buried), battle.Dummy(Jeep, side: 1, Buried)];
        battle.AwaitBurst(Pools.Misil.Shoot(Launcher, Buried, Quaternion.Identity));

        Assert.Equal([99, 66, 33, 0, 99, 0, 0], enemies.Append(zombie).Concat(spared).Select(Loss));
    }

    [Fact]
    public void A_fire_follows_its_wreck_for_six_seconds_of_battle_and_not_into_its_next_life()
    {
        ClaseCamion truck = battle.Place<ClaseCamion>(side: 0, 0, 0);
        // Fetched before the truck dies; the test relies on the wreck then burning with this same
        // fire.
        ClaseFuego fire = Pools.Fuego.Next();
        ParticleEmitter flames = fire.Owner.Get<ParticleEmitter>();
        battle.Run(0.5f);
        truck.Vida = 0;
        battle.Run(1);
        truck.Position += new Vector3(30, 0, 0);
        battle.Run(1);
        Assert.InRange(Vector3.Distance(truck.Position, fire.Position), 0, 0.5f);

        battle.VisitTheMenu(seconds: 20);
        // One second before the wreck was moved, one after and these four make six; the 20 in the
        // menu are left out.
        Assert.Equal(4, battle.RunUntil(() => !flames.IsPlaying, withinSeconds: 5), tolerance: 0.1f);

        battle.RunUntil(() => !truck.Owner.Active, withinSeconds: 10);
        Vector3 ashes = fire.Position;
        Assert.Same(truck, battle.Place<ClaseCamion>(side: 0, 200, 0));
        battle.Run(1);
        // The truck now lives again at x 200. A fire still tied to it would have jumped there.
        Assert.Equal(ashes, fire.Position);
    }

    [Fact]
    public void The_mushroom_flares_fades_and_lasts_forty_seconds_of_battle_every_time()
    {
        Nuclear_bomb cloud = Pools.BombaAtomica;
        Light light = cloud.Owner.Child("BlastLight").Get<Light>();
        Animator growth = cloud.Owner.Child("MESHES").Get<Animator>();
        // The second round uses the same object again, so light or growth left over from the first
        // would show.
        for (int blast = 0; blast < 2; blast++)
        {
            cloud.Owner.Active = true;
            cloud.Reiniciar();
            battle.Run(5);
            battle.VisitTheMenu(seconds: 60);
            Assert.Equal(31, light.Intensity, tolerance: 0.3f);
            Assert.Equal(5, growth.Elapsed, tolerance: 0.1f);

            // With the five seconds already run this makes 40; the minute in the menu adds
            // nothing.
            Assert.Equal(35, battle.RunUntil(() => !cloud.Owner.Active, withinSeconds: 36), tolerance: 0.1f);
            Assert.Equal(0.4f, light.Intensity);
        }
    }

    static int Loss(Unidad unit) => Unidad.VidaCompleta - unit.Vida;

    /// <summary>Of units at these distances from a burst, of the two sides in turn.</summary>
    IEnumerable<int> Losses<T>(ReservaRotativa<T> pool, CodigoTipoUnidad kind, float[] distances)
        where T : Municion
    {
        // Even places are side 0 and odd ones side 1. The array puts the units on the field before
        // the burst; a lazy query would only place them when read, after it.
        Unidad[] units = [.. distances.Select((away, i) => battle.Dummy(kind, side: i % 2, Buried with { X = away }))];
        battle.AwaitBurst(pool.Shoot(Launcher, Buried, Quaternion.Identity));
        return units.Select(Loss);
    }
}

/*
 * Checks the buildings of a battle: who takes a factory or base, and how smoke, flags, doors,
 * guard posts and destruction follow. Every test works on the battle field, which xUnit builds
 * anew for each case because it makes a new instance of the class. Units are placed at measured
 * distances from a building, the battle runs for a moment, and the building's owner or its child
 * objects are read. Smoke and Flags turn those children into plain values.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Game.Ground;

public sealed class EdificioTests
{
    const int Period = 20;

    readonly Battle battle = Battle.On(Escena.EscenaLlano, mission =>
    {
        mission.NumFabricasTanquesDeLaEscena = (1, 1);
        mission.CuantoTardaFabricar[CodigoTipoUnidad.Soldado, 0] = Period;
        mission.CuantoTardaFabricar[CodigoTipoUnidad.Jeep, 0] = Period;
        mission.CuantoTardaFabricar[CodigoTipoUnidad.Jeep, 1] = Period;
    });

    ClaseFabricaTanques Factory => battle.Principal.Campo.FabricasTanques[0];

    /// <summary>
    /// The cases weigh the units near the site: a tank outweighs a jeep, but not a jeep with a
    /// soldier. The tank counts at 50 and no longer at 61, so the reach ends between the two.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 1)]
    [InlineData(50, 1, 0)]
    [InlineData(61, 0, 0)]
    public void A_tank_takes_a_factory_from_a_jeep_but_not_from_a_jeep_and_a_soldier(float tankAway, int soldiers, int owner)
    {
        Vector3 site = Factory.Position;
        battle.Place<ClaseJeep>(side: 0, site.X, site.Z - 40);
        battle.Place<ClaseTanque>(side: 1, site.X, site.Z + tankAway, holding: true);
        for (int i = 0; i < soldiers; i++)
        {
            battle.Place<ClaseSoldado>(side: 0, site.X + 10, site.Z - 40);
        }

        battle.Run(0.1f);

        Assert.Equal(owner, Factory.Bando);
        Assert.Equal((owner == 0, owner == 1), Flags(Factory));
    }

    [Fact]
    public void A_zombie_risen_from_blue_takes_a_factory_for_red()
    {
        // He is placed for side 0, yet counts for side 1.
        battle.Place<ClaseSoldado>(side: 0, Factory.Position.X, Factory.Position.Z - 40, zombie: true);
        battle.Run(0.1f);
        Assert.Equal(1, Factory.Bando);
    }

    [Fact]
    public void Smoke_grows_with_the_period_and_no_further_while_the_menu_is_open()
    {
        battle.Run(Period / 2f);
        // After 10 of the 20 seconds the rate is half of its full 10. The 40 seconds below cover
        // two more periods, and the rate still has to stop at exactly 10.
        Assert.Equal(5, Smoke(Factory), tolerance: 0.1f);

        battle.Principal.Fases.PeticionDeFase(Fase.FaseMenuPrincipal);
        battle.Run(2 * Period);
        Assert.Equal(10, Smoke(Factory));
    }

    [Fact]
    public void A_captured_base_stands_idle_and_a_reset_shows_its_owners_flag()
    {
        ClaseFabricaJeeps home = battle.Principal.Campo.FabricaJeeps.Bando0!;
        battle.Run(2);
        // Smoke has to be rising first, or the zero after the capture would prove nothing.
        Assert.True(Smoke(home) > 0);

        battle.Place<ClaseTanque>(side: 1, home.Position.X, home.Position.Z + 40, holding: true);
        battle.Run(0.1f);
        Assert.Equal((1, 0), (home.Bando, Smoke(home)));

        home.Bando = 0;
        // Setting the owner is followed by the reset, and it is after this call that the flags are
        // checked.
        home.Reiniciar();
        Assert.Equal((true, false), Flags(home));
    }

    [Fact]
    public void Only_the_doors_on_the_leaving_side_open_and_then_they_shut()
    {
        SceneObject north = Factory.Owner.Child("FabricaPuertaNorteIzquierda"), south = Factory.Owner.Child("FabricaPuertaSurDerecha");
        Factory.AbrirPuertas(bando: 0);

        battle.Run(3);
        // The north door slides 6 outwards, from -3.6 to -9.6, while the south one stays exactly
        // where it was.
        Assert.Equal(-9.6f, north.LocalPosition.X, tolerance: 0.06f);
        Assert.Equal(3.6f, south.LocalPosition.X);

        battle.Run(4);
        Assert.Equal(-3.6f, north.LocalPosition.X, tolerance: 0.06f);
    }

    [Fact]
    public void A_bombed_factory_is_lost_at_once_slides_for_eight_seconds_and_cant_be_taken()
    {
        Vector3 site = Factory.Position;
        battle.Run(1);
        battle.Principal.Campo.DestruirEdificios(site, 40);
        // No step has run since the call, so the loss doesn't wait for the slide.
        Assert.False(Factory.EnPie);

        battle.Place<ClaseTanque>(side: 1, site.X, site.Z + 50, holding: true);
        battle.Run(5);
        // A second blow in mid-slide must not start it over: eight seconds at 3 a second give the
        // 24 below, whereas a restart here would reach 30.
        Factory.Destruir();
        battle.Run(5);

        Assert.Equal(24, Vector3.Distance(site, Factory.Position), tolerance: 0.3f);
        Assert.Equal((0, 0), (Factory.Bando, Smoke(Factory)));
    }

    [Fact]
    public void A_post_stays_its_guards_after_a_capture_and_is_freed_by_his_death()
    {
        ClaseSoldado guard = battle.Place<ClaseSoldado>(side: 0, Factory.Position.X, Factory.Position.Z - 40);
        Factory.DefensorSoldadoDerecho = guard;
        battle.Place<ClaseTanque>(side: 1, Factory.Position.X, Factory.Position.Z + 50, holding: true);
        battle.Run(0.1f);
        // The lone guard can't hold the factory against the tank, but his post still names him
        // under the new owner.
        Assert.Equal((1, guard), (Factory.Bando, Factory.DefensorSoldadoDerecho));

        guard.Vida = -50;
        battle.Run(0.1f);
        Assert.Null(Factory.DefensorSoldadoDerecho);
    }

    [Fact]
    public void A_hangar_is_driven_down_and_away_from_the_bomb_walls_and_all_and_stands_again_in_the_next_battle()
    {
        Edificio hangar = battle.Principal.Campo.Hangar.Bando0!;
        (Vector3 site, Vector3 wall) = (hangar.Position, hangar.Position + new Vector3(22, 0, 0));
        Assert.InRange(TopAt(wall), 5, 20);
        // The bomb's place sets the direction: it lies to the west, so the hangar goes east by 5.8
        // and down by 23.3, about 24 in all.
        battle.Principal.Reservas.BombaAtomica.Position = site - new Vector3(100, 0, 0);
        hangar.Destruir();
        battle.Run(9);
        Assert.InRange(Vector3.Distance(site + new Vector3(5.8f, -23.3f, 0), hangar.Position), 0, 0.3f);
        // The ray now meets bare ground where the wall stood, so the solid shape has moved along
        // with the building.
        Assert.InRange(TopAt(wall), -0.1f, 0.1f);

        battle.Load(battle.Principal.Mision);
        // Fetched again after loading, so that the check looks at the hangar of the new battle.
        hangar = battle.Principal.Campo.Hangar.Bando0!;
        Assert.Equal((true, site), (hangar.EnPie, hangar.Position));

        float TopAt(Vector3 place)
        {
            // The ray starts 100 above the place, so a hit after 90 means a top 10 high.
            Assert.True(battle.World.Physics.Raycast(place + Geometry.Up * 100, -Geometry.Up, 200, Capa.MascaraDeVision(0), out RayHit hit));
            return 100 - hit.Distance;
        }
    }

    static float Smoke(Fabrica factory) => factory.Owner.Child("Humo").Get<ParticleEmitter>().EmissionRate!.Value;

    static (bool Blue, bool Red) Flags(Fabrica factory) =>
        (factory.Owner.Child("BanderaAzulDeFabrica").Active, factory.Owner.Child("BanderaRojaDeFabrica").Active);
}

/*
 * Checks the battlefields' hand-placed positions and terrain tiles against the ground that the
 * game really builds. Most tests start a windowless battle through SeenFromTheMiddle, which brings
 * the tiles under both bases, and then either cast rays down at listed positions or drive a tank.
 * The tile test needs no battle: it builds the scene alone and compares the height fields edge to
 * edge.
 */
using DosBandos.Content.Battlefields;
using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Air.Artilleria;
using DosBandos.Game.Core;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Content.Battlefields;

public sealed class BattlefieldScenesTests
{
    /// <summary>
    /// Howitzer positions are given at this height above their footing, so it is taken off before
    /// looking for the surface.
    /// </summary>
    const float HowitzerPivot = 0.718f;

    public static TheoryData<Escena> Scenes => [.. Enum.GetValues<Escena>().Where(scene => scene != Escena.Ninguna)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Guns_stand_on_a_surface_and_routes_can_be_reached(Escena scene)
    {
        var battle = SeenFromTheMiddle(scene);
        for (int side = 0; side < 2; side++)
        {
            Assert.All(PuestosAntiaereos.PorEscena[scene][side], gun => AssertSurfaceAt(battle, gun, within: 0.06f));
            Assert.All(PuestosDeArtilleria.PorEscena[scene][side], gun => AssertSurfaceAt(battle, gun - Geometry.Up * HowitzerPivot, within: 0.06f));
            if (scene != Escena.EscenaOceano)
            {
                // Soldiers must come within 5 of these, measured in three dimensions.
                Assert.All(RutaPorFabrica.PorEscena[scene][side], point => AssertSurfaceAt(battle, point, within: 2));
            }
        }
    }

    [Fact]
    public void The_nuclear_plant_carries_its_gun_and_its_guards()
    {
        var battle = SeenFromTheMiddle(Escena.EscenaVerde);
        AssertSurfaceAt(battle, PuestosAntiaereos.EnLaCentral, within: 0.06f);
        AssertSurfaceAt(battle, Guardia.CentralNuclearAltoPosition + Geometry.Right * 6.7f, within: 0.06f);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_tile_meets_the_neighbours_that_it_can_ever_have(Escena scene)
    {
        HeightField[] tiles =
            [.. BattlefieldScenes.Build(scene.ToString()).FindTagged(Etiqueta.TerrenoMovil).Select(tile => tile.Get<Terrain>().Heights)];
        Assert.Equal(9, tiles.Length);
        // Tiles are numbered in rows of three, eastward and then northward, and both directions
        // wrap round, since a tile may be moved to the far side of the grid. Tile 5 has tile 3 to
        // its east (3 + 6 % 3) and tile 8 to its north; tile 8 has tiles 6 and 2.
        for (int k = 0; k < tiles.Length; k++)
        {
            (HeightField east, HeightField north) = (tiles[k / 3 * 3 + (k + 1) % 3], tiles[(k + 3) % 9]);
            for (float along = 0; along <= 1000; along += 3)
            {
                Assert.Equal(tiles[k].HeightAt(1000, along), east.HeightAt(0, along), tolerance: 0.05f);
                Assert.Equal(tiles[k].HeightAt(along, 1000), north.HeightAt(along, 0), tolerance: 0.05f);
            }
        }
    }

    [Fact]
    public void A_tank_crosses_the_bridge_without_dropping_into_the_river()
    {
        var battle = SeenFromTheMiddle(Escena.EscenaVerde);
        Vector3 bridge = battle.Principal.Campo.Escena.Find("Puente").Position;
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, bridge.X, bridge.Z - 45);
        battle.Run(1);
        tank.Ordenar(bridge + Geometry.Forward * 70);

        battle.RunUntil(() => tank.Position.Z > bridge.Z, withinSeconds: 15);
        Assert.Equal(bridge.Y, tank.Position.Y, tolerance: 0.5f);
        // RunUntil fails the test when time runs out, so this wait is itself the check that the
        // tank gets off the far end.
        battle.RunUntil(() => tank.Position.Z > bridge.Z + 32, withinSeconds: 15);
    }

    // The tiles follow the camera, and only from here do they lie under both bases.
    static Battle SeenFromTheMiddle(Escena scene)
    {
        var battle = Battle.On(scene);
        battle.Principal.Vista.CamaraModoAereoPosition = new Vector3(0, 100, 0);
        // The tiles move only as the world steps, so the camera must be placed before this run.
        battle.Run(0.1f);
        return battle;
    }

    /// <summary>
    /// The ray starts 50 above the point and reaches 50 below it, so a surface on either side is
    /// found and its height compared. Landing on an object tagged Adorno fails, even at the right
    /// height.
    /// </summary>
    static void AssertSurfaceAt(Battle battle, Vector3 point, float within)
    {
        const int SceneryAndGround = 1 << Capa.CapaDecorado | 1 << Capa.CapaTerreno;
        Assert.True(battle.World.Physics.Raycast(point + Geometry.Up * 50, -Geometry.Up, 100, SceneryAndGround, out RayHit hit));
        Assert.NotEqual(Etiqueta.Adorno, hit.Object.Tag);
        Assert.Equal(point.Y, hit.Point.Y, within);
    }
}

/*
 * Tries out the palette from which units of either side are dropped on the ground, erased or
 * stopped. Open prepares a battle with the ground's origin under Centre and the panel unfolded; a
 * test then taps a cell to choose and the ground to act. OnTheField shows the outcome by listing
 * the fighting units whose scene object is active. The last tests check that the panel and the
 * rest of the screen don't take each other's clicks.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Ground;
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Mando;

public class PaletteTests
{
    // In design pixels from the top.
    const int Handle = 128;
    const int Soldiers = 157;
    const int Zombies = 194;
    const int Wheels = 227;
    const int Tanks = 259;
    const int Planes = 291;
    const int Helicopters = 322;
    /// <summary>
    /// The two cells of this row aren't a pair of sides: side 0 is the eraser and side 1 the switch
    /// that stops the enemy.
    /// </summary>
    const int Tools = 355;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_kind_is_dropped_where_the_ground_is_tapped_and_erased_for_good(int side)
    {
        (int Row, CodigoTipoUnidad Kind, ModeloDeHelicoptero? Model)[] taps =
        [
            (Soldiers, Soldado, null), (Zombies, Soldado, null), (Wheels, Jeep, null), (Wheels, Camion, null), (Tanks, Tanque, null),
            (Planes, Avion, null), (Helicopters, Helicoptero, ModeloDeHelicoptero.Mi24), (Helicopters, Helicoptero, ModeloDeHelicoptero.Huey),
        ];
        Battle battle = Open();
        foreach ((int row, CodigoTipoUnidad kind, ModeloDeHelicoptero? model) in taps)
        {
            // The eraser came in between, so the cell first gives the model that it gave last.
            if (kind == Camion || model == ModeloDeHelicoptero.Huey)
            {
                battle.Tap(Cell(row, side));
            }

            battle.Tap(Cell(row, side));
            // Click leaves out the pause of Tap, so the unit has had little time to move before
            // its position is compared.
            battle.Click(Centre.X, Centre.Y);
            Unidad unit = Assert.Single(OnTheField(battle));
            Assert.Equal((kind, side, model), (unit.Codigo, unit.Bando, (unit as ClaseHelicoptero)?.Tipo));
            Assert.Equal(row == Zombies, unit is ClaseSoldado { Zombie: true });
            AssertNear(battle.GroundAt(0, 0), unit.Position, within: 4);

            battle.Tap(Cell(Tools, side: 0));
            // A unit may be above the ground, so the tap aims at the ground beneath it.
            battle.Tap(unit.Position with { Y = battle.GroundAt(unit.Position.X, unit.Position.Z).Y });
            Assert.Empty(OnTheField(battle));
            // Erasing a soldier must not leave a body that could rise.
            Assert.Equal((false, 0), (unit.Viva, battle.Principal.Ejercitos.SoldadosResucitables));
        }
    }

    [Fact]
    public void A_drop_on_the_bridge_lands_on_its_deck_though_a_tree_stands_in_front()
    {
        Battle battle = Open(scene: Escena.EscenaVerde).LookAt(Field.Bridge.X, Field.Bridge.Z);
        Vector3 camera = battle.Principal.Vista.CamaraModoAereoPosition;
        // Three tenths of the way from the bridge to the camera, so the tree's collider lies on
        // the line of the tap.
        var tree = new SceneObject("Arbol") { Position = Vector3.Lerp(Field.Bridge, camera, 0.3f) };
        tree.Add(new BoxCollider(new Vector3(4)));
        battle.Principal.Campo.Escena.Add(tree);

        battle.Tap(Field.Bridge);
        AssertNear(Field.Bridge, Assert.Single(OnTheField(battle)).Position, within: 1);
    }

    [Fact]
    public void The_stop_switch_holds_the_enemys_units_alone()
    {
        Battle battle = Open();
        // Switched on before the tanks exist, so it must also hold units that are dropped later.
        battle.Tap(Cell(Tools, side: 1));
        for (int side = 0; side < 2; side++)
        {
            battle.Tap(Cell(Tanks, side));
            // Side 0 lands at x = -60 and side 1 at x = 20, apart from each other.
            battle.Tap(battle.GroundAt(side * 80 - 60, 0));
        }

        Assert.Equal([false, true], OnTheField(battle).Select(tank => ((UnidadTerrestre)tank).Parado));
    }

    [Fact]
    public void Nothing_is_dropped_while_it_is_closed_or_in_the_campaign()
    {
        Battle battle = Open();
        // Open left the panel unfolded, so this tap closes it and the one after next opens it
        // again.
        battle.Tap(Cell(Handle, side: 0));
        battle.Tap(Centre);
        battle.Tap(Cell(Handle, side: 0));
        // A level of the campaign must shut the palette even though it was open.
        battle.Principal.Mision.Nivel = 7;
        battle.Tap(Centre);

        Assert.Empty(OnTheField(battle));
        Assert.False(battle.Shows("ImagenEditorDesplegable1"));
    }

    [Fact]
    public void A_click_works_the_open_panel_or_a_weapon_and_never_both()
    {
        Battle battle = Open(mission => (mission.NumBombasAtomicas, mission.Napalm) = ((1, 0), (true, false)));
        ClasePrincipal game = battle.Principal;
        // This button lies behind the open panel, which takes the tap, so the napalm isn't armed.
        battle.Tap("ImagenBotonNapalm0");
        Assert.False(game.Napalm.Lanzable);

        // The foot of the bomb's button shows under the panel.
        battle.Tap(new Vector2(1410, 130));
        Assert.True(game.Atomica.Lanzable);
        Assert.Empty(OnTheField(battle));

        // The bomb is armed and waits for a target, but a tap on a cell belongs to the panel and
        // must not set it off.
        battle.Tap(Cell(Tanks, side: 1));
        Assert.Equal((true, false), (game.Atomica.Lanzable, game.Atomica.BombaAtomicaExplotando));
    }

    static Battle Open(Action<Mision>? setUp = null, Escena scene = Escena.EscenaLlano)
    {
        Battle battle = Battle.On(scene, setUp).LookAt(0, 0);
        battle.Tap(Cell(Handle, side: 0));
        return battle;
    }

    /// <summary>
    /// A design pixel is two screen pixels. Columns are measured from the right edge, and y is
    /// turned over because the screen counts from the bottom: Cell(Tanks, 1) is (1510, 382).
    /// </summary>
    static Vector2 Cell(int row, int side) => new(1600 - 2 * (side == 0 ? 115 : 45), 900 - 2 * row);

    static IEnumerable<Unidad> OnTheField(Battle battle) => battle.Principal.Ejercitos.Combatientes.Where(unit => unit.Owner.Active);
}

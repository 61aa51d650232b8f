/*
 * Plays out mouse and finger selection on a running battle: units are put on the ground, the
 * pointer taps or drags over them, and selection, targets, flag, sounds and drawn lines are read
 * back. The helper Field points the camera at ground point (0, 0), so Centre on the screen and (0,
 * 0) on the ground are the same spot, and units put near it lie under the pointer. A target of
 * Vector3.Zero stands for a unit that hasn't been sent anywhere. The two phone tests start
 * campaign missions instead, because they need touch input.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;
using DosBandos.Tests.Game.Frame.Screens;
using DosBandos.Tests.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Mando;

public class SelectionTests
{
    /// <summary>
    /// Half the diagonal of the 400 by 300 pixel rectangle dragged around Centre. Alone, it gives a
    /// screen point well away from the units put at the middle.
    /// </summary>
    static readonly Vector2 Corner = new(200, 150);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_rectangle_takes_the_players_units_in_it_and_drops_the_rest(int side)
    {
        // The zombie is put in side 0's army in both cases, yet it's expected to be selected only
        // when the player has side 1, so the Zombie flag outweighs the army. The jeep at x = 90
        // starts out selected; without that, its final false wouldn't show that the rectangle
        // drops what it doesn't cover.
        Battle battle = Field(side);
        Unidad tank = Put(battle, Tanque, side, -10, 0), enemy = Put(battle, Jeep, 1 - side, 0, 0), outside = Put(battle, Jeep, side, 90, 0);
        var zombie = (ClaseSoldado)Put(battle, Soldado, side: 0, 10, 0);
        zombie.Zombie = outside.Seleccionado = true;

        // The drag runs from the larger coordinates to the smaller, so the selection can't rely on
        // the press being the lower corner.
        battle.Drag(Centre + Corner, Centre - Corner);

        Assert.Equal((true, false, false, side == 1), (tank.Seleccionado, enemy.Seleccionado, outside.Seleccionado, zombie.Seleccionado));
        // One answer is expected for the whole rectangle, and it's the ordinary one for side 1
        // too, where a zombie is among the selected.
        Assert.Equal([Clip.SonidoYesSir], battle.Heard(Clip.SonidoYesSir, Clip.SonidoYesSirZombie));
    }

    [Fact]
    public void A_click_picks_one_unit_the_next_sends_it_and_the_right_button_lets_it_go()
    {
        Battle battle = Field();
        // Two metres of ground part the units, so a single tap falls near both and has to settle
        // on one. The jeep is expected although the tap is aimed at the tank's own position.
        UnidadMovil tank = (UnidadMovil)Put(battle, Tanque, 0, 0, 0), jeep = (UnidadMovil)Put(battle, Jeep, 0, 2, 0);
        Vector3 goal = battle.GroundAt(40, 30);

        battle.Tap(tank.Position);
        Assert.Equal((false, true, Vector3.Zero), (tank.Seleccionado, jeep.Seleccionado, jeep.UnidadObjetivoPosition));

        battle.Tap(goal);
        // The target lies one Up above the tapped ground point. The tank still has Vector3.Zero,
        // so the order reached the selected unit alone.
        AssertNear(goal + Geometry.Up, jeep.UnidadObjetivoPosition, within: 0.5f);
        Assert.Equal((true, Vector3.Zero), (jeep.Seleccionado, tank.UnidadObjetivoPosition));
        Assert.Equal([Clip.SonidoLetsGo], battle.Heard(Clip.SonidoLetsGo));

        // The pointer goes to an empty corner first, so that neither button acts on a unit. After
        // the long left press, one step of the right button and a tap, the flag still stands at
        // the first goal: with nothing selected, the last tap plants none.
        battle.World.Input.MoveMouse(Centre - Corner);
        battle.Hold(Key.MouseLeft, 0.25f);
        battle.Hold(Key.MouseRight, Clock.Dt);
        battle.Tap(Centre - Corner);
        Assert.False(jeep.Seleccionado);
        AssertNear(goal + Geometry.Up, battle.Principal.Ordenes.BanderinPosition, within: 0.5f);
    }

    [Fact]
    public void A_plane_is_picked_by_its_shadow_but_never_from_behind_the_camera()
    {
        Battle battle = Field();
        SceneObject camera = battle.Principal.Vista.CamaraModoAereoCam.Owner;
        // A point 100 behind the camera on its own axis would project onto the middle of the
        // screen if its depth were ignored, which is exactly where the tap goes.
        Unidad behind = battle.Dummy(Avion, side: 0, camera.Position - camera.Forward * 100);
        // Going back 80 from ground point (0, 0) against the light's direction puts the plane
        // where its shadow falls on (0, 0), under the tap, while the plane itself is elsewhere on
        // the screen.
        Unidad overhead = battle.Dummy(Avion, side: 0, battle.GroundAt(0, 0) - battle.Principal.Campo.LuzDireccional.Owner.Forward * 80);

        battle.Tap(Centre);

        Assert.Equal((false, true), (behind.Seleccionado, overhead.Seleccionado));
    }

    [Fact]
    public void Neither_a_gun_nor_a_guard_alone_is_given_a_flag()
    {
        Battle battle = Field();
        var guard = (UnidadTerrestre)Put(battle, Tanque, 0, 0, 0);
        // The chained assignment selects the gun and the tank and makes the tank a guard. Both are
        // then selected when the tap comes, and neither may draw the flag from LejanoVertex, where
        // it's kept while unplanted.
        guard.Defensor = guard.Seleccionado = Put(battle, Antiaereo, 0, 0, 0).Seleccionado = true;

        battle.Tap(Centre + Corner);

        Assert.Equal((Reservas.LejanoVertex, Vector3.Zero), (battle.Principal.Ordenes.BanderinPosition, guard.UnidadObjetivoPosition));
    }

    [Fact]
    public void The_buttons_select_from_the_air_and_call_the_units_over_to_a_driver()
    {
        Battle battle = Field();
        // The tank stands at (30, 30), away from the jeep and the plane at (0, 0), so a target
        // near it can only come from the call to the driver.
        ClaseTanque driven = battle.Place<ClaseTanque>(side: 0, 30, 30);
        UnidadMovil jeep = (UnidadMovil)Put(battle, Jeep, 0, 0, 0), plane = (UnidadMovil)Put(battle, Avion, 0, 0, 0);

        battle.Tap("ImagenBotonSeleccionarTodos");
        Assert.Equal((true, true), (jeep.Seleccionado, plane.Seleccionado));
        battle.Tap("ImagenBotonSeleccionarAereos");
        // The aircraft button replaces the selection instead of adding to it: the jeep chosen by
        // the button before is dropped. No target is set as long as nobody drives.
        Assert.Equal((false, true, Vector3.Zero), (jeep.Seleccionado, plane.Seleccionado, plane.UnidadObjetivoPosition));

        // From here the same two buttons give orders. The aircraft one moves only the plane's
        // target, which is why the jeep is checked for Vector3.Zero before the other button calls
        // it too.
        battle.Drive(driven);
        battle.Tap("ImagenBotonSeleccionarAereos");
        AssertNear(driven.Position, plane.UnidadObjetivoPosition, within: 2);
        Assert.Equal(Vector3.Zero, jeep.UnidadObjetivoPosition);
        battle.Tap("ImagenBotonSeleccionarTodos");
        AssertNear(driven.Position, jeep.UnidadObjetivoPosition, within: 2);
    }

    [Fact]
    public void On_a_phone_a_finger_selects_only_while_the_column_is_held_and_its_rectangle_goes_with_it()
    {
        Battle battle = Battle.Start(Mision.DeLaCampana(7), Player.Phone).LookAt(0, -100);
        var jeep = (UnidadMovil)Put(battle, Jeep, 0, 0, -100);
        Vector2 middle = battle.OnScreen(jeep.Position);

        // Finger 0 stays on the column at (100, 540) while finger 1 draws. The four lines exist
        // only until finger 1 lifts, and that lift also makes the selection.
        battle.Touch(0, new Vector2(100, 540));
        battle.Touch(1, middle - Corner);
        battle.Touch(1, middle + Corner);
        Assert.Equal(4, battle.World.Canvas.Lines.Length);
        battle.Lift(1);
        Assert.Equal((true, 0), (jeep.Seleccionado, battle.World.Canvas.Lines.Length));

        // With the column released, a tap on the jeep no longer selects but sends: the jeep, still
        // selected, gets its own position as target.
        battle.Lift(0);
        battle.Touch(0, middle);
        battle.Lift(0);
        AssertNear(jeep.Position, jeep.UnidadObjetivoPosition, within: 1.5f);
    }

    [Theory]
    [InlineData(400, 300, 4)]
    [InlineData(0, 300, 0)]
    [InlineData(400, 0, 0)]
    public void A_press_inside_the_screen_draws_a_pixel_wide_rectangle_from_a_start_moved_back_before_it_moves(int x, int y, int lines)
    {
        // Moving the mouse and stepping once before the press lets the game see the pointer at
        // rest there. A press at (400, 300) then has its start moved to (399, 299), so the four
        // edges are each one pixel long. With x or y at 0 the start stays put and nothing is
        // drawn.
        Battle battle = Field();
        battle.World.Input.MoveMouse(new Vector2(x, y));
        battle.World.Step();
        battle.World.Input.Press(Key.MouseLeft);
        battle.Run(3 * Clock.Dt);

        Assert.Equal(lines, battle.World.Canvas.Lines.Length);
        Assert.Equal(lines > 0 ? new Punto(x - 1, y - 1) : new Punto(x, y), battle.Principal.Ordenes.PuntoComienzoPulsado);
        Assert.All(battle.World.Canvas.Lines.ToArray(), line => Assert.Equal(1, Vector2.Distance(line.From, line.To)));
    }

    [Fact]
    public void A_rectangle_is_drawn_as_its_four_white_edges_each_from_the_press_side_towards_the_pointer()
    {
        (Vector2 pressed, Vector2 end) = (new(600, 500), new(400, 300));
        // The step between press and move is needed: it's the one in which the start goes back
        // from (600, 500) to (599, 499). Leaving it out would change all the expected edges.
        Battle battle = Field();
        battle.World.Input.MoveMouse(pressed);
        battle.World.Step();
        battle.World.Input.Press(Key.MouseLeft);
        battle.World.Step();
        battle.World.Input.MoveMouse(end);
        battle.World.Step();

        // While it hadn't moved, the start went back a pixel.
        Vector2 start = pressed - Vector2.One;
        Vector2[][] edges =
        [
            [start, new(end.X, start.Y)], [new(start.X, end.Y), end], [start, new(start.X, end.Y)], [new(end.X, start.Y), end],
        ];
        // The sequences are compared in order: the two horizontal edges, at y = 499 and y = 300,
        // then the two vertical ones, at x = 599 and x = 400.
        Assert.Equal(edges.Select(edge => new Line(edge[0], edge[1], Color.White, 4)), battle.World.Canvas.Lines.ToArray());
    }

    [Fact]
    public void A_new_battle_starts_out_of_the_selection_mode_though_its_column_was_held_when_the_last_one_was_left()
    {
        Battle battle = Battle.Start(Mision.DeLaCampana(7), Player.Phone).LookAt(0, 0);
        battle.Touch(0, new Vector2(100, 540));
        Assert.True(battle.Principal.Ordenes.ModoSeleccionUnidades);

        // The battle is left with the finger still down, and the finger lifts only after the menu
        // has taken over. The mode therefore can't count on seeing the lift during a battle.
        battle.Principal.SalirDeFase1();
        battle.Principal.Fases.PeticionDeFase(Fase.FaseMenuPrincipal);
        battle.World.Step();
        battle.Lift(0);
        battle.Load(Mision.DeLaCampana(7));
        battle.World.Step();
        Assert.False(battle.Principal.Ordenes.ModoSeleccionUnidades);
    }

    /// <summary>
    /// The lambda sets the player's side before the battle is built; the camera is turned to (0, 0)
    /// afterwards.
    /// </summary>
    static Battle Field(int side = 0) => Battle.On(Escena.EscenaLlano, mission => mission.BandoQueManejas = side).LookAt(0, 0);

    /// <summary>
    /// Takes x and z on the ground and looks the height up, so that units stand on the terrain. The
    /// result is a plain Unidad, which callers cast when they need a target or a flag of a
    /// subclass.
    /// </summary>
    static Unidad Put(Battle battle, CodigoTipoUnidad kind, int side, float x, float z) => battle.Dummy(kind, side, battle.GroundAt(x, z));
}

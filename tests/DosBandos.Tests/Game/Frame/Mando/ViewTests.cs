/*
 * Checks how the player's view moves and when it changes between the air and the controls of a
 * unit. The camera tests set a known position, feed keys, mouse or fingers, and compare the
 * position after a given time. The others go through selecting, driving and dying, and read
 * ModoAereo to tell which view is on. Input is applied as the battle steps, so each check comes
 * after a hold, a drag or a run.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Input;
using DosBandos.Tests.Game.Frame.Screens;
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Mando;

public class ViewTests
{
    /// <summary>
    /// Expected positions after one second, starting from x = 0 and z = 0. From height 200, Right
    /// covers 300; from 100, Down goes back 173. L takes the height from 100 to 40, a fall of 60,
    /// while P lifts it from 200 by only 20.
    /// </summary>
    [Theory]
    [InlineData(200, Key.Right, 300, 200, 0)]
    [InlineData(100, Key.Down, 0, 100, -173)]
    [InlineData(100, Key.L, 0, 40, 0)]
    [InlineData(200, Key.P, 0, 220, 0)]
    public void A_key_held_for_a_second_moves_the_camera_as_its_height_allows(float height, Key key, float x, float y, float z)
    {
        var battle = Battle.OnThePlain();
        // The position is set on Vista but read from the camera's own object below, so the object
        // has to follow the stored value.
        battle.Principal.Vista.CamaraModoAereoPosition = new Vector3(0, height, 0);
        battle.Hold(key, 1);

        AssertNear(new Vector3(x, y, z), battle.Principal.Vista.CamaraModoAereoCam.Owner.Position, within: 0.1f);
    }

    [Theory]
    [InlineData(Escena.EscenaNieve, 20)]
    [InlineData(Escena.EscenaOceano, 40)]
    public void Flown_low_the_camera_skims_the_ground_and_the_sea_without_entering_them(Escena scene, float lowest)
    {
        var battle = Battle.On(scene);
        // Height 0 is under both lowest limits, so the first step already has to lift the camera.
        // L and Up stay pressed for the whole flight from z = -900 to 900 and push it down all the
        // way.
        battle.Principal.Vista.CamaraModoAereoPosition = new Vector3(0, 0, -900);
        battle.World.Input.Press(Key.L);
        battle.World.Input.Press(Key.Up);
        battle.RunUntil(
            () =>
            {
                // The condition steps the world before it looks, so the position is judged after
                // an update and not as it was set.
                battle.World.Step();
                Vector3 camera = battle.Principal.Vista.CamaraModoAereoPosition;
                // The camera keeps 10 above the ground below it and 15 above the ground 50 ahead,
                // whichever is higher. With ground at 12 below and 8 ahead that gives 22 and 23,
                // so 23 counts, unless the scene's lowest height is greater.
                float floor = Math.Max(battle.GroundAt(0, camera.Z).Y + 10, battle.GroundAt(0, camera.Z + 50).Y + 15);
                Assert.True(camera.Y >= Math.Max(floor, lowest) - 0.01f, $"{camera}");
                return camera.Z > 900;
            },
            withinSeconds: 30);
    }

    [Fact]
    public void The_middle_button_and_the_wheel_pan()
    {
        Battle battle = Battle.OnThePlain().LookAt(0, 0);
        Vector3 start = battle.Principal.Vista.CamaraModoAereoPosition;
        battle.World.Input.Scroll(new Vector2(0, 2));
        battle.Drag(Centre, Centre + new Vector2(100, -40), Key.MouseMiddle);

        // One sum covers both inputs. The camera moves against the drag, 50 left for 100 pixels
        // right, and its height doesn't change, so the wheel pans here and doesn't zoom.
        AssertNear(start + new Vector3(-50, 0, 30), battle.Principal.Vista.CamaraModoAereoPosition, within: 0.01f);
    }

    [Fact]
    public void One_finger_pans_and_two_zoom()
    {
        Battle battle = Battle.Start(Mision.DeLaCampana(7), Player.Phone).LookAt(0, 0);
        Vector3 start = battle.Principal.Vista.CamaraModoAereoPosition;
        // Finger 0 first moves 60 pixels left alone. Then finger 1 lands 100 pixels away and
        // spreads to 160, which brings the camera down by 6. The expected offset is the sum of
        // both gestures.
        battle.Touch(0, new Vector2(1060, 500));
        battle.Touch(0, new Vector2(1000, 500));
        battle.Touch(1, new Vector2(1100, 500));
        battle.Touch(1, new Vector2(1160, 500));

        AssertNear(start + new Vector3(10, -6, 6), battle.Principal.Vista.CamaraModoAereoPosition, within: 0.01f);
    }

    [Fact]
    public void Space_and_the_radar_change_the_view_once_a_press_and_a_driver_plants_no_flag()
    {
        Battle battle = Battle.OnThePlain().LookAt(0, 0);
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, 0, 0);
        // With nothing selected there's no unit to take over, so Space leaves the view in the air.
        battle.Hold(Key.Space, 0.5f);
        Assert.True(battle.Principal.Vista.ModoAereo);

        tank.Seleccionado = true;
        battle.Hold(Key.Space, 0.5f);
        // The flag is planted by a direct call, past any check of the pointer, and still gives the
        // driven tank no target.
        battle.Principal.Ordenes.PlantarBanderin(new Vector3(50, 0, 50));
        Assert.Equal((true, Vector3.Zero), (tank.Manejada, tank.UnidadObjetivoPosition));

        // The radar lies under (1500, 800). Holding the button there for a second must change the
        // view once, back to the air, and leave the tank selected.
        battle.World.Input.MoveMouse(new Vector2(1500, 800));
        battle.Hold(Key.MouseLeft, 1);
        Assert.True(battle.Principal.Vista.ModoAereo && tank.Seleccionado);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_mission_at_the_controls_of_a_tank_selects_the_first_that_it_places_and_none_if_it_places_none(int tanks)
    {
        // The counts 0 and 3 cover both outcomes: without a tank to sit in, the battle must still
        // start, with nobody selected.
        var battle = Battle.On(Escena.EscenaLlano, mission => (mission.ManejasA, mission.NumDeLaEscena[Tanque, 0]) = (Tanque, tanks));

        Assert.Equal(tanks > 0 ? [0] : [], battle.Principal.Ejercitos[Tanque, 0].Where(tank => tank.Seleccionado).Select(tank => tank.Id));
    }

    [Fact]
    public void Five_seconds_after_dying_in_any_kind_the_player_is_back_in_the_air()
    {
        // One unit of every kind but AvionNapalm is placed on side 0, and all of them are driven
        // and lost in the same battle. Each round relies on the one before having ended back in
        // the air.
        CodigoTipoUnidad[] kinds = [.. Ejercitos.Tipos.Except([AvionNapalm])];
        var battle = Battle.On(Escena.EscenaLlano, mission => Array.ForEach(kinds, kind => mission.NumDeLaEscena[kind, 0] = 1));
        Assert.All(kinds, kind =>
        {
            Unidad unit = battle.Principal.Ejercitos[kind, 0][0];
            battle.Drive(unit);
            battle.Run(0.5f);

            // A bomb takes more life than there is.
            unit.Vida = -30;
            // RunUntil gives back the seconds that passed, which must be 5 within a tenth.
            Assert.Equal(5, battle.RunUntil(() => battle.Principal.Vista.ModoAereo, withinSeconds: 6), 0.1f);
        });
    }
}

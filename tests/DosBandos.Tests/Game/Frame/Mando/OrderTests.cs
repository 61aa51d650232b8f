/*
 * Checks how presses in the air view become orders for the selected units, when the units answer,
 * and when the flag is visible. LookAt brings a ground point under Centre, so a press there orders
 * the selected unit to that point.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using DosBandos.Tests.Game.Air;
using static DosBandos.Tests.Game.Frame.CommandPost;

namespace DosBandos.Tests.Game.Frame.Mando;

public class OrderTests
{
    [Fact]
    public void A_long_press_is_no_order_and_two_quick_orders_get_one_answer()
    {
        Battle battle = Battle.OnThePlain().LookAt(0, 0);
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, -60, 0);
        tank.Seleccionado = true;
        battle.World.Input.MoveMouse(Centre);
        // The button is held too long to be a click, so the target must still be at zero.
        battle.Hold(Key.MouseLeft, 0.25f);
        Assert.Equal(Vector3.Zero, tank.UnidadObjetivoPosition);

        Vector3 second = battle.GroundAt(30, 10);
        // Click adds no pause, so the second order follows at once. It gets no answer of its own
        // but still replaces the target.
        battle.Click(Centre.X, Centre.Y);
        battle.Tap(second);
        AssertNear(second + Geometry.Up, tank.UnidadObjetivoPosition, within: 0.5f);

        battle.Tap(Centre);
        // Three orders, two answers: the third came after a pause and is answered with the next
        // clip.
        Assert.Equal(
            [Clip.SonidoLetsGo, Clip.SonidoMovingUp],
            battle.Heard(Clip.SonidoComeOn, Clip.SonidoLetsGo, Clip.SonidoMovingUp, Clip.SonidoOnMyWay));
    }

    [Fact]
    public void The_flag_is_seen_from_the_air_and_not_from_a_unit()
    {
        var battle = Battle.OnThePlain();
        Sprite flag = battle.World.Scenes.Base.Find("ImagenBanderin").Get<Sprite>();
        Assert.True(flag.Enabled && flag.Owner.IsLive);

        battle.Drive(battle.Place<ClaseTanque>(side: 0, 0, 0));
        Assert.False(flag.Enabled);
    }

    [Fact]
    public void The_unload_button_lands_the_selected_helicopter_by_its_flag_and_no_other()
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero chosen = battle.Helicopter(0, ModeloDeHelicoptero.Huey, new Vector3(0, 40, -200));
        ClaseHelicoptero other = battle.Helicopter(0, ModeloDeHelicoptero.Huey, new Vector3(200, 40, -200));
        // Has a target of its own but isn't selected, so the button must leave it flying.
        other.Ordenar(other.Position);
        chosen.Seleccionado = true;
        // The tap plants the flag at (0, -50), where the landing is expected.
        battle.LookAt(0, -50).Tap(Centre);
        battle.Tap("ImagenBotonHeliBajar");
        Assert.True(battle.Shows("ImagenBotonHeliBajando"));

        battle.RunUntil(() => chosen.AterrizandoRecientemente, withinSeconds: 60);
        AssertNear(battle.GroundAt(0, -50), chosen.Position, within: 70);
        Assert.Equal((true, false), (chosen.Viva, other.AterrizandoRecientemente));
    }
}

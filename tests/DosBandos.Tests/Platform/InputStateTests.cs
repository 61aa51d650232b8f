/*
 * Queues two whole clicks before the world steps once, then checks that each step takes in a
 * single button change together with the mouse position that belonged to it: down at 10, up at 10,
 * down at 20, up at 20.
 */
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;

namespace DosBandos.Tests.Platform;

public sealed class InputStateTests
{
    [Fact]
    public void Clicks_within_one_frame_arrive_step_by_step_each_at_its_place()
    {
        var world = new World(new Device(), new MemorySettings(), name => new Scene(name));
        world.Scenes.Add(new Scene("empty"));
        foreach (int x in new[] { 10, 20 })
        {
            world.Input.MoveMouse(new Vector2(x));
            world.Input.Press(Key.MouseLeft);
            world.Input.ReleaseAll();
        }

        foreach ((bool, float) expected in new[] { (true, 10f), (false, 10f), (true, 20f), (false, 20f) })
        {
            world.Step();
            Assert.Equal(expected, (world.Input.IsHeld(Key.MouseLeft), world.Input.MousePosition.X));
        }
    }
}

/*
 * Runs two small scene scripts in bare worlds without a battle. The NukeBomb test presses and
 * releases keys and counts the copies that appear in the scene; the ShockWave test lets tagged
 * walkers pass through a trigger and follows the play count of its sound.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Input;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Tests.Platform.Physics;

namespace DosBandos.Tests.Game.Munitions;

public sealed class SceneScriptTests
{
    [Fact]
    public void A_nuke_bomb_drops_one_copy_at_its_world_pose_for_each_press_of_Fire1()
    {
        var world = new World(new Device(), new MemorySettings(), name => new Scene(name));
        // The dropper is turned and shifted under a parent that is itself turned, so its world
        // position, (12, 5, 20), differs from its local one, (0, 5, 2). A copy made from the local
        // pose would fail.
        var stand = new SceneObject("stand") { Position = new Vector3(10, 0, 20), Rotation = Geometry.Heading(90) };
        SceneObject dropper = stand.AddChild(
            new SceneObject("dropper") { LocalPosition = new Vector3(0, 5, 2), LocalRotation = Geometry.AngleAxis(30, Geometry.Right) });
        dropper.Add(new NukeBomb(() => new SceneObject("copy")));
        var scene = new Scene("stand");
        scene.Add(stand);
        world.Scenes.Add(scene);

        (Action<Key> Act, Key Control, int Copies)[] presses =
        [
            (world.Input.Press, Key.LeftControl, 1),
            (world.Input.Release, Key.LeftControl, 1),
            (world.Input.Press, Key.MouseLeft, 2),
            (world.Input.Press, Key.LeftControl, 2),
            (world.Input.Release, Key.MouseLeft, 2),
            (world.Input.Release, Key.LeftControl, 2),
            (world.Input.Press, Key.LeftControl, 3),
            (world.Input.Press, Key.A, 3),
        ];

        // Counts are running totals. Both keys work the same control, so pressing one while the
        // other is held adds nothing, and a new copy needs both to be up first. The 30 steps after
        // each change show that holding does not repeat.
        Assert.All(presses, press =>
        {
            press.Act(press.Control);
            for (int step = 0; step < 30; step++)
            {
                world.Step();
            }

            Assert.Equal(press.Copies, Copies().Length);
        });

        Assert.All(Copies(), copy =>
        {
            Assert.True(Vector3.Distance(dropper.Position, copy.Position) < 1e-4f);
            // A quaternion and its negative are the same rotation, hence the absolute value.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(dropper.Rotation, copy.Rotation)), 4);
        });

        SceneObject[] Copies() => [.. scene.Objects().Where(thing => thing.Name == "copy")];
    }

    [Fact]
    public void A_shock_wave_sounds_from_the_start_for_each_player_that_enters_and_for_nobody_else()
    {
        var yard = new Yard();
        var bang = new SoundSource { Clip = new SoundClip("bang", 10, 22050, 1, () => []) };
        yard.Put("wave", new Vector3(0, 0, 5), new BoxCollider(new Vector3(4)) { IsTrigger = true }, bang, new ShockWave(bang));
        (float Start, string Tag)[] walkers = [(0, "SoldadoBando0"), (-6, Etiqueta.Player), (-12, "player"), (-18, Etiqueta.Player)];
        foreach ((float start, string tag) in walkers)
        {
            Mover walker = yard.Soldier(0, start);
            walker.Owner.Tag = tag;
            walker.Speed = 6;
        }

        var playCounts = new List<int>();
        yard.Run(5, () => playCounts.Add(bang.PlayCount));
        // Going from 1 to 2 shows that the second entry plays the sound again.
        Assert.Equal([0, 1, 2], playCounts.Distinct());
        Assert.True(bang.IsPlaying);
    }
}

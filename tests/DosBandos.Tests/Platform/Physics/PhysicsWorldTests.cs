/*
 * Checks the physics world as a whole: when it moves things, whether it repeats itself exactly,
 * and whether it lets go of an unloaded scene. PileUp and LoadAndUnload do the work for the last
 * two.
 */
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Platform.Physics;

public sealed class PhysicsWorldTests
{
    [Fact]
    public void NothingMovesUnlessRunningAndSwitchingOffHalts()
    {
        var yard = new Yard();
        Mover tank = yard.Tank(0, 50, 0);
        yard.Run(1);
        Vector3 position = tank.Position;
        yard.Physics.Running = false;
        yard.Run(1);
        Assert.Equal(position, tank.Position);
        // One second of falling at 9.81 is still there while the simulation is off; only switching
        // the object off clears it.
        Assert.Equal(-9.81f, tank.Body.Velocity.Y, 0.01f);
        tank.Owner.Active = false;
        Assert.Equal(Vector3.Zero, tank.Body.Velocity);
    }

    /// <summary>
    /// Eight worlds run side by side, and before the final pile-up each has had none, one or two
    /// others from different radii. The end positions must be exactly equal, so neither threads nor
    /// leftovers in reused units may show.
    /// </summary>
    [Fact]
    public void APileUpEndsTheSameInAnyWorldHoweverOftenThePoolWasUsed()
    {
        var endings = new Vector3[8][];
        Parallel.For(0, endings.Length, run =>
        {
            var yard = new Yard((x, z) => MathF.Sin(x / 9) + MathF.Cos(z / 7) - 2);
            Mover[] pool = [.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? yard.Tank(0, 0, 0) : yard.Soldier(0, 0))];
            for (int earlier = 0; earlier < run % 3; earlier++)
            {
                PileUp(yard, pool, 35 + earlier);
            }

            endings[run] = PileUp(yard, pool, 30);
        });
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));
    }

    [Fact]
    public void AnUnloadedSceneIsLetGo()
    {
        var yard = new Yard();
        Mover tank = yard.Tank(0, 0.1f, 0);
        // Done in a method of its own, so that no local variable here keeps the objects alive
        // during the collection.
        WeakReference[] gone = LoadAndUnload(yard, tank);
        yard.Run(0.1f);
        GC.Collect();
        Assert.DoesNotContain(gone, reference => reference.IsAlive);
    }

    static Vector3[] PileUp(Yard yard, Mover[] pool, float radius)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            SceneObject unit = pool[i].Owner;
            // Off and on again drops what the unit carries over from an earlier round.
            unit.Active = false;
            unit.Active = true;
            // 40 units at 9 degrees each fill the circle. Moving back by the radius leaves them
            // all facing the centre, where they collide.
            unit.SetPose(Vector3.Zero, Geometry.Heading(i * 9));
            unit.Translate(-Geometry.Forward * radius);
            pool[i].Speed = 4 + i % 7;
        }

        yard.Run(5);
        return [.. pool.Select(unit => unit.Position)];
    }

    static WeakReference[] LoadAndUnload(Yard yard, Mover tank)
    {
        Scene first = yard.Scene;
        // Yard fills whichever scene it currently holds, so it is pointed at the new one here and
        // back at the first afterwards.
        yard.World.Scenes.Add(yard.Scene = new Scene("field"));
        SceneObject[] things = [yard.Wall(0).Owner, yard.Tank(0, 0.1f, 7).Owner, yard.Tile("tile", new(-50, 0, -50))];
        // The tank outlives the wall, so this pair would keep the wall alive if it were not
        // forgotten on unloading.
        yard.Physics.IgnoreCollision(tank.Owner, things[0], true);
        yard.Run(0.5f);
        yard.World.Scenes.Unload(yard.Scene);
        yard.Scene = first;
        return [.. things.Select(thing => new WeakReference(thing))];
    }
}

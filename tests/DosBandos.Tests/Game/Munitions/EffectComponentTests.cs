/*
 * Checks how effects and scene objects play, end and leave a world, mostly in small worlds built
 * by hand. Time moves in whole steps through Run, 60 to the second, so the tests can name the
 * exact step at which something must vanish. Effect supplies an object with an emitter and the
 * behaviour under test, and Counter records turns and removals. The explosion test alone loads the
 * main scene, since it needs a controller to find.
 */
using DosBandos.Content;
using DosBandos.Game.Controller;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Game.Munitions;

public sealed class EffectComponentTests
{
    /// <summary>
    /// At 60 steps a second this is 1.5 seconds.
    /// </summary>
    const int StepsOfTheEffect = 90;

    [Fact]
    public void A_one_off_effect_plays_when_first_switched_on_and_is_gone_after_its_duration_and_not_before()
    {
        var world = new World(new Device(), new MemorySettings(), name => new Scene(name));
        var scene = new Scene("field");
        world.Scenes.Add(scene);
        SceneObject puff = Effect(new ClaseExpandeYDesaparece());
        // Switched off before it joins the scene, so that the 30 steps below show an effect
        // waiting without playing.
        puff.Active = false;
        scene.Add(puff);
        ParticleEmitter emitter = puff.Get<ParticleEmitter>();
        Run(world, 30);
        Assert.Equal(0, emitter.PlayCount);

        puff.Active = true;
        Assert.True(emitter.IsPlaying);
        Run(world, StepsOfTheEffect / 2);
        // Switching it off and on halfway must neither replay it nor restart its time.
        puff.Active = false;
        puff.Active = true;
        // 45 + 44 = 89 steps, one short of the end, so it must still be there with a single play.
        Run(world, StepsOfTheEffect / 2 - 1);
        Assert.Equal((1, puff), (emitter.PlayCount, scene.TryFind("effect")));

        world.Step();
        Assert.Null(scene.TryFind("effect"));
        Assert.False(puff.IsLive);
        Assert.Empty(world.All<ParticleEmitter>().ToArray());
    }

    [Fact]
    public void A_destroyed_object_takes_its_children_and_colliders_out_of_the_world()
    {
        var world = new World(new Device(), new MemorySettings(), name => new Scene(name));
        var scene = new Scene("field");
        world.Scenes.Add(scene);
        var wall = new SceneObject("wall") { Position = new Vector3(0, 0, 10) };
        // The collider sits on the child alone, so the ray hits something only while the brick is
        // in the world.
        wall.AddChild("brick").Add(new BoxCollider(new Vector3(4)));
        scene.Add(wall);
        world.Destroy(wall.Child("brick"), 1);
        // expected gives the steps to add, not totals: the checks fall at steps 59, 60 and 120, on
        // both sides of the brick's end at one second and at the wall's end at two.
        world.Destroy(wall, 2);

        (int Steps, bool Brick, bool Wall)[] expected = [(59, true, true), (1, false, true), (60, false, false)];
        Assert.All(expected, moment =>
        {
            Run(world, moment.Steps);
            Assert.Equal(moment.Brick, world.Physics.Raycast(Vector3.Zero, Geometry.Forward, 20, ~0, out _));
            Assert.Equal((moment.Brick, moment.Wall), (wall.TryChild("brick") is not null, scene.TryFind("wall") is not null));
        });
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_destroyed_object_leaves_once_and_takes_no_more_turns(bool active, bool twice, bool sceneGoesFirst)
    {
        var world = new World(new Device(), new MemorySettings(), name => new Scene(name));
        // Keeps the world with a scene when the other one is unloaded.
        world.Scenes.Add(new Scene("base"));
        var scene = new Scene("field");
        world.Scenes.Add(scene);
        var thing = new SceneObject("thing") { Active = active };
        Counter counter = thing.Add(new Counter());
        scene.Add(thing);
        world.Destroy(thing, 0.5f);
        if (twice)
        {
            world.Destroy(thing, 0.5f);
        }

        // Ten steps come before the 30 at which the object is due, so an unload here overtakes the
        // pending destruction.
        Run(world, 10);
        if (sceneGoesFirst)
        {
            world.Scenes.Unload(scene);
        }

        Run(world, 60);
        int turns = counter.Turns;
        Run(world, 30);
        // Exactly one removal, even when destroyed twice or unloaded first, and no turns in the
        // last 30 steps.
        Assert.Equal((1, turns), (counter.Removals, counter.Turns));
        Assert.Equal(active, turns > 0);
        Assert.Empty(world.All<Counter>().ToArray());
        // If the scene went first, the object is still listed in that unloaded scene; the
        // destruction falling due later does not take it out.
        Assert.Equal(sceneGoesFirst, scene.TryFind("thing") is not null);
    }

    [Fact]
    public void An_explosion_finds_the_controller_plays_only_when_reset_and_follows_nobody()
    {
        World world = GameWorld.CreateAtMainScene(new Device(), new MemorySettings());
        world.Step();
        SceneObject creator = world.Instantiate(() => new SceneObject("creator"), new Vector3(5, 0, 0));
        ClaseExplosion explosion = world.Instantiate(() => Effect(new ClaseExplosion()), new Vector3(1, 2, 3)).Get<ClaseExplosion>();
        ParticleEmitter emitter = explosion.Owner.Get<ParticleEmitter>();
        Run(world, 30);
        Assert.Same(world.All<ClasePrincipal>()[0], explosion.Principal);
        // Thirty steps have passed with the object active, yet it has not played: that takes
        // Reiniciar.
        Assert.Equal((false, 0), (explosion.SeguirAlCreador, emitter.PlayCount));

        // Set before Reiniciar, after which SeguirAlCreador reads true.
        explosion.Creador = creator;
        explosion.Reiniciar();
        creator.Position = new Vector3(50, 0, 0);
        Run(world, 30);
        Assert.Equal((true, 1), (explosion.SeguirAlCreador, emitter.PlayCount));
        // Even with that flag true and the creator moved to x 50, the explosion stays where it was
        // made.
        Assert.Equal(new Vector3(1, 2, 3), explosion.Owner.Position);
    }

    sealed class Counter : Behaviour
    {
        public int Turns { get; private set; }
        public int Removals { get; private set; }

        protected override void Step() => Turns++;

        protected override void OnRemoved() => Removals++;
    }

    static SceneObject Effect(Component behaviour)
    {
        var effect = new SceneObject("effect");
        // Duration is in seconds, so steps are multiplied by Clock.Dt. The emitter goes on first
        // and is there when the behaviour is added.
        effect.Add(new ParticleEmitter(new ParticleEffect { Duration = StepsOfTheEffect * Clock.Dt }));
        effect.Add(behaviour);
        return effect;
    }

    static void Run(World world, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            world.Step();
        }
    }
}

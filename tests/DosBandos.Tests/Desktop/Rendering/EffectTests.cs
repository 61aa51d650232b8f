/*
 * Checks effect rendering without a window, by counting the particles that are left. Stage puts
 * one camera and one emitter into a world of its own, and the tests set the emitter, start it with
 * Play and then move time on. Watch steps the world and advances the particle field, while Cover
 * steps the world alone and holds the effect time. Both carry on from the same time value, so
 * their order within a test matters. The quad sorter is tested by itself.
 */
using DosBandos.Content.Effects;
using DosBandos.Desktop.Rendering.Effects;
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Desktop.Rendering;

public sealed class EffectTests
{
    static readonly ParticleEffect Plume = new(new ParticleLayer(ParticleShape.Billow) { Rate = 10, Life = 30 }) { Loops = true };
    /// <summary>
    /// Three seconds of life outlast the 60 steps of the burst test, so two starts can be counted
    /// together as 8 + 8 = 16.
    /// </summary>
    static readonly ParticleEffect Burst = new(new ParticleLayer(ParticleShape.Chunk) { Burst = 8, Life = 3 });

    /// <summary>
    /// 120 steps are two seconds, so the effect's own rate of 10 (null) gives 20 and a rate of 3
    /// gives 6. With 120 steps per picture the only picture has to make up all 20 at once.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 20)]
    [InlineData(null, 120, 20)]
    [InlineData(3f, 7, 6)]
    [InlineData(0f, 1, 0)]
    public void An_emitter_keeps_its_rate_at_any_frame_rate(float? rate, int stepsPerPicture, int expected)
    {
        var stage = new Stage(Plume);
        stage.Emitter.EmissionRate = rate;
        stage.Emitter.Play();
        stage.Watch(steps: 120, stepsPerPicture);
        Assert.InRange(stage.Count, expected - 1, expected + 1);
    }

    [Fact]
    public void A_burst_plays_once_for_each_start_and_goes_with_its_object()
    {
        var stage = new Stage(Burst);
        stage.Emitter.Play();
        stage.Watch(30);
        Assert.Equal(8, stage.Count);

        stage.Emitter.Play();
        stage.Watch(30);
        Assert.Equal(16, stage.Count);

        stage.Emitter.Owner.Active = false;
        stage.Watch(1);
        Assert.Equal(0, stage.Count);
    }

    [Fact]
    public void Particles_wait_behind_a_menu()
    {
        var stage = new Stage(Burst);
        stage.Emitter.Play();
        stage.Watch(10);
        // Ten seconds pass here, over three times a chunk's life, yet the burst must survive
        // because held time doesn't age it.
        stage.Cover(600);
        stage.Watch(10);
        Assert.Equal(8, stage.Count);

        // 10 + 10 + 180 watched steps come to 3.3 seconds, just past the life of 3.
        stage.Watch(180);
        Assert.Equal(0, stage.Count);
    }

    [Fact]
    public void A_plume_is_whole_when_it_comes_into_view()
    {
        var stage = new Stage(Plume);
        stage.Eye.LocalRotation = Geometry.Heading(180);
        stage.Emitter.Play();
        stage.Watch(120);
        Assert.Equal(0, stage.Count);

        stage.Eye.LocalRotation = Quaternion.Identity;
        stage.Watch(1);
        // One picture after turning round, the plume must hold the 20 particles of the two seconds
        // it went unseen.
        Assert.InRange(stage.Count, 19, 21);
    }

    [Fact]
    public void A_flood_of_particles_stays_within_the_budget()
    {
        var stage = new Stage(BattleEffects.Fuego);
        stage.Emitter.EmissionRate = float.MaxValue;
        stage.Emitter.Play();
        stage.Watch(30);
        // The lower bound keeps a field that drops everything from passing as one within budget.
        Assert.InRange(stage.Count, 1000, EffectBudget.Of(0).Particles);
    }

    [Fact]
    public void Quads_come_farthest_first_and_the_expendable_go_when_there_are_too_many()
    {
        var sorter = new QuadSorter(capacity: 8);
        foreach ((float depth, float rank) in new[] { (10f, 0.1f), (30, 0.2f), (40, 0.9f), (20, 0.3f) })
        {
            EffectQuad quad = default;
            quad[0].Position = new Vector3(0, 0, depth);
            sorter.Add(quad, depth, cover: 1, rank);
        }

        // Four quads of one screen each exceed 2.9 screens. The one at depth 40 goes, although it
        // is farthest, because its rank of 0.9 is the highest.
        Assert.Equal([30f, 20, 10], sorter.Take(screens: 2.9f, seconds: 0).ToArray().Select(quad => quad[0].Position.Z));
    }

    /// <summary>One emitter in front of a camera.</summary>
    sealed class Stage
    {
        readonly World world = new(new Device(), new MemorySettings(), name => new Scene(name));
        readonly ParticleField air = new();
        EffectTime time;

        public Stage(ParticleEffect effect)
        {
            var scene = new Scene("stage");
            Eye.Add(new Camera());
            Emitter = new SceneObject("effect") { LocalPosition = new Vector3(0, 0, 100) }.Add(new ParticleEmitter(effect));
            scene.Add(Eye);
            scene.Add(Emitter.Owner);
            world.Scenes.Add(scene);
            air.Prepare(world);
        }

        public SceneObject Eye { get; } = new("eye");
        public ParticleEmitter Emitter { get; }
        public int Count => air.Particles.Length;

        public void Watch(int steps, int stepsPerPicture = 1)
        {
            for (int step = 1; step <= steps; step++)
            {
                world.Step();
                if (step % stepsPerPicture == 0)
                {
                    time = time.RunTo(world.Clock.Now, blend: 1);
                    air.Advance(time, new View(Eye.Get<Camera>(), blend: 1, aspect: 1, reach: 500), EffectBudget.Of(0));
                }
            }
        }

        public void Cover(int steps)
        {
            for (int step = 0; step < steps; step++)
            {
                world.Step();
                // Without this the next RunTo would count the covered steps as time that the
                // effects had lived through.
                time = time.HeldTo(world.Clock.Now);
            }
        }
    }
}

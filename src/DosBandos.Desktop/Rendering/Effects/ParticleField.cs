using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>All the particles in the air. It watches the world's emitters, and never touches them or the world's random source.</summary>
public sealed class ParticleField
{
    const float NearGround = 6;

    // The rules work some rates out by division, and an endless one must not hang the picture.
    const float MostAtOnce = 200;

    readonly Particle[] particles = new Particle[EffectBudget.MostParticles];
    readonly Random random = new(1);
    ParticleSource[] sources = [];
    int count;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Finds the world's emitters. Those that were known already go on undisturbed.</summary>
    public void Prepare(World world)
    {
        Dictionary<ParticleEmitter, ParticleSource> known = sources.ToDictionary(source => source.Emitter);
        sources = [.. world.All<ParticleEmitter>().ToArray().Select(emitter => known.GetValueOrDefault(emitter) ?? new(emitter))];
        if (count > 0 && particles[0].Source.Emitter.World != world)
        {
            count = 0;
        }
    }

    public void Advance(in EffectTime time, in View view, EffectBudget budget)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            if (particles[i].IsOver(time.Now))
            {
                particles[i] = particles[--count];
            }
        }

        foreach (ParticleSource source in sources)
        {
            if (source.Emitting || source.PlayCount != source.Emitter.PlayCount)
            {
                Follow(source, time, view, budget);
            }
        }
    }

    void Follow(ParticleSource source, in EffectTime time, in View view, EffectBudget budget)
    {
        ParticleEmitter emitter = source.Emitter;
        ParticleEffect effect = emitter.Effect;
        bool anew = source.PlayCount != emitter.PlayCount;
        Matrix4x4 pose = emitter.Owner.BlendedMatrix(time.Blend);
        Vector3 before = anew ? pose.Translation : source.Pose.Translation;
        float from = anew ? -1e-3f : source.Played;
        float to = anew ? MathF.Max(time.Game - emitter.StartedAt, 0) : from + time.Passed;
        bool cleared = !emitter.Owner.IsLive || (!anew && source.ClearCount != emitter.ClearCount);
        bool stopped = cleared || (effect.Loops && !emitter.IsPlaying);
        (source.PlayCount, source.ClearCount, source.Pose, source.Played) = (emitter.PlayCount, emitter.ClearCount, pose, to);
        source.Emitting = !stopped && (effect.Loops || to < effect.Duration);
        if (anew)
        {
            // Out of step with its neighbours, or a column of tanks would puff in time.
            source.Owed.AsSpan().Fill(random.NextSingle());
        }

        bool seen = view.Sees(pose.Translation, effect.Reach) && Vector3.Distance(pose.Translation, view.Eye) < effect.SeenWithin * view.Zoom;

        // A chimney that comes into view must have its plume already. Where a moving thing has been is not known.
        float missed = anew || before != pose.Translation ? 0 : source.Unseen;
        source.Unseen = seen ? 0 : missed + to - from;
        if (seen && !stopped)
        {
            var interval = new Interval(source, from - missed, to, before, time.Now, budget);
            for (int layer = 0; layer < effect.Layers.Length; layer++)
            {
                Emit(ref interval, layer);
            }
        }
    }

    void Emit(ref Interval interval, int index)
    {
        ParticleEmitter emitter = interval.Source.Emitter;
        ParticleEffect effect = emitter.Effect;
        ParticleLayer layer = effect.Layers[index];
        if (interval.From < layer.Delay && layer.Delay <= interval.To)
        {
            for (int i = 0; i < layer.Burst; i++)
            {
                Bear(ref interval, layer, layer.Delay, (i + random.NextSingle()) / layer.Burst);
            }
        }

        float rate = emitter.EmissionRate is { } asked ? asked * layer.Rate / effect.Layers[0].Rate : layer.Rate;
        float first = MathF.Max(MathF.Max(interval.From, layer.Delay), interval.To - layer.Life);
        float last = effect.Loops ? interval.To : MathF.Min(interval.To, effect.Duration);
        if (rate > 0 && last > first)
        {
            ref float owed = ref interval.Source.Owed[index];
            for (owed = MathF.Min(owed + (last - first) * rate, MostAtOnce); owed >= 1; owed--)
            {
                Bear(ref interval, layer, last - (owed - 1) / rate, random.NextSingle());
            }
        }
    }

    /// <param name="at">The moment of the play at which it is born.</param>
    /// <param name="place">From 0 to 1: where it stands among its fellows, which spreads a burst evenly.</param>
    void Bear(ref Interval interval, ParticleLayer layer, float at, float place)
    {
        // The fuller the air, the fewer are let in, so that a great battle thins all its effects instead of losing the latest.
        float rank = place * layer.Expendable;
        float room = MathF.Min(2.5f * (1 - count / (float)interval.Budget.Particles), 1);
        float life = layer.Life * Between((layer.Burst == 1 ? 1 : 0.67f, 1));
        if (rank >= room || interval.To - at >= life)
        {
            return;
        }

        ParticleSource source = interval.Source;
        Matrix4x4 pose = source.Pose;
        Plane ground = interval.Ground ??= GroundPlane.Under(source.Emitter.World, pose.Translation);
        if (layer.NeedsGround && Plane.DotCoordinate(ground, pose.Translation) > NearGround)
        {
            return;
        }

        float scale = pose.X.AsVector3().Length();
        float along = Math.Clamp((at - interval.From) / MathF.Max(interval.To - interval.From, 1e-4f), 0, 1);
        pose.Translation = Vector3.Lerp(interval.Before, pose.Translation, along);
        Matrix4x4 frame = layer.Attached ? Matrix4x4.Identity : pose;

        const float GoldenAngle = 2.39996f;
        float bearing = layer.Burst > 3 ? (int)(place * layer.Burst) * GoldenAngle + Between((0, 1)) : Between((0, MathF.Tau));
        (float sin, float cos) = MathF.SinCos(bearing);
        (float aside, float ahead) = MathF.SinCos(Between(layer.Cone) * Geometry.DegreesToRadians);
        Vector3 direction = layer.Forward
            ? Vector3.TransformNormal(new Vector3(cos * aside, sin * aside, ahead), frame)
            : new Vector3(cos * aside, ahead, sin * aside) * scale;
        float haste = source.Emitter.StartSpeed is { } asked ? asked / source.Emitter.Effect.Layers[0].Speed.Most : 1;
        float scatter = layer.Scatter * scale * MathF.Sqrt(random.NextSingle());
        Vector3 origin = Vector3.Transform(layer.Offset, frame) + new Vector3(cos, 0, sin) * scatter;
        particles[count++] = new Particle
        {
            Layer = layer,
            Source = source,
            ClearCount = source.ClearCount,
            BornAt = interval.Now - (interval.To - at),
            Life = life,
            Origin = origin,
            Launch = direction * (Between(layer.Speed) * haste),
            Ground = scatter > NearGround ? GroundPlane.Under(source.Emitter.World, origin) : ground,
            Scale = scale,
            Whim = random.NextSingle(),
            Rank = rank,
        };
    }

    float Between((float Least, float Most) range) => float.Lerp(range.Least, range.Most, random.NextSingle());

    /// <summary>The part of one emitter's play that falls between two pictures.</summary>
    /// <param name="Before">Where the emitter was in the earlier one.</param>
    record struct Interval(ParticleSource Source, float From, float To, Vector3 Before, float Now, EffectBudget Budget)
    {
        public Plane? Ground { get; set; }
    }
}

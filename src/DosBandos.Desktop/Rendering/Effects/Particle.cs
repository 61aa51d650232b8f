using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>
/// A particle's birth. All the rest follows from its age, so it looks the same at any frame rate, and costs nothing out of sight.
/// </summary>
public struct Particle
{
    static readonly Vector3 Wind = new(2.2f, 0, 1.1f);

    public ParticleLayer Layer;
    public ParticleSource Source;
    public int ClearCount;
    public float BornAt;
    public float Life;

    /// <summary>In the emitter's frame if the layer is attached, as is <see cref="Launch"/>.</summary>
    public Vector3 Origin;

    public Vector3 Launch;
    public Plane Ground;
    public float Scale;

    /// <summary>From 0 to 1: whatever makes it differ from its fellows.</summary>
    public float Whim;

    /// <inheritdoc cref="Puff.Rank"/>
    public float Rank;

    public readonly bool IsOver(float now) => now - BornAt >= Life || ClearCount != Source.Emitter.ClearCount;

    public readonly Puff At(float now, out Vector3 velocity)
    {
        ParticleLayer layer = Layer;
        float age = MathF.Max(now - BornAt, 0);
        float lived = age / Life;
        float left = 1 - lived;
        float size = float.Lerp(layer.Size.Dying, layer.Size.Born, left * left * left) * Scale * (0.8f + 0.4f * Whim);
        float appeared = lived < layer.Fade.In ? lived / layer.Fade.In : 1;
        float remaining = MathF.Min(left / (1 - layer.Fade.Out), 1);
        float opacity = layer.Color.A * appeared * remaining * remaining * (3 - 2 * remaining);
        float quirk = Whim * 61 % 1;
        float turn = quirk * MathF.Tau + (Whim * 17 % 1 * 2 - 1) * layer.Spin * age;
        float heat = layer.Heat * MathF.Max(1 - lived / layer.CoolsBy, 0) * (0.85f + 0.3f * quirk);
        return new Puff(PlaceAt(age, size, out velocity), size, (layer.Color * (0.88f + 0.24f * quirk)) with { A = opacity }, turn, heat)
        {
            Shape = layer.Shape,
            Finish = layer.Finish,
            Pose = layer.Pose,
            Rank = Rank,
            Variant = (int)(Whim * 997),
        };
    }

    readonly Vector3 PlaceAt(float age, float size, out Vector3 velocity)
    {
        Vector3 settled = Wind * Layer.Drift + new Vector3(0, Layer.Climb * Scale, 0);
        float kept = MathF.Exp(-Layer.Drag * age);
        velocity = settled + (Launch - settled) * kept;
        Vector3 place = Origin + settled * age + (Launch - settled) * ((1 - kept) / Layer.Drag);
        if (Layer.Attached)
        {
            velocity = Vector3.TransformNormal(velocity, Source.Pose);
            return Vector3.Transform(place, Source.Pose);
        }

        // What falls stays on the ground, and what lies flat is put there.
        bool flat = Layer.Pose == ParticlePose.Flat;
        float clearance = Plane.DotCoordinate(Ground, place) - size * (flat ? 0.01f : 0.1f);
        return clearance < 0 || flat ? place - Ground.Normal * clearance : place;
    }
}

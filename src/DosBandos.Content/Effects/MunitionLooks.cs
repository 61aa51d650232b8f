/*
 * Holds, as shared static values, the trails and low-sided meshes that munitions are drawn with.
 * Tracers and motor flame blend additively, while smoke and vapour are translucent. The three
 * bodies are all turned about +Z, tail at negative Z and nose at positive Z, so they must be flown
 * nose along +Z. The missile and the napalm bomb get their tails from Fins.
 */
using DosBandos.Content.Models;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Effects;

/// <summary>What is seen of the munitions in flight. Rounds and bullets are only their tracers.</summary>
public static class MunitionLooks
{
    public static readonly TrailStyle BulletTracer = new(0.035f, 0.1f, 0.05f, new(1, 0.95f, 0.65f), new(1, 0.7f, 0.25f, 0), Blending.Additive);
    public static readonly TrailStyle RoundTracer =
        new(0.04f, 0.4f, 0.1f, new(1, 0.4f, 0.1f), new(1, 0.3f, 0.05f, 0), Blending.Additive) { Heat = 1.2f };

    public static readonly TrailStyle MotorFlame =
        new(0.04f, 0.4f, 1.1f, new(1, 0.5f, 0.2f), new(1, 0.35f, 0.03f, 0), Blending.Additive) { Behind = 0.5f, Heat = 1.3f };

    public static readonly TrailStyle MissileSmoke =
        new(0.7f, 0.15f, 1.9f, Color.Hex(0xF6F2EA, 0.7f), Color.Hex(0xC8C6C4, 0), Blending.Translucent) { Behind = 1, Wander = 1.3f };

    public static readonly TrailStyle ShellSmoke =
        new(1.4f, 0.4f, 2.4f, Color.Hex(0xD8D2C8, 0.5f), Color.Hex(0xB0ACA8, 0), Blending.Translucent) { Wander = 1.2f };

    public static readonly TrailStyle BombVapour = new(0.5f, 0.3f, 0.9f, new(1, 1, 1, 0.3f), new(1, 1, 1, 0), Blending.Translucent);

    public static readonly Model Missile = MeshBuilder.Levels([220], m =>
    {
        m.With(Color.Hex(0xD8D8D0)).Lathe(default, Vector3.UnitZ, 6, new(0.11f, -0.9f), new(0.13f, 0.5f), new(0, 0.95f));
        Fins(m.With(Color.Hex(0x50544C)), tail: -0.9f, span: 0.36f);
    });

    public static readonly Model Shell = MeshBuilder.Levels([300], m =>
    {
        m.With(Color.Hex(0x4A5038)).Lathe(default, Vector3.UnitZ, 6, new(0.15f, -0.5f), new(0.2f, -0.3f), new(0.2f, 0.15f), new(0, 0.7f));
        // Lies 0.01 behind the tail ring at z = -0.5, with the same radius and six sides, so the
        // glow covers the tail without sharing its plane.
        m.With(Finish.Lamp(Layers.Ember)).Disc(new(0, 0, -0.51f), -Vector3.UnitZ, 0.15f, 6);
    });

    public static readonly Model NapalmBomb = MeshBuilder.Levels([450], m =>
    {
        m.With(Color.Hex(0xB4B8BA)).Lathe(default, Vector3.UnitZ, 7, new(0, -1.6f), new(0.4f, -0.6f), new(0.4f, 0.7f), new(0, 1.5f));
        // The band is 0.03 wider than the body, which keeps its 0.4 radius from z = -0.6 to 0.7,
        // so it must stay within that stretch to stand out evenly.
        m.With(Color.Hex(0xD8501C)).Tube(new(0, 0, 0.3f), new(0, 0, 0.6f), 0.43f);
        Fins(m, tail: -1.6f, span: 0.55f);
    });

    /// <summary>
    /// Two crossed triangles make four fins. Each spans the tail from corner to corner and narrows
    /// to a point on the axis, twice the span ahead: the missile's run from z = -0.9 to -0.18. The
    /// factor 0.7 is near 1/√2, so a diagonal fin reaches out by about span.
    /// </summary>
    static void Fins(MeshBuilder m, float tail, float span)
    {
        foreach (Vector3 side in new[] { new Vector3(span, span, 0) * 0.7f, new Vector3(span, -span, 0) * 0.7f })
        {
            Vector3 end = Vector3.UnitZ * tail;
            m.Sheet(end + side, end - side, end + Vector3.UnitZ * (span * 2));
        }
    }
}

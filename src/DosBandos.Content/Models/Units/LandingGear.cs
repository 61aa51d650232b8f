using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>A nose leg and two main legs, each on a joint of its own, that fold away under the belly.</summary>
/// <param name="Nose">Where the nose leg is hinged.</param>
/// <param name="Main">Where the right main leg is hinged.</param>
/// <param name="Ground">The height of the runway.</param>
sealed record LandingGear(Vector3 Nose, Vector3 Main, float Ground)
{
    /// <summary>Out and away at once, for an aircraft that has just been placed.</summary>
    public const string Extended = "Extend", Retracted = "Retract";

    const float WheelRadius = 0.27f;
    const float FoldSeconds = 1.2f;

    Vector3[] Hinges => [Nose, Main, Main with { X = -Main.X }];

    public Rig Rig(string lowering, string raising) => new(
        Array.ConvertAll(Hinges, hinge => (-1, hinge)),
        [
            new(Extended, 1, false, (_, joints) => Fold(0, joints)),
            new(Retracted, 1, false, (_, joints) => Fold(1, joints)),
            new(lowering, FoldSeconds, false, (phase, joints) => Fold(1 - phase, joints)),
            new(raising, FoldSeconds, false, Fold),
        ]);

    public void Describe(MeshBuilder m)
    {
        foreach ((int joint, Vector3 hinge) in Hinges.Index())
        {
            var axle = new Vector3(hinge.X * 1.35f, Ground + WheelRadius, hinge.Z);
            if (!m.IsFine)
            {
                m.On(joint).With(Rubber).Tube(hinge, axle with { Y = Ground }, 0.08f, 3, endRadius: WheelRadius, capped: false);
                continue;
            }

            Vector3 half = Geometry.Right * 0.11f;
            m.On(joint).With(Rubber).Tube(axle - half, axle + half, WheelRadius, 8);
            m.With(Steel).Rod(0.08f, hinge, axle).Tube(axle - half * 1.2f, axle + half * 1.2f, 0.12f);
            m.Rod(0.04f, hinge + Geometry.Forward * 0.5f, Vector3.Lerp(hinge, axle, 0.6f));
        }
    }

    // There are no wells to fold into, so a leg shrinks as it swings up.
    static void Fold(float amount, Span<JointPose> joints) =>
        joints.Fill(new JointPose(
            Geometry.AngleAxis(90 * amount, Geometry.Right), Vector3.Zero, new Vector3(1 - 0.98f * amount * amount * amount)));
}

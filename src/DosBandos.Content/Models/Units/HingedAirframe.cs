namespace DosBandos.Content.Models.Units;

/// <summary>A plane whose control surfaces follow the stick.</summary>
abstract class HingedAirframe(Livery livery) : Airframe(livery)
{
    public ControlSurface[] Surfaces =>
        [Rudder, RightFlap, RightFlap.Mirror("Left Flap"), RightElevator, RightElevator.Mirror("Left Elevator")];

    protected abstract ControlSurface Rudder { get; }
    protected abstract ControlSurface RightFlap { get; }
    protected abstract ControlSurface RightElevator { get; }

    /// <summary>From afar the surfaces are part of the frame, and stand still.</summary>
    protected void DistantSurfaces(MeshBuilder m)
    {
        foreach (ControlSurface surface in m.IsFine ? [] : Surfaces)
        {
            using (m.At(surface.Hinge))
            {
                surface.Describe(m);
            }
        }
    }
}

using DosBandos.Platform.Scenes;

namespace DosBandos.Content.Templates.Units;

/// <summary>A howitzer is aimed by tipping all of it. This keeps its trails on the ground meanwhile, instead of under it.</summary>
sealed class GroundedTrails : Behaviour
{
    protected override void Step() =>
        Owner.LocalRotation = Geometry.AngleAxis(MathF.Max(Geometry.ElevationOf(Owner.Root.Forward), 0), Geometry.Right);
}

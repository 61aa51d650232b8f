namespace DosBandos.Platform.Physics;

/// <summary>How an object answers a push. Of two that overlap, the one further down this list gives way.</summary>
enum Mobility
{
    /// <summary>Scenery and kinematic bodies.</summary>
    Fixed,

    /// <summary>Moved and turned by the solver.</summary>
    Free,

    /// <summary>Only ever shifted aside, which is far cheaper than solving and can't shove a vehicle.</summary>
    Walker,
}

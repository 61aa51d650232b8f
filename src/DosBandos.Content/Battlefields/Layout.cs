using DosBandos.Content.Battlefields.Ground;

namespace DosBandos.Content.Battlefields;

/// <summary>
/// The map of a battlefield: x is east and z north. Units drive in straight lines and measure arrival in three dimensions, and guns
/// stand at fixed heights, so the level zones and pins here must agree with the rules' placement and route tables.
/// </summary>
public sealed record Layout
{
    /// <summary>The squares around the middle that battles reach into. They are made in finer detail than the rest.</summary>
    public required Compass[] Outskirts { get; init; }

    /// <summary>The height of the ground where there is no hill: above 0 only for a sea bed.</summary>
    public float Floor { get; init; }

    /// <summary>At sea, the part that is as shallow as <see cref="Floor"/>, and the height that the bed sinks to beyond it.</summary>
    public (Zone Zone, float Bed) Shelf { get; init; }

    public Hill[] Hills { get; init; } = [];

    public Pin[] Pins { get; init; } = [];

    /// <summary>How far a pin bends the ground around it.</summary>
    public float PinReach { get; init; } = 90;

    /// <summary>Ground at exactly 0, besides that under buildings, guns and helipads.</summary>
    public Zone[] Level { get; init; } = [];

    /// <summary>Ground that armies cross: it has its hills, but no wild country and no woods.</summary>
    public Zone[] Open { get; init; } = [];

    public Lake? Lake { get; init; }

    public Zone[] Tracks { get; init; } = [];

    /// <summary>Trodden ground, besides that around buildings, guns and helipads.</summary>
    public Zone[] Yards { get; init; } = [];

    /// <summary>By their id.</summary>
    public (float X, float Z)[] TankFactories { get; init; } = [];

    /// <summary>Blue's, then red's.</summary>
    public BaseSite[] Bases { get; init; } = [];

    /// <summary>The guns that stand at height 0. Those that stand higher are pins.</summary>
    public (float X, float Z)[] Guns { get; init; } = [];

    public (float X, float Z)[] Helipads { get; init; } = [];

    /// <summary>Hamlets and camps.</summary>
    public (float X, float Z)[] Settlements { get; init; } = [];

    public bool IsSea => Floor > 0;

    /// <summary>Evenly spaced places from one (x, z) to another.</summary>
    public static IEnumerable<(float X, float Z)> Row(float x, float z, float toX, float toZ, int count) =>
        Enumerable.Range(0, count).Select(i => (float.Lerp(x, toX, i / (count - 1f)), float.Lerp(z, toZ, i / (count - 1f))));

    public IEnumerable<Zone> LevelZones() =>
    [
        .. Level,
        .. TankFactories.Select(site => Around(site, 52, 47)),
        .. Bases.SelectMany(site => new[] { Around(site.JeepFactory, 36, 47), Around(site.Tower, 14, 14), site.Airstrip(30, 320) }),
        .. Guns.Concat(Helipads).Select(site => Zone.Disc(site.X, site.Z, 15)),
    ];

    public IEnumerable<Zone> YardZones() =>
    [
        .. Yards,
        .. TankFactories.Select(site => Around(site, 40, 34)),
        .. Bases.SelectMany(site => new[] { Around(site.JeepFactory, 30, 30), Around(site.Tower, 8, 8), site.Airstrip(21, 255) }),
        .. Guns.Select(site => Zone.Disc(site.X, site.Z, 3)),
        .. Pins.Where(pin => pin.Terrace > 0).Select(pin => Zone.Disc(pin.X, pin.Z, 2)),
        .. Helipads.Select(site => Zone.Disc(site.X, site.Z, 7)),
        .. Settlements.Select(site => Zone.Disc(site.X, site.Z, 17)),
    ];

    static Zone Around((float X, float Z) site, float halfWidth, float halfDepth) =>
        Zone.Box(site.X - halfWidth, site.Z - halfDepth, site.X + halfWidth, site.Z + halfDepth);
}

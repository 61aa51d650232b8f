using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>A cloud too shapely to be left to an emitter: each puff follows a path of its own, by an animator's time.</summary>
/// <param name="puffAt">From a puff's number and the seconds played, the puff, placed from the object's position.</param>
public sealed class PuffCloud(Animator timeline, int count, Func<int, float, Puff> puffAt) : Component
{
    public Animator Timeline { get; } = timeline;
    public int Count { get; } = count;
    public Func<int, float, Puff> PuffAt { get; } = puffAt;

    /// <summary>From the seconds played, the light that washes over the whole picture.</summary>
    public Func<float, Color>? Glare { get; init; }
}

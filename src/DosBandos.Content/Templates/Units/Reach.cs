using DosBandos.Content.Models;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The distances up to which a kind of unit is drawn at each level of detail.</summary>
readonly record struct Reach(float Fine, float Medium)
{
    public static readonly Reach Vehicle = new(38, 170);
    public static readonly Reach Aircraft = new(60, 240);
    public static readonly Reach Soldier = new(30, 140);

    /// <summary>A part that is seen from any distance.</summary>
    public Model Always(Action<MeshBuilder> describe) => MeshBuilder.Levels([Fine, Medium, float.PositiveInfinity], describe);

    /// <summary>A part that is left out from afar.</summary>
    public Model Nearby(Action<MeshBuilder> describe) => MeshBuilder.Levels([Fine, Medium], describe);

    /// <summary>A part that only shows close up.</summary>
    public Model CloseUp(Action<MeshBuilder> describe) => MeshBuilder.Levels([Fine], describe);

    /// <summary>A wheel for each side, since they must all spin about the same axis with their hubs outwards.</summary>
    public (Model Left, Model Right) WheelPair(Action<MeshBuilder> rightWheel) => (
        CloseUp(m =>
        {
            using (m.Scaled(new(-1, 1, 1)))
            {
                rightWheel(m);
            }
        }),
        CloseUp(rightWheel));
}

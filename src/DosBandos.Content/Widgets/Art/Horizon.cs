namespace DosBandos.Content.Widgets.Art;

/// <summary>What stands on the skyline of a landscape.</summary>
enum Horizon
{
    Woods,
    Farmland,
    Dunes,
    Peaks,
    Islands,
}

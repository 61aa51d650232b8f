using DosBandos.Content.Widgets.Art;
using DosBandos.Platform.Ui;

namespace DosBandos.Content.Widgets;

/// <summary>The pictures that are not widgets: the program's icon, and the sprites that stand in the world.</summary>
public static class Pictures
{
    public static Picture AppIcon { get; } = Wordmark.Emblem().ToPicture("AppIcon");

    /// <summary>The order flag. The foot of its pole is at the middle of the bottom edge.</summary>
    public static Picture ImagenBanderin { get; } = Sights.Flag().ToPicture("ImagenBanderin");

    /// <summary>The bars over selected units, from 0, full, to 7, nearly empty.</summary>
    public static IReadOnlyList<Picture> ImagenLineaVida { get; } =
        [.. Enumerable.Range(0, Sights.LifeSteps).Select(step => Sights.LifeBar(step).ToPicture($"ImagenLineaVida{step}"))];
}

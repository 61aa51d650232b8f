/*
 * Holds the colour sets that landscapes are painted with, one for each of five terrains, and
 * derives evening versions of them by mixing.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The colours of a battlefield, as illustrations show it.</summary>
sealed record Scenery(Horizon Horizon, string Sky, string Haze, string Far, string Ground, string Near, string Trees, string Sun = "#fff7d8")
{
    /// <summary>
    /// These five must stay above All: static fields are initialised in written order, so an
    /// earlier All would be filled with nulls.
    /// </summary>
    public static readonly Scenery Green = new(Horizon.Woods, "#4f9bd8", "#d5ecee", "#4f8468", "#8fb85a", "#5f9140", "#2c5e38");
    public static readonly Scenery Plain = new(Horizon.Farmland, "#58a4de", "#eef0d8", "#8aa86a", "#d9c469", "#9db04e", "#4a7238");
    public static readonly Scenery Desert = new(Horizon.Dunes, "#4aa5cf", "#fbe9c4", "#cf8f55", "#f0cd88", "#d9a65e", "#4f7a3a");
    public static readonly Scenery Snow = new(Horizon.Peaks, "#4f82c2", "#dce9f5", "#6b82a3", "#f1f6fb", "#bfd2e6", "#2d5450");
    public static readonly Scenery Ocean = new(Horizon.Islands, "#4c9fe0", "#dff2f5", "#56896a", "#49b2cc", "#1b6aa3", "#2c5e38");

    /// <summary>In the order of the scene numbers.</summary>
    public static readonly Scenery[] All = [Green, Plain, Desert, Snow, Ocean];

    /// <summary>
    /// Sky, haze and sun are replaced outright, and the four land colours are tinted. A second call
    /// on the result would tint the land again.
    /// </summary>
    public Scenery AtSunset() => new(Horizon, "#46365a", "#f8a24a", Dusk(Far), Dusk(Ground), Dusk(Near), Dusk(Trees), "#ffe9a8");

    static string Dusk(string ink) => Ink.Mix(ink, "#5a2c26", 0.45f);
}

namespace DosBandos.Content.Widgets.Drawings;

/// <summary>The colours that a unit's illustration is painted in.</summary>
sealed record Livery(string Body, string Light, string Shade, string Dark, string Metal, string Glass, string Marking, string Skin)
{
    public static readonly Livery Side0 = new("#6b7a45", "#93a263", "#4a5631", "#22262a", "#565e61", "#a9dcee", Ink.Blue, "#dba97e");
    public static readonly Livery Side1 = Side0 with { Body = "#55565b", Light = "#7f7c7c", Shade = "#5a3a30", Marking = Ink.Red };

    /// <summary>Off-white, for icons on charcoal.</summary>
    public static readonly Livery Chalk = new(Ink.Paper, Ink.White, "#c9c8ba", "#a9ab9f", "#c9c8ba", "#4d5856", "#7d8580", Ink.Paper);

    /// <summary>Against the setting sun: nearly black, with its upper edges lit.</summary>
    public static readonly Livery Backlit = new("#232a26", "#8a6a3c", "#171d1b", "#0b0e0f", "#252b2c", "#f0b25c", "#2f74b8", "#6b4c36");

    public static Livery Silhouette(string ink) => new(ink, ink, ink, ink, ink, ink, ink, ink);

    string[] Inks => [Body, Light, Shade, Dark, Metal, Glass, Marking, Skin];

    public string Repaint(string shapes) => Side0.Inks.Zip(Inks).Aggregate(shapes, (painted, ink) => painted.Replace(ink.First, ink.Second));
}

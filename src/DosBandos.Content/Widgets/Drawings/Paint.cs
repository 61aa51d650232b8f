namespace DosBandos.Content.Widgets.Drawings;

/// <summary>How a shape is filled or outlined. A colour by itself is a solid fill.</summary>
readonly record struct Paint(string Attributes)
{
    public static implicit operator Paint(string fill) => new($"fill='{fill}'");

    public static Paint Wash(string fill, float opacity) => new($"fill='{fill}' fill-opacity='{opacity}'");

    public static Paint Pen(string ink, float width, float opacity = 1) =>
        new($"fill='none' stroke='{ink}' stroke-width='{width}' stroke-opacity='{opacity}' stroke-linecap='round' stroke-linejoin='round'");

    public static Paint Dashes(string ink, float width) =>
        new($"{Pen(ink, width).Attributes} stroke-dasharray='{width * 2} {width * 3}'");
}

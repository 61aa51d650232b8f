using System.Security.Cryptography;
using System.Text;
using DosBandos.Platform.Ui;

namespace DosBandos.Content.Widgets.Drawings;

/// <summary>An SVG picture being drawn, in logical pixels from its top left corner. Later shapes cover earlier ones.</summary>
sealed class Drawing(float width, float height)
{
    readonly StringBuilder shapes = new();
    readonly SortedDictionary<string, string> definitions = new(StringComparer.Ordinal);

    public float Width => width;
    public float Height => height;

    public Drawing Fill(Paint paint) => Rect(0, 0, width, height, paint);

    public Drawing Rect(float x, float y, float w, float h, Paint paint, float radius = 0) =>
        Add($"<rect x='{x}' y='{y}' width='{w}' height='{h}' rx='{radius}' {paint.Attributes}/>");

    public Drawing Circle(float x, float y, float radius, Paint paint) =>
        Add($"<circle cx='{x}' cy='{y}' r='{radius}' {paint.Attributes}/>");

    public Drawing Ellipse(float x, float y, float radiusX, float radiusY, Paint paint) =>
        Add($"<ellipse cx='{x}' cy='{y}' rx='{radiusX}' ry='{radiusY}' {paint.Attributes}/>");

    public Drawing Path(string path, Paint paint) => Add($"<path d='{path}' fill-rule='evenodd' {paint.Attributes}/>");

    public Drawing Line(Vector2 from, Vector2 to, Paint pen) => Path($"M{from.X} {from.Y}L{to.X} {to.Y}", pen);

    public Drawing Polygon(Paint paint, params Vector2[] corners) =>
        Path($"M{string.Join(' ', corners.Select(corner => $"{corner.X:0.#} {corner.Y:0.#}"))}Z", paint);

    /// <summary>A numeral or the letter of a key, centred on the point. Wording belongs in the language files.</summary>
    public Drawing Label(string text, float x, float y, float size, Paint paint) =>
        Add($"<text x='{x}' y='{y + size * 0.36f}' font-family='Inter' font-weight='bold' font-size='{size}' "
            + $"text-anchor='middle' {paint.Attributes}>{text}</text>");

    /// <summary>An icon centred on the point.</summary>
    public Drawing Icon(Glyph glyph, float x, float y, float size, string ink = Ink.Paper, float turn = 0) =>
        Group($"transform='translate({x} {y}) rotate({turn}) scale({size / Glyph.Size}) translate(-24 -24)'", () =>
            Path(glyph.Solid, ink).Path(glyph.Strokes, Paint.Pen(ink, Glyph.StrokeWeight)));

    /// <summary>Stands a figure on a point, leaning clockwise by <paramref name="tilt"/> degrees.</summary>
    public Drawing Put(Figure figure, float x, float ground, float size, float tilt = 0)
    {
        var scale = size / figure.Width;
        var facing = figure.FacesLeft ? -scale : scale;
        var transform = $"translate({x} {ground}) rotate({tilt}) scale({facing} {scale}) translate({-figure.Width / 2} {-figure.Height})";
        return Group($"transform='{transform}'", () => Add(figure.Shapes));
    }

    /// <summary>A figure on the ground, with its shadow.</summary>
    public Drawing Stand(Figure figure, float x, float ground, float size) =>
        Ellipse(x, ground, size * figure.Footprint / 2, size * 0.028f, Paint.Wash(Ink.Night, 0.3f)).Put(figure, x, ground, size);

    /// <summary>Another drawing, its top left corner on the point.</summary>
    public Drawing Paste(Drawing other, float x, float y, float scale = 1, float turn = 0)
    {
        foreach (var (id, definition) in other.definitions)
        {
            definitions[id] = definition;
        }

        var transform = $"translate({x} {y}) scale({scale}) rotate({turn} {other.Width / 2} {other.Height / 2})";
        return Group($"transform='{transform}'", () => shapes.Append(other.shapes));
    }

    /// <summary>Another drawing, cut to its own edges with rounded corners.</summary>
    public Drawing Inset(Drawing other, float x, float y, float radius)
    {
        var clip = Define("clipPath", "", $"<rect x='{x}' y='{y}' width='{other.Width}' height='{other.Height}' rx='{radius}'/>");
        return Group($"clip-path='{clip}'", () => Paste(other, x, y));
    }

    /// <summary>A fill that runs through evenly spaced colours from the top of a shape to its bottom.</summary>
    public Paint Gradient(params string[] inks) =>
        Downwards(string.Concat(inks.Select((ink, i) => Stop(i / (inks.Length - 1f), ink, 1))));

    public Paint Fade(string ink, float top, float bottom) => Downwards(Stop(0, ink, top) + Stop(1, ink, bottom));

    /// <summary>A round fill from one opacity to another. It stays faint for most of the way, so that its edge doesn't show.</summary>
    public Paint Glow(string ink, float centre, float edge = 0)
    {
        var halfway = float.Lerp(centre, edge, edge > centre ? 0.1f : 0.65f);
        return Define("radialGradient", "", Stop(0, ink, centre) + Stop(0.5f, ink, halfway) + Stop(1, ink, edge));
    }

    public Picture ToPicture(string name) => new(name,
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
        <defs>{string.Concat(definitions.Values)}</defs>{shapes}</svg>
        """);

    /// <summary>The same picture at another size, for widgets that the rules scale.</summary>
    public Drawing Scaled(float scale) => new Drawing(width * scale, height * scale).Paste(this, 0, 0, scale);

    static string Stop(float offset, string ink, float opacity) => $"<stop offset='{offset}' stop-color='{ink}' stop-opacity='{opacity}'/>";

    string Downwards(string stops) => Define("linearGradient", "x2='0' y2='1'", stops);

    // Named after its content, so that pasted drawings share a definition and never clash over one.
    string Define(string element, string attributes, string content)
    {
        var id = "d" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(element + content)), 0, 6);
        definitions[id] = $"<{element} id='{id}' {attributes}>{content}</{element}>";
        return $"url(#{id})";
    }

    Drawing Group(string attributes, Action draw)
    {
        Add($"<g {attributes}>");
        draw();
        return Add("</g>");
    }

    Drawing Add(string markup)
    {
        shapes.Append(markup);
        return this;
    }
}

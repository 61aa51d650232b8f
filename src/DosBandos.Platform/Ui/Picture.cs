using System.Globalization;
using System.Xml;

namespace DosBandos.Platform.Ui;

/// <summary>An SVG drawing. Its width and height attributes are its size in logical pixels at scale 1.</summary>
public sealed class Picture
{
    public Picture(string name, string svg)
    {
        Name = name;
        Svg = svg;
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        Size = new Vector2(Length("width"), Length("height"));

        float Length(string attribute) => float.Parse(
            reader.GetAttribute(attribute) ?? throw new FormatException($"Picture \"{name}\" has no {attribute}."),
            CultureInfo.InvariantCulture);
    }

    public string Name { get; }
    public string Svg { get; }
    public Vector2 Size { get; }
}

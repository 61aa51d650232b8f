/*
 * Loads illustrations embedded in the assembly into shared records of SVG markup and size, and
 * derives recoloured or mirrored copies from them. Drawing does the placing: it scales the markup
 * by Width, stands it on its bottom edge by Height, and flips it when FacesLeft is set.
 */
using System.Xml.Linq;

namespace DosBandos.Content.Widgets.Drawings;

/// <summary>An illustration from an SVG file. Units are drawn facing right, in <see cref="Livery.Side0"/>.</summary>
/// <param name="Footprint">The share of its width that casts a shadow on the ground.</param>
sealed record Figure(string Shapes, float Width, float Height, float Footprint, bool Flies = false, bool FacesLeft = false)
{
    /// <summary>
    /// The pictures load together when the type is initialised, so one missing resource makes the
    /// whole type fail with a TypeInitializationException.
    /// </summary>
    public static readonly Figure Tank = Load("side-tank");
    public static readonly Figure Jeep = Load("side-jeep");
    public static readonly Figure Truck = Load("side-truck");
    public static readonly Figure Plane = Load("side-plane") with { Flies = true };
    public static readonly Figure Gunship = Load("side-gunship") with { Flies = true };
    public static readonly Figure Transport = Load("side-transport") with { Flies = true };
    public static readonly Figure Soldier = Load("side-soldier", footprint: 0.35f);
    public static readonly Figure Zombie = Load("side-zombie", footprint: 0.35f);
    public static readonly Figure AntiAircraft = Load("side-antiaircraft", footprint: 0.6f);
    public static readonly Figure Howitzer = Load("side-howitzer");
    public static readonly Figure Factory = Load("side-factory");
    public static readonly Figure Blast = Load("art-blast");
    public static readonly Figure Flames = Load("art-flames");
    public static readonly Figure Mushroom = Load("art-mushroom", footprint: 0.5f);
    public static readonly Figure Flag = Load("art-flag", footprint: 0.3f);
    public static readonly Figure Officer = Load("art-officer");

    /// <summary>In the colours of side 1, and turned to face side 0.</summary>
    public Figure Enemy => In(Livery.Side1) with { FacesLeft = true };

    public Figure OfSide(int side) => side == 0 ? this : Enemy;

    /// <summary>
    /// Only the markup changes; size, footprint and facing carry over to the copy, and the shared
    /// figure stays as it was.
    /// </summary>
    public Figure In(Livery livery) => this with { Shapes = livery.Repaint(Shapes) };

    static Figure Load(string name, float footprint = 0.9f)
    {
        using var stream = typeof(Figure).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException($"The picture {name}.svg is not embedded.");
        var svg = XElement.Load(stream);
        // Only the root's child elements are kept, so its own attributes, such as a viewBox, have
        // no effect on the drawing. Width and height must be present as plain numbers: a value
        // like 64px throws.
        return new Figure(string.Concat(svg.Elements()), (float)svg.Attribute("width")!, (float)svg.Attribute("height")!, footprint);
    }
}

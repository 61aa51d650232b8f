/*
 * Keeps each icon as path text in two layers: Drawing.Icon draws Strokes with a pen of
 * StrokeWeight and fills Solid, both in one ink. Icons are placed by the grid's centre, 24 24, and
 * turn about it. Ring and Bullet write the path text of recurring shapes; pieces are joined by
 * adding their text, so each has to begin with an absolute M.
 */
namespace DosBandos.Content.Widgets.Drawings;

/// <summary>A flat icon on a 48 by 48 grid: lines of one weight, and solid parts.</summary>
sealed record Glyph(string Strokes, string Solid = "")
{
    /// <summary>
    /// Icon divides the wanted size by this, so size 96 doubles the grid. The shift by -24 written
    /// out there is half of it, and the two must change together.
    /// </summary>
    public const float Size = 48;
    /// <summary>
    /// In grid units, so lines thicken with the icon: at size 96 they are 6.8 wide.
    /// </summary>
    public const float StrokeWeight = 3.4f;

    // Directions point right; turn them for the other three.
    public static readonly Glyph Chevron = new("M18 9 33 24 18 39");
    /// <summary>
    /// Symmetrical about the line y = 24, so a half turn gives a left arrow at the same height.
    /// </summary>
    public static readonly Glyph Arrow = new("M8 24H40M27 11 40 24 27 37");
    public static readonly Glyph Play = new("", "M13 6 42 24 13 42Z");
    public static readonly Glyph Resume = new("", "M6 8H13V40H6ZM19 8 44 24 19 40Z");
    public static readonly Glyph FourWays = new("M24 5V43M5 24H43M18 11 24 5 30 11M18 37 24 43 30 37M11 18 5 24 11 30M37 18 43 24 37 30");

    public static readonly Glyph Plus = new("M24 8V40M8 24H40");
    /// <summary>
    /// Ring serves both layers: among the strokes it is an outline, among the solid parts a filled
    /// disc, here the dot.
    /// </summary>
    public static readonly Glyph Question = new(Ring(24, 24, 20) + "M17.5 19C18 10 31 11 30.5 19 30 23 24 23 24 28", Ring(24, 35, 2.4f));
    public static readonly Glyph Info = new(Ring(24, 24, 20) + "M24 22V35", Ring(24, 14.5f, 2.6f));
    /// <summary>
    /// The knobs repeat the heights of their lines, 12, 24 and 36, so a line and its knob have to
    /// move together.
    /// </summary>
    public static readonly Glyph Sliders = new("M5 12H43M5 24H43M5 36H43", Ring(15, 12, 5) + Ring(33, 24, 5) + Ring(20, 36, 5));
    /// <summary>
    /// T mirrors the control point of the curve before it, from 35 31 to 13 31, which makes the two
    /// sides of the bowl match.
    /// </summary>
    public static readonly Glyph Cup = new("M14 10H6Q6 23 17 23M34 10H42Q42 23 31 23M24 30V40M15 41H33", "M13 5H35V17Q35 31 24 31T13 17Z");
    public static readonly Glyph Video = new("M8 9H40Q44 9 44 13V35Q44 39 40 39H8Q4 39 4 35V13Q4 9 8 9Z", "M19 16 33 24 19 32Z");
    public static readonly Glyph Gamepad = new(
        "M13 12H35Q42 12 45 32 45 42 37 37L31 31H17L11 37Q3 42 3 32 6 12 13 12ZM11 22H19M15 18V26", Ring(31, 24, 2.3f) + Ring(36, 20, 2.3f));
    public static readonly Glyph Speaker = new("M31 17Q36 24 31 31M37 11Q47 24 37 37", "M4 17H12L24 7V41L12 31H4Z");
    public static readonly Glyph Notes = new("M18 36V11L40 6V31M18 19 40 14", Ring(13, 37, 6.5f) + Ring(35, 32, 6.5f));
    public static readonly Glyph Monitor = new("M4 7H44V35H4ZM16 43H32", "M9 31 19 17 26 26 31 21 39 31Z");
    public static readonly Glyph Wheel = new(Ring(24, 24, 19) + "M5 22H43M24 24V43", Ring(24, 24, 6));
    public static readonly Glyph Stick = new(Ring(24, 24, 20), Ring(29, 19, 9));
    public static readonly Glyph Gauge = new("M8 38A20 20 0 1 1 40 38M24 28 33 16", Ring(24, 28, 4.5f));
    /// <summary>
    /// Each button is a ring of radius 9 around a disc of radius 4. Half the pen's weight is 1.7,
    /// so 3.3 stays clear between them.
    /// </summary>
    public static readonly Glyph Buttons = new(Ring(14, 32, 9) + Ring(34, 16, 9), Ring(14, 32, 4) + Ring(34, 16, 4));
    public static readonly Glyph Stopwatch = new(Ring(24, 27, 16) + "M19 5H29M24 5V11M24 27 31 20");
    public static readonly Glyph Map = new("M5 11 18 7 30 12 43 8V37L30 41 18 36 5 40ZM18 7V36M30 12V41");
    public static readonly Glyph Sun = new(
        "M24 4V9M24 39V44M4 24H9M39 24H44M10 10 13 13M38 38 35 35M10 38 13 35M38 10 35 13", Ring(24, 24, 9.5f));
    /// <summary>
    /// The half disc stops at 30 and the horizon's upper edge is at 31.3, which keeps the two
    /// apart.
    /// </summary>
    public static readonly Glyph Sunset = new("M3 33H45M13 41H35M24 7V12M7 15 11 19M41 15 37 19", "M12 30A12 12 0 0 1 36 30Z");
    public static readonly Glyph Halt = new("M16 5H32L43 16V32L32 43H16L5 32V16Z", "M13 20H35V28H13Z");
    /// <summary>
    /// The solid part repeats the corners 28 6 and 43 21 of the outline, so reshaping the block
    /// means editing both strings.
    /// </summary>
    public static readonly Glyph Eraser = new("M28 6 43 21 22 42H14L5 33V29ZM22 42H43", "M28 6 43 21 30 34 15 19Z");
    public static readonly Glyph Camera = new("", "M3 13H32V21L45 14V34L32 27V35H3Z");
    public static readonly Glyph Pointer = new("", "M12 4 38 27 27 28 33 41 27 44 21 31 12 39Z");
    /// <summary>
    /// The dashes break off at the lower right, where the pointer lies, because both layers have
    /// the same ink and would merge.
    /// </summary>
    public static readonly Glyph Marquee = new(
        "M5 13V5H13M20 5H28M35 5H43V13M5 20V28M5 35V43H13M43 20V24M20 43H22", "M21 17 43 33 34 35 38 44 33 46 29 38 22 43Z");
    public static readonly Glyph Phone = new("M6 14H42V34H6ZM36 22V26M12 7Q24 1 36 7M12 41Q24 47 36 41");
    public static readonly Glyph Return = new("M40 12V28H9M18 19 9 28 18 37");
    public static readonly Glyph Shift = new("M24 7 41 25H32V40H16V25H7Z");
    public static readonly Glyph Space = new("M4 22V31H44V22");

    // Weapons and orders.
    public static readonly Glyph Bullets = new("", Bullet(5) + Bullet(19) + Bullet(33));
    public static readonly Glyph Rifle = new(
        "", "M0 21H11L13 18H21V15H24V18H37V20H48V23H37V25H29L32 35 27 36 24 26H20L18 33H14L15 26 0 30Z");
    public static readonly Glyph Missile = new(
        "M11 37 4 44", "M45 3Q45 12 40 16L26 30 25 41 20 45 18 35 13 30 3 28 7 23 18 22 32 8Q36 3 45 3Z");
    /// <summary>
    /// The cross lines stop at 16 and start again at 32, which leaves the centre free for the dot.
    /// </summary>
    public static readonly Glyph Scope = new(Ring(24, 24, 16) + "M24 2V16M24 32V46M2 24H16M32 24H46", Ring(24, 24, 2.6f));
    /// <summary>
    /// Drawing fills paths by the even-odd rule, so the second outline, lying inside the first,
    /// becomes a hole.
    /// </summary>
    public static readonly Glyph Flame = new(
        "", "M22 2Q38 12 35 23 38 22 39 18 46 32 37 41 32 46 24 46 8 45 7 31 7 23 13 16 14 21 17 22 23 13 22 2Z"
        + "M24 42Q35 40 25 27 23 33 20 32 15 41 24 42Z");
    /// <summary>
    /// Three blades between radius 7 and radius 22 surround a disc of 4.2, which leaves a ring of
    /// 2.8 clear.
    /// </summary>
    public static readonly Glyph Radiation = new(
        "", Ring(24, 24, 4.2f) + "M20.5 18 13 5A22 22 0 0 0 2 24H17A7 7 0 0 1 20.5 18Z"
        + "M27.5 18 35 5A22 22 0 0 1 46 24H31A7 7 0 0 0 27.5 18ZM20.5 30 13 43A22 22 0 0 0 35 43L27.5 30A7 7 0 0 1 20.5 30Z");
    public static readonly Glyph Land = new("M24 5V31M13 21 24 32 35 21M6 42H42");
    /// <summary>
    /// Traced around its ten corners. Five lines crossing from point to point would leave a hole in
    /// the middle under the even-odd rule.
    /// </summary>
    public static readonly Glyph Star = new("", "M24 2 29.4 17.6H46L32.6 27.8 37.6 43.8 24 34.2 10.4 43.8 15.4 27.8 2 17.6H18.6Z");

    // Emblems of the other games.
    public static readonly Glyph Anchor = new(
        Ring(24, 9, 5) + "M24 14V44M15 21H33M6 30Q9 44 24 44T42 30M3 34 6 29 12 32M45 34 42 29 36 32");
    public static readonly Glyph Crown = new("M9 41H39", "M3 12 15 22 24 6 33 22 45 12 40 36H8Z");
    public static readonly Glyph Swords = new("M6 6 40 40M42 6 8 40M28 38 38 28M20 38 10 28", "M4 4 14 6 28 22 22 28 6 14Z");
    public static readonly Glyph Planet = new("M11 24C-10 42 20 38 37 24S44 8 33 14", Ring(24, 24, 13));
    public static readonly Glyph Castle = new("", "M7 6H14V12H20V6H28V12H34V6H41V19L37 22V43H29V33Q24 25 19 33V43H11V22L7 19Z");
    public static readonly Glyph Bolt = new("", "M29 2 8 27H21L18 46 40 19H26Z");
    public static readonly Glyph Sail = new("", "M25 2Q42 16 42 32H25ZM21 10V32H6ZM3 36H45L38 45H10Z");

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Ring(24, 24,
    /// 20) starts at 4 24, arcs 40 to the right and comes back.
    /// </summary>
    static string Ring(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {-radius * 2} 0Z";

    /// <summary>
    /// The x is the left edge of a shape 10 wide: a tip from 3 to 17, a case from 19 to 39 and a
    /// base from 41 to 44. Bullets at 5, 19 and 33 therefore stand 4 apart, with 5 free on either
    /// side.
    /// </summary>
    static string Bullet(float x) => $"M{x} 17q0-8 5-14 5 6 5 14ZM{x} 19h10v20h-10ZM{x} 41h10v3h-10Z";
}

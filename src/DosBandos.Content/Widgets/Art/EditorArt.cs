/*
 * Builds the pictures for the mission editor's rows, as drawings whose sizes and places are fixed
 * in pixels. The unit, weapon and light badges share one canvas of 200 by 92, and Row pastes the
 * badge it is given onto a plate with a well for the number. Bars, switches and knobs are drawings
 * of their own, so a knob can lie anywhere over its bar. Sample puts badge, bar and knob together
 * as an example.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The rows of the mission editor. They have no labels, so each badge says what it sets and for which side.</summary>
static class EditorArt
{
    public const float RowWidth = 700;
    public const float RowHeight = 108;

    /// <summary>Where a row's plate begins on the screen. The bar is at the screen's centre, 800.</summary>
    public const float RowLeft = 450;

    const float BadgeWidth = 200;
    /// <summary>
    /// With the margin of 8 that Row leaves, 8 + 92 + 8 fills RowHeight, so these numbers have to
    /// change together.
    /// </summary>
    const float BadgeHeight = 92;
    const float BarWidth = 256;
    const float BarHeight = 80;
    const float KnobTravel = 102;

    /// <summary>
    /// FacesLeft is set for both sides, so it overrides whichever way the given unit faced.
    /// </summary>
    public static Drawing Count(Figure unit, int side) =>
        Plates.SidePatch(BadgeWidth, BadgeHeight, side).Put(unit.In(Livery.Chalk) with { FacesLeft = side == 1 }, 100, 84, 152);

    public static Drawing Count(Glyph weapon, int side) => Plates.SidePatch(BadgeWidth, BadgeHeight, side).Icon(weapon, 100, 46, 68);

    public static Drawing Hold(Figure unit) => Neutral()
        .Put(unit.In(Livery.Chalk) with { FacesLeft = true }, 132, 74, 116)
        .Icon(Glyph.Halt, 38, 46, 52, Ink.Amber);

    public static Drawing Production(Figure unit) => Neutral()
        .Put(Figure.Factory.In(Livery.Silhouette(Ink.Amber)), 40, 68, 90)
        .Icon(Glyph.Chevron, 83, 52, 22, Ink.Amber)
        .Put(unit.In(Livery.Chalk), 144, 70, 100);

    public static Drawing BuildTime(Glyph weapon) => Neutral().Icon(weapon, 62, 46, 60).Icon(Glyph.Stopwatch, 138, 46, 60, Ink.Amber);

    public static Drawing Light() => Neutral()
        .Icon(Glyph.Sun, 48, 46, 58)
        .Icon(Glyph.Chevron, 100, 46, 24, Ink.Khaki)
        .Icon(Glyph.Sunset, 152, 46, 58, Ink.Amber);

    /// <summary>A row's plate, with its badge on the left and the well for its number on the right.</summary>
    public static Drawing Row(Drawing badge) =>
        Plates.Panel(RowWidth, RowHeight).Paste(badge, 8, 8).Rect(540, 18, 140, 72, Paint.Wash(Ink.Night, 0.7f), 8);

    /// <summary>The five battlefields, each over the stretch of the knob's travel that chooses it.</summary>
    public static Drawing SceneRow()
    {
        // Offsets from the row's middle. The track below spans 140 to each side, five parts of 56,
        // and the two outer views reach 26 further. There must be one more edge than there are
        // sceneries, as each view also reads the next edge.
        float[] edges = [-166, -84, -28, 28, 84, 166];
        // The patch is 164 wide instead of 200: it ends at 8 + 164 = 172, clear of the first view
        // at 350 - 166 + 2 = 186.
        var row = Row(new Drawing(BadgeWidth, BadgeHeight).Paste(Plates.Patch(164, BadgeHeight, Ink.Olive), 0, 0).Icon(Glyph.Map, 82, 46, 62));
        for (var scene = 0; scene < Scenery.All.Length; scene++)
        {
            var view = Landscape.Of(Scenery.All[scene], edges[scene + 1] - edges[scene] - 4, 66, skyline: 0.6f, seed: 3);
            row.Inset(view, RowWidth / 2 + edges[scene] + 2, 10, 6);
        }

        return row.Rect(RowWidth / 2 - 140, 86, 280, 8, Ink.Night, 4);
    }

    /// <summary>
    /// The fill covers the inner half of the 4-wide pen, which leaves an outline of 2.
    /// </summary>
    public static Drawing ScenePointer() => new Drawing(36, 36)
        .Path("M18 2 33 18V33H3V18Z", Paint.Pen(Ink.Night, 4))
        .Path("M18 2 33 18V33H3V18Z", Ink.Amber);

    public static Drawing Side(int side) =>
        Plates.SidePatch(120, BadgeHeight, side).Put(Figure.Tank.In(Livery.Chalk) with { FacesLeft = side == 1 }, 60, 70, 106);

    public static Drawing SideRow() => Plates.Panel(RowWidth, RowHeight, rim: Ink.Amber)
        .Put(Figure.Officer, 48, 92, 72)
        .Put(Figure.Officer.In(Livery.Side1), RowWidth - 48, 92, 72)
        .Paste(Side(0), 95, 8);

    /// <summary>
    /// Larger than the Side badge by 4 on each edge, so it goes 4 left of and 4 above the badge it
    /// frames.
    /// </summary>
    public static Drawing SideFrame() => new Drawing(128, 100).Rect(2.5f, 2.5f, 123, 95, Paint.Pen(Ink.Amber, 5), 10);

    public static Drawing Slider(int steps)
    {
        var bar = new Drawing(BarWidth, BarHeight).Rect(14, 33, 228, 14, Ink.Night, 7).Path("M26 39 236 36V44L26 41Z", Ink.Khaki);
        for (var step = 0; step <= steps; step++)
        {
            // Multiplying by the float first keeps the division from truncating. With 10 steps the
            // ticks are 20.4 apart, from 26 to 230. Steps must be at least 1.
            bar.Rect(BarWidth / 2 - KnobTravel + 2 * KnobTravel * step / steps - 1, 54, 2, 9, Ink.Olive);
        }

        return bar;
    }

    public static Drawing Switch() => TwoWay(Ink.Night, "#4c8a3a")
        .Path("M84 32 100 48M100 32 84 48", Paint.Pen(Ink.Khaki, 3.4f))
        .Path("M153 40 161 48 175 32", Paint.Pen(Ink.Paper, 3.4f));

    public static Drawing SideSwitch() => TwoWay(Ink.Blue, Ink.Red);

    public static Drawing Knob() => Plates.Lit(52, 52, 26).Path("M21 18V34M31 18V34", Paint.Pen(Ink.Charcoal, 3, 0.55f));

    /// <summary>Two rows in small, as the editor is shown from outside.</summary>
    public static Drawing Sample()
    {
        var sample = new Drawing(460, 168);
        for (var side = 0; side < 2; side++)
        {
            // Bar and knob share a centre line: 2 + 80 / 2 and 16 + 52 / 2 are both 42.
            sample.Paste(Count(Figure.Tank, side), 0, 4 + side * 84, 0.82f)
                .Paste(Slider(10), 196, 2 + side * 84)
                .Paste(Knob(), 350 - side * 90, 16 + side * 84);
        }

        return sample;
    }

    static Drawing TwoWay(string left, string right) => new Drawing(BarWidth, BarHeight)
        .Path("M127 20H24A20 20 0 0 0 24 60H127Z", left)
        .Path("M129 20H232A20 20 0 0 1 232 60H129Z", right);

    static Drawing Neutral() => Plates.Patch(BadgeWidth, BadgeHeight, Ink.Olive);
}

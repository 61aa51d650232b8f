/*
 * Draws the placement palette closed, as a handle alone, or open, with the panel pasted below the
 * handle. Rows drives the unit cells, while the two tools under them have fixed places. Because
 * the heights in Rows count from the panel's top, a position in the open picture is the row's
 * value plus HandleHeight.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The placement palette of an editor battle: side 0 in the left column, side 1 in the right.</summary>
static class PaletteArt
{
    public const float Width = 282;
    public const float HandleHeight = 46;
    public const float PanelHeight = 480;
    const float ColumnWidth = 140;
    /// <summary>
    /// The last unit row ends here, leaving 92 of the panel's height for tool plates 84 high.
    /// </summary>
    const float ToolsTop = 388;

    // Measured down from the handle. Cells are the zones that react; a unit stands where the chosen-cell frame is put.
    static readonly (float Top, float Bottom, float Centre, Figure[] Units)[] Rows =
    [
        (0, 68, 34, [Figure.Soldier]),
        (68, 144, 108, [Figure.Zombie]),
        (144, 202, 174, [Figure.Jeep, Figure.Truck]),
        (202, 270, 238, [Figure.Tank]),
        (270, 328, 302, [Figure.Plane]),
        (328, ToolsTop, 361, [Figure.Gunship, Figure.Transport]),
    ];

    public static Drawing Handle() => Handle(turn: 90);

    /// <summary>Includes the handle, now pointing up.</summary>
    public static Drawing Open()
    {
        var panel = Plates.Panel(Width, PanelHeight, 8, opacity: 0.97f);
        foreach (var row in Rows)
        {
            for (var side = 0; side < 2; side++)
            {
                var left = side * ColumnWidth;
                // The amounts taken off make the gaps: the first patch ends at 67 and the next
                // begins at 71, and the columns are 6 apart.
                panel.Paste(Plates.SidePatch(ColumnWidth - 6, row.Bottom - row.Top - 4, side), left + 4, row.Top + 3);
                var size = row.Units.Length == 1 ? 98 : 60;
                for (var slot = 0; slot < row.Units.Length; slot++)
                {
                    // Centres the units on the cell: one stands at left + 70, two at left + 37 and
                    // left + 103. The division must be by 2f, since whole-number division would
                    // lose the half step.
                    var x = left + 70 + (slot - (row.Units.Length - 1) / 2f) * 66;
                    // Put wants the foot, so a quarter of the size is added to the centre: the
                    // soldier stands at 34 + 24.5 - 1 = 57.5.
                    panel.Put(row.Units[slot].In(Livery.Chalk) with { FacesLeft = side == 1 }, x, row.Centre + size / 4f - 1, size);
                }
            }
        }

        panel.Rect(4, ToolsTop + 3, 134, 84, Ink.Slate, 8).Icon(Glyph.Eraser, 70, 430, 44)
            .Rect(144, ToolsTop + 3, 134, 84, Ink.Slate, 8).Icon(Glyph.Halt, 210, 430, 48);
        return new Drawing(Width, HandleHeight + PanelHeight).Paste(Handle(turn: -90), 0, 0).Paste(panel, 0, HandleHeight);
    }

    public static Drawing Frame(float width) => new Drawing(width, 58).Rect(2, 2, width - 4, 54, Paint.Pen(Ink.Amber, 4), 8);

    public static Drawing HoldOn() => Plates.Lit(134, 84, 8).Icon(Glyph.Halt, 66, 39, 48, Ink.Charcoal);

    /// <summary>
    /// The turn reaches only the chevron, which is drawn pointing right: 90 points it down, -90 up.
    /// </summary>
    static Drawing Handle(float turn) => Plates.Panel(Width, HandleHeight, 8, opacity: 1)
        .Icon(Glyph.Plus, 28, 23, 26, Ink.Amber)
        .Put(Figure.Tank.In(Livery.Chalk), 112, 37, 64)
        .Put(Figure.Soldier.In(Livery.Chalk), 170, 38, 60)
        .Icon(Glyph.Chevron, Width - 28, 23, 30, Ink.Amber, turn);
}

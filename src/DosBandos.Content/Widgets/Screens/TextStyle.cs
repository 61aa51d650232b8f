/*
 * Describes a text's look, with its alignment as fractions of the box, x from the left and y from
 * the bottom, so TopRight is (1, 1).
 */
namespace DosBandos.Content.Widgets.Screens;

/// <summary>How a text looks, and where it sits in its box.</summary>
sealed record TextStyle(float Size, Vector2 Alignment, string Ink = Drawings.Ink.Paper, bool Bold = true, bool Outlined = false)
{
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);

    /// <summary>
    /// Must stay below the alignments: static fields are set in textual order, and Centre would
    /// still be (0, 0) here.
    /// </summary>
    public static readonly TextStyle Heading = new(54, Centre, Drawings.Ink.Amber, Outlined: true);
    public static readonly TextStyle Message = new(44, Centre, Outlined: true);
    public static readonly TextStyle Row = new(42, Left);
    public static readonly TextStyle Tally = new(21, Left);
    public static readonly TextStyle Hint = new(30, Left, Outlined: true);
}

namespace DosBandos.Platform.Ui;

/// <summary>What a button on the logical screen answers to.</summary>
static class ScreenRectangle
{
    /// <summary>Whether a point lies strictly inside: a press on the very edge belongs to neither neighbour.</summary>
    public static bool Holds(Vector2 bottomLeft, Vector2 size, Vector2 point)
    {
        Vector2 inside = point - bottomLeft;
        return inside.X > 0 && inside.Y > 0 && inside.X < size.X && inside.Y < size.Y;
    }
}

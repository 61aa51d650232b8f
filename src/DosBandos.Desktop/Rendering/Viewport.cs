namespace DosBandos.Desktop.Rendering;

/// <summary>A rectangle of the window, in pixels from its bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of a screen's proportions in the middle of a window. It is never empty.</summary>
    public static Viewport Fit(int screenWidth, int screenHeight, int windowWidth, int windowHeight)
    {
        double scale = Math.Min(windowWidth / (double)screenWidth, windowHeight / (double)screenHeight);
        int width = Math.Max(1, (int)Math.Round(screenWidth * scale));
        int height = Math.Max(1, (int)Math.Round(screenHeight * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}

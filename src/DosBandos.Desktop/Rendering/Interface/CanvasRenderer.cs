/*
 * Turns a canvas into quads through painters that share one batch, one atlas and one scale from
 * logical units to pixels. Draw brackets all painting between the batch's Begin and End, then lets
 * the picture cache close its frame. The atlas and the pictures belong to this object, while the
 * batch and the fonts come from the caller and are not disposed here.
 */
using DosBandos.Platform.Ui;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Draws a canvas at the resolution of one viewport. Another viewport takes another renderer.</summary>
sealed class CanvasRenderer : IDisposable
{
    readonly QuadBatch batch;
    readonly Atlas atlas;
    readonly PictureCache pictures;
    readonly ImagePainter images;
    readonly TextPainter texts;
    readonly LinePainter lines;
    readonly GuiPainter buttons;

    public CanvasRenderer(GL gl, QuadBatch batch, FontBook fonts, Vector2 logicalSize, Viewport viewport)
    {
        this.batch = batch;
        Viewport = viewport;
        // A 1920 x 1080 viewport over a logical size of 960 x 540 gives 2 pixels per unit on both
        // axes.
        Vector2 pixelsPerUnit = new Vector2(viewport.Width, viewport.Height) / logicalSize;

        // Twice as wide as the view is high: room for several screens of icons and text at any resolution.
        atlas = new Atlas(gl, batch, Math.Min(Math.Max(viewport.Height * 2, 1024), gl.GetInteger(GetPName.MaxTextureSize)));
        pictures = new PictureCache(gl, atlas, viewport);
        images = new ImagePainter(batch, pictures, pixelsPerUnit);
        texts = new TextPainter(batch, new GlyphCache(atlas), fonts, pixelsPerUnit);
        lines = new LinePainter(batch, atlas, pixelsPerUnit);
        buttons = new GuiPainter(images, texts);
    }

    public Viewport Viewport { get; }

    public void Draw(Canvas canvas)
    {
        batch.Begin(Viewport);
        // Without a cover the index is negative and becomes 0, so the list is walked from its
        // start. With a cover at 5, widgets 0 to 4 are skipped, as they lie beneath it.
        foreach (Widget widget in canvas.Widgets[Math.Max(canvas.CoverIndex, 0)..])
        {
            switch (widget)
            {
                case ImageWidget { Shown: true, Color.A: > 0 } image:
                    images.Draw(image);
                    break;
                case TextWidget { Shown: true, Color.A: > 0 } text:
                    texts.Draw(text);
                    break;
            }
        }

        // Painting order is stacking order: lines go over the widgets, and buttons over both.
        foreach (ref readonly Line line in canvas.Lines)
        {
            lines.Draw(line);
        }

        foreach (ref readonly GuiButton button in canvas.Buttons)
        {
            buttons.Draw(button);
        }

        batch.End();
        // Comes after all painting, so that the pictures used in this frame bear its number and
        // are spared from eviction.
        pictures.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        atlas.Dispose();
    }
}

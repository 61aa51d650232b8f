/*
 * Builds the life bar as one object that carries a sprite for each picture of ImagenLineaVida, in
 * their order and at the same width, so that they overlie each other.
 */
using DosBandos.Content.Widgets;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates;

/// <summary>The bar that floats over a selected unit.</summary>
static class LifeBarTemplate
{
    const float Width = 5;

    public static SceneObject Build()
    {
        var bar = new SceneObject("ImagenLineaVida");
        foreach (Picture step in Pictures.ImagenLineaVida)
        {
            bar.Add(new Sprite(step, Width));
        }

        return bar;
    }
}

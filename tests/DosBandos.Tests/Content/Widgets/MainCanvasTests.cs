/*
 * Checks the canvas that MainCanvas builds without drawing it: where pictures lie, what the
 * backdrop covers and whether the SVG is sound. xUnit makes a new instance for each case, so each
 * has a canvas of its own that it may change.
 */
using System.Xml.Linq;
using DosBandos.Content.Widgets;
using DosBandos.Platform.Ui;

namespace DosBandos.Tests.Content.Widgets;

public class MainCanvasTests
{
    readonly Canvas canvas = new();

    public MainCanvasTests() => MainCanvas.Build(canvas);

    /// <summary>
    /// After the name come the position to set and then the left, bottom, right and top edges
    /// expected, with y going up. The position need not be a corner: ImagenBotonSi at 600, 270 lies
    /// in the middle of 510 to 690 and 220 to 320, while ImagenEditorDesplegable2 reaches 480 below
    /// its position and 46 above.
    /// </summary>
    [Theory]
    [InlineData("ImagenBotonJugar", 90, 660, 90, 660, 522, 760)]
    [InlineData("ImagenBotonContinuar", 90, 660, 90, 660, 598, 760)]
    [InlineData("ImagenBotonSonido", 90, 660, 90, 660, 1010, 760)]
    [InlineData("ImagenBotonYoutube", 616, 40, 616, 40, 720, 144)]
    [InlineData("ImagenBotonSi", 600, 270, 510, 220, 690, 320)]
    [InlineData("ImagenNivel0", 390, 530, 390, 530, 518, 658)]
    [InlineData("ImagenEditorIcono", 840, 450, 840, 194, 1352, 706)]
    [InlineData("ImagenPropagandaWendrake", 446, 550, 374, 512, 518, 656)]
    [InlineData("ImagenEditorBarraJeepsBando0", 800, 450, 672, 410, 928, 490)]
    [InlineData("ImagenBotonNapalm0", 1344, 280, 1344, 280, 1480, 416)]
    [InlineData("ImagenEditorDesplegable1", 1300, 620, 1300, 620, 1582, 666)]
    [InlineData("ImagenEditorDesplegable2", 1300, 620, 1300, 140, 1582, 666)]
    public void A_picture_covers_the_zone_that_reacts_to_it(string name, int x, int y, int left, int bottom, int right, int top)
    {
        var image = canvas.Image(name);
        image.Position = new Vector2(x, y);

        Assert.Equal(0, Vector2.Distance(new Vector2(left, bottom), image.BottomLeft), 0.01f);
        Assert.Equal(new Vector2(right - left, top - bottom), image.Size);
    }

    [Fact]
    public void The_backdrop_hides_the_battle_but_not_the_menus()
    {
        // Has to come before CoverIndex is read, since the backdrop covers nothing until it is
        // shown.
        canvas.Image("ImagenFondoMenu").Shown = true;

        var hidden = canvas.Widgets[..canvas.CoverIndex].ToArray().Select(widget => widget.Name).ToHashSet();

        // Superset takes the names that must be there first, and the set that has to contain them
        // second.
        Assert.Superset(new HashSet<string> { "ImagenRadar", "TextoTanquesBando0Vivos", "ImagenEditorDesplegable2" }, hidden);
        Assert.Empty(hidden.Intersect(["ImagenBotonAtras", "TextoLoading", "ImagenGeneral", "ImagenBotonJugar", "TextoAyuda"]));
    }

    [Fact]
    public void Every_picture_is_well_formed_and_defines_the_gradients_it_uses()
    {
        // Adds the splash pictures to the same canvas, so that the check below takes in both.
        SplashCanvas.Build(canvas);
        var pictures = canvas.Widgets.ToArray().OfType<ImageWidget>().Select(image => image.Picture);

        Assert.All(pictures.Concat([Pictures.AppIcon, Pictures.ImagenBanderin, .. Pictures.ImagenLineaVida]), picture =>
        {
            // Parse throws if the SVG is not well-formed XML, which is half of this test.
            var attributes = XElement.Parse(picture.Svg).Descendants().Attributes().ToList();
            // An id of sky becomes url(#sky), the form in which other attributes refer to it, so
            // that Except leaves just the references that lead nowhere.
            var defined = attributes.Where(attribute => attribute.Name == "id").Select(id => $"url(#{id.Value})");
            var used = attributes.Select(attribute => attribute.Value).Where(value => value.StartsWith("url(", StringComparison.Ordinal));
            Assert.Empty(used.Except(defined));
        });
    }
}

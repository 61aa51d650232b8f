/*
 * Lays out the texts of each language in the widgets that show them, and fails if one overflows or
 * shrinks too far. PlaceOf finds the widget for a key, LongestForm adds a long sample value where
 * one follows the text, and TextLayout measures the result with the fonts for that language.
 */
using DosBandos.Content.Languages;
using DosBandos.Desktop.Rendering.Interface;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;
using DosBandos.Tests.Game.Frame.Screens;

namespace DosBandos.Tests.Content.Languages;

public class TextFitTests
{
    // A text shrinks to fit its box, but any smaller than this it looks out of place beside its neighbours.
    const float SmallestShrink = 0.75f;

    public static TheoryData<Idioma> Languages => [.. Enum.GetValues<Idioma>()];

    [Theory, MemberData(nameof(Languages))]
    public void Every_text_fits_its_place(Idioma language)
    {
        var texts = LanguageFiles.For(language);
        string tag = LanguageFiles.Tags[(int)language];
        var fonts = new FontBook(tag);
        bool drawable = texts.Texts.Values.All(fonts.Covers);
        // A machine without the fonts skips the test, but where CI is "true" it goes on, and the
        // next line fails it.
        Assert.SkipWhen(!drawable && Environment.GetEnvironmentVariable("CI") != "true", "Needs a font for the language: run ./test.sh.");
        Assert.True(drawable);

        Canvas canvas = new Player(new Device { Language = tag }).World.Canvas;
        TextWidget[] places = [.. canvas.Widgets.ToArray().OfType<TextWidget>()];
        var layout = new TextLayout(fonts);

        // The Seconds texts are not looked up by themselves; LongestForm adds them to the times
        // they belong to.
        Assert.All(texts.Texts.Keys.Where(key => !key.EndsWith("Seconds", StringComparison.Ordinal)), key =>
        {
            TextWidget place = PlaceOf(key, places);
            place.Text = LongestForm(key, texts);
            layout.Arrange(place);
            Assert.True(layout.Fits && layout.Shrink >= SmallestShrink, $"{key} has to shrink to {layout.Shrink:0.00}: {place.Text}");
        });
    }

    // But for the stories, a key is its widget's name, with an ending if the widget has several texts.
    static TextWidget PlaceOf(string key, TextWidget[] places)
    {
        bool story = key is "TextoIntro" or "TextoEpilogo" || key.StartsWith("TextoMision", StringComparison.Ordinal);
        string name = story ? "TextoIntroRecortado" : key;
        // A key like TextoAyuda03a finds a widget named TextoAyuda by its beginning. If several
        // names match, the longest is the closest. With no match MaxBy gives null, which ends in
        // the exception.
        return places.Where(place => name.StartsWith(place.Name, StringComparison.Ordinal)).MaxBy(place => place.Name.Length)
            ?? throw new InvalidOperationException($"{key} is shown nowhere.");
    }

    /// <summary>
    /// The switch binds tighter than the plus, so its result is an ending put after the text, empty
    /// for keys that need none.
    /// </summary>
    static string LongestForm(string key, LocalizationManager texts) => texts.GetText(key) + key switch
    {
        "TextoFase3CombatTime" or "TextoFase3BestTime" => "99999" + texts.GetText("TextoFase3Seconds"),
        "TextoFase102LastTime" or "TextoFase102BestTime" => "99999" + texts.GetText("TextoFase102Seconds"),
        "TextoFase102NombreNivel" => "30",
        _ => "",
    };
}

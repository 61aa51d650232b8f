/*
 * Tests how the game chooses its language and its texts. LanguageOf turns a system language tag
 * into an Idioma, and the constructor reads language files from streams and keeps the texts of one
 * language for GetText. Files supplies those streams from XML written in the tests.
 */
using System.Text;
using DosBandos.Game.Core;

namespace DosBandos.Tests.Game.Core;

public class LocalizationManagerTests
{
    /// <summary>
    /// Case, encoding and modifier are ignored, and an unsupported language such as kok falls back
    /// to English. For Chinese a script outranks the region: zh_HK is traditional, but zh-Hans-HK
    /// is simplified.
    /// </summary>
    [Theory]
    [InlineData("", Idioma.Ingles)]
    [InlineData("C.UTF-8", Idioma.Ingles)]
    [InlineData("kok-IN", Idioma.Ingles)]
    [InlineData("ES", Idioma.Espanol)]
    [InlineData("de_DE@euro", Idioma.Aleman)]
    [InlineData("pt-BR", Idioma.Portugues)]
    [InlineData("ja.UTF-8", Idioma.Japones)]
    [InlineData("zh", Idioma.ChinoSimplificado)]
    [InlineData("zh_CN.UTF-8", Idioma.ChinoSimplificado)]
    [InlineData("zh-Hans-HK", Idioma.ChinoSimplificado)]
    [InlineData("zh-TW", Idioma.ChinoTradicional)]
    [InlineData("zh_HK.UTF-8", Idioma.ChinoTradicional)]
    [InlineData("zh-Hant-CN", Idioma.ChinoTradicional)]
    public void The_system_language_picks_ours(string tag, Idioma expected) =>
        Assert.Equal(expected, LocalizationManager.LanguageOf(tag));

    [Fact]
    public void A_key_gets_its_first_text_in_the_current_language_only()
    {
        var texts = new LocalizationManager(
            Files(
                """<Language ID="0"><Text key="Tank">tank</Text><Text key="Plane">plane</Text></Language>""",
                """<Language ID="1"><Text key="Tank">tanque</Text><Text key="Tank">carro</Text></Language>""",
                """<Language ID="1"><Text key="Tank">blindado</Text><Other key="Time">Tiempo<b>:</b> </Other></Language>"""),
            "es-ES");

        // Three texts compete for this key, two in one file and one in the next. The first one
        // read wins.
        Assert.Equal("tanque", texts.GetText("Tank"));
        // This text comes from the second Spanish file, so files of one language are merged. The
        // element's name does not matter, nested markup is flattened and the trailing space is
        // kept.
        Assert.Equal("Tiempo: ", texts.GetText("Time"));
        // The key exists only in English, and there is no fallback to another language. The next
        // check shows that keys are case-sensitive.
        Assert.Equal("Undefined", texts.GetText("Plane"));
        Assert.Equal("Undefined", texts.GetText("tank"));
    }

    /// <summary>
    /// The rows break one rule each: the root must be Language, its ID must be a number, and each
    /// text needs a key.
    /// </summary>
    [Theory]
    [InlineData("""<Texts ID="0" />""")]
    [InlineData("""<Language ID="zero" />""")]
    [InlineData("""<Language ID="0"><Text>tank</Text></Language>""")]
    public void A_broken_file_is_refused(string file) =>
        Assert.Throws<InvalidDataException>(() => new LocalizationManager(Files(file), Idioma.Ingles));

    static IEnumerable<Stream> Files(params string[] files) => files.Select(xml => new MemoryStream(Encoding.UTF8.GetBytes(xml)));
}

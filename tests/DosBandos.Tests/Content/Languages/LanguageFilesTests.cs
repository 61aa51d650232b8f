/*
 * Holds every language against the English texts: the same keys, no blanks, numbered briefings,
 * and help pages that suit mouse or touch. Each theory runs once for each value of Idioma, so a
 * new language is tested as soon as it is in the enum.
 */
using DosBandos.Content.Languages;
using DosBandos.Game.Core;

namespace DosBandos.Tests.Content.Languages;

public class LanguageFilesTests
{
    static readonly LocalizationManager English = LanguageFiles.For(Idioma.Ingles);

    public static TheoryData<Idioma> Languages => [.. Enum.GetValues<Idioma>()];

    [Theory, MemberData(nameof(Languages))]
    public void Its_tag_finds_a_language_that_has_every_key(Idioma language)
    {
        // Tags is indexed by the enum's value, so its order must follow the enum; a misplaced tag
        // brings back the wrong language here.
        var texts = LanguageFiles.For(LanguageFiles.Tags[(int)language]);

        Assert.Equal(language, texts.CurrentLanguageID);
        Assert.Equal(English.Texts.Keys.Order(), texts.Texts.Keys.Order());
        Assert.All(texts.Texts.Values, text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }

    [Theory, MemberData(nameof(Languages))]
    public void Every_mission_has_a_briefing_that_bears_its_number(Idioma language)
    {
        var texts = LanguageFiles.For(language);

        for (var mission = 0; mission < 30; mission++)
        {
            // Keys count from 0 and briefings from 1, so TextoMision0 must have 1 as its first
            // number. The closing \D keeps 10 from passing for 1.
            Assert.Matches($@"^\D+{mission + 1}\D", texts.GetText($"TextoMision{mission}"));
        }
    }

    [Theory, MemberData(nameof(Languages))]
    public void The_mouse_help_names_the_keys_and_the_touch_help_does_not(Idioma language)
    {
        var texts = LanguageFiles.For(language);
        (string Page, string Keys)[] pages =
            [("03", "PL"), ("08", "WQADS"), ("09", "WQADS"), ("10", "WQADS"), ("11", "S"), ("13", "WQADS"), ("14", "WQADS")];

        foreach (var (page, keys) in pages)
        {
            Assert.All(keys, key => Assert.Matches(Alone(key), texts.GetText($"TextoAyuda{page}a")));
            Assert.DoesNotMatch(Alone(keys[0]), texts.GetText($"TextoAyuda{page}b"));
        }

        // The letter must have no Latin letter on either side: S is found in "W, S" but not in
        // "SI".
        static string Alone(char letter) => $"(?<![A-Za-z]){letter}(?![A-Za-z])";
    }
}

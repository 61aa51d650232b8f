using DosBandos.Game.Core;

namespace DosBandos.Content.Languages;

/// <summary>The language files that ship with the game, each named for its tag.</summary>
public static class LanguageFiles
{
    /// <summary>The tag of each language, in the order of <see cref="Idioma"/>.</summary>
    public static IReadOnlyList<string> Tags { get; } =
        ["en", "es", "de", "fr", "it", "pt", "nl", "sv", "ru", "ja", "ko", "zh-Hans", "zh-Hant"];

    public static LocalizationManager For(string systemLanguage) => For(LocalizationManager.LanguageOf(systemLanguage));

    public static LocalizationManager For(Idioma language) => new([Open(Tags[(int)language] + ".xml")], language);

    static Stream Open(string name) =>
        typeof(LanguageFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("No such language file.", name);
}

using System.Xml;
using System.Xml.Linq;

namespace DosBandos.Game.Core;

/// <summary>Every word the player reads, by key, in one language.</summary>
public sealed class LocalizationManager
{
    public const string Undefined = "Undefined";

    readonly Dictionary<string, string> texts = [];

    /// <summary>Reads the files of the language that <paramref name="systemLanguage"/> names, and closes every stream.</summary>
    public LocalizationManager(IEnumerable<Stream> languageFiles, string systemLanguage)
        : this(languageFiles, LanguageOf(systemLanguage))
    {
    }

    /// <summary>Reads the files of one language, and closes every stream. Where a key repeats, the first wins.</summary>
    public LocalizationManager(IEnumerable<Stream> languageFiles, Idioma language)
    {
        CurrentLanguageID = language;
        foreach (var file in languageFiles)
        {
            using (file)
            {
                Read(file);
            }
        }
    }

    public Idioma CurrentLanguageID { get; }

    /// <summary>All texts by key, for whoever must check that they can be drawn.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    public string GetText(string key) => texts.GetValueOrDefault(key, Undefined);

    /// <summary>The language for a tag such as "es", "pt-BR", "zh-Hans" or "zh_TW.UTF-8". English for any we don't speak.</summary>
    public static Idioma LanguageOf(string systemLanguage)
    {
        var subtags = systemLanguage.ToLowerInvariant().Split('-', '_', '.', '@');
        return subtags[0] switch
        {
            "es" => Idioma.Espanol,
            "de" => Idioma.Aleman,
            "fr" => Idioma.Frances,
            "it" => Idioma.Italiano,
            "pt" => Idioma.Portugues,
            "nl" => Idioma.Neerlandes,
            "sv" => Idioma.Sueco,
            "ru" => Idioma.Ruso,
            "ja" => Idioma.Japones,
            "ko" => Idioma.Coreano,
            "zh" => IsTraditional(subtags) ? Idioma.ChinoTradicional : Idioma.ChinoSimplificado,
            _ => Idioma.Ingles,
        };
    }

    // A named script outranks the region: "zh-Hans-HK" is Simplified.
    static bool IsTraditional(string[] subtags) =>
        !subtags.Contains("hans") && subtags.Any(subtag => subtag is "hant" or "tw" or "hk" or "mo");

    void Read(Stream file)
    {
        using var reader = XmlReader.Create(file);
        if (!reader.IsStartElement("Language") || !int.TryParse(reader.GetAttribute("ID"), out var id))
        {
            throw new InvalidDataException("A language file starts with <Language ID=\"number\">.");
        }

        // The other languages are left unread after their first line.
        if ((Idioma)id != CurrentLanguageID) return;

        foreach (var entry in XElement.Load(reader).Elements())
        {
            var key = (string?)entry.Attribute("key") ?? throw new InvalidDataException($"An entry of language {id} has no key.");
            texts.TryAdd(key, entry.Value);
        }
    }
}

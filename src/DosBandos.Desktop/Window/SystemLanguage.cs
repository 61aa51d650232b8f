using DosBandos.Content.Languages;
using DosBandos.Desktop.Rendering.Interface;

namespace DosBandos.Desktop.Window;

/// <summary>The language that the player has set the machine to.</summary>
public static class SystemLanguage
{
    const string English = "en";

    /// <summary>The system's language, or English if no installed font can draw it.</summary>
    public static string Choose()
    {
        string tag = OperatingSystem.IsLinux() ? FromEnvironment(Environment.GetEnvironmentVariable) : FromSdl();
        var language = LanguageFiles.For(tag);
        var fonts = new FontBook(LanguageFiles.Tags[(int)language.CurrentLanguageID]);
        return language.Texts.Values.All(fonts.Covers) ? tag : English;
    }

    /// <summary>The tag that the locale variables give, in the order of precedence that other Linux programs follow.</summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        string? locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null || TagOf(locale) is "C" or "POSIX")
        {
            return English;
        }

        return TagOf(variable("LANGUAGE")?.Split(':', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? locale);
    }

    static string TagOf(string locale) => locale.Split('.', '@')[0].Replace('_', '-');

    static unsafe string FromSdl()
    {
        Sdl.Locale* locales = Sdl.SDL_GetPreferredLocales();
        string tag = locales is null || locales->Language == 0 ? English : $"{Sdl.Text(locales->Language)}-{Sdl.Text(locales->Country)}";
        Sdl.SDL_free(locales);
        return tag.TrimEnd('-');
    }
}

using DosBandos.Platform.Scenes;

namespace DosBandos.Desktop.Window;

/// <summary>What the game is told about the computer that it runs on.</summary>
static class ThisMachine
{
    public static Device Describe() => new()
    {
        MemoryMegabytes = Sdl.SDL_GetSystemRAM(),
        Language = SystemLanguage.Choose(),
        OpenLink = OpenLink,
    };

    // SDL hands the address to the system's own opener, with no shell between. If that fails there is nothing to be done.
    static void OpenLink(Uri address)
    {
        if (address is { IsAbsoluteUri: true, Scheme: "https" or "http" })
        {
            _ = Sdl.SDL_OpenURL(address.AbsoluteUri);
        }
    }
}

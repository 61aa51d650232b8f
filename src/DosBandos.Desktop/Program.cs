using System.Runtime.InteropServices;
using DosBandos.Content;
using DosBandos.Content.Widgets;
using DosBandos.Desktop.Audio;
using DosBandos.Desktop.Rendering.Interface;
using DosBandos.Desktop.Window;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;

const int IconSide = 128;

// Being told to stop, as at log-out, ends the game as the close button does. Being told twice ends it at once.
using var stop = new CancellationTokenSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
{
    signal.Cancel = !stop.IsCancellationRequested;
    stop.Cancel();
});

try
{
    NativeLibraries.Require();

    // The first picture is slow to make, so it is made while the window opens.
    Task<byte[]> icon = Task.Run(() => PictureRasterizer.Rasterize(Pictures.AppIcon, IconSide, IconSide, premultiplied: false));
    Device device = ThisMachine.Describe();
    using var window = new GameWindow(device.ScreenWidth, device.ScreenHeight, shrinkToDisplay: true);
    World world = GameWorld.Create(device, new SettingsFile(SettingsFile.PathFor("dos-bandos"), Console.Error));
    using var sound = new SoundDevice();
    using var loop = new GameLoop(window, world);
    window.SetIcon(icon.Result, IconSide);

    while (!loop.CloseRequested && !stop.IsCancellationRequested)
    {
        loop.RunFrame();
        sound.Follow(world, paused: window.IsMinimized);
    }

    world.Quit();
    return 0;
}
catch (DisplayException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

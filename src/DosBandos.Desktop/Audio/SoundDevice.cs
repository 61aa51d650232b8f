using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DosBandos.Platform.Scenes;
using static DosBandos.Desktop.Window.Sdl;

namespace DosBandos.Desktop.Audio;

/// <summary>The machine's sound output, fed by a mixer on SDL's own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SampleRate = 48000;
    const ushort BufferFrames = 1024;

    readonly Mixer mixer = new(SampleRate);
    readonly uint device;
    GCHandle mixerHandle;

    /// <summary>Without a sound card it opens all the same, and is silent.</summary>
    public SoundDevice()
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var wanted = new AudioSpec
        {
            Frequency = SampleRate,
            Format = AudioFloat32,
            Channels = 2,
            Samples = BufferFrames,
            Callback = &Fill,
            UserData = GCHandle.ToIntPtr(mixerHandle),
        };
        device = SDL_InitSubSystem(InitAudio) == 0 ? SDL_OpenAudioDevice(0, 0, wanted, out _, 0) : 0;
    }

    /// <param name="paused">The game's clock is stopped, so its music must wait for it.</param>
    public void Follow(World world, bool paused)
    {
        if (device != 0)
        {
            mixer.Follow(world);
            SDL_PauseAudioDevice(device, paused ? 1 : 0);
        }
    }

    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(InitAudio);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, byte* buffer, int bytes) =>
        ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(buffer, bytes / sizeof(float)));
}

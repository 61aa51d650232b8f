using DosBandos.Platform.Audio;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Controller;

/// <summary>A panel for trying out a piece of music: the sound on its object starts with it, and two buttons pause and resume it.</summary>
public sealed class ClaseMusica : Behaviour
{
    SoundSource audioData = null!;

    protected override void Start()
    {
        audioData = Owner.Get<SoundSource>();
        audioData.Play();
    }

    protected override void Step()
    {
    }

    protected override void OnGui(Gui gui)
    {
        if (gui.Button(10, 70, 200, 50, "Pause"))
        {
            audioData.Pause();
        }

        if (gui.Button(10, 170, 150, 30, "Continue"))
        {
            audioData.Resume();
        }
    }
}

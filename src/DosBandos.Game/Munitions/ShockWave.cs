using DosBandos.Platform.Audio;

namespace DosBandos.Game.Munitions;

/// <summary>Sounds from the start whenever something tagged "Player" comes into its trigger.</summary>
public sealed class ShockWave(SoundSource shockwaveSound) : Behaviour
{
    protected override void Step()
    {
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag == Etiqueta.Player)
        {
            shockwaveSound.Play();
        }
    }
}

namespace DosBandos.Game.Air;

/// <summary>The vapour off both wing tips, which the lowest graphics level does without.</summary>
sealed class HumoBlanco(Aeronave aeronave)
{
    readonly ParticleEmitter izquierdo = aeronave.Owner.Child("HumoBlancoIzquierdo").Get<ParticleEmitter>();
    readonly ParticleEmitter derecho = aeronave.Owner.Child("HumoBlancoDerecho").Get<ParticleEmitter>();

    public void Encender()
    {
        if (aeronave.Principal.Ajustes.NivelGrafico >= 1 && !izquierdo.IsPlaying)
        {
            izquierdo.Play();
            derecho.Play();
        }
    }

    public void Apagar()
    {
        izquierdo.Stop();
        derecho.Stop();
    }
}

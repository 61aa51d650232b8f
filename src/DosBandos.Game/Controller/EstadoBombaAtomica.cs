namespace DosBandos.Game.Controller;

/// <summary>What the units need to know of the atomic bomb.</summary>
public sealed class EstadoBombaAtomica
{
    /// <summary>For as long as the cloud stands.</summary>
    public bool BombaAtomicaExplotando;

    /// <summary>For the first seconds, while the units near it flee.</summary>
    public bool BombaAtomicaHuyendo;

    public float TimeLanzadoBombaAtomica = Tiempos.Nunca;

    internal void Reiniciar() => BombaAtomicaExplotando = BombaAtomicaHuyendo = false;
}

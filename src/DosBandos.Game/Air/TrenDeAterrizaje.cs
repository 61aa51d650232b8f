namespace DosBandos.Game.Air;

/// <summary>A retractable landing gear, with the names of the motions that lower and raise it.</summary>
sealed class TrenDeAterrizaje(Animator animacion, string bajar, string subir)
{
    public bool Bajado { get; private set; }

    /// <summary>Out or away at once.</summary>
    public void Colocar(bool bajado)
    {
        Bajado = bajado;
        animacion.Play(bajado ? "Extend" : "Retract");
    }

    public void Mover(bool bajado)
    {
        if (bajado != Bajado)
        {
            Bajado = bajado;
            animacion.Play(bajado ? bajar : subir);
        }
    }
}

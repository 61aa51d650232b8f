namespace DosBandos.Game.Ground;

/// <summary>Notices a unit that has spent most of the last second and a half against an obstacle.</summary>
public struct Esquinado
{
    const int Ventana = 91;
    const int ContactosDeAtasco = 51;
    const float AnguloEscape = 120;

    int framesEsquinado;
    int tiempoFramesEsquinado;
    bool escapoPorLaDerecha;

    public void Contar() => framesEsquinado++;

    /// <summary>Called in every step.</summary>
    /// <returns>The turn to get away by, if it is jammed: to the right and to the left by turns.</returns>
    public float? Escape()
    {
        if (++tiempoFramesEsquinado < Ventana)
        {
            return null;
        }

        bool atascado = framesEsquinado >= ContactosDeAtasco;
        framesEsquinado = tiempoFramesEsquinado = 0;
        escapoPorLaDerecha ^= atascado;
        return atascado ? escapoPorLaDerecha ? AnguloEscape : -AnguloEscape : null;
    }
}

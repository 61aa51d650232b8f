/*
 * Plays one spoken answer per order, stepping through a fixed list, and drops orders that come too
 * soon after the last answer.
 */
using static DosBandos.Game.Core.Clip;

namespace DosBandos.Game.Controller;

/// <summary>The troops' answers to an order, in a round long enough not to sound like one.</summary>
sealed class CicloVozOrden(ClasePrincipal principal)
{
    const float Pausa = 0.3f;

    static readonly Clip[] Respuestas =
    [
        SonidoComeOn, SonidoLetsGo, SonidoMovingUp, SonidoMovingUp, SonidoOnMyWay, SonidoOnMyWay, SonidoLetsGo,
        SonidoMovingUp, SonidoMovingUp, SonidoLetsGo, SonidoLetsGo, SonidoOnMyWay, SonidoComeOn, SonidoMovingUp,
        SonidoOnMyWay, SonidoComeOn, SonidoComeOn, SonidoOnMyWay, SonidoMovingUp, SonidoLetsGo, SonidoOnMyWay,
    ];

    float timeSonidoMovingUp;
    int tipoSonidoMovingUp;

    public void Responder(Tropa tropa)
    {
        if (!principal.Ajustes.SonidoOn || principal.Desde(timeSonidoMovingUp) <= Pausa)
        {
            return;
        }

        // Set before the zombie check, so a zombie answer also starts the pause, though it leaves
        // the round where it was.
        timeSonidoMovingUp = principal.Ahora;
        if (tropa.SoloZombies())
        {
            principal.Sonido.Reproducir(SonidoComeOnZombie);
            return;
        }

        // Advances before playing, so the first answer is entry 1, SonidoLetsGo; after entry 20,
        // the last, it wraps to entry 0.
        tipoSonidoMovingUp = (tipoSonidoMovingUp + 1) % Respuestas.Length;
        principal.Sonido.Reproducir(Respuestas[tipoSonidoMovingUp]);
    }
}

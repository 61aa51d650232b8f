/*
 * Starts pooled emitters at a given place, the shorter overload passing an identity rotation to
 * the full one.
 */
namespace DosBandos.Game.Core;

public static class ReservasDeEfectos
{
    public static ParticleEmitter Reproducir(this ReservaRotativa<ParticleEmitter> reserva, Vector3 posicion) =>
        reserva.Reproducir(posicion, Quaternion.Identity);

    public static ParticleEmitter Reproducir(this ReservaRotativa<ParticleEmitter> reserva, Vector3 posicion, Quaternion rotacion)
    {
        // May be an emitter still playing for an earlier caller, which Fogonazo detects through
        // PlayCount.
        ParticleEmitter efecto = reserva.Tomar(posicion, rotacion);
        efecto.Play();
        return efecto;
    }
}

namespace DosBandos.Game.Core.Unidades;

/// <summary>A shooter's latest muzzle flash, which stays on its muzzle until the pool hands it to somebody else.</summary>
public struct Fogonazo
{
    ParticleEmitter? efecto;
    int turno;

    /// <summary>The flash, while it is still this shooter's and can be seen.</summary>
    public readonly SceneObject? Objeto => efecto is { IsPlaying: true } && efecto.PlayCount == turno ? efecto.Owner : null;

    public void Encender(ReservaRotativa<ParticleEmitter> reserva, Vector3 posicion, Quaternion rotacion)
    {
        efecto = reserva.Reproducir(posicion, rotacion);
        turno = efecto.PlayCount;
    }
}

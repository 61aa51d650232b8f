/*
 * Both overloads end in the same two steps, in this order: the pool places its next munition at
 * the given pose, then Reiniciar arms it for the shooter.
 */
namespace DosBandos.Game.Munitions;

public static class Lanzamientos
{
    /// <summary>Fires the pool's next munition out of a muzzle.</summary>
    public static void Lanzar<T>(this ReservaRotativa<T> reserva, Unidad lanzador, SceneObject boca)
        where T : Municion =>
        reserva.Lanzar(lanzador, boca.Position, boca.Rotation);

    public static void Lanzar<T>(this ReservaRotativa<T> reserva, Unidad lanzador, Vector3 posicion, Quaternion rotacion)
        where T : Municion =>
        reserva.Tomar(posicion, rotacion).Reiniciar(lanzador);
}

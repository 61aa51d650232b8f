namespace DosBandos.Game.Core;

/// <summary>A pool that hands out its elements in turn, busy or not. Its cursor carries over from battle to battle.</summary>
public sealed class ReservaRotativa<T>(T[] vector)
    where T : Component
{
    public T[] Vector { get; } = vector;
    public int Toca { get; private set; }

    /// <summary>The next element, switched on and in place.</summary>
    public T Tomar(Vector3 posicion, Quaternion rotacion)
    {
        T elemento = Vector[Toca];
        Toca = (Toca + 1) % Vector.Length;
        elemento.Owner.SetPose(posicion, rotacion);
        elemento.Owner.MarkJump();
        elemento.Owner.Active = true;
        return elemento;
    }
}

namespace DosBandos.Game.Core;

/// <summary>A point of the screen, in pixels from the bottom left. (0, 0) stands for no point.</summary>
public readonly record struct Punto(int X, int Y)
{
    public bool Existe => X > 0 || Y > 0;

    public Vector2 Vector => new(X, Y);

    public static Punto De(Vector2 posicion) => new((int)posicion.X, (int)posicion.Y);

    public int DistanciaA(Punto otro) => GuiHelper.Distancia2D(X, Y, otro.X, otro.Y);
}

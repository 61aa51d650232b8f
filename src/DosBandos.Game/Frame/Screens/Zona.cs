namespace DosBandos.Game.Frame.Screens;

/// <summary>A rectangle of the screen that takes presses. Its edges are outside it.</summary>
readonly record struct Zona(Vector2 Desde, Vector2 Hasta)
{
    public static Zona AlrededorDe(Vector2 centro, Vector2 alcance) => new(centro - alcance, centro + alcance);

    public bool Contiene(Punto punto) => punto.X > Desde.X && punto.X < Hasta.X && punto.Y > Desde.Y && punto.Y < Hasta.Y;
}

namespace DosBandos.Game.Frame.Mando;

/// <summary>A box on the screen, in pixels.</summary>
readonly record struct CuadradoSeleccion(Vector2 Minimo, Vector2 Maximo)
{
    public static CuadradoSeleccion Entre(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>The box of a tap: its two ends, each pushed out towards an opposite corner.</summary>
    public static CuadradoSeleccion Alrededor(Punto comienzo, Punto final, int margen) =>
        Entre(comienzo.Vector + new Vector2(-margen, margen), final.Vector + new Vector2(margen, -margen));

    /// <summary>What lies behind the camera is projected onto the screen too, upside down, and doesn't count.</summary>
    public bool Contiene(Vector3 proyectado) =>
        proyectado.Z > 0 && proyectado.X > Minimo.X && proyectado.X < Maximo.X && proyectado.Y > Minimo.Y && proyectado.Y < Maximo.Y;
}

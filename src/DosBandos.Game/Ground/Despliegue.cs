namespace DosBandos.Game.Ground;

/// <summary>How a side's units of one kind are drawn up: in a line, or in a square if they are many.</summary>
public sealed record Despliegue(Formacion Linea, Formacion? Cuadro = null, float Altura = 0, float Rumbo = 0)
{
    const int MaximoEnLinea = 10;

    public Puesto Lugar(int id, int cuantos = 0)
    {
        Formacion formacion = cuantos > MaximoEnLinea ? Cuadro ?? Linea : Linea;
        (int columna, int fila) = Math.DivRem(id, formacion.Filas);
        return new Puesto(formacion.X + columna * formacion.PorColumna, Altura, formacion.Z + fila * formacion.PorFila, Rumbo);
    }
}

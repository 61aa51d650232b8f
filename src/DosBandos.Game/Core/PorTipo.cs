namespace DosBandos.Game.Core;

/// <summary>One value for each kind of unit and side.</summary>
public sealed class PorTipo<T>
{
    const int Tipos = 9;

    readonly T[] valores = new T[Tipos * 2];

    // The bombers take the place that "no kind" leaves free.
    public ref T this[CodigoTipoUnidad tipo, int bando] => ref valores[(tipo == CodigoTipoUnidad.AvionNapalm ? 0 : (int)tipo) * 2 + bando];

    public void Llenar(T valor) => Array.Fill(valores, valor);
}

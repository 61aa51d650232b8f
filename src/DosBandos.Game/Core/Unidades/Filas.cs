using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Game.Core.Unidades;

/// <summary>
/// The living units of one kind that fight for a side, to be walked with foreach. A soldier of side 0 who has become a zombie
/// stays in his pool but fights for side 1, and comes before that side's own soldiers.
/// </summary>
public struct Filas
{
    readonly ClaseSoldado[] mezclados;
    readonly bool zombies;
    readonly Unidad[] propios;
    int siguienteMezclado;
    int siguientePropio;

    internal Filas(Ejercitos ejercitos, int bando, CodigoTipoUnidad tipo)
    {
        bool soldados = tipo == CodigoTipoUnidad.Soldado;
        mezclados = soldados ? ejercitos.Soldados.Bando0 : [];
        zombies = bando == 1;
        propios = soldados && bando == 0 ? [] : ejercitos[tipo, bando];
        Current = null!;
    }

    public Unidad Current { get; private set; }

    public readonly Filas GetEnumerator() => this;

    public bool MoveNext()
    {
        while (siguienteMezclado < mezclados.Length)
        {
            ClaseSoldado soldado = mezclados[siguienteMezclado++];
            if (soldado.Viva && soldado.Zombie == zombies)
            {
                Current = soldado;
                return true;
            }
        }

        while (siguientePropio < propios.Length)
        {
            Unidad unidad = propios[siguientePropio++];
            if (unidad.Viva)
            {
                Current = unidad;
                return true;
            }
        }

        return false;
    }
}

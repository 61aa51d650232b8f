using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Game.Core.Unidades;

/// <summary>
/// The living units that fight for a side, kind after kind, to be walked with foreach. A soldier of side 0 who has become a zombie
/// stays in his pool but fights for side 1, and comes before that side's own soldiers.
/// </summary>
public struct Filas
{
    readonly Ejercitos ejercitos;
    readonly int bando;
    readonly CodigoTipoUnidad[] tipos;
    ClaseSoldado[] mezclados = [];
    Unidad[] propios = [];
    int siguienteTipo;
    int siguienteMezclado;
    int siguientePropio;

    internal Filas(Ejercitos ejercitos, int bando, CodigoTipoUnidad[] tipos) => (this.ejercitos, this.bando, this.tipos) = (ejercitos, bando, tipos);

    internal Filas(Ejercitos ejercitos, int bando, CodigoTipoUnidad tipo)
        : this(ejercitos, bando, []) => Empezar(tipo);

    public Unidad Current { get; private set; } = null!;

    public readonly Filas GetEnumerator() => this;

    public bool MoveNext()
    {
        while (!SiguienteDelTipo())
        {
            if (siguienteTipo == tipos.Length)
            {
                return false;
            }

            Empezar(tipos[siguienteTipo++]);
        }

        return true;
    }

    void Empezar(CodigoTipoUnidad tipo)
    {
        bool soldados = tipo == CodigoTipoUnidad.Soldado;
        mezclados = soldados ? ejercitos.Soldados.Bando0 : [];
        propios = soldados && bando == 0 ? [] : ejercitos[tipo, bando];
        siguienteMezclado = siguientePropio = 0;
    }

    bool SiguienteDelTipo()
    {
        while (siguienteMezclado < mezclados.Length)
        {
            ClaseSoldado soldado = mezclados[siguienteMezclado++];
            if (soldado.Viva && soldado.Zombie == (bando == 1))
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

using DosBandos.Game.Munitions;

namespace DosBandos.Game.Core.Unidades;

/// <summary>What every unit is: a member of a side's pool, with a life, that can be selected, driven and shot.</summary>
public abstract class Unidad(CodigoTipoUnidad codigo, int bando) : ComponenteDeBatalla
{
    public const int VidaCompleta = 800;

    /// <summary>Below 1 the unit is dead.</summary>
    public int Vida;

    /// <summary><see cref="Vida"/> at the end of the last step.</summary>
    public int VidaVieja;

    /// <summary>Follows the clock while the unit lives, and so stops at its death.</summary>
    public float TimeMuerto;

    public bool Seleccionado;
    public bool SeleccionadoVieja;

    /// <summary>The unit of its kind that the player drives, or drove last.</summary>
    public bool EsUnidadQueManejas;

    readonly MemoriaImpactos memoria = new();

    public CodigoTipoUnidad Codigo { get; } = codigo;
    public int Bando { get; } = bando;

    /// <summary>The index in its side's pool.</summary>
    public int Id { get; internal set; }

    public CamaraDeUnidad Camara { get; private set; } = null!;

    public bool Viva => Vida >= 1;
    public bool RecienMuerta => Vida < 1 && VidaVieja >= 1;
    public bool DelJugador => Bando == Principal.BandoQueManejas;

    /// <summary>Whether the player is at its controls now.</summary>
    public bool Manejada => EsUnidadQueManejas && !Principal.Vista.ModoAereo && Principal.Vista.ManejasA == Codigo;

    /// <summary>The heading that the unit's driver looks along.</summary>
    public abstract float RumboDeMira { get; }

    /// <summary>The pitch that the unit's driver looks along, positive upwards.</summary>
    public abstract float CabeceoDeMira { get; }

    /// <summary>How far ahead of this unit a shooter aims, for every 200 of distance.</summary>
    public virtual float Adelanto => 0;

    /// <summary>What a direct hit takes from the unit as it is now.</summary>
    protected abstract DanoPorEtiqueta Dano { get; }

    protected abstract string RutaDeCamara { get; }

    /// <summary>Makes a fresh unit of whatever this was before, and places it. It is already switched on.</summary>
    public abstract void Reiniciar(CreacionEnFabrica creacion);

    /// <summary>Takes the unit out of its pool and onto the field.</summary>
    public void Desplegar(CreacionEnFabrica creacion)
    {
        Owner.Active = true;
        Reiniciar(creacion);
    }

    /// <summary>Sends the unit back to its pool, without a death.</summary>
    public virtual void Retirar()
    {
        Vida = 0;
        Owner.Active = false;
    }

    /// <summary>Where a shooter at a distance aims to hit this unit.</summary>
    public Vector3 AdelantoObjetivo(float distancia) =>
        Adelanto is > 0 and float adelanto ? Position + Owner.Forward * (distancia * adelanto / 200) : Position;

    public float DistanciaA(Vector3 punto) => GuiHelper.Distancia(Position, punto);

    protected override void Awake()
    {
        base.Awake();
        Camara = new CamaraDeUnidad(this, Owner.Child(RutaDeCamara));
    }

    protected override void CompensarPausa(Pausa pausa) => pausa.Compensar(ref TimeMuerto);

    /// <summary>The start of every <see cref="Reiniciar"/>: whole, unselected, and with a clear view.</summary>
    protected void Renacer()
    {
        Vida = VidaVieja = VidaCompleta;
        Seleccionado = false;
        Camara.QuitarEfecto();
        Owner.MarkJump();
    }

    /// <summary>Takes the damage of a direct hit, if the contact is one.</summary>
    /// <returns>The munition, if it hurt.</returns>
    protected Municion? RecibirImpacto(in Contact contacto)
    {
        if (!Viva || contacto.Other.TryGet<Municion>() is not { } municion || !memoria.Anotar(municion, Ahora))
        {
            return null;
        }

        Vida = Dano.Aplicar(Vida, municion);
        return municion;
    }
}

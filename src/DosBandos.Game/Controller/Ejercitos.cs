using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Air.Artilleria;
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Game.Core.PlantillaDeUnidad;

namespace DosBandos.Game.Controller;

/// <summary>Every unit that can ever fight, made once. A pool's size is the most that a side can field; a member that is off is free.</summary>
public sealed class Ejercitos
{
    /// <summary>In the order in which the pools are made and reset.</summary>
    public static readonly CodigoTipoUnidad[] Tipos = [Antiaereo, Jeep, Tanque, Avion, AvionNapalm, Helicoptero, Soldado, Camion, Artilleria];

    /// <summary>The kinds that take orders.</summary>
    public static readonly CodigoTipoUnidad[] TiposMoviles = [Jeep, Tanque, Avion, Helicoptero, Soldado, Camion];

    /// <summary>The dead of both sides who may yet rise as zombies, as last counted.</summary>
    public int SoldadosResucitables;

    // Standing factories, by the side that holds them, as last counted.
    public PorBando<int> FabricasTanquesVivos;
    public PorBando<int> FabricasJeepsVivos;

    readonly PorTipo<Unidad[]> unidades = new();

    public Ejercitos(World mundo, IRecursos recursos)
    {
        Antiaereos = Crear<ClaseAntiaereo>(Antiaereo, 7, _ => (AntiaereoAzul, AntiaereoRojo));
        Jeeps = Crear<ClaseJeep>(Jeep, 10, _ => (JeepVerde, JeepRojo));
        Tanques = Crear<ClaseTanque>(Tanque, 100, id =>
            id is 4 or 9 or 16 ? (TanqueT95Marron, TanqueT95Rojo)
            : id % 5 == 0 ? (TanqueBradleyMarron, TanqueBradleyRojo)
            : (TanqueAbramsMarron, TanqueAbramsRojo));
        Aviones = Crear<ClaseAvion>(Avion, 10, id => (id % 2 == 0 ? F16 : F22, F17));
        AvionesNapalm = Crear<ClaseAvion>(AvionNapalm, 3, _ => (F16NapalmBando0, F16NapalmBando1));
        Helicopteros = Crear<ClaseHelicoptero>(Helicoptero, 10, id =>
            id % 2 == 0 ? (HelicopteroMi24Azul, HelicopteroMi24Rojo) : (HelicopteroHueyAzul, HelicopteroHueyRojo));
        Soldados = Crear<ClaseSoldado>(Soldado, 100, id => (SoldadoVerde, id % 2 == 0 ? SoldadoRojo1 : SoldadoRojo2));
        Camiones = Crear<ClaseCamion>(Camion, 4, _ => (CamionVerde, CamionRojo));
        Artillerias = Crear<ClaseArtilleria>(Artilleria, 7, _ => (ArtilleriaMarron, ArtilleriaRojo));

        Todas = [.. Tipos.SelectMany(tipo => this[tipo, 0].Concat(this[tipo, 1]))];
        Combatientes = [.. Todas.Where(unidad => unidad is not ClaseAvion { AvionNapalm: true })];
        foreach (ClaseSoldado soldado in Todas.OfType<ClaseSoldado>())
        {
            // One in three of side 0 has a gas mask.
            soldado.Careto = soldado.Id % (soldado.Bando == 0 ? 3 : 2) + 1;
            soldado.Mascara = soldado.Careto == 3;
        }

        PorBando<T[]> Crear<T>(CodigoTipoUnidad tipo, int cuantas, Func<int, PorBando<PlantillaDeUnidad>> plantilla)
            where T : Unidad
        {
            PorBando<T[]> par = (new T[cuantas], new T[cuantas]);
            for (int bando = 0; bando < 2; bando++)
            {
                unidades[tipo, bando] = par[bando];
                for (int id = 0; id < cuantas; id++)
                {
                    SceneObject objeto = mundo.Instantiate(() => recursos.Crear(plantilla(id)[bando]), Reservas.LejanoVertex, active: false);
                    par[bando][id] = objeto.Get<T>();
                    par[bando][id].Id = id;
                }
            }

            return par;
        }
    }

    public PorBando<ClaseAntiaereo[]> Antiaereos { get; }
    public PorBando<ClaseJeep[]> Jeeps { get; }
    public PorBando<ClaseTanque[]> Tanques { get; }
    public PorBando<ClaseAvion[]> Aviones { get; }
    public PorBando<ClaseAvion[]> AvionesNapalm { get; }
    public PorBando<ClaseHelicoptero[]> Helicopteros { get; }
    public PorBando<ClaseSoldado[]> Soldados { get; }
    public PorBando<ClaseCamion[]> Camiones { get; }
    public PorBando<ClaseArtilleria[]> Artillerias { get; }

    /// <summary>Kind by kind, side 0 before side 1.</summary>
    public Unidad[] Todas { get; }

    /// <summary>All but the napalm bombers.</summary>
    public Unidad[] Combatientes { get; }

    /// <summary>As last counted. Side 0's zombies count for side 1.</summary>
    public PorTipo<int> Vivos { get; } = new();

    /// <summary>A whole pool: dead, alive or free.</summary>
    public Unidad[] this[CodigoTipoUnidad tipo, int bando] => unidades[tipo, bando];

    /// <summary>The living units that fight for a side.</summary>
    public Filas De(int bando, CodigoTipoUnidad tipo) => new(this, bando, tipo);

    /// <summary>The living units that fight for a side, kind after kind.</summary>
    public Filas De(int bando, CodigoTipoUnidad[] tipos) => new(this, bando, tipos);

    /// <summary>The living units that fight against a side.</summary>
    public Filas Enemigos(int bando, CodigoTipoUnidad tipo) => new(this, 1 - bando, tipo);

    /// <summary>Whether a side had a plane or a helicopter when last counted.</summary>
    public bool QuedanAereos(int bando) => Vivos[Avion, bando] + Vivos[Helicoptero, bando] > 0;

    /// <summary>The first member of a pool that is free.</summary>
    public Unidad? Libre(CodigoTipoUnidad tipo, int bando) => Array.Find(this[tipo, bando], static unidad => !unidad.Owner.Active);
}

using DosBandos.Game.Ground.Edificios;
using DosBandos.Platform.Audio;

namespace DosBandos.Game.Controller;

/// <summary>What the rules use of the loaded battlefield. The ocean has no buildings at all.</summary>
public sealed class CampoDeBatalla
{
    public const float NivelDelMar = 29;

    /// <summary>On every battlefield but the ocean, which has none.</summary>
    public const int NumFabricasTanques = 10;

    readonly SoundSource[] cascadas;

    /// <summary>Looks everything up, in this scene alone.</summary>
    public CampoDeBatalla(Escena numero, Scene escena)
    {
        EscenaActual = numero;
        Escena = escena;
        TerrenoPrincipal = escena.Find(nameof(TerrenoPrincipal)).Get<Terrain>();
        Baldosas = new BaldosasInfinitas([.. escena.FindTagged(Etiqueta.TerrenoMovil).Select(baldosa => baldosa.Get<Terrain>())]);
        LuzDireccional = escena.Find(nameof(LuzDireccional)).Get<Light>();
        Adornos = new Adornos(escena);
        ObjetosConTagPuente = escena.FindTagged(Etiqueta.Puente);
        Agua = (EsOceano ? escena.Find("Water4Advanced") : escena.TryFind("WaterProDaytime"))?.Get<WaterSurface>();
        cascadas = numero == Core.Escena.EscenaVerde
            ? [escena.Find("WaterFallPeque").Get<SoundSource>(), escena.Find("WaterFallGrande").Get<SoundSource>()]
            : [];

        // By id only when all are there; otherwise as they are found.
        ClaseFabricaTanques[] fabricas = [.. escena.FindTagged(Etiqueta.FabricaTanques).Select(fabrica => fabrica.Get<ClaseFabricaTanques>())];
        FabricasTanques = fabricas.Length == (EsOceano ? 0 : NumFabricasTanques) ? [.. fabricas.OrderBy(fabrica => fabrica.Id)] : fabricas;
        if (EsOceano)
        {
            Edificios = [];
            return;
        }

        Hangar = (Buscar<ClaseHangar>("HangarAzul"), Buscar<ClaseHangar>("HangarRojo"));
        FabricaJeeps = (Buscar<ClaseFabricaJeeps>("FabricaJeepsAzul"), Buscar<ClaseFabricaJeeps>("FabricaJeepsRoja"));
        Edificios =
        [
            .. FabricasTanques,
            Hangar.Bando0!, Buscar<ClaseControlTower>("ControlTowerAzul"), FabricaJeeps.Bando0!,
            Hangar.Bando1!, Buscar<ClaseControlTower>("ControlTowerRojo"), FabricaJeeps.Bando1!,
        ];

        T Buscar<T>(string nombre)
            where T : Edificio =>
            escena.Find(nombre).Get<T>();
    }

    public Escena EscenaActual { get; }
    public Scene Escena { get; }
    public bool EsOceano => EscenaActual == Core.Escena.EscenaOceano;

    /// <summary>The central square, from -500 to 500.</summary>
    public Terrain TerrenoPrincipal { get; }

    public BaldosasInfinitas Baldosas { get; }
    public Light LuzDireccional { get; }
    public Adornos Adornos { get; }
    public SceneObject[] ObjetosConTagPuente { get; }
    public WaterSurface? Agua { get; }

    /// <summary>By id, when all ten are there. Those that the mission doesn't use are switched off.</summary>
    public ClaseFabricaTanques[] FabricasTanques { get; }

    /// <summary>By the side that starts with it, whoever holds it now.</summary>
    public PorBando<ClaseFabricaJeeps?> FabricaJeeps { get; }

    public PorBando<ClaseHangar?> Hangar { get; }
    public Edificio[] Edificios { get; }

    /// <summary>The main terrain or, outside it, the tile there. Where the tiles don't reach, the main terrain still.</summary>
    public Terrain TerrenoDebajo(Vector3 punto) =>
        MathF.Abs(punto.X) > 500 || MathF.Abs(punto.Z) > 500 ? Baldosas.Debajo(punto) ?? TerrenoPrincipal : TerrenoPrincipal;

    public float AlturaDelSuelo(Vector3 punto) => TerrenoDebajo(punto).SampleHeight(punto);

    public void DestruirEdificios(Vector3 centro, float radio)
    {
        foreach (Edificio edificio in Edificios)
        {
            if (edificio.EnPie && GuiHelper.Distancia(edificio.Position, centro) < radio)
            {
                edificio.Destruir();
            }
        }
    }

    public void VolumenDeCascadas(float volumen)
    {
        foreach (SoundSource cascada in cascadas)
        {
            cascada.Volume = volumen;
        }
    }
}

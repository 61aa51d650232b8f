namespace DosBandos.Game.Core;

/// <summary>The tags of scenery and munitions. Units are told apart by their component.</summary>
public static class Etiqueta
{
    public const string Terrain = "Terrain";
    public const string TerrenoMovil = "TerrenoMovil";
    public const string Puente = "Puente";
    public const string Edificio = "Edificio";
    public const string FabricaTanques = "FabricaTanques";
    public const string Adorno = "Adorno";
    public const string AdornoMovil = "AdornoMovil";
    public const string Misil = "Misil";
    public const string Proyectil = "Proyectil";
    public const string Bala = "Bala";

    /// <summary>What a shock wave's trigger answers to.</summary>
    public const string Player = "Player";

    /// <summary>A unit's tag, such as "TanqueBando1".</summary>
    public static string De(CodigoTipoUnidad tipo, int bando) => $"{tipo}Bando{bando}";

    public static bool EsTerreno(string etiqueta) => etiqueta is Terrain or TerrenoMovil;

    /// <summary>Fixed scenery: it blocks sight, turns ground units away and brings aircraft down.</summary>
    public static bool EsConstruccion(string etiqueta) => etiqueta is Edificio or FabricaTanques or Adorno;
}

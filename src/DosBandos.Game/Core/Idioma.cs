namespace DosBandos.Game.Core;

/// <summary>The languages of the game. Each number is the "ID" of that language's file.</summary>
public enum Idioma
{
    Ingles = 0,
    Espanol = 1,
    Aleman = 2,
    Frances = 3,
    Italiano = 4,
    Portugues = 5,
    Neerlandes = 6,
    Sueco = 7,
    Ruso = 8,
    Japones = 9,
    Coreano = 10,
    ChinoSimplificado = 11,
    ChinoTradicional = 12,
}

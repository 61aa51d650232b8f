namespace DosBandos.Game.Frame.Screens;

/// <summary>Each medal comes with those below it.</summary>
enum Medalla
{
    Ninguna,
    Bronce,
    Plata,
    Oro,
}

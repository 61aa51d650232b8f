namespace DosBandos.Game.Frame.Screens.Eleccion;

/// <summary>The pages of the mission choice, from left to right. Page 0 has the first missions.</summary>
static class Pagina
{
    public const int UltimasMisiones = 1;
    public const int Editor = 2;
    public const int Napalm = 3;
    public const int OtrosJuegos = 4;
}

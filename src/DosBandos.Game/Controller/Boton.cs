namespace DosBandos.Game.Controller;

/// <summary>The on-screen controls. Their zones overlap, and one point may work several.</summary>
[Flags]
public enum Boton
{
    Ninguno = 0,

    /// <summary>Anywhere at all.</summary>
    Todo = 1 << 0,
    ArribaMenu = 1 << 1,
    AbajoMenu = 1 << 2,
    Atras = 1 << 3,
    Adelante = 1 << 4,
    SeleccionarUnidades = 1 << 5,
    Cambiar = 1 << 6,
    SeleccionarTodos = 1 << 7,
    SeleccionarAereos = 1 << 8,
    HeliSoldados = 1 << 9,
    DisparoAmetralladora = 1 << 10,
    DisparoMisil = 1 << 11,
    Francotirador = 1 << 12,
    DisparoBombaAtomica = 1 << 13,
    DisparoNapalm = 1 << 14,
}

namespace DosBandos.Game.Frame.Screens.Listas;

/// <summary>Offered in place of the missions while a battle waits to be resumed.</summary>
sealed class ContinuarONuevo : MenuDeLista
{
    public ContinuarONuevo(ClasePrincipal principal)
        : base(principal, derecha: 299)
    {
        Fila("Continuar", () => IrA(Fase.FaseBatalla));
        Fila("NuevoJuego", IrALasMisiones);
    }

    public override Fase Anterior => Fase.FaseMenuPrincipal;
}

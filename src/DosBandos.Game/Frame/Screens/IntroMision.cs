/*
 * Shows one text, picked by Menus.MostrarEpilogo on entry, and waits for a press to go on to the
 * main menu or to load the mission.
 */
namespace DosBandos.Game.Frame.Screens;

/// <summary>A mission's briefing or, after the last victory, the epilogue.</summary>
sealed class IntroMision(ClasePrincipal principal) : Relato(principal)
{
    public override void Paso()
    {
        if (Tocada)
        {
            // The flag chooses the destination, so it is cleared only afterwards.
            IrA(Menus.MostrarEpilogo ? Fase.FaseMenuPrincipal : Fase.FaseCargandoEscena);
            Menus.MostrarEpilogo = false;
            Clic();
        }
    }

    protected override void Entrar() => Contar(
        Menus.MostrarEpilogo ? "TextoEpilogo" : $"TextoMision{Principal.Mision.Nivel}",
        izquierda: Pantalla.sfa * (Pantalla.iPhoneXMargenPeninsula + 35));
}

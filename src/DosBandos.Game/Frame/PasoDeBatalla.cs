namespace DosBandos.Game.Frame;

/// <summary>The controller's rules of a battle step, in their order.</summary>
sealed class PasoDeBatalla(ClasePrincipal principal)
{
    readonly Mantenimiento mantenimiento = new(principal);

    public void Paso()
    {
        if (principal.Fases.PrimerPaso())
        {
            principal.Batalla.EmpezadoJuego = true;
        }

        mantenimiento.Paso();
        principal.Hud.Paso();
    }
}

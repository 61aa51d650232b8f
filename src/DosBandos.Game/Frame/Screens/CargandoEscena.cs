namespace DosBandos.Game.Frame.Screens;

/// <summary>What the player sees while the battlefield is built.</summary>
sealed class CargandoEscena : PantallaDeMenu
{
    public CargandoEscena(ClasePrincipal principal)
        : base(principal) => Rotulo("TextoLoading", Centro());

    public override void Paso() => Principal.Carga.Paso();

    protected override void Entrar() => Principal.Carga.Empezar();
}

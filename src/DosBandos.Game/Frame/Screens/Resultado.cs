namespace DosBandos.Game.Frame.Screens;

/// <summary>What victory and defeat have in common: they undo the battle's last fade, and wait for a press.</summary>
abstract class Resultado(ClasePrincipal principal) : PantallaDeMenu(principal)
{
    // Or the finger that was still firing would skip the screen.
    const float TiempoMinimo = 1;

    float timeFases;

    public override Color? Fondo => Color.Black;

    public override void Paso()
    {
        if (Tocada && Principal.Desde(timeFases) > TiempoMinimo)
        {
            Principal.Sonido.AudioSourceCancion.Stop();
            Seguir();
        }
    }

    protected override void Entrar()
    {
        timeFases = Principal.Ahora;
        Principal.Batalla.EmpezadoJuego = false;
        Principal.Campo.LuzDireccional.Intensity = 1;
        Principal.World.Atmosphere.SkyTint = Cielo.SkyBoxOriginalColor;
        Principal.Sonido.AudioSourceCancion.Stop();
        Principal.Atomica.Cancelar();
        Principal.Napalm.Cancelar();
    }

    protected abstract void Seguir();
}

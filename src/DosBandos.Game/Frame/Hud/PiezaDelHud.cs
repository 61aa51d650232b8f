namespace DosBandos.Game.Frame.Hud;

/// <summary>A part of the HUD, laid out from a corner or an edge of the screen.</summary>
abstract class PiezaDelHud(ClasePrincipal principal) : PiezaDeInterfaz(principal)
{
    protected Vista Vista => Principal.Vista;

    /// <summary>The driven unit, while it lives.</summary>
    protected Unidad? ManejadaViva => Vista.Manejada is { Viva: true } manejada ? manejada : null;

    protected Vector2 AbajoDerecha(float x, float y) => new Vector2(Pantalla.gw, 0) + AbajoIzquierda(-x, y);

    protected Vector2 ArribaIzquierda(float x, float y) => new Vector2(0, Pantalla.gh) + AbajoIzquierda(x, -y);

    protected Vector2 ArribaCentro(float x, float y) => new Vector2(Pantalla.gw / 2, Pantalla.gh) + AbajoIzquierda(x, -y);

    protected Vector2 ArribaDerecha(float x, float y) => new Vector2(Pantalla.gw, Pantalla.gh) + AbajoIzquierda(-x, -y);

    /// <summary>From the top right corner, clear of a notch.</summary>
    protected Vector2 JuntoAlRadar(float x, float y) => ArribaDerecha(x + Pantalla.iPhoneXMargenRadar, y);
}

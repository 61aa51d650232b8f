using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>A part of the HUD. It looks its widgets up once, and lays them out in design pixels from a corner or an edge.</summary>
abstract class PiezaDelHud(ClasePrincipal principal)
{
    protected ClasePrincipal Principal { get; } = principal;

    protected Ajustes Ajustes => Principal.Ajustes;

    protected Pantalla Pantalla => Principal.Pantalla;

    protected Vista Vista => Principal.Vista;

    /// <summary>The driven unit, while it lives.</summary>
    protected Unidad? ManejadaViva => Vista.Manejada is { Viva: true } manejada ? manejada : null;

    protected Canvas Canvas => Principal.World.Canvas;

    protected ImageWidget Imagen(string nombre, Vector2 posicion = default) => Colocar(Canvas.Image(nombre), posicion);

    protected TextWidget Texto(string nombre, Vector2 posicion = default) => Colocar(Canvas.Text(nombre), posicion);

    /// <summary>A text that never changes: its name is its key.</summary>
    protected TextWidget Rotulo(string nombre, Vector2 posicion)
    {
        TextWidget texto = Texto(nombre, posicion);
        texto.Text = Principal.Localization.GetText(nombre);
        return texto;
    }

    protected T Colocar<T>(T widget, Vector2 posicion = default)
        where T : Widget
    {
        widget.Position = posicion;
        widget.Scale = new Vector2(Pantalla.sfi);
        return widget;
    }

    protected Vector2 AbajoIzquierda(float x, float y) => new Vector2(x, y) * Pantalla.sfa;

    protected Vector2 AbajoDerecha(float x, float y) => new Vector2(Pantalla.gw, 0) + AbajoIzquierda(-x, y);

    protected Vector2 ArribaIzquierda(float x, float y) => new Vector2(0, Pantalla.gh) + AbajoIzquierda(x, -y);

    protected Vector2 ArribaCentro(float x, float y) => new Vector2(Pantalla.gw / 2, Pantalla.gh) + AbajoIzquierda(x, -y);

    protected Vector2 ArribaDerecha(float x, float y) => new Vector2(Pantalla.gw, Pantalla.gh) + AbajoIzquierda(-x, -y);

    /// <summary>From the top right corner, clear of a notch.</summary>
    protected Vector2 JuntoAlRadar(float x, float y) => ArribaDerecha(x + Pantalla.iPhoneXMargenRadar, y);
}

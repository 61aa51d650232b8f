using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame;

/// <summary>A screen, or a part of the HUD. It looks its widgets up once, and lays them out in design pixels.</summary>
abstract class PiezaDeInterfaz(ClasePrincipal principal)
{
    protected ClasePrincipal Principal { get; } = principal;

    protected Ajustes Ajustes => Principal.Ajustes;

    protected Pantalla Pantalla => Principal.Pantalla;

    protected Canvas Canvas => Principal.World.Canvas;

    protected ImageWidget Imagen(string nombre, Vector2 posicion = default, float escala = 1) =>
        Adoptar(Canvas.Image(nombre), posicion, escala);

    protected TextWidget Texto(string nombre, Vector2 posicion = default) => Adoptar(Canvas.Text(nombre), posicion);

    /// <summary>A text that never changes: its name is its key.</summary>
    protected TextWidget Rotulo(string nombre, Vector2 posicion = default)
    {
        TextWidget texto = Texto(nombre, posicion);
        texto.Text = GetText(nombre);
        return texto;
    }

    protected virtual T Adoptar<T>(T widget, Vector2 posicion = default, float escala = 1)
        where T : Widget
    {
        widget.Position = posicion;
        widget.Scale = new Vector2(escala * Pantalla.sfi);
        return widget;
    }

    protected string GetText(string clave) => Principal.Localization.GetText(clave);

    protected Vector2 AbajoIzquierda(float x, float y) => new Vector2(x, y) * Pantalla.sfa;
}

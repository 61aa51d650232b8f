using DosBandos.Game.Frame.Armas;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The button of the atomic bomb or of napalm: there when the weapon is ready, and blinking once it is armed.</summary>
sealed class BotonDeArma : PiezaDelHud
{
    const float Parpadeo = 0.2f;

    readonly ArmaEspecial arma;
    readonly ImageWidget lista;
    readonly ImageWidget encendido;
    readonly ImageWidget apagado;

    public BotonDeArma(ClasePrincipal principal, ArmaEspecial arma, string nombre, int altura)
        : base(principal)
    {
        this.arma = arma;
        Vector2 lugar = AbajoDerecha(128 + Pantalla.iPhoneXMargenPeninsula, altura);
        (lista, encendido, apagado) = (Imagen($"{nombre}0", lugar), Imagen($"{nombre}1", lugar), Imagen($"{nombre}2", lugar));
    }

    public void Paso()
    {
        bool visible = Vista.ModoAereo && arma.Lista;
        lista.Shown = visible && !arma.Lanzable;
        encendido.Shown = visible && arma.Lanzable && Principal.Ahora % (2 * Parpadeo) < Parpadeo;
        apagado.Shown = visible && arma.Lanzable && !encendido.Shown;
    }
}

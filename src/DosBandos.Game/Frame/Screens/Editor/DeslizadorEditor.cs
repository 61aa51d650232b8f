using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens.Editor;

/// <summary>A bar and its knob, which jumps to any press on the bar.</summary>
sealed class DeslizadorEditor(Escala escala, float sfa, ImageWidget barra, ImageWidget bola)
{
    const int MedioAlto = 20;

    /// <summary>The knob's offset from the middle of the bar, in screen pixels.</summary>
    public float PosicionCalibrador { get; set; }

    public int Valor { get; private set; }

    /// <summary>Whether it took the press in its latest step.</summary>
    public bool Tocado { get; private set; }

    public int Maximo => escala.Maximo;

    public void Paso(Vector2 centro, Punto punto)
    {
        Tocado = Zona.AlrededorDe(centro, new Vector2(escala.Alcance, MedioAlto) * sfa).Contiene(punto);
        PosicionCalibrador = Math.Clamp(Tocado ? punto.X - centro.X : PosicionCalibrador, -escala.Tope * sfa, escala.Tope * sfa);
        Valor = escala.ValorEn(PosicionCalibrador, sfa);
        barra.Position = centro;
        bola.Position = centro + new Vector2(PosicionCalibrador, 0);
    }

    public void BajarA(int valor) => (Valor, PosicionCalibrador) = (valor, escala.PosicionDe(valor, sfa));
}

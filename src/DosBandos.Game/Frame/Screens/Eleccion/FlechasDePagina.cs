/*
 * Places and tints both page arrows on each step from one oscillating offset. Latir moves
 * flechaSubfasesFrame first, then Paso uses it as extra margin, mirrored at the two edges, and as
 * whiteness.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens.Eleccion;

/// <summary>The arrows at the edges, which sway and pulse from yellow to white to say that there are more pages.</summary>
sealed class FlechasDePagina(Pantalla pantalla, ImageWidget izquierda, ImageWidget derecha)
{
    const float Vaiven = 10;
    const float Velocidad = 30;

    float flechaSubfasesFrame;
    bool bajando;

    public void Paso(int pagina, int ultimaPagina)
    {
        Latir();
        float margen = pantalla.iPhoneXMargenPeninsula + flechaSubfasesFrame;
        float altura = pantalla.gh / 2 - 24 * pantalla.sfa;
        izquierda.Shown = pagina > 0;
        izquierda.Position = new Vector2((margen + 9) * pantalla.sfa, altura);
        derecha.Shown = pagina < ultimaPagina;
        derecha.Position = new Vector2(pantalla.gw - (margen + 33) * pantalla.sfa, altura);

        float blancura = flechaSubfasesFrame / Vaiven;
        izquierda.Color = derecha.Color = new Color(1, float.Lerp(0.9f, 1, blancura), blancura, 0.8f);
    }

    /// <summary>
    /// The offset stays within 0 to Vaiven, however long Dt is. Passing the top turns it within the
    /// same step: from 9 with Dt 0.1 it reaches 12, is cut to 10 and falls to 7.
    /// </summary>
    void Latir()
    {
        if (!bajando)
        {
            flechaSubfasesFrame += Velocidad * Dt;
            bajando = flechaSubfasesFrame > Vaiven;
        }

        if (bajando)
        {
            flechaSubfasesFrame = MathF.Min(flechaSubfasesFrame, Vaiven) - Velocidad * Dt;
            bajando = flechaSubfasesFrame >= 0;
            flechaSubfasesFrame = MathF.Max(flechaSubfasesFrame, 0);
        }
    }
}

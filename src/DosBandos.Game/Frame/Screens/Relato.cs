using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>A screen that is one long text: the introduction, a briefing or the epilogue.</summary>
abstract class Relato : PantallaDeMenu
{
    protected Relato(ClasePrincipal principal)
        : base(principal) => TextoIntroRecortado = Texto(nameof(TextoIntroRecortado));

    protected TextWidget TextoIntroRecortado { get; }

    protected void Contar(string clave, float izquierda)
    {
        int altura = Pantalla.EsiPad ? 185 : Pantalla.gh > 750 ? 150 : 120;
        TextoIntroRecortado.Position = Centro(0, altura) with { X = izquierda };
        TextoIntroRecortado.Text = GetText(clave);
        TextoIntroRecortado.VisibleLength = TextoIntroRecortado.Text.Length;
    }
}

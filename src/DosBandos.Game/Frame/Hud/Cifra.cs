using System.Globalization;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>A text that shows a number, and is rewritten only when the number changes.</summary>
sealed class Cifra(TextWidget texto)
{
    int? mostrada;

    public TextWidget Texto { get; } = texto;

    public void Mostrar(int valor)
    {
        if (valor != mostrada)
        {
            mostrada = valor;
            Texto.Text = valor.ToString(CultureInfo.InvariantCulture);
        }
    }
}

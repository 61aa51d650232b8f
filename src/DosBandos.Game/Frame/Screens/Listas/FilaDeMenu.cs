using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens.Listas;

/// <summary>One row of a list menu.</summary>
/// <param name="Clave">The key of its text, which may depend on the setting that the row changes.</param>
sealed record FilaDeMenu(ImageWidget Imagen, TextWidget Texto, Func<string> Clave, Action Accion);

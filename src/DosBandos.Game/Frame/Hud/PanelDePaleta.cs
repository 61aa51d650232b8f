/*
 * Shows the state of the editor's palette as pictures and takes no input itself. Paso reads
 * PaletaDeColocacion and its chosen Pincel, then shows or hides the images built in the
 * constructor. Only the frames move; the handle, the panel and the stop picture keep the place
 * they were given.
 */
using DosBandos.Game.Frame.Mando;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The pictures of the editor's palette, with a frame around what is chosen.</summary>
sealed class PanelDePaleta : PiezaDelHud
{
    readonly ImageWidget asa;
    readonly ImageWidget panel;
    readonly ImageWidget marcoGrande;
    readonly ImageWidget marcoPeque;
    readonly ImageWidget parados;

    public PanelDePaleta(ClasePrincipal principal)
        : base(principal)
    {
        asa = Imagen("ImagenEditorDesplegable1", Lugar(150, 140));
        panel = Imagen("ImagenEditorDesplegable2", Lugar(150, 140));
        marcoGrande = Imagen("ImagenEditorDesplegableSelectorGrande");
        marcoPeque = Imagen("ImagenEditorDesplegableSelectorPeque");
        parados = Imagen("ImagenEditorDesplegableStopPulsado", Lugar(45, 355));
    }

    public void Paso()
    {
        PaletaDeColocacion paleta = Principal.Paleta;
        Pincel elegido = paleta.TipoSeleccionado;
        asa.Shown = paleta.Visible;
        panel.Shown = paleta.Desplegada;
        marcoGrande.Shown = paleta.Desplegada && !elegido.ComparteCelda;
        marcoPeque.Shown = paleta.Desplegada && elegido.ComparteCelda;
        // Both frames move together though at most one is shown, so whichever appears is already
        // in place.
        marcoGrande.Position = marcoPeque.Position = Lugar(elegido.Marco.X, elegido.Marco.Y);
        parados.Shown = paleta.Desplegada && paleta.Parados;
    }

    /// <summary>
    /// Adds the margin that PaletaDeColocacion.En takes away, so pictures and taps agree.
    /// </summary>
    Vector2 Lugar(int x, int y) => ArribaDerecha(x + Pantalla.iPhoneXMargenPeninsula, y);
}

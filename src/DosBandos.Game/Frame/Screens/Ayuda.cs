/*
 * Shows one help page at a time, each an image with a text under one shared widget. The
 * constructor pairs every image with its localized text, Paso turns a press into a step left or
 * right, and AbrirPor shows the result. The page number outlives the screen's visits, so Entrar
 * reopens the last one.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>The help pages. Each half of the screen turns them its way, and they open again where they were left.</summary>
sealed class Ayuda : PantallaDeMenu
{
    // The first pages teach the controls, so they have one text for the mouse and another for fingers.
    const int PaginasDeControles = 15;

    /// <summary>
    /// The index is the page number, so the order here must match the numbering of the texts. Pages
    /// 0, 1 and 21 use the same image name.
    /// </summary>
    static readonly string[] ImagenDeCadaPagina =
    [
        "15", "15", "00", "01", "02", "03", "04", "05", "06", "07", "08", "09", "10", "11", "12",
        "Helicoptero1", "Helicoptero2", "Helicoptero3", "Helicoptero4", "13", "14", "15", "16", "17", "18", "19",
    ];

    readonly (ImageWidget Imagen, string Texto)[] paginas;
    readonly TextWidget texto;
    readonly ImageWidget izquierda;
    readonly ImageWidget derecha;

    int paginaAyuda;

    public Ayuda(ClasePrincipal principal)
        : base(principal)
    {
        int escala = Pantalla.EsiPad || Pantalla.gw > 960 ? 2 : 1;
        paginas = [.. ImagenDeCadaPagina.Select((imagen, pagina) => (Imagen($"ImagenAyuda{imagen}", Centro(), escala), TextoDe(pagina)))];
        texto = Texto("TextoAyuda", Centro(25));
        texto.FontSize = (EnJapones, Pantalla.gw) switch { (true, 960) => 27, (true, 1136) => 32, (true, 1334) => 38, _ => 40 };
        izquierda = Imagen("ImagenBotonIzquierda", Centro(-100, -130));
        derecha = Imagen("ImagenBotonDerecha", Centro(120, -130));
    }

    public override Fase Anterior => Fase.FaseMenuPrincipal;

    public override Color? Fondo => Color.Black;

    public override void Paso()
    {
        int x = Entrada.Punto1.X;
        // No turn for x below 1 or exactly in the middle. With gw at 960, x = 200 gives -1 and x =
        // 700 gives 1.
        int sentido = x < 1 ? 0 : Math.Sign(x - Pantalla.gw / 2);
        if (sentido != 0 && !Entrada.Pulsado(Boton.Atras) && !Fases.TiempoInterFase)
        {
            Fases.BloquearEntrada();
            AbrirPor(Math.Clamp(paginaAyuda + sentido, 0, paginas.Length - 1));
        }
    }

    protected override void Entrar() => AbrirPor(paginaAyuda);

    void AbrirPor(int pagina)
    {
        paginaAyuda = pagina;
        foreach ((ImageWidget imagen, _) in paginas)
        {
            // Compares widgets, not page numbers, so an image shared by several pages isn't hidden
            // again by a later entry.
            imagen.Shown = imagen == paginas[pagina].Imagen;
        }

        texto.Text = paginas[pagina].Texto;
        izquierda.Shown = pagina > 0;
        derecha.Shown = pagina < paginas.Length - 1;
    }

    /// <summary>
    /// Page 3 reads "TextoAyuda03a" with a mouse and "TextoAyuda03b" without; page 15 reads plain
    /// "TextoAyuda15".
    /// </summary>
    string TextoDe(int pagina) =>
        GetText($"TextoAyuda{pagina:00}{(pagina >= PaginasDeControles ? "" : Pantalla.RatonDisponible ? "a" : "b")}");
}

/*
 * Lets the player set up a custom battle with a scrolling column of sliders built from
 * TablaDelEditor. Each step scrolls the list, reads the choice of side in row 0, applies the
 * shared quotas, and then moves and reads the remaining rows. The forward button hands the
 * sliders' values to TablaDelEditor.Montar and asks for the loading phase. Slider positions stay
 * in their objects, so they survive leaving the screen.
 */
using System.Globalization;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens.Editor;

/// <summary>The mission editor: a list of sliders that any drag scrolls, with the choice of side at its head.</summary>
sealed class EditorMisiones : PantallaDeMenu
{
    // In design pixels.
    const int AlturaDeLaPrimeraFila = 45;
    const int SeparacionDeFilas = 60;
    const int RecorridoDeLaLista = 1900;

    // Made once, so that dragging a knob builds no text.
    static readonly string[] Numeros =
        [.. Enumerable.Range(0, Escala.Hasta200.Maximo + 1).Select(numero => numero.ToString(CultureInfo.InvariantCulture))];

    readonly DeslizadorEditor selectorBando;
    readonly PorBando<ImageWidget> bandos;
    readonly ImageWidget marco;
    readonly Fila[] filas;
    readonly CupoCompartido[] cupos;

    /// <summary>
    /// The scroll in screen pixels, and its value when the current drag began.
    /// </summary>
    int alturaEditorNiveles;
    int alturaEditorNivelesVieja;

    public EditorMisiones(ClasePrincipal principal)
        : base(principal)
    {
        Imagen("ImagenBotonAdelante", new Vector2(Pantalla.gw, Pantalla.gh) - AbajoIzquierda(1 + Pantalla.iPhoneXMargenAtras, 59));
        selectorBando = new(Escala.Interruptor, Pantalla.sfa, Imagen("ImagenEditorBarraSelectorBando"), Imagen("ImagenEditorBolaSelectorBando"));
        bandos = (Imagen("ImagenEditorSelectorBando0"), Imagen("ImagenEditorSelectorBando1"));
        marco = Imagen("ImagenEditorSelectorBandoCuadrado");
        filas = [.. TablaDelEditor.Filas.Select(CrearFila)];
        // Needs filas filled in, because Deslizador searches it by name.
        cupos = [.. TablaDelEditor.Cupos.Select(cupo => new CupoCompartido(Deslizador(cupo.Una), Deslizador(cupo.Otra)))];
    }

    public override Fase Anterior => Fase.FaseEleccionMision;

    public override void Paso()
    {
        Desplazar();
        ElegirBando(CentroDeFila(0));
        // The quotas work on the values and touches of the previous step. They go before Mover, so
        // a knob that gives way is drawn in its new place in this one.
        Array.ForEach(cupos, static cupo => cupo.Paso());
        for (int i = 0; i < filas.Length; i++)
        {
            // Row 0 belongs to the choice of side, so the table's rows start at 1.
            Mover(filas[i], CentroDeFila(i + 1));
        }

        if (Entrada.Pulsado(Boton.Adelante))
        {
            EmpezarBatalla();
        }
    }

    /// <summary>
    /// Puts the knob on the side in play: +51 design pixels reads as 1 and -51 as 0. Otherwise
    /// ElegirBando could see a change that nobody made and drop the battle that was left.
    /// </summary>
    protected override void Entrar() =>
        selectorBando.PosicionCalibrador = (Principal.BandoQueManejas == 1 ? 1 : -1) * Escala.Interruptor.Tope * Pantalla.sfa;

    Fila CrearFila(FilaDelEditor ajuste)
    {
        // The battlefields' row has no bar: its icon, which shows all five, lies in the bar's place.
        ImageWidget icono = Imagen($"ImagenEditor{ajuste.Nombre}", escala: ajuste.TamanoDelIcono);
        ImageWidget barra = ajuste.Escala == Escala.Escenas ? icono : Imagen($"ImagenEditorBarra{ajuste.Nombre}");
        var deslizador = new DeslizadorEditor(ajuste.Escala, Pantalla.sfa, barra, Imagen($"ImagenEditorBola{ajuste.Nombre}"))
        {
            PosicionCalibrador = ajuste.Inicio * Pantalla.sfa,
        };
        return new Fila(ajuste.Nombre, icono, deslizador, Texto($"TextoEditorNum{ajuste.Nombre}"));
    }

    /// <summary>
    /// Throws if no row has that name, so names in the quotas must match the table.
    /// </summary>
    DeslizadorEditor Deslizador(string nombre) => filas.First(fila => fila.Nombre == nombre).Deslizador;

    /// <summary>
    /// With sfa at 2 and no scroll, row 0 lies 90 pixels above the bottom and row 1 lies 210; the
    /// scroll raises them all.
    /// </summary>
    Vector2 CentroDeFila(int fila) =>
        new Vector2(Pantalla.gw / 2, Pantalla.gh + alturaEditorNiveles) - AbajoIzquierda(0, AlturaDeLaPrimeraFila + fila * SeparacionDeFilas);

    void Desplazar()
    {
        if (Entrada.Punto1.Existe)
        {
            int arrastre = Entrada.Punto1.Y - Entrada.Punto1Origen.Y;
            // The drag is measured from where it began, so it's added to the old scroll, not the
            // current one: from 100, a drag of 50 gives 150 however many steps it takes.
            alturaEditorNiveles = Math.Clamp(alturaEditorNivelesVieja + arrastre, 0, (int)(RecorridoDeLaLista * Pantalla.sfa));
        }
        else
        {
            alturaEditorNivelesVieja = alturaEditorNiveles;
        }
    }

    void ElegirBando(Vector2 centro)
    {
        selectorBando.Paso(centro, Entrada.Punto1);
        if (selectorBando.Valor != Principal.BandoQueManejas)
        {
            // The battle that was left can't be resumed from the other side.
            Principal.Mision.BandoQueManejas = selectorBando.Valor;
            Principal.Batalla.EmpezadoJuego = false;
        }

        bandos.Bando0.Position = centro + AbajoIzquierda(-80, 0);
        bandos.Bando1.Position = centro + AbajoIzquierda(115, 0);
        marco.Position = bandos[selectorBando.Valor].Position + AbajoIzquierda(4, 0);
    }

    void Mover(Fila fila, Vector2 centro)
    {
        fila.Icono.Position = centro + AbajoIzquierda(-80, 0);
        fila.Deslizador.Paso(centro, Entrada.Punto1);
        fila.Numero.Position = centro + AbajoIzquierda(90, 0);
        // No scale in the table goes past 200, the last number made.
        fila.Numero.Text = Numeros[fila.Deslizador.Valor];
    }

    void EmpezarBatalla()
    {
        // Replaces the whole set-up, so nothing from the previous mission carries over.
        Principal.Mision = TablaDelEditor.Montar(selectorBando.Valor, ajuste => Deslizador(ajuste.Nombre).Valor);
        Fases.PeticionDeFase(Fase.FaseCargandoEscena);
        Clic();
    }

    sealed record Fila(string Nombre, ImageWidget Icono, DeslizadorEditor Deslizador, TextWidget Numero);
}

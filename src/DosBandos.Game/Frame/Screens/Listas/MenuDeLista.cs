using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens.Listas;

/// <summary>A column of rows. A press sends a marker sliding along its row, and the row acts when the marker has gone far enough.</summary>
abstract class MenuDeLista : PantallaDeMenu
{
    // In design pixels.
    const int Izquierda = 45;
    const int AlturaInicialPrimerBoton = 120;
    const int SeparacionBotones = 60;
    const int AltoDeFila = 50;
    const int VelocidadDelIndicador = 1800;
    const int RecorridoDelIndicador = 251;

    readonly List<FilaDeMenu> filas = [];
    readonly int derecha;
    readonly ImageWidget indicador;
    readonly (ImageWidget Arriba, ImageWidget Abajo)? flechas;

    int primeraFila;
    int posicionIndicador;
    int botonSeleccionado;

    /// <param name="derecha">Where the rows stop taking presses, in design pixels.</param>
    /// <param name="desplazable">Whether rows that don't fit are reached by scrolling.</param>
    protected MenuDeLista(ClasePrincipal principal, int derecha, bool desplazable = false)
        : base(principal)
    {
        this.derecha = derecha;
        indicador = Imagen("ImagenFaseIndicador");
        if (desplazable)
        {
            flechas = (
                Imagen("ImagenBotonArriba", AbajoIzquierda(120, -40) + new Vector2(0, Pantalla.gh)),
                Imagen("ImagenBotonAbajo", AbajoIzquierda(120, 6)));
        }
    }

    /// <summary>No row is on its way to acting, and the input lock has cleared.</summary>
    protected bool Libre => Menus.SaliendoFase == 0 && !Fases.TiempoInterFase;

    int NumBotonesVisibles => Math.Min(filas.Count, (int)(Altura(0) / (SeparacionBotones * Pantalla.sfa)));

    public override void Paso()
    {
        Desplazar();
        ColocarFilas();
        Elegir();
        DeslizarIndicador();
    }

    /// <summary>Adds a row below the others.</summary>
    protected void Fila(string nombre, Action accion, Func<string>? clave = null)
    {
        TextWidget texto = Texto($"TextoBoton{nombre}");
        filas.Add(new FilaDeMenu(Imagen($"ImagenBoton{nombre}"), texto, clave ?? (() => texto.Name), accion));
    }

    protected virtual void TrasActuar()
    {
    }

    // The bottom edge of the row shown in a slot.
    float Altura(int hueco) => Pantalla.gh - (AlturaInicialPrimerBoton + hueco * SeparacionBotones) * Pantalla.sfa;

    void Desplazar()
    {
        if (flechas is not var (arriba, abajo))
        {
            return;
        }

        int ultima = filas.Count - NumBotonesVisibles;
        int sentido = Entrada.Pulsado(Boton.ArribaMenu) && primeraFila > 0 ? -1
            : Entrada.Pulsado(Boton.AbajoMenu) && primeraFila < ultima ? 1 : 0;
        if (sentido != 0 && !Fases.TiempoInterFase)
        {
            primeraFila += sentido;
            Fases.BloquearEntrada();
            Clic();
        }

        arriba.Shown = primeraFila > 0;
        abajo.Shown = primeraFila < ultima;
    }

    void ColocarFilas()
    {
        for (int i = 0; i < filas.Count; i++)
        {
            (FilaDeMenu fila, int hueco) = (filas[i], i - primeraFila);
            fila.Imagen.Shown = fila.Texto.Shown = flechas is null || (hueco >= 0 && hueco < NumBotonesVisibles);
            fila.Imagen.Position = new Vector2(Izquierda * Pantalla.sfa, Altura(hueco));
            fila.Texto.Position = fila.Imagen.Position + AbajoIzquierda(15, 13);
            fila.Texto.Text = GetText(fila.Clave());
        }
    }

    void Elegir()
    {
        for (int hueco = 0; hueco < NumBotonesVisibles && Libre; hueco++)
        {
            Vector2 esquina = filas[primeraFila + hueco].Imagen.Position;
            if (new Zona(esquina, esquina + AbajoIzquierda(derecha - Izquierda, AltoDeFila)).Contiene(Entrada.Punto1))
            {
                (posicionIndicador, botonSeleccionado) = (hueco, primeraFila + hueco);
                Menus.SaliendoFase = 1;
                Clic();
            }
        }
    }

    void DeslizarIndicador()
    {
        bool deslizando = Menus.SaliendoFase > 0;
        indicador.Position = new Vector2(0, Altura(posicionIndicador)) + AbajoIzquierda(Menus.SaliendoFase + 12, 20);

        // At rest it would lie under the notch.
        indicador.Shown = deslizando || !Pantalla.iPhoneX;
        if (deslizando)
        {
            Menus.SaliendoFase += (int)(VelocidadDelIndicador * Dt);
        }

        if (Menus.SaliendoFase >= RecorridoDelIndicador)
        {
            Menus.SaliendoFase = 0;
            Fases.BloquearEntrada();
            filas[botonSeleccionado].Accion();
            TrasActuar();
        }
    }
}

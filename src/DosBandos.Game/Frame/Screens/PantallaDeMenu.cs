using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>Any screen but the battle. The widgets that it looks up are its own: they are shown when it comes and hidden when it goes.</summary>
abstract class PantallaDeMenu(ClasePrincipal principal) : PiezaDeInterfaz(principal)
{
    readonly List<Widget> widgets = [];

    /// <summary>Where the back button leads. Without it, the screen has no back button.</summary>
    public virtual Fase Anterior => Fase.Ninguna;

    /// <summary>The tint of the backdrop, if there is one.</summary>
    public virtual Color? Fondo => Color.White;

    protected Entrada Entrada => Principal.Entrada;

    protected Fases Fases => Principal.Fases;

    protected EstadoDeMenus Menus => Principal.Menus;

    /// <summary>A press anywhere, once the input lock has cleared.</summary>
    protected bool Tocada => Entrada.Pulsado(Boton.Todo) && !Fases.TiempoInterFase;

    protected bool EnJapones => Principal.Localization.CurrentLanguageID == Idioma.Japones;

    public void Mostrar()
    {
        widgets.ForEach(static widget => widget.Shown = true);
        Entrar();
    }

    public void Ocultar() => widgets.ForEach(static widget => widget.Shown = false);

    public virtual void Paso()
    {
    }

    /// <summary>The back button is taking the player away.</summary>
    public virtual void Volver()
    {
    }

    /// <summary>Runs before the first step of each visit, with all the screen's widgets shown.</summary>
    protected virtual void Entrar()
    {
    }

    protected sealed override T Adoptar<T>(T widget, Vector2 posicion = default, float escala = 1)
    {
        widgets.Add(widget);
        return base.Adoptar(widget, posicion, escala);
    }

    /// <summary>A point in design pixels from the middle of the screen.</summary>
    protected Vector2 Centro(float x = 0, float y = 0) => new Vector2(Pantalla.gw / 2, Pantalla.gh / 2) + AbajoIzquierda(x, y);

    /// <summary>Asks for a screen, and locks the input so that the same press doesn't work there too.</summary>
    protected void IrA(Fase fase)
    {
        Fases.PeticionDeFase(fase);
        Fases.BloquearEntrada();
    }

    protected void IrALasMisiones()
    {
        Menus.Fase61ModoRecords = false;
        IrA(Fase.FaseEleccionMision);
    }

    protected void Clic() => Principal.Sonido.Reproducir(Clip.SonidoClic);

    protected void Abrir(Enlace enlace) => Principal.World.Device.OpenLink(Principal.Recursos.Direccion(enlace));
}

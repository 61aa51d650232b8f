/*
 * Holds the game's shared objects and runs them in a fixed order on each step. Start builds them,
 * and most receive this controller and reach one another through its properties. Step then reads
 * the input, advances the battle if one is on, runs the display, screens and music, and closes the
 * phase bookkeeping. Until Start has run, the properties it fills are null.
 */
using DosBandos.Game.Frame;
using DosBandos.Game.Frame.Armas;
using DosBandos.Game.Frame.Hud;
using DosBandos.Game.Frame.Mando;
using DosBandos.Game.Frame.Screens;

namespace DosBandos.Game.Controller;

/// <summary>The controller. It owns the state that everything shares, in groups, and conducts the rules of each step.</summary>
public sealed class ClasePrincipal(IRecursos recursos) : Behaviour
{
    const int FotogramasPorSegundo = 90;

    PasoDeBatalla pasoDeBatalla = null!;
    CadenaDePantallas pantallas = null!;
    EleccionMusica musica = null!;

    public IRecursos Recursos { get; } = recursos;
    public LocalizationManager Localization => Recursos.Localization;

    /// <summary>The battle being fought, or about to be.</summary>
    public Mision Mision { get; set; } = new();

    public Batalla Batalla { get; } = new();
    public Produccion Produccion { get; } = new();
    public SecuenciaBombaAtomica Atomica { get; private set; } = null!;
    public SecuenciaNapalm Napalm { get; private set; } = null!;
    public Ordenes Ordenes { get; private set; } = null!;

    public EstadoDeMenus Menus { get; } = new();

    public Pantalla Pantalla { get; private set; } = null!;
    public Ajustes Ajustes { get; private set; } = null!;
    public Fases Fases { get; private set; } = null!;
    public Entrada Entrada { get; private set; } = null!;
    public Mandos Mandos { get; private set; } = null!;
    public Sonido Sonido { get; private set; } = null!;
    public Vista Vista { get; private set; } = null!;
    public Ejercitos Ejercitos { get; private set; } = null!;
    public Reservas Reservas { get; private set; } = null!;
    public CargaDeEscena Carga { get; private set; } = null!;

    /// <summary>The loaded battlefield. There is none before the first battle.</summary>
    public CampoDeBatalla Campo { get; internal set; } = null!;

    internal PaletaDeColocacion Paleta { get; private set; } = null!;

    internal HudDeBatalla Hud { get; private set; } = null!;

    public float Ahora => World.Clock.Now;
    public bool EnBatalla => Fases.Fase == Fase.FaseBatalla;
    public int BandoQueManejas => Mision.BandoQueManejas;
    /// <summary>
    /// Sides are numbered 0 and 1, so subtracting from 1 gives the other one.
    /// </summary>
    public int BandoQueNoManejas => 1 - Mision.BandoQueManejas;

    /// <summary>Seconds since a moment.</summary>
    public float Desde(float momento) => Ahora - momento;

    /// <summary>Freezes the battle, for the menu or for a result screen.</summary>
    public void SalirDeFase1()
    {
        // AvisarDeReanudacion later pairs this moment with that of the return in a Pausa. The
        // method needs a loaded battlefield, as Campo is null before the first one.
        Batalla.TimeSalidaAlMenu = Ahora;
        Sonido.CallarMotores();
        Campo.VolumenDeCascadas(0);
        Hud.SalirDeFase1();
        // Forgets where a press began, so it isn't carried across the pause.
        Ordenes.PuntoComienzoPulsado = default;
    }

    protected override void Start()
    {
        // Order matters from here on: Ajustes needs Pantalla to know whether there is a sensor,
        // and a constructor given this controller can use only what has already been assigned.
        Pantalla = new Pantalla(World.Device);
        Ajustes = new Ajustes(World.Settings, Pantalla.AcelerometroDisponible);
        Fases = new Fases(World.Clock);
        Entrada = new Entrada(this);
        Mandos = new Mandos(this);
        Sonido = new Sonido(this);
        Vista = new Vista(this);
        Ejercitos = new Ejercitos(World, Recursos);
        Reservas = new Reservas(World, Recursos);
        Carga = new CargaDeEscena(this);
        Ordenes = new Ordenes(this);
        Atomica = new SecuenciaBombaAtomica(this);
        Napalm = new SecuenciaNapalm(this);
        Paleta = new PaletaDeColocacion(this);
        Hud = new HudDeBatalla(this);
        musica = new EleccionMusica(this);
        pantallas = new CadenaDePantallas(this);
        pasoDeBatalla = new PasoDeBatalla(this);

        Capa.Configurar(World.Physics);
        World.Display.KeepAwake = true;
        World.Display.TargetFrameRate = FotogramasPorSegundo;
        World.Atmosphere.SkyTint = Cielo.SkyBoxOriginalColor;

        Fases.Empezar(Ajustes.ContarArranque(World.Device.MemoryMegabytes) ? Fase.FasePedirValoracion : Fase.FaseIntroJuego);
        // Saved at once, so this launch stays counted even if the game is later killed.
        Ajustes.GrabarDatos();
    }

    protected override void Step()
    {
        // Comes first, so that the battle and the screens work from this step's input.
        Entrada.Leer();
        if (EnBatalla)
        {
            pasoDeBatalla.Paso();
        }

        Hud.PasoEnTodaFase();
        pantallas.Paso();
        musica.Paso();
        Fases.TerminarPaso();
        // Follows TerminarPaso because it asks whether the battle phase is just starting. It's
        // recalculated on each step, which clears the notice one step later.
        Batalla.AvisarDeReanudacion(Fases, Ahora);
        // EnBatalla is asked again here, as the phase may have changed since the check at the top;
        // physics thus stops with the battle.
        World.Physics.Running = EnBatalla;
    }

    /// <summary>
    /// Puts back the tint that Start set, whatever the sky was changed to in between.
    /// </summary>
    protected override void OnQuit() => World.Atmosphere.SkyTint = Cielo.SkyBoxOriginalColor;
}

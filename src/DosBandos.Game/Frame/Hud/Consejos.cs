/*
 * Runs four independent groups of hints in every step: the first mission's lessons in command, its
 * help with tilting, the plea to select a unit first, and the offer of another unit after the
 * driven one dies. The lessons go by flags that are only ever raised here, the other hints by the
 * time since something happened. Everything is judged from the current view and selection, so a
 * hint vanishes as soon as its conditions fail.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The hints. The first mission's teach selecting, ordering and driving, each until it has been done once in this run.</summary>
sealed class Consejos : PiezaDelHud
{
    const float DuracionAyudaAcelerometro = 15;
    const float DuracionSelectUnitFirst = 4;
    const float EsperaTrasMorir = 1.5f;

    // The press that left a unit must not count as a try at driving another.
    const int PasosSinSelectUnitFirst = 20;

    readonly TextWidget keepPressed;
    readonly TextWidget clickOnAPoint;
    readonly TextWidget pressRadarToHandleUnit;
    readonly TextWidget selectUnitFirst;
    readonly TextWidget pressRadarToChangeUnit;
    readonly TextWidget textoAcelerometro;
    readonly ImageWidget imagenAcelerometro;

    bool ocultarKeepPressed;
    bool ocultarPressRadarNivel0;
    /// <summary>
    /// Steps left in the air view before a press on the radar counts; held at its full value while
    /// a unit is driven.
    /// </summary>
    int ocultarSelectUnitFirst;
    /// <summary>
    /// Null until the tilting help is first due.
    /// </summary>
    float? timeMostrarAyudaAcelerometro;
    float timeMostrarSelectUnitFirst;
    float timeMostrarPressRadarToChangeUnit;

    public Consejos(ClasePrincipal principal)
        : base(principal)
    {
        int margen = Pantalla.iPhoneXMargenPeninsula;
        keepPressed = Rotulo("TextoKeepPressed", new Vector2(120 * Pantalla.sfa, Pantalla.gh / 2));
        clickOnAPoint = Rotulo("TextoClickOnAPoint", ArribaCentro(0, 90));
        pressRadarToHandleUnit = Rotulo("TextoPressRadarToHandleUnit", JuntoAlRadar(235, 65));
        selectUnitFirst = Rotulo("TextoSelectUnitFirst", JuntoAlRadar(170, 65));
        pressRadarToChangeUnit = Rotulo("TextoPressRadarToChangeUnit", JuntoAlRadar(235, 65));
        textoAcelerometro = Rotulo("TextoAyudaAcelerometro", ArribaDerecha(460 + margen, 90));
        imagenAcelerometro = Imagen("ImagenAyudaAcelerometro", ArribaDerecha(margen, 100));
    }

    Ordenes Ordenes => Principal.Ordenes;

    bool PrimeraMision => Principal.Mision.Nivel == 0;

    /// <summary>
    /// Resets only the two times. The flags of lessons learnt and the start of the tilting help
    /// outlive the battle.
    /// </summary>
    public void Reiniciar() => timeMostrarSelectUnitFirst = timeMostrarPressRadarToChangeUnit = Tiempos.Nunca;

    public void Paso()
    {
        EnsenarAMandar();
        EnsenarAInclinar();
        PedirSeleccion();
        OfrecerOtraUnidad();
    }

    /// <summary>The screen that places the stick shows the battle, and writes its own instruction over it.</summary>
    public void Ocultar()
    {
        keepPressed.Shown = clickOnAPoint.Shown = pressRadarToHandleUnit.Shown = selectUnitFirst.Shown = false;
        pressRadarToChangeUnit.Shown = textoAcelerometro.Shown = imagenAcelerometro.Shown = false;
    }

    void EnsenarAMandar()
    {
        // Each flag is or-ed in, so a lesson done once stays done even when the selection is
        // dropped. Driving a unit also counts as having learnt to give orders.
        ocultarKeepPressed |= Ordenes.AlguienSeleccionado;
        ocultarPressRadarNivel0 |= !Vista.ModoAereo;
        Ordenes.OcultarClickOnAPoint |= !Vista.ModoAereo;

        bool ensenando = PrimeraMision && Vista.ModoAereo;
        // The three follow one another: nothing selected yet, then a selection without an order,
        // then an order without having driven. If the selection is lost after the first, none
        // shows until there is one again.
        keepPressed.Shown = ensenando && !ocultarKeepPressed;
        clickOnAPoint.Shown = ensenando && Ordenes.AlguienSeleccionado && !Ordenes.OcultarClickOnAPoint;
        pressRadarToHandleUnit.Shown = ensenando && Ordenes.AlguienSeleccionado && Ordenes.OcultarClickOnAPoint && !ocultarPressRadarNivel0;
    }

    void EnsenarAInclinar()
    {
        bool inclinando = PrimeraMision && !Vista.ModoAereo && Ajustes.AcelerometroEn(CodigoTipoUnidad.Tanque);
        // The clock starts the first time the tilting conditions hold, because the && keeps ??=
        // from running before that. It never restarts: 10 s of driving, a minute in the air view
        // and a return show nothing more.
        textoAcelerometro.Shown = imagenAcelerometro.Shown =
            inclinando && Principal.Desde(timeMostrarAyudaAcelerometro ??= Principal.Ahora) < DuracionAyudaAcelerometro;
    }

    void PedirSeleccion()
    {
        // Falls by one for each step in the air view. After driving, the first step leaves 19 and
        // the twentieth 0, so a press is heeded from the twentieth on.
        ocultarSelectUnitFirst = Vista.ModoAereo ? Math.Max(ocultarSelectUnitFirst - 1, 0) : PasosSinSelectUnitFirst;
        bool sinSeleccion = Vista.ModoAereo && !Ordenes.AlguienSeleccionado;
        bool tocaElRadar = Principal.Entrada.RecienPulsado(Boton.Cambiar);
        if (sinSeleccion && tocaElRadar && ocultarSelectUnitFirst == 0 && !Ordenes.ModoSeleccionUnidades && !Principal.Batalla.Terminando)
        {
            timeMostrarSelectUnitFirst = Principal.Ahora;
        }

        // Selecting a unit hides the hint at once, without waiting for its 4 s to run out.
        selectUnitFirst.Shown = sinSeleccion && Principal.Desde(timeMostrarSelectUnitFirst) < DuracionSelectUnitFirst;
    }

    void OfrecerOtraUnidad()
    {
        if (Vista.UnidadQueManejas is { Viva: true })
        {
            // Renewed in every step while the driven unit lives, so after its death it holds the
            // last moment it was alive, and the wait of 1.5 s is measured from there.
            timeMostrarPressRadarToChangeUnit = Principal.Ahora;
        }

        pressRadarToChangeUnit.Shown = Vista.Manejada is { Viva: false } && !Principal.Batalla.Terminando
            && Principal.Desde(timeMostrarPressRadarToChangeUnit) > EsperaTrasMorir;
    }
}

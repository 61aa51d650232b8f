/*
 * Lays its widgets out on pages side by side and slides them together. The constructor records
 * where each widget rests and which zones react on which page; Paso moves the widgets by the
 * strip's offset and, once a press ends with the strip at rest, runs the action under it. Entrar
 * refreshes what depends on progress and on the records mode, which also decides where a chosen
 * mission leads.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens.Eleccion;

/// <summary>A strip of pages: the missions, the way to the editor, the napalm and the other games. For the records, only the missions.</summary>
sealed class EleccionMision : PantallaDeMenu
{
    static readonly Color ColorIconoSiDisponible = Color.White;
    static readonly Color ColorIconoNoDisponible = Color.White with { A = 0.27f };

    readonly PasoDePagina tira;
    readonly FlechasDePagina flechas;
    /// <summary>
    /// Sitio is where the widget lies with the strip at offset zero, so positions are always worked
    /// out afresh and don't drift.
    /// </summary>
    readonly List<(Widget Widget, Vector2 Sitio)> enLaTira = [];
    /// <summary>
    /// Zones are in screen coordinates and don't move with the strip, so they hold only for the
    /// page in view, at rest.
    /// </summary>
    readonly List<(int Pagina, Zona Zona, Action Accion)> toques = [];
    readonly List<(int Nivel, Medalla Medalla, ImageWidget Imagen)> medallas = [];
    readonly ImageWidget[] iconos;
    readonly TextWidget[] titulosDeRecords;
    readonly ImageWidget ultimoJugado;

    public EleccionMision(ClasePrincipal principal)
        : base(principal)
    {
        tira = new PasoDePagina(principal);
        flechas = new FlechasDePagina(Pantalla, Imagen("ImagenFlechaSubfasesIzquierda"), Imagen("ImagenFlechaSubfasesDerecha"));
        // The index is the level, which Paso and Entrar rely on.
        iconos = [.. Enumerable.Range(0, TablaMisiones.NumNiveles).Select(PonerMision)];
        ultimoJugado = Imagen("ImagenNivelUltimoJugado");
        // The records title is made twice, once for each of the first two pages.
        titulosDeRecords = [Poner(Rotulo("TextoRecords0"), 0, Centro(0, 132)), Poner(Rotulo("TextoRecords1"), 1, Centro(0, 132))];
        PonerEditor();
        Poner(Imagen("ImagenNapalm"), Pagina.Napalm, Centro(20) + new Vector2(0, 30));
        PonerOtrosJuegos();
    }

    public override Fase Anterior => Fase.FaseMenuPrincipal;

    public override void Paso()
    {
        tira.Paso();
        flechas.Paso(Menus.Subfase, tira.UltimaPagina);
        foreach ((Widget widget, Vector2 sitio) in enLaTira)
        {
            widget.Position = sitio + new Vector2(tira.Desplazamiento, 0);
        }

        if (ultimoJugado.Shown)
        {
            // Comes after the loop that moves the icons, or the marker would trail a step behind.
            ultimoJugado.Position = iconos[Principal.Mision.Nivel].Position;
        }

        // Acts on release, with the last point touched, and not while the strip moves, so that a
        // drag between pages doesn't choose a mission.
        if (!Entrada.Punto1.Existe && !Fases.TiempoInterFase && tira.EnReposo)
        {
            Tocar(Entrada.Punto1Vieja);
        }
    }

    protected override void Entrar()
    {
        tira.Reiniciar();
        // Paso indexes the icons by this level, so the marker is shown only when it's within their
        // range.
        ultimoJugado.Shown = Principal.Mision.Nivel is >= 0 and < TablaMisiones.NumNiveles;
        Array.ForEach(titulosDeRecords, titulo => titulo.Shown = Menus.Fase61ModoRecords);
        for (int nivel = 0; nivel < iconos.Length; nivel++)
        {
            iconos[nivel].Color = nivel <= Ajustes.NivelDisponible ? ColorIconoSiDisponible : ColorIconoNoDisponible;
        }

        foreach ((int nivel, Medalla medalla, ImageWidget imagen) in medallas)
        {
            // Medals compare by their order, so a mission shows the one earned and those that come
            // before it.
            imagen.Shown = medalla <= TablaMedallas.PorMejorTiempo(nivel, Ajustes.TiempoLuchandoNivel[nivel]);
        }
    }

    T Poner<T>(T widget, int pagina, Vector2 sitio)
        where T : Widget
    {
        // Each page is one screen width further right: with gw at 960, page 2 starts 1920 pixels
        // along.
        enLaTira.Add((widget, sitio + new Vector2(pagina * Pantalla.gw, 0)));
        return widget;
    }

    ImageWidget PonerMision(int nivel)
    {
        (int pagina, int x, int y) = RejillaMisiones.Casilla(nivel);
        foreach ((Medalla medalla, int dx, int dy) in RejillaMisiones.Medallas)
        {
            // Each mission needs medals of its own to place and hide, so the shared image is
            // copied. Adoptar gives the copy the scale that Imagen would have given it.
            ImageWidget copia = Adoptar(Canvas.Copy(Canvas.Image($"ImagenMedallaNivel{medalla}")));
            medallas.Add((nivel, medalla, Poner(copia, pagina, Centro(x + dx, y + dy))));
        }

        const int Lado = RejillaMisiones.LadoDeMision;
        // The zone spans from the icon's position to one side length further on both axes.
        toques.Add((pagina, new Zona(Centro(x, y), Centro(x + Lado, y + Lado)), () => ElegirMision(nivel)));
        return Poner(Imagen($"ImagenNivel{nivel}"), pagina, Centro(x, y));
    }

    void PonerEditor()
    {
        bool enIngles = Principal.World.Device.Language.StartsWith("en", StringComparison.OrdinalIgnoreCase);
        Poner(Rotulo("TextoMissionEditor"), Pagina.Editor, Centro(enIngles ? -195 : -205));
        Poner(Imagen("ImagenEditorIcono"), Pagina.Editor, Centro(20));
        toques.Add((Pagina.Editor, new Zona(Centro(20, -128), Centro(276, 128)), AbrirEditor));
    }

    void PonerOtrosJuegos()
    {
        const int MedioLado = RejillaMisiones.LadoDeJuego / 2;
        Poner(Rotulo("TextoTryOurGames"), Pagina.OtrosJuegos, Centro(0, 132));
        foreach ((string nombre, int x, int y, Enlace enlace) in RejillaMisiones.OtrosJuegos)
        {
            Poner(Imagen($"ImagenPropaganda{nombre}"), Pagina.OtrosJuegos, Centro(x, y));
            // The zone's centre is 17 design pixels above the picture's position.
            toques.Add((Pagina.OtrosJuegos, Zona.AlrededorDe(Centro(x, y + 17), AbajoIzquierda(MedioLado, MedioLado)), () => VerJuego(enlace)));
        }
    }

    void Tocar(Punto punto)
    {
        foreach ((int pagina, Zona zona, Action accion) in toques)
        {
            // The page must match too, since zones of different pages can cover the same spot.
            if (pagina == Menus.Subfase && zona.Contiene(punto))
            {
                accion();
            }
        }
    }

    void ElegirMision(int nivel)
    {
        // A locked mission ignores the press, without even a click.
        if (nivel > Ajustes.NivelDisponible)
        {
            return;
        }

        Menus.NivelAConfirmar = nivel;
        if (!Menus.Fase61ModoRecords)
        {
            // Looking at records leaves the current mission alone, so a battle that was left keeps
            // its set-up.
            Principal.Mision = Mision.DeLaCampana(nivel);
        }

        Fases.PeticionDeFase(Menus.Fase61ModoRecords ? Fase.FaseRecordNivel : Fase.FaseIntroMision);
        Clic();
    }

    void AbrirEditor()
    {
        IrA(Fase.FaseEditorMisiones);
        Clic();
    }

    void VerJuego(Enlace enlace)
    {
        // The main menu is requested before the link opens, so this strip isn't where the player
        // comes back to.
        IrA(Fase.FaseMenuPrincipal);
        Abrir(enlace);
    }
}

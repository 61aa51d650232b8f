using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>The victory screen: awards medals and a rank, opens the next mission and keeps the time.</summary>
sealed class Victoria : Resultado
{
    const int VictoriasHastaValorar = 3;
    const int SegundosParaValorar = 61;
    const int PasosDeParpadeo = 10;

    readonly (Medalla Medalla, ImageWidget Imagen, TextWidget Rango)[] premios;
    readonly TextWidget tiempo;
    readonly TextWidget mejorTiempo;
    readonly TextWidget nuevoRecord;

    bool newBestScore;
    int newBestScoreParpadeo;

    public Victoria(ClasePrincipal principal)
        : base(principal)
    {
        Imagen("ImagenGeneral", Centro());
        premios = [Premio(Medalla.Bronce, 13, "Teniente"), Premio(Medalla.Plata, 28, "Coronel"), Premio(Medalla.Oro, 43, "General")];
        tiempo = Texto("TextoFase3CombatTime", Centro(-110, -130));
        mejorTiempo = Texto("TextoFase3BestTime", Centro(-110, -152));
        nuevoRecord = Rotulo("TextoFase3NewBestTime", Centro(150, -70));

        (Medalla, ImageWidget, TextWidget) Premio(Medalla medalla, int x, string rango) =>
            (medalla, Imagen($"ImagenMedallaFase3{medalla}", Centro(x, -55)), Rotulo($"TextoFase3{rango}", Centro(10, 133)));
    }

    int Nivel => Principal.Mision.Nivel;

    int Segundos => Principal.Batalla.TiempoLuchando;

    public override void Paso()
    {
        nuevoRecord.Shown = newBestScore && newBestScoreParpadeo < PasosDeParpadeo;
        newBestScoreParpadeo = (newBestScoreParpadeo + 1) % (2 * PasosDeParpadeo);
        base.Paso();
    }

    protected override void Entrar()
    {
        base.Entrar();
        Anotar();

        Medalla ganada = TablaMedallas.PorGanarEn(Nivel, Segundos);
        foreach ((Medalla medalla, ImageWidget imagen, TextWidget rango) in premios)
        {
            imagen.Shown = medalla <= ganada;
            rango.Shown = medalla == ganada;
        }

        Escribir(tiempo, Segundos);
        Escribir(mejorTiempo, Ajustes.TiempoLuchandoNivel[Nivel]);
    }

    protected override void Seguir()
    {
        bool pedirValoracion = ++Ajustes.PedirReviewTrasGanar >= VictoriasHastaValorar && Segundos >= SegundosParaValorar;
        if (pedirValoracion)
        {
            Ajustes.PedirReviewTrasGanar = 0;
        }

        Ajustes.GrabarDatos();
        Menus.MostrarEpilogo = Nivel == TablaMisiones.NumNiveles - 1;
        Menus.Fase61ModoRecords = false;
        IrA(Menus.MostrarEpilogo ? Fase.FaseIntroMision : pedirValoracion ? Fase.FasePedirValoracion : Fase.FaseEleccionMision);
    }

    void Anotar()
    {
        if (Nivel == Ajustes.NivelDisponible)
        {
            Ajustes.NivelDisponible++;
        }

        newBestScore = Segundos < Ajustes.TiempoLuchandoNivel[Nivel];
        newBestScoreParpadeo = 0;
        if (newBestScore)
        {
            Ajustes.TiempoLuchandoNivel[Nivel] = Segundos;
        }

        Menus.UltimoTiempoNivel[Nivel] = Segundos;
        Ajustes.GrabarDatos();
    }

    void Escribir(TextWidget linea, int segundos) => linea.Text = $"{GetText(linea.Name)}{segundos}{GetText("TextoFase3Seconds")}";
}

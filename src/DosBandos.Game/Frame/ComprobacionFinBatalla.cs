using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame;

/// <summary>Ends the battle when a side is wiped out: the light fades to a defeat or rises to a victory, while the fight goes on.</summary>
sealed class ComprobacionFinBatalla(ClasePrincipal principal)
{
    const float DuracionDelFundido = 2;

    // Trucks and napalm bombers don't keep a side alive.
    static readonly CodigoTipoUnidad[] TiposQueCuentan = [Antiaereo, Jeep, Tanque, Avion, Helicoptero, Soldado, Artilleria];
    static readonly Desenlace Derrota = new(Clip.SonidoAllUnitsLost, Luz: -0.65f, Cielo: -0.1f, Fase.FaseDerrota);
    static readonly Desenlace Victoria = new(Clip.SonidoVictory, Luz: 0.95f, Cielo: 0.15f, Fase.FaseVictoria);

    readonly Batalla batalla = principal.Batalla;
    float timeFundido;
    float gradienteColor;

    Desenlace Actual => batalla.TiempoMuriendo ? Derrota : Victoria;

    public void Paso()
    {
        if (!batalla.Terminando)
        {
            Comprobar();
        }

        if (batalla.Terminando)
        {
            Fundir();
        }
    }

    // If both sides go in the same step, the player loses.
    void Comprobar()
    {
        batalla.TiempoMuriendo = Aniquilado(principal.BandoQueManejas);
        batalla.TiempoGanando = !batalla.TiempoMuriendo && Aniquilado(principal.BandoQueNoManejas);
        if (batalla.Terminando)
        {
            (timeFundido, gradienteColor) = (principal.Ahora, Cielo.GrisNeutro);
            principal.Sonido.Reproducir(Actual.Voz);
        }
    }

    // Whoever rises from the dead does so for side 1.
    bool Aniquilado(int bando)
    {
        Ejercitos ejercitos = principal.Ejercitos;
        int quedan = ejercitos.FabricasTanquesVivos[bando] + (bando == 1 ? ejercitos.SoldadosResucitables : 0);
        foreach (CodigoTipoUnidad tipo in TiposQueCuentan)
        {
            quedan += ejercitos.Vivos[tipo, bando];
        }

        return quedan == 0;
    }

    void Fundir()
    {
        principal.Campo.LuzDireccional.Intensity = MathF.Max(principal.Campo.LuzDireccional.Intensity + Actual.Luz * Clock.Dt, 0);
        gradienteColor += Actual.Cielo * Clock.Dt;
        principal.World.Atmosphere.SkyTint = Cielo.Gris(gradienteColor);
        if (principal.Desde(timeFundido) > DuracionDelFundido)
        {
            principal.Fases.PeticionDeFase(Actual.Pantalla);
            principal.Fases.BloquearEntrada();
            principal.SalirDeFase1();
        }
    }

    /// <param name="Luz">What the sun gains each second.</param>
    /// <param name="Cielo">What the sky's grey gains each second.</param>
    sealed record Desenlace(Clip Voz, float Luz, float Cielo, Fase Pantalla);
}

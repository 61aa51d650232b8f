using static DosBandos.Game.Air.Avion.ClaseAvion;

namespace DosBandos.Game.Air.Avion;

/// <summary>How the pilot brings the nose round: level out at a safe height, bank and pull, roll out, and then track the target.</summary>
sealed class ManiobraDeAvion(ClaseAvion avion)
{
    const float AlturaMinima = 50;
    const float AlturaMaxima = 80;
    const float MargenSobreElSuelo = 20;
    const float MiradaAdelante = 40;
    const float AlabeoDeViraje = -83;
    const float DesvioDeSalida = 18;
    const float DesvioPerdido = 35;
    const float CabeceoMaximo = 35;

    Alineandose alineandose;

    enum Alineandose
    {
        Nivelando = 1,
        Virando = 2,
        Enderezando = 3,
        Siguiendo = 4,
    }

    // Positive with the nose down, from 0 to 360.
    float Morro => avion.Owner.Euler.X;

    public void Nivelar() => alineandose = Alineandose.Nivelando;

    /// <summary>A stage that ends hands over to the next within the same step.</summary>
    public void Paso(ObjetivoDeAeronave objetivo, float rumbo, float desvio)
    {
        float altura = avion.Position.Y;
        float alturaSegura = AlturaMontanMayor() + MargenSobreElSuelo;
        bool forzarAlinearse = avion.Alejandose || altura is < MargenSobreElSuelo or > AlturaMaxima || altura < alturaSegura;
        if (forzarAlinearse)
        {
            Nivelar();
        }

        if (alineandose == Alineandose.Nivelando && NivelarAlas() && BuscarAltura(altura, alturaSegura))
        {
            alineandose = Alineandose.Virando;
        }

        if (alineandose == Alineandose.Virando && !forzarAlinearse)
        {
            Virar(GuiHelper.Sentido(avion.Yaw, rumbo));
            alineandose = desvio < DesvioDeSalida ? Alineandose.Enderezando : alineandose;
        }

        if (alineandose == Alineandose.Enderezando && NivelarAlas() && NivelarMorro())
        {
            alineandose = Alineandose.Siguiendo;
        }

        if (alineandose == Alineandose.Siguiendo)
        {
            Seguir(objetivo, rumbo, desvio);
        }
    }

    float AlturaMontanMayor()
    {
        CampoDeBatalla campo = avion.Principal.Campo;
        Vector3 delante = avion.Position + Vector3.Transform(Geometry.Forward, Geometry.Heading(avion.Yaw)) * MiradaAdelante;
        return MathF.Max(campo.AlturaDelSuelo(avion.Position), campo.AlturaDelSuelo(delante));
    }

    bool NivelarAlas()
    {
        if (avion.Owner.Euler.Z is > 6 and < 354 and var alabeo)
        {
            Alabear(alabeo <= 180 ? 1 : -1);
            return avion.Owner.Euler.Z is <= 6 or >= 354;
        }

        return true;
    }

    // Outside its band of heights it climbs or dives at 35 to 40 degrees.
    bool BuscarAltura(float altura, float alturaSegura)
    {
        if (altura < MathF.Max(AlturaMinima, alturaSegura))
        {
            SubirMorroSi(Morro is <= 180 or > 325);
            BajarMorroSi(Morro is > 180 and < 320);
            return false;
        }

        if (altura > MathF.Max(AlturaMaxima, alturaSegura))
        {
            SubirMorroSi(Morro is > 40 and <= 180);
            BajarMorroSi(Morro is > 180 or < 35);
            return false;
        }

        return NivelarMorro();
    }

    bool NivelarMorro()
    {
        // Never past the horizon: at the ceiling, the least climb would break off every turn, and it would fly straight on for ever.
        Cabecear(Morro is > 1 and <= 180, -MathF.Min(VelocidadRotacion, Morro / Dt));
        BajarMorroSi(Morro is > 180 and < 355);
        return Morro is <= 1 or >= 355;
    }

    // On its side, pulling the nose up is what turns it.
    void Virar(int sentido)
    {
        if (avion.Roll > AlabeoDeViraje)
        {
            Alabear(sentido);
        }

        SubirMorroSi(avion.Roll <= AlabeoDeViraje);
    }

    void Seguir(ObjetivoDeAeronave objetivo, float rumbo, float desvio)
    {
        if (desvio > 0)
        {
            avion.Owner.Rotate(Geometry.Up, GuiHelper.Sentido(avion.Yaw, rumbo) * VelocidadRotacion / 2 * Dt);
        }

        if (objetivo.ObjetivoEsEnemigo)
        {
            float elevacion = GuiHelper.Elevacion(avion.Position, objetivo.ObjetivoPosition);
            BajarMorroSi(avion.Pitch > elevacion + 1 && avion.Pitch > -CabeceoMaximo);
            SubirMorroSi(avion.Pitch < elevacion - 1 && avion.Pitch < CabeceoMaximo);
        }

        if (desvio > DesvioPerdido)
        {
            Nivelar();
        }
    }

    void Alabear(int aLaDerecha) => avion.Owner.Rotate(Geometry.Forward, -aLaDerecha * 2 * VelocidadRotacion * Dt);

    void SubirMorroSi(bool sube) => Cabecear(sube, -VelocidadRotacion);

    void BajarMorroSi(bool baja) => Cabecear(baja, VelocidadRotacion);

    void Cabecear(bool gira, float giro)
    {
        if (gira)
        {
            avion.Owner.Rotate(Geometry.Right, giro * Dt);
        }
    }
}

/*
 * Steers a living plane that the player does not drive, setting its attitude, speed and weapon
 * requests before ClaseAvion moves it. In the air, Combatir settles on a target, measures
 * distance, bearing and deviation to it, and hands these to the manoeuvre and the weapons. On the
 * ground the plane stays put until it has an order, and then Despegar runs it up to speed.
 */
using static DosBandos.Game.Air.Avion.ClaseAvion;

namespace DosBandos.Game.Air.Avion;

/// <summary>Flies every plane that the player doesn't: out of the hangar, off the runway, and in runs at its target.</summary>
sealed class PilotoDeAvion(ClaseAvion avion)
{
    const float VelocidadDeAtaque = 60;
    const float VelocidadDeDespegue = VelocidadComienzoStall + 5;
    const float VelocidadDeRodaje = 15;
    const float AceleracionDeRodaje = 18;
    const float AlcanceDelMisil = 400;
    const float DistanciaDeCrucero = 400;
    const float DistanciaDeSuelta = 210;
    const float TiempoDeSuelta = 3;

    // How far into its cycle a plane is put when it has overflown its target: two seconds from the end.
    const float TrasLaPasada = 23.01f;

    readonly ObjetivoDeAeronave objetivo = new(avion, radioDeGuardia: 800);
    readonly ManiobraDeAvion maniobra = new(avion);
    float timeComienzoATirarNapalm = Tiempos.Nunca;

    public void Nivelar() => maniobra.Nivelar();

    public void Pilotar()
    {
        if (!avion.AterrizandoRecientemente)
        {
            Combatir();
        }
        else if (avion.TieneOrden)
        {
            Despegar();
        }

        // Comes last so that it overrides the take-off: the heading is fixed and speed is capped
        // at 15, well under the 30 at which Despegar lifts the nose.
        if (avion.SaliendoDelHangar)
        {
            avion.Owner.Rotation = Geometry.Heading(Hangares.RumboDeSalida(avion.Bando));
            avion.Velocidad = MathF.Min(avion.Velocidad + AceleracionDeRodaje * Dt, VelocidadDeRodaje);
        }
    }

    void Combatir()
    {
        objetivo.Elegir();
        if (avion.AvionNapalm)
        {
            Bombardear();
        }

        objetivo.HuirBombaAtomica();
        float distancia = avion.DistanciaA(objetivo.ObjetivoPosition);
        float rumbo = GuiHelper.Rumbo(avion.Position, objetivo.ObjetivoPosition);
        float desvio = GuiHelper.DistanciaEntreAngulos(avion.Yaw, rumbo);
        Acelerar(avion.Alejandose || distancia > DistanciaDeCrucero ? avion.VelocidadMaxima : VelocidadDeAtaque);
        // Near and more than 160 degrees off the nose, the target has just been passed. While
        // Alejandose holds, the manoeuvre keeps levelling instead of turning back.
        if (distancia < 100 && desvio > 160)
        {
            avion.TimeAlejandose = avion.Ahora - TrasLaPasada;
        }

        avion.AvanzarCiclo();
        maniobra.Paso(objetivo, rumbo, desvio);
        avion.Armas.Pedir(objetivo.DistanciaEnemigoMasCercano, desvio, AlcanceDelMisil);
    }

    // Once near its mark it lets the bombs go, and flies straight on for good.
    void Bombardear()
    {
        objetivo.SeguirOrden();
        if (avion.DistanciaA(avion.UnidadObjetivoPosition) < DistanciaDeSuelta)
        {
            // The new mark is 50000 away, so the distance test fails from the next step on and the
            // release time is not set again.
            avion.UnidadObjetivoPosition = avion.Position + avion.Owner.Forward * 50000;
            timeComienzoATirarNapalm = avion.Ahora;
        }

        avion.Armas.DisparandoBombaNapalm = avion.Desde(timeComienzoATirarNapalm) < TiempoDeSuelta;
    }

    void Acelerar(float velocidadBuscada)
    {
        float velocidad = Geometry.MoveTowards(avion.Velocidad, velocidadBuscada, Aceleracion * Dt);
        // Closes the last half unit at once: with 60 wanted, 59.6 becomes 60.
        avion.Velocidad = MathF.Abs(velocidad - velocidadBuscada) < 0.5f ? velocidadBuscada : velocidad;
    }

    void Despegar()
    {
        avion.Velocidad += Aceleracion * Dt;
        if (avion.Velocidad > VelocidadDeDespegue)
        {
            avion.Owner.Rotate(Geometry.Right, -VelocidadRotacion * Dt);
        }
    }
}

/*
 * Spends the plane's pending ground contact each step and either lets it roll or crashes it. A
 * good contact refills a counter, and AterrizandoRecientemente, which the pilot, the controls and
 * the gear read, stays true while that counter is above zero. Reiniciar must run after the flag is
 * set for a new start.
 */
namespace DosBandos.Game.Air.Avion;

/// <summary>Judges every step of a plane's contact with the ground: it is a landing, or it is a crash.</summary>
sealed class AterrizajeDeAvion(ClaseAvion avion)
{
    public const float VelocidadDeAterrizaje = ClaseAvion.VelocidadComienzoStall + 30;

    const float AlabeoMaximo = -35;
    const float Rozamiento = 9;
    /// <summary>
    /// Counted down in the step that sets it, so the flag survives two steps without contact and
    /// clears on the third: 3, 2, 1, 0.
    /// </summary>
    const int PasosEnTierra = 4;

    // Beyond the nose and the wing tips, for a level plane.
    static readonly Vector3[] Sondas = [new(0, 0.1f, 5), new(-4, 0.1f, 0), new(4, 0.1f, 0)];

    int aterrizandoRecientementeContador;

    public void Reiniciar() => aterrizandoRecientementeContador = avion.AterrizandoRecientemente ? PasosEnTierra : 0;

    public void Paso()
    {
        if (avion.Viva && avion.GastarContacto())
        {
            if (BuenAterrizaje())
            {
                Rodar();
            }
            else
            {
                avion.Estrellar();
            }
        }

        aterrizandoRecientementeContador = Math.Max(aterrizandoRecientementeContador - 1, 0);
        avion.AterrizandoRecientemente = aterrizandoRecientementeContador > 0;
    }

    bool BuenAterrizaje() =>
        avion is { Velocidad: <= VelocidadDeAterrizaje, Pitch: >= -20 and <= 45, Roll: >= AlabeoMaximo }
        && !Aeronave.BocaAbajo(avion.Owner.Euler.Z)
        && Despejado();

    bool Despejado()
    {
        // Only the heading turns the probes, so pitch and bank do not dip them into the ground.
        Quaternion rumbo = Geometry.Heading(avion.Yaw);
        foreach (Vector3 sonda in Sondas)
        {
            Vector3 punto = avion.Position + Vector3.Transform(sonda, rumbo);
            if (avion.Principal.Campo.TerrenoPrincipal.SampleHeight(punto) > punto.Y)
            {
                return false;
            }
        }

        return true;
    }

    void Rodar()
    {
        avion.Velocidad = MathF.Max(avion.Velocidad - Rozamiento * Dt, 0);
        avion.Cuerpo.AddAcceleration(Aeronave.Gravedad);
        aterrizandoRecientementeContador = PasosEnTierra;
        // The flag still holds the previous step's value here, so the sound plays at touchdown and
        // not while rolling.
        if (!avion.AterrizandoRecientemente)
        {
            avion.Sonar(Clip.SonidoAterrizarAvion);
        }
    }
}

/*
 * Keeps the visible parts of a plane in step with its flight, which it reads but does not change.
 * The constructor chooses the parts by model, and those a model lacks stay null and are skipped.
 * ClaseAvion calls Reiniciar once the landing flag is set for a new start, Paso at the end of each
 * step, and Apagar when the plane dies.
 */
namespace DosBandos.Game.Air.Avion;

/// <summary>What shows of a plane's flight: its exhausts and, by model, its gear and trail or its wing vapour.</summary>
sealed class AspectoDeAvion
{
    const float ChorroMaximo = 1.6f;
    const float AlturaDelTren = 15;
    const float VelocidadConVapor = 0.1f;

    readonly ClaseAvion avion;
    readonly ParticleEmitter[] reactores;
    readonly TrenDeAterrizaje? tren;
    readonly Trail? estela;
    readonly HumoBlanco? vapor;

    public AspectoDeAvion(ClaseAvion avion)
    {
        this.avion = avion;
        if (avion.Tipo == ModeloDeAvion.F16)
        {
            reactores = [Reactor("ReactorCentral")];
            tren = new TrenDeAterrizaje(avion.Owner.Get<Animator>(), "Landing Gear Down", "Landing Gear Up");
            estela = avion.Owner.Child("InicioTrailRenderer").Get<Trail>();
        }
        else
        {
            reactores = [Reactor("ReactorIzquierdo"), Reactor("ReactorDerecho")];
            vapor = new HumoBlanco(avion);
        }

        ParticleEmitter Reactor(string nombre) => avion.Owner.Child(nombre).Get<ParticleEmitter>();
    }

    public void Reiniciar()
    {
        tren?.Colocar(bajado: avion.AterrizandoRecientemente);
        estela?.Enabled = true;
        estela?.Clear();
    }

    public void Paso()
    {
        foreach (ParticleEmitter reactor in reactores)
        {
            // Follows the share of top speed, with a floor of a tenth: 95 gives 1.6, 47.5 gives
            // 0.8, and a standing plane still 0.16.
            reactor.StartSpeed = ChorroMaximo * Math.Clamp(avion.Velocidad / avion.VelocidadMaxima, 0.1f, 1);
        }

        tren?.Mover(bajado: avion.AterrizandoRecientemente
            || (avion.Position.Y < AlturaDelTren && avion.Velocidad < AterrizajeDeAvion.VelocidadDeAterrizaje));
        // A plane that is neither fast enough nor recently landed keeps its vapour as it was.
        if (avion is { Viva: true, Velocidad: > VelocidadConVapor })
        {
            vapor?.Encender();
        }
        else if (avion.AterrizandoRecientemente)
        {
            vapor?.Apagar();
        }
    }

    public void Apagar()
    {
        Array.ForEach(reactores, static reactor => reactor.Stop());
        vapor?.Apagar();
        estela?.Enabled = false;
    }
}

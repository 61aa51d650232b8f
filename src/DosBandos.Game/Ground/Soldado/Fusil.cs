/*
 * Aims a soldier's rifle and fires it, with Disparando carrying the decision from aiming to
 * firing. Apuntar picks a target and turns him towards it, while Manejar takes the player's input;
 * either may raise the trigger, and both set the rifle through Inclinar. Disparar must come after
 * them in a step, since it uses the trigger and then clears it. It also keeps a lit muzzle flash
 * on the rifle.
 */
using DosBandos.Game.Munitions;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>A soldier's rifle: its aim, his own or the player's, and its fire. Zombies have none.</summary>
public sealed class Fusil
{
    const float AlcanceParaApuntar = 200;
    const float AlcanceParaDisparar = 150;
    const float ErrorParaDisparar = 45;
    const float AlturaDelPecho = 1.5f;
    const float InclinacionMaxima = 80;

    readonly ClaseSoldado soldado;
    readonly Vision vision;
    Fogonazo fogonazo;
    /// <summary>
    /// Under the player the interval is 0.1 instead of 0.5, so he can fire five times as often.
    /// </summary>
    Cadencia cadencia = new(intervalo: 0.5f, intervaloManejado: 0.1f);

    public Fusil(ClaseSoldado soldado)
    {
        this.soldado = soldado;
        vision = new Vision(soldado);
        Canon = soldado.Owner.Child("Canon");
        SalidaBalas = Canon.Child("SalidaBalas");
        Blanco = new EleccionDeBlanco(soldado, siempre: [], secundarios:
            [CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque, CodigoTipoUnidad.Camion, CodigoTipoUnidad.Artilleria]);
    }

    public SceneObject Canon { get; }
    public SceneObject SalidaBalas { get; }
    public EleccionDeBlanco Blanco { get; }

    /// <summary>The trigger is held in this step.</summary>
    public bool Disparando { get; private set; }

    // Seen from the air, soldiers are drawn larger.
    float SalidaBalasAltura => soldado.Principal.Vista.ModoAereo ? 2.6f : 1.452f;

    /// <summary>
    /// Counts this moment as his last shot, so the interval has to pass before he fires.
    /// </summary>
    public void Cargar() => cadencia.TimeDisparo = soldado.Ahora;

    public void Reiniciar() => (Disparando, fogonazo) = (false, default);

    /// <summary>
    /// The angle is kept on the soldier, where Manejar reads it back to add to it. It is positive
    /// upwards, hence the minus for the rotation, and giro is relative to his body.
    /// </summary>
    public void Inclinar(float anguloZ, float giro = 0)
    {
        soldado.CanonAnguloZ = anguloZ;
        Canon.LocalRotation = Geometry.Euler(-anguloZ, giro, 0);
    }

    /// <summary>Standing, he turns to face his target; walking, he turns only the rifle.</summary>
    public void Apuntar()
    {
        if (soldado.Zombie)
        {
            return;
        }

        Blanco.Elegir();
        float distancia = Blanco.DistanciaEnemigoMasCercano;
        if (distancia >= AlcanceParaApuntar)
        {
            return;
        }

        // The height runs from muzzle to chest. On level ground it is 1.5 - 1.452 = 0.048 upwards,
        // and in the air view 1.5 - 2.6 = -1.1, so there he aims slightly down.
        Vector3 hastaElPecho = Blanco.EnemigoMasCercanoPosition - soldado.Position + Geometry.Up * (AlturaDelPecho - SalidaBalasAltura);
        float rumbo = Geometry.HeadingOf(hastaElPecho);
        if (soldado.Destino.Quieto)
        {
            Encararse(rumbo);
        }

        // AnguloY is read after Encararse, so the rifle makes up just the part of the turn that
        // his body still lacks.
        Inclinar(Geometry.ElevationOf(hastaElPecho), rumbo - soldado.AnguloY);
        // Sight is tested last, so it is skipped when range or angle already forbids the shot. The
        // |= keeps a trigger that was raised earlier in the step.
        Disparando |= distancia < AlcanceParaDisparar
            && GuiHelper.DistanciaEntreAngulos(soldado.AnguloY, rumbo) < ErrorParaDisparar
            && vision.ComprobarVisionEnemigo(SalidaBalas, distancia, AlcanceParaDisparar, tapanLosPuentes: soldado.Position.Y > 3);
    }

    public void Manejar()
    {
        Mandos mandos = soldado.Principal.Mandos;
        (Punteria teclas, Punteria pantalla) = (mandos.PunteriaPorTeclas(), mandos.PunteriaPorPantalla(soldado.Codigo));
        soldado.AnguloY += teclas.Giro + pantalla.Giro;
        Inclinar(Math.Clamp(soldado.CanonAnguloZ - teclas.Bajada - pantalla.Bajada, -InclinacionMaxima, InclinacionMaxima));
        Disparando |= mandos.Ametralladora;
    }

    public void Disparar()
    {
        // The cadence is asked last, so it isn't consulted for a soldier who can't shoot anyway.
        if (Disparando && soldado.Viva && !soldado.Zombie && cadencia.Dispara(soldado))
        {
            ClasePrincipal principal = soldado.Principal;
            principal.Reservas.Bala.Lanzar(soldado, SalidaBalas);
            fogonazo.Encender(principal.Reservas.ExplosionMetralleta, Canon.Position, soldado.Owner.Rotation);
            principal.Vista.LuzDisparo.Encender(SalidaBalas, adelante: 1.7f);
        }

        Disparando = false;
        if (fogonazo.Objeto is { } destello)
        {
            EstadoDeAnimacion estado = soldado.Animacion.AnimacionActiva;
            // The pose is set anew in each call, because the move and the tilt add to it and would
            // otherwise pile up. The move comes before the tilt, so that the tilt doesn't bend its
            // direction.
            destello.SetPose(Canon.Position, soldado.Owner.Rotation);
            destello.Translate(soldado.Principal.Vista.ModoAereo ? estado.BocaDesdeElAire : estado.Boca);
            destello.Rotate(Geometry.Right, estado.GiroDeBoca);
        }
    }

    void Encararse(float rumbo)
    {
        // Far off he swings fast, and near the end slowly. With a Dt of 0.02, a gap of 30 shrinks
        // by 4 degrees in a step, and a gap of 10 by 0.4, until below 2 he snaps to the bearing
        // and can't swing to and fro.
        float giro = GuiHelper.DistanciaEntreAngulos(soldado.AnguloY, rumbo) > 15 ? 200 : 20;
        soldado.AnguloY += GuiHelper.Sentido(soldado.AnguloY, rumbo) * giro * Dt;
        if (GuiHelper.DistanciaEntreAngulos(soldado.AnguloY, rumbo) < 2)
        {
            soldado.AnguloY = rumbo;
        }
    }
}

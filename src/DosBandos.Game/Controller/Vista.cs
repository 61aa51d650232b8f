using DosBandos.Game.Air;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Audio;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Controller;

/// <summary>Whether the player commands from the air or drives a unit, and the switch between the two.</summary>
public sealed class Vista
{
    /// <summary>At their true size, soldiers would be specks from the air.</summary>
    public const float EscalaDeSoldadosDesdeElAire = 1.8f;

    /// <summary>Where the air camera is. Its rotation never changes.</summary>
    public Vector3 CamaraModoAereoPosition;

    /// <summary>Where sounds are heard from.</summary>
    public Vector3 CamaraActivaPosition;

    public bool ModoFrancotirador;

    // Of the selected units, the player gets the first of the first of these kinds.
    static readonly CodigoTipoUnidad[] Preferencia = [Avion, Helicoptero, Tanque, Jeep, Camion, Soldado, Antiaereo, Artilleria];

    readonly ClasePrincipal principal;

    public Vista(ClasePrincipal principal)
    {
        this.principal = principal;
        Scene escena = principal.World.Scenes.Base;
        CamaraModoAereoCam = escena.Find("CamaraModoAereo").Get<Camera>();
        CamaraModoAereoPosition = CamaraModoAereoCam.Owner.Position;
        LuzDisparo = new LuzDisparo(principal, escena.Find(nameof(LuzDisparo)));
    }

    public Camera CamaraModoAereoCam { get; }
    public LuzDisparo LuzDisparo { get; }
    public bool ModoAereo { get; private set; } = true;

    /// <summary>The kind that is driven or, in the air, the kind that was driven last.</summary>
    public CodigoTipoUnidad ManejasA { get; private set; } = Avion;

    /// <summary>The unit that is driven or, in the air, the one that was driven last in this battle.</summary>
    public Unidad? UnidadQueManejas { get; private set; }

    /// <summary>The unit that is driven now.</summary>
    public Unidad? Manejada => ModoAereo ? null : UnidadQueManejas;

    /// <summary>The ground under the unit that is driven now.</summary>
    public Vector3? PlayerBajadoATierraPosition => Manejada?.Position is { } lugar ? lugar with { Y = principal.Campo.AlturaDelSuelo(lugar) } : null;

    public bool AcelerometroEnUnidadQueManejas => principal.Ajustes.AcelerometroEn(ManejasA);

    /// <summary>From the air, takes the controls of a selected unit if there is one. From a unit, goes back to the air.</summary>
    public void CambiarModoAereo()
    {
        if (Manejada is { } manejada)
        {
            Soltar(manejada);
            VerDesde(null);
        }
        else if (PrimeraSeleccionada() is { } elegida)
        {
            Manejar(elegida);
            VerDesde(elegida);
        }
    }

    public void AjustarSombras() => principal.World.Display.ShadowDistance = ModoAereo ? 350 : ManejasA is Avion or Helicoptero ? 200 : 40;

    internal void Reiniciar()
    {
        CamaraModoAereoCam.Owner.Position = CamaraModoAereoPosition = InicioDeCamaraAerea.De(principal.Mision);
        CamaraModoAereoCam.Effect = ScreenEffect.None;
        ModoFrancotirador = false;
        VerDesde(null);
        UnidadQueManejas = null;
        ManejasA = principal.Mision.ManejasA;
        if (ManejasA != Ninguno)
        {
            CambiarModoAereo();
        }
    }

    Unidad? PrimeraSeleccionada()
    {
        foreach (CodigoTipoUnidad tipo in Preferencia)
        {
            foreach (Unidad unidad in principal.Ejercitos.De(principal.BandoQueManejas, tipo))
            {
                if (unidad.Seleccionado)
                {
                    return unidad;
                }
            }
        }

        return null;
    }

    void Manejar(Unidad elegida)
    {
        (UnidadQueManejas, ManejasA) = (elegida, elegida.Codigo);
        foreach (Unidad unidad in principal.Ejercitos.Combatientes)
        {
            if (unidad.Codigo == ManejasA)
            {
                unidad.EsUnidadQueManejas = unidad == elegida;
            }
        }

        (elegida as UnidadTerrestre)?.UnidadObjetivoPosition = Vector3.Zero;
        if (elegida is ClaseSoldado soldado)
        {
            soldado.CanonAnguloZ = 0;
            SoundSource pasos = principal.Sonido.AudioSourceMotor(Soldado);
            pasos.Clip = principal.Recursos.Sonido(soldado.Zombie ? Clip.SonidoMotorZombie : Clip.SonidoMotorSoldado);
            pasos.Play();
        }
    }

    // The air camera comes back as far behind the unit as it is high.
    void Soltar(Unidad manejada)
    {
        float altura = CamaraModoAereoPosition.Y;
        CamaraModoAereoPosition = new Vector3(manejada.Position.X, altura, manejada.Position.Z - altura);
        CamaraModoAereoCam.Owner.MarkJump();
        (manejada as UnidadTerrestre)?.UnidadObjetivoPosition = Vector3.Zero;
        (manejada as Aeronave)?.Soltar();
    }

    void VerDesde(Unidad? unidad)
    {
        ModoAereo = CamaraModoAereoCam.Enabled = unidad is null;
        UnidadQueManejas?.Camara.Cam.Enabled = !ModoAereo;
        principal.Ordenes.MostrarBanderin(ModoAereo);
        AjustarSombras();

        var escala = new Vector3(ModoAereo ? EscalaDeSoldadosDesdeElAire : 1);
        Escalar(principal.Ejercitos.Soldados.Bando0, escala);
        Escalar(principal.Ejercitos.Soldados.Bando1, escala);
        Escalar(principal.Reservas.ExplosionMetralleta.Vector, escala);
    }

    static void Escalar(Component[] componentes, Vector3 escala)
    {
        foreach (Component componente in componentes)
        {
            componente.Owner.LocalScale = escala;
        }
    }
}

/*
 * Combatir runs the gun: it aims by itself through ApuntadorAntiaereo or by the player's hand,
 * reads the angles that result, and launches a missile along them from one of two muzzles. A hit
 * that brings a munition is noted in Represalia, where the aim looks for its attacker. Awake
 * builds the mount, the aim and the retaliation, so it must run before Reiniciar, which clears all
 * three.
 */
using DosBandos.Game.Munitions;

namespace DosBandos.Game.Air.Antiaereo;

/// <summary>A fixed launcher of homing missiles, which fires at aircraft and ground units alike.</summary>
public sealed class ClaseAntiaereo(int bando) : Emplazamiento(CodigoTipoUnidad.Antiaereo, bando, new Cadencia(intervalo: 2, intervaloManejado: 1))
{
    static readonly DanoPorEtiqueta Normal = new(Misil: 200, Proyectil: 40, Bala: 20);
    static readonly DanoPorEtiqueta Manejado = new(Misil: 100, Proyectil: 20, Bala: 10);

    ApuntadorAntiaereo apuntador = null!;
    SceneObject salidaCamara = null!;
    SceneObject[] salidaProyectiles = [];
    Vector3 torretaEnReposo;
    int salidaProyectilesToca;

    public Montura Montura { get; private set; } = null!;
    public Represalia Represalia { get; private set; } = null!;

    public override float RumboDeMira => Montura.TorretaYaw;
    public override float CabeceoDeMira => Montura.CanonPitch;

    protected override DanoPorEtiqueta Dano => Manejada ? Manejado : Normal;
    protected override string RutaDeCamara => "Torreta/Canon/Camara";

    /// <summary>
    /// The mission's exception moves just side 0's gun 0, whatever the scene.
    /// </summary>
    protected override Vector3 Puesto => (Principal.Mision.Nivel, Bando, Id) is (PuestosAntiaereos.MisionDeLaCentral, 0, 0)
        ? PuestosAntiaereos.EnLaCentral
        : PuestosAntiaereos.PorEscena[Principal.Campo.EscenaActual][Bando][Id];

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        base.Reiniciar(creacion);
        // Desplomarse sinks the turret, so a gun that is used again needs its height back.
        Montura.Torreta.LocalPosition = torretaEnReposo;
        Montura.Enderezar();
        apuntador.Parar();
        Represalia.Olvidar();
    }

    protected override void Awake()
    {
        base.Awake();
        Montura = new Montura(this);
        torretaEnReposo = Montura.Torreta.LocalPosition;
        Represalia = new Represalia(this);
        apuntador = new ApuntadorAntiaereo(this, RumboDeReposo);
        salidaCamara = Montura.Canon.Child("SalidaCamara");
        salidaProyectiles = [Montura.Canon.Child("SalidaProyectilesIzquierda"), Montura.Canon.Child("SalidaProyectilesDerecha")];
    }

    protected override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        // The base doesn't know of Represalia, so the pause has to be passed on here.
        Represalia.CompensarPausa(pausa);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (RecibirImpacto(contact) is { } municion)
        {
            Represalia.Anotar(municion);
        }
    }

    protected override void Combatir()
    {
        // A dead or manned gun skips Apuntar, so its servos stand still and aTiro is false.
        bool aTiro = Viva && !Manejada && apuntador.Apuntar();
        if (Viva && Manejada)
        {
            Montura.ApuntarAMano();
        }

        // After the aiming and before the shot, so that the missile leaves along this step's
        // angles.
        Montura.LeerAngulos();
        if (Viva && Dispara(aTiro))
        {
            Quaternion porElCanon = Geometry.Euler(-Montura.CanonPitch, Montura.TorretaYaw, 0);
            Principal.Reservas.Misil.Lanzar(this, salidaProyectiles[salidaProyectilesToca].Position, porElCanon);
            // 0 becomes 1 and 1 becomes 0, so left and right take turns.
            salidaProyectilesToca = 1 - salidaProyectilesToca;
        }
    }

    // The turret nods forward and sinks on its base.
    protected override bool Desplomarse()
    {
        // Read before this step's turn. At 100 degrees a second, a level turret takes about 0.7
        // seconds to reach -70.
        bool ultimo = GuiHelper.Cabeceo(Montura.Torreta.Euler.X) <= -70;
        Montura.Torreta.Rotate(Geometry.Right, 100 * Dt);
        Montura.Torreta.Translate(-Geometry.Up * (2 * Dt));
        return ultimo;
    }

    protected override void ColocarCamara()
    {
        Vector3 lugar = salidaCamara.Position + Camara.Objeto.Forward * (CamaraDeUnidad.Alzada(Montura.Canon.LocalEuler.X) / 10);
        Camara.Colocar(lugar, lugar);
    }
}

/*
 * Combatir is the howitzer's step, and its order matters: aim, read the angles off the body, let
 * Enganche hitch or let go, fire and recoil, and last bring the muzzle flash along.
 * ApuntadorDeArtilleria turns the body, and Enganche tells whether a truck has had it in this
 * step. Awake must come before Reiniciar, which resets both helpers.
 */
using DosBandos.Game.Munitions;

namespace DosBandos.Game.Air.Artilleria;

/// <summary>A towed howitzer. It aims with its whole body, and moves only behind a truck.</summary>
public sealed class ClaseArtilleria(int bando) : Emplazamiento(CodigoTipoUnidad.Artilleria, bando, new Cadencia(intervalo: 5, intervaloManejado: 2))
{
    const float FogonazoAnteLaBoca = 1.65f;

    static readonly DanoPorEtiqueta Normal = new(Misil: 200, Proyectil: 40, Bala: 10);
    static readonly DanoPorEtiqueta Manejado = new(Misil: 100, Proyectil: 20, Bala: 5);

    ApuntadorDeArtilleria apuntador = null!;
    SceneObject salidaProyectiles = null!;
    SceneObject salidaCamara = null!;
    Vector3 posicionInicial;
    Retroceso retroceso;
    Fogonazo fogonazo;

    public float Yaw { get; private set; }

    /// <summary>Positive upwards. The muzzle points 15 degrees above it.</summary>
    public float Pitch { get; private set; }

    public Enganche Enganche { get; private set; } = null!;

    public override float RumboDeMira => Yaw;
    public override float CabeceoDeMira => Pitch;

    protected override DanoPorEtiqueta Dano => Manejada ? Manejado : Normal;
    protected override string RutaDeCamara => "Camara";
    protected override Vector3 Puesto => PuestosDeArtilleria.PorEscena[Principal.Campo.EscenaActual][Bando][Id];

    Vector3 LugarDelFogonazo => salidaProyectiles.Position + salidaProyectiles.Forward * FogonazoAnteLaBoca;

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        base.Reiniciar(creacion);
        SeleccionadoVieja = false;
        // Taken after the base's reset, which may move the gun; recoil is measured from here.
        posicionInicial = Position;
        retroceso = new Retroceso(atras: 0.08f, tope: 0.25f, vuelta: 0.02f);
        fogonazo = default;
        apuntador.Reiniciar();
        Enganche.Reiniciar();
    }

    protected override void Awake()
    {
        base.Awake();
        apuntador = new ApuntadorDeArtilleria(this, RumboDeReposo);
        Enganche = new Enganche(this);
        salidaProyectiles = Owner.Child("SalidaProyectiles");
        salidaCamara = Owner.Child("SalidaCamara");
    }

    protected override void OnContactBegin(in Contact contact) => RecibirImpacto(contact);

    protected override void Combatir()
    {
        // On a truck it neither aims by itself nor fires, though the player's hand can still turn
        // it.
        bool aTiro = Viva && !Manejada && !Enganche.MontadoEnCamion && apuntador.Apuntar();
        if (Viva && Manejada)
        {
            apuntador.ApuntarAMano();
        }

        // Read after the aiming, which has turned the body, and before Enganche.Paso, which needs
        // Yaw when it lets go.
        Vector3 euler = Owner.Euler;
        (Pitch, Yaw) = (GuiHelper.Cabeceo(euler.X), euler.Y);
        if (Enganche.Paso())
        {
            // This happens on the step of letting go as well, so the gun stays where the truck
            // left it. Otherwise the recoil below would set it back at its old place.
            posicionInicial = Position;
        }

        if (Viva && !Enganche.MontadoEnCamion)
        {
            Disparar(aTiro);
            // Set from the resting place, not added to the last position, so recoil can't pile up.
            // A dead gun is left out, or this would undo its sinking in Desplomarse.
            Position = posicionInicial + Owner.Forward * retroceso.Avanzar();
        }

        fogonazo.Objeto?.SetPose(LugarDelFogonazo, salidaProyectiles.Rotation);
    }

    protected override bool Desplomarse()
    {
        Owner.Rotate(Geometry.Right, 100 * Dt);
        Owner.Rotate(Geometry.Forward, 50 * Dt);
        Owner.Translate(-Geometry.Up * (3 * Dt));
        // Pitch is what Combatir last read, without the turns just made.
        return Pitch <= -40;
    }

    protected override void ColocarCamara()
    {
        Vector3 lugar = salidaCamara.Position + Camara.Objeto.Forward * (CamaraDeUnidad.Alzada(Owner.Euler.X) / 10);
        Camara.Colocar(lugar, lugar + Camara.Objeto.Up * 1.5f);
    }

    void Disparar(bool aTiro)
    {
        if (Dispara(aTiro))
        {
            retroceso.Empezar();
            Principal.Reservas.Obus.Lanzar(this, salidaProyectiles);
            fogonazo.Encender(Principal.Reservas.ExplosionCanon, LugarDelFogonazo, salidaProyectiles.Rotation);
        }
    }
}

/*
 * Fires a tank's weapons and moves what the shots set in motion. The constructor finds the muzzles
 * under turret and barrel, so the tank's Montura must exist by then. At each step Paso lets a
 * living tank fire, on the player's controls if he drives it and otherwise on DisparandoMisil,
 * which ClaseTanque sets from its gunner. Recoil and flash are then updated even for a wreck, so
 * that a shot already fired plays out.
 */
using DosBandos.Game.Munitions;

namespace DosBandos.Game.Ground.Tanque;

/// <summary>A tank's cannon, with its flash and recoil, and its machine gun.</summary>
sealed class ArmasDeTanque
{
    static readonly Retroceso RetrocesoDeTorreta = new(atras: 0.22f, tope: 0.58f, vuelta: 0.044f);

    /// <summary>The gunner has a shot.</summary>
    public bool DisparandoMisil;

    readonly ClaseTanque tanque;
    readonly float fogonazoAnteLaBoca;
    readonly SceneObject salidaMisiles;
    readonly SceneObject? salidaProyectiles;
    readonly SceneObject? ametralladoraDelTecho;
    readonly Vector3 torretaEnReposo;
    Cadencia canon;
    Cadencia ametralladora;
    Retroceso torretaRetroceso;
    Fogonazo fogonazo;

    public ArmasDeTanque(ClaseTanque tanque, FichaDeTanque modelo)
    {
        this.tanque = tanque;
        (canon, ametralladora, fogonazoAnteLaBoca) = (modelo.Canon, modelo.Ametralladora ?? default, modelo.Fogonazo);
        Montura montura = tanque.Montura;
        torretaEnReposo = montura.Torreta.LocalPosition;
        salidaMisiles = montura.Canon.Child("SalidaMisiles");
        ametralladoraDelTecho = tanque.Tipo == ModeloDeTanque.Abrams ? montura.Torreta.Child("Ametralladora") : null;
        // Stays null for a model without a machine gun, and Disparar takes null to mean just that.
        salidaProyectiles = modelo.Ametralladora is null ? null : (ametralladoraDelTecho ?? montura.Canon).Child("SalidaProyectiles");
        // The Bradley sights along its machine gun; its sheet has one, so the muzzle can't be null
        // here.
        SalidaPrincipal = tanque.Tipo == ModeloDeTanque.Bradley ? salidaProyectiles! : salidaMisiles;
    }

    /// <summary>The muzzle that the gunner sights along.</summary>
    public SceneObject SalidaPrincipal { get; }

    Vector3 LugarDelFogonazo => salidaMisiles.Position + salidaMisiles.Forward * fogonazoAnteLaBoca;

    /// <summary>
    /// Both weapons count as fired at this moment.
    /// </summary>
    public void Cargar() => canon.TimeDisparo = ametralladora.TimeDisparo = tanque.Ahora;

    public void Reiniciar() => (torretaRetroceso, fogonazo) = (RetrocesoDeTorreta, default);

    public void Paso()
    {
        ametralladoraDelTecho?.LocalRotation = tanque.Montura.Canon.LocalRotation;
        if (tanque.Viva)
        {
            Disparar(tanque.Principal);
        }

        if (tanque.Tipo == ModeloDeTanque.Abrams)
        {
            SceneObject torreta = tanque.Montura.Torreta;
            // Built anew from the rest position each time, so recoil can't add up and push the
            // turret off its place.
            torreta.LocalPosition = torretaEnReposo + Vector3.Transform(Geometry.Forward * torretaRetroceso.Avanzar(), torreta.LocalRotation);
        }

        fogonazo.Objeto?.SetPose(LugarDelFogonazo, salidaMisiles.Rotation);
    }

    // S and the fire button work both weapons; Return, the cannon alone.
    void Disparar(ClasePrincipal principal)
    {
        // The cadence is asked last, only once somebody wants to fire.
        if ((tanque.Manejada ? principal.Mandos.Canon : DisparandoMisil) && canon.Dispara(tanque))
        {
            Retroceder();
            principal.Reservas.Misil.Lanzar(tanque, salidaMisiles);
            fogonazo.Encender(principal.Reservas.ExplosionCanon, LugarDelFogonazo, salidaMisiles.Rotation);
            principal.Vista.LuzDisparo.Encender(salidaMisiles, adelante: 2);
        }

        if (salidaProyectiles is not null && (tanque.Manejada ? principal.Mandos.TodasLasArmas : DisparandoMisil) && ametralladora.Dispara(tanque))
        {
            principal.Reservas.Proyectil.Lanzar(tanque, salidaProyectiles);
        }
    }

    void Retroceder()
    {
        torretaRetroceso.Empezar();
        // With no turret to kick back, the whole hull jumps 0.2 and, below a speed of 2, loses 1:
        // from 1.5 it drops to 0.5, and from a standstill it starts to roll backwards.
        if (tanque.Tipo == ModeloDeTanque.T95)
        {
            tanque.Owner.Translate(Geometry.Forward * -0.2f);
            tanque.Velocidad -= tanque.Velocidad < 2 ? 1 : 0;
        }
    }
}

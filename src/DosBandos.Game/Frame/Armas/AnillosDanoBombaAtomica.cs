/*
 * Works out the atomic bomb's effects in two stages, all measured from where the bomb object lies,
 * so the bomb must be placed before Empujar is called. Empujar stops vehicles, throws bodies and
 * marks the buildings as pending. Paso, called with the explosion's age on each step, then razes
 * those buildings once and burns units at intervals.
 */
using DosBandos.Game.Air;
using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Frame.Armas;

/// <summary>The harm that the atomic bomb does, to both sides alike: it throws things, razes buildings and burns in rings.</summary>
sealed class AnillosDanoBombaAtomica(ClasePrincipal principal)
{
    const float RadioDelEmpuje = 500;
    const float FuerzaDelEmpuje = 100;
    const float EmpujeHaciaArriba = 3;
    const float RadioDeEdificios = 200;
    const float RadioSinResurreccion = 300;
    const int ResurreccionesAgotadas = 10;
    const float Duracion = 30;
    const float Intervalo = 0.1f;

    readonly List<Body> cuerpos = [];
    bool edificiosPendientes;
    float timeCalcularDamages;

    Vector3 Centro => principal.Reservas.BombaAtomica.Position;

    public void Empujar()
    {
        edificiosPendientes = true;
        foreach (Unidad unidad in principal.Ejercitos.Combatientes)
        {
            // Living vehicles lose their speed however far away they are; only the push below is
            // limited by distance.
            if (unidad is Vehiculo { Viva: true } vehiculo)
            {
                vehiculo.Velocidad = 0;
            }
        }

        principal.World.Physics.OverlapSphere(Centro, RadioDelEmpuje, cuerpos);
        foreach (Body cuerpo in cuerpos)
        {
            cuerpo.AddExplosionVelocity(FuerzaDelEmpuje, Centro, RadioDelEmpuje, EmpujeHaciaArriba);
        }

        cuerpos.Clear();
    }

    public void Paso(float edad)
    {
        // On the launching step the age is still 0, so buildings fall on a later step than the
        // push, and once even if Empujar ran twice.
        if (edificiosPendientes && edad > 0.01f)
        {
            edificiosPendientes = false;
            principal.Campo.DestruirEdificios(Centro, RadioDeEdificios);
        }

        if (edad < Duracion && principal.Desde(timeCalcularDamages) > Intervalo)
        {
            timeCalcularDamages = principal.Ahora;
            Quemar();
        }
    }

    /// <summary>
    /// Life lost in one burn. At 150 a unit loses 20, so full life lasts 40 burns, about 4 seconds;
    /// at 300 it loses 1, and the 300 or so burns of one bomb can't use up 800.
    /// </summary>
    static int Dano(float distancia) => distancia switch
    {
        < 100 => Unidad.VidaCompleta,
        > 100 and < 162 => 20,
        > 162 and < 224 => 8,
        > 224 and < 286 => 3,
        > 286 and < 350 => 1,
        _ => 0,
    };

    void Quemar()
    {
        foreach (Unidad unidad in principal.Ejercitos.Combatientes)
        {
            if (!unidad.Viva)
            {
                continue;
            }

            float distancia = unidad.DistanciaA(Centro);
            unidad.Vida -= Dano(distancia);
            // Goes by distance and not by damage: at 290 an emplacement loses only 1 but is still
            // marked.
            if (distancia < RadioSinResurreccion)
            {
                (unidad as Emplazamiento)?.Resurrecciones = ResurreccionesAgotadas;
            }
        }
    }
}

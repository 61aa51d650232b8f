/*
 * Turns what a soldier is doing into one EstadoDeAnimacion and fades to it. ClaseSoldado.Paso
 * calls Elegir once he has moved, with the change in AnguloY. Elegir picks among the zombie,
 * seated and on-foot states, and calls Empezar only when the state changes. Empezar can also be
 * called directly, and its choice stands while the soldier is dead or Resucitando.
 */
using static DosBandos.Game.Ground.Soldado.EstadoDeAnimacion;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>Chooses a soldier's animation from what he has done in this step.</summary>
public sealed class AnimacionDeSoldado(ClaseSoldado soldado)
{
    const float DistanciaCambioAnimacionPorEnemigoCercano = 200;
    /// <summary>
    /// Scaled by Dt because giro is the turn of a single step.
    /// </summary>
    const float GiroVisible = 50 * Dt;
    const float InclinacionVisible = 14;

    readonly Animator animSoldado = soldado.Owner.Get<Animator>();
    float timeCalcularDistancia;
    bool enemigoCercano;

    public EstadoDeAnimacion AnimacionActiva { get; private set; } = Descanso;

    public void Reiniciar() => Empezar(Descanso);

    /// <param name="giro">The degrees by which he has turned in this step.</param>
    public void Elegir(float giro)
    {
        // The search runs about once a second; in between, enemigoCercano keeps its last answer
        // and may be that much out of date.
        if (soldado.Desde(timeCalcularDistancia) > 1)
        {
            timeCalcularDistancia = soldado.Ahora;
            enemigoCercano = HayEnemigoCercano();
        }

        if (!soldado.Viva || soldado.Salud.Resucitando)
        {
            return;
        }

        EstadoDeAnimacion estado = soldado.Zombie ? DeZombie(soldado.Marcha) : soldado.Embarque.Montado ? Sentado : APie(soldado.Marcha, giro);
        // Without this test the same fade would be started again in each step.
        if (!ReferenceEquals(estado, AnimacionActiva))
        {
            Empezar(estado);
        }
    }

    public void Empezar(EstadoDeAnimacion estado)
    {
        AnimacionActiva = estado;
        animSoldado.Speed = estado.Velocidad;
        animSoldado.CrossFade(estado.Nombre, estado.Fundido);
    }

    /// <summary>
    /// Zombies have no side step: moving sideways uses the running state too.
    /// </summary>
    static EstadoDeAnimacion DeZombie(Marcha marcha) =>
        marcha.SoldadoAvanzando || marcha.SoldadoAvanzandoIzq || marcha.SoldadoAvanzandoDer ? CorrerZombie
        : marcha.SoldadoRetrocediendo ? CaminarAtrasZombie
        : DescansoZombie;

    /// <summary>
    /// The first matching arm wins, so moving comes before firing, and firing before turning. A man
    /// who runs and fires with CanonAnguloZ at 20 gets DisparoArribaCorriendo, at 10
    /// CorrerApuntando. The limits are strict: standing and firing at exactly 14 is still Disparo.
    /// </summary>
    EstadoDeAnimacion APie(Marcha marcha, float giro) => (marcha, soldado.Fusil.Disparando, soldado.CanonAnguloZ) switch
    {
        ({ SoldadoAvanzando: true }, true, > InclinacionVisible) => DisparoArribaCorriendo,
        ({ SoldadoAvanzando: true }, var disparando, _) => disparando || enemigoCercano ? CorrerApuntando : Correr,
        ({ SoldadoRetrocediendo: true }, _, _) => Retroceder,
        ({ SoldadoAvanzandoIzq: true }, _, _) => PasoIzquierda,
        ({ SoldadoAvanzandoDer: true }, _, _) => PasoDerecha,
        (_, true, > InclinacionVisible) => DisparoArriba,
        (_, true, < -InclinacionVisible) => DisparoAbajo,
        (_, true, _) => Disparo,
        _ when giro < -GiroVisible => GiroIzquierda,
        _ when giro > GiroVisible => GiroDerecha,
        _ => enemigoCercano ? Apuntando : Descanso,
    };

    // Only the player's men raise their rifles at the sight of other infantry.
    bool HayEnemigoCercano()
    {
        var busqueda = new Busqueda(soldado);
        busqueda.Mirar(
            CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque,
            CodigoTipoUnidad.Avion, CodigoTipoUnidad.Helicoptero, CodigoTipoUnidad.Camion);
        if (soldado.DelJugador && !soldado.Zombie)
        {
            busqueda.Mirar(CodigoTipoUnidad.Soldado);
        }

        return busqueda.Distancia < DistanciaCambioAnimacionPorEnemigoCercano;
    }
}

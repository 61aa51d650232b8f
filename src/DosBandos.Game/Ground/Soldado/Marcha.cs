/*
 * Moves a soldier on foot by a forward and a sideways speed, both relative to the way he faces.
 * EmpezarPaso clears the direction flags, then IrHaciaObjetivo, Manejar or Empujar raises them and
 * changes the speeds, and Andar turns, brakes, limits and moves him. Andar has to come last,
 * because it brakes each speed whose flag wasn't raised. Rebotar merely records a collision; Andar
 * acts on it through Librarse, and for a while afterwards it also slows his turning and suspends
 * the parting from comrades.
 */
namespace DosBandos.Game.Ground.Soldado;

/// <summary>A soldier's walk: his turning, his two speeds, and how he gets round comrades and obstacles.</summary>
public sealed class Marcha(ClaseSoldado soldado)
{
    /// <summary>
    /// Serves for speeding up and for braking, so from rest to 6 takes 0.4, and so does coasting to
    /// a stop.
    /// </summary>
    const float Aceleracion = 15;
    const float AlturaDeVadeo = 29.2f;
    const float FrenoEnDiagonal = 0.945f;

    // A bounce turns him for a moment; for a good while after it he turns back only slowly, and so clears the obstacle.
    const float DuracionDelRebote = 0.1f;
    const float CautelaTrasRebote = 8;

    // Each is pushed at his own speed, so that two who stand on one spot still part.
    static readonly float[] SeparacionTrasChoque = [0.97f, 1.15f, 0.87f, 1.07f, 1.01f, 0.93f, 0.99f, 1.12f, 0.95f, 1.03f];

    /// <summary>
    /// Positive is forwards here and to the right in velocidadLateral.
    /// </summary>
    float velocidadFrontal;
    float velocidadLateral;
    float timeRebotandoAnguloY;
    int rebotandoAnguloYSentido;
    int rebotandoVelocidadLateralSentido;
    Esquinado esquinado;

    public bool SoldadoAvanzando { get; private set; }
    public bool SoldadoRetrocediendo { get; private set; }
    public bool SoldadoAvanzandoIzq { get; private set; }
    public bool SoldadoAvanzandoDer { get; private set; }
    public float VelocidadMaxima { get; private set; } = 6;
    /// <summary>
    /// This is the sum of both speeds, not the length of the diagonal: 3 forwards and 3 sideways
    /// count as 6.
    /// </summary>
    public float VelocidadTotal => MathF.Abs(velocidadFrontal) + MathF.Abs(velocidadLateral);

    public void Reiniciar()
    {
        velocidadFrontal = velocidadLateral = 0;
        OlvidarRebote();
    }

    public void OlvidarRebote() => timeRebotandoAnguloY = Tiempos.Nunca;

    public void EmpezarPaso() => SoldadoAvanzando = SoldadoRetrocediendo = SoldadoAvanzandoIzq = SoldadoAvanzandoDer = false;

    /// <summary>
    /// No limit is applied here; Limitar cuts the speed in Andar. The flag keeps Andar from braking
    /// the push away.
    /// </summary>
    public void Empujar(float aceleracion)
    {
        SoldadoAvanzando = true;
        velocidadFrontal += aceleracion * Dt;
    }

    public void SepararDeCompaneros()
    {
        if (soldado.Desde(timeRebotandoAnguloY) <= CautelaTrasRebote || soldado.Guardia.VigilanteCentralNuclear || soldado.Manejada)
        {
            return;
        }

        // The rate goes by id: id 13 takes index 3, so 1.07. On equal coordinates both soldiers
        // are pushed the same way, and ids 0 and 1 part by 1.15 - 0.97 = 0.18 per unit of time on
        // each axis.
        float paso = SeparacionTrasChoque[soldado.Id % SeparacionTrasChoque.Length] * Dt;
        Vector3 yo = soldado.Position;
        foreach (ClaseSoldado otro in soldado.Principal.Ejercitos.Soldados[soldado.Bando])
        {
            if (otro.Viva && GuiHelper.DistanciaAlCuadrado(yo, otro.Position) is < 3 * 3 and var alCuadrado && otro != soldado && !otro.Manejada)
            {
                yo += new Vector3(yo.X > otro.Position.X ? paso : -paso, 0, yo.Z > otro.Position.Z ? paso : -paso);
                // Within 2 he is flagged as stepping right, whichever way he is pushed. That adds
                // no sideways speed, but Andar won't brake one to the right.
                SoldadoAvanzandoDer |= alCuadrado < 2 * 2;
            }
        }

        soldado.Position = yo;
    }

    public void IrHaciaObjetivo()
    {
        if (!UnidadMovil.EsDestino(soldado.ObjetivoPosition))
        {
            // Andar brakes as well when nothing has raised the flag, so he stops at twice the
            // usual rate. Should this step overshoot zero, that braking pulls the speed back to
            // it.
            velocidadFrontal -= velocidadFrontal > 0 ? Aceleracion * Dt : 0;
            return;
        }

        float rumbo = GuiHelper.Rumbo(soldado.Position, soldado.ObjetivoPosition);
        float hueco = GuiHelper.DistanciaEntreAngulos(soldado.AnguloY, rumbo);
        // With a Dt of 0.02 and a gap of 90 degrees, he turns 4 degrees in a step, but 0.6 within
        // 8 of a bounce.
        float giro = soldado.Desde(timeRebotandoAnguloY) < CautelaTrasRebote ? 30 : hueco > 10 ? 200 : 20;
        soldado.AnguloY = hueco < 2 ? rumbo : soldado.AnguloY + GuiHelper.Sentido(soldado.AnguloY, rumbo) * giro * Dt;
        Empujar(Aceleracion);
    }

    public void Manejar()
    {
        Mandos mandos = soldado.Principal.Mandos;
        // Forwards wins over backwards and left over right when both are pressed. The |= keeps a
        // push already made by Empujar.
        SoldadoAvanzando |= mandos.Avanzar;
        SoldadoRetrocediendo = mandos.Retroceder && !mandos.Avanzar;
        SoldadoAvanzandoIzq = mandos.Izquierda;
        SoldadoAvanzandoDer = mandos.Derecha && !mandos.Izquierda;
        velocidadFrontal += (mandos.Avanzar ? 1 : SoldadoRetrocediendo ? -1 : 0) * Aceleracion * Dt;
        velocidadLateral += (SoldadoAvanzandoIzq ? -1 : SoldadoAvanzandoDer ? 1 : 0) * Aceleracion * Dt;
    }

    public void Rebotar(in Contact contacto)
    {
        if (!Obstaculos.Desvia(contacto.Other, CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque,
            CodigoTipoUnidad.Camion, CodigoTipoUnidad.Artilleria))
        {
            return;
        }

        esquinado.Contar();
        (rebotandoAnguloYSentido, bool delante) = Obstaculos.Esquivar(contacto.Point - soldado.Position, soldado.AnguloY);
        // With the obstacle ahead he sidesteps the way he turns, otherwise the opposite way.
        rebotandoVelocidadLateralSentido = delante ? rebotandoAnguloYSentido : -rebotandoAnguloYSentido;
        timeRebotandoAnguloY = soldado.Ahora;
    }

    public void Andar()
    {
        Librarse();
        // One turn is added or taken off, so 365 becomes 5 and -10 becomes 350. This relies on the
        // angle leaving the range by less than a full turn per step.
        soldado.AnguloY += soldado.AnguloY switch { > 360 => -360, < 0 => 360, _ => 0 };
        if (!soldado.Embarque.Montado)
        {
            soldado.Owner.Rotation = Geometry.Heading(soldado.AnguloY);
        }

        // Clears the motion that physics has given the body, so that his walk comes from the
        // Translate below, which follows the rotation just set.
        soldado.Cuerpo.Halt();
        // The sign of the speed picks the flag, so a speed against the keys is braked too, and
        // reversing goes faster than starting.
        velocidadFrontal = Frenar(velocidadFrontal, velocidadFrontal > 0 ? SoldadoAvanzando : SoldadoRetrocediendo);
        velocidadLateral = Frenar(velocidadLateral, velocidadLateral > 0 ? SoldadoAvanzandoDer : SoldadoAvanzandoIzq);
        Limitar();
        soldado.Owner.Translate(new Vector3(velocidadLateral, 0, velocidadFrontal) * Dt);
    }

    /// <summary>A corpse slides to a stop; a dead guard topples backwards off his platform.</summary>
    public void Caer() => velocidadFrontal = !soldado.Defensor ? Frenar(velocidadFrontal, false) : soldado.Position.Y > 0.2f ? -5 : 0;

    static float Frenar(float velocidad, bool empujando) => empujando ? velocidad : Geometry.MoveTowards(velocidad, 0, Aceleracion * Dt);

    void Librarse()
    {
        if (esquinado.Escape() is { } giro)
        {
            soldado.AnguloY += giro;
            velocidadFrontal = 1;
        }

        // Over the whole bounce this makes about 220 * 0.1 = 22 degrees of turn and 50 * 0.1 = 5
        // of sideways speed, before braking and limits.
        if (soldado.Desde(timeRebotandoAnguloY) < DuracionDelRebote)
        {
            soldado.AnguloY += 220 * Dt * rebotandoAnguloYSentido;
            velocidadLateral += 50 * Dt * rebotandoVelocidadLateralSentido;
        }
    }

    // A zombie outruns a man, except just after taking a bullet.
    void Limitar()
    {
        VelocidadMaxima = !soldado.Zombie ? 6 : soldado.Desde(soldado.TimeDesdeUltimaHeridaDeBala) < 0.3f ? 4 : 10;
        // In the ocean scene, below that height, a man is held to 3 and a zombie to 5, or 2 just
        // after a bullet. VelocidadMaxima itself isn't halved.
        float maxima = soldado.Principal.Campo.EsOceano && soldado.Position.Y < AlturaDeVadeo ? VelocidadMaxima / 2 : VelocidadMaxima;
        velocidadFrontal = Math.Clamp(velocidadFrontal, -maxima, maxima);
        velocidadLateral = Math.Clamp(velocidadLateral, -maxima, maxima);
        // The excess is worn down step by step, not cut at once: 6 and 6 become 5.67 each.
        if (VelocidadTotal > maxima)
        {
            velocidadFrontal *= FrenoEnDiagonal;
            velocidadLateral *= FrenoEnDiagonal;
        }
    }
}

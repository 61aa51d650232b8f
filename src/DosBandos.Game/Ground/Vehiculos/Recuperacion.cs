/*
 * Contact callbacks feed EsquivarObstaculo, which turns the hull and counts jamming contacts,
 * while Paso acts once a step on what has been gathered. Paso's three remedies all go through
 * Nivelar, which keeps only a heading and drops pitch and roll. Two of them also set the speed to
 * 1.
 */
namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>Gets a vehicle going again when it is against an obstacle, on its side, or spinning its wheels on a bank.</summary>
sealed class Recuperacion(Vehiculo vehiculo)
{
    const int Ventana = 61;
    const int PasosDeVuelco = 31;
    const float VelocidadDeEsfuerzo = 7;

    Esquinado esquinado;
    int framesVolcado;
    int tiempoFramesVolcado;
    int comprobarAtascadoTiempo;
    float comprobarAtascadoVelocidad;
    Vector3 comprobarAtascadoPosition;

    public void EsquivarObstaculo(in Contact contacto, bool atasca)
    {
        if (atasca)
        {
            esquinado.Contar();
        }

        int sentido = Obstaculos.Esquivar(contacto.Point - vehiculo.Position, vehiculo.Yaw).Sentido;
        vehiculo.Owner.Rotate(Geometry.Up, sentido * vehiculo.Ficha.Esquiva * Dt);
    }

    public void Paso()
    {
        ComprobarVolcado();
        if (esquinado.Escape() is { } giro)
        {
            Arrancar(vehiculo.Yaw + giro);
        }

        if (vehiculo.Viva && ++comprobarAtascadoTiempo >= Ventana)
        {
            ComprobarAtascado();
        }
    }

    void ComprobarVolcado()
    {
        // Roll runs from 0 to 360, so this is over 60 degrees to either side.
        if (vehiculo is { Viva: true, Suelo.EnTierra: true, Alabeo: > 60 and < 300 })
        {
            framesVolcado++;
        }

        if (++tiempoFramesVolcado >= Ventana)
        {
            // A bare majority of the window: 31 tilted steps of 61 right the hull, 30 don't.
            if (framesVolcado >= PasosDeVuelco)
            {
                vehiculo.Nivelar(vehiculo.Yaw);
            }

            framesVolcado = tiempoFramesVolcado = 0;
        }
    }

    /// <summary>
    /// Both samples, 61 steps apart, must exceed speed 7. A restart stores speed 1, so the very
    /// next check can't fire again.
    /// </summary>
    void ComprobarAtascado()
    {
        if (comprobarAtascadoVelocidad > VelocidadDeEsfuerzo && vehiculo.Velocidad > VelocidadDeEsfuerzo
            && vehiculo.DistanciaA(comprobarAtascadoPosition) < 4 && MathF.Abs(vehiculo.Pitch) > 30)
        {
            Arrancar(vehiculo.Yaw);
        }

        (comprobarAtascadoTiempo, comprobarAtascadoVelocidad, comprobarAtascadoPosition) = (0, vehiculo.Velocidad, vehiculo.Position);
    }

    void Arrancar(float rumbo)
    {
        vehiculo.Nivelar(rumbo);
        vehiculo.Velocidad = 1;
    }
}

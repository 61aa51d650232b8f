namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>Whether a vehicle is on the ground, how it stays on top of it, and what it does when it isn't.</summary>
public sealed class SueloDeVehiculo(Vehiculo vehiculo)
{
    // A touch counts for its own step and the next.
    const int PasosPorContacto = 2;
    const int PasosParaRetumbar = 3;
    const float BordeDelTerrenoPrincipal = 499;

    int colisionConTierra;
    bool colisionConPuente;
    int pasosEnElAire;

    public bool EnTierra => colisionConTierra >= 1;

    public void Reiniciar() => (colisionConTierra, pasosEnElAire) = (PasosPorContacto, 0);

    /// <returns>Whether the contact is with ground or a bridge.</returns>
    public bool Pisar(in Contact contacto)
    {
        bool puente = contacto.Other.Tag == Etiqueta.Puente;
        if (!puente && !Etiqueta.EsTerreno(contacto.Other.Tag))
        {
            return false;
        }

        colisionConTierra = PasosPorContacto;
        colisionConPuente |= puente;
        return true;
    }

    public void Retumbar() =>
        vehiculo.Principal.Sonido.ReproducirSonidoAtenuado(SonidoAtenuado.Golpe(vehiculo.Ficha.SonidoAterrizar), vehiculo.Position);

    /// <summary>In the air its leading end dips, ever more slowly from 40 degrees, as far as 60.</summary>
    public void Volar()
    {
        // Far from the camera there are no tiles to touch.
        Vector3 posicion = vehiculo.Position;
        if (MathF.Max(MathF.Abs(posicion.X), MathF.Abs(posicion.Z)) > BordeDelTerrenoPrincipal && posicion.Y < 1)
        {
            colisionConTierra = PasosPorContacto;
            if (MathF.Abs(vehiculo.Pitch) > 30)
            {
                vehiculo.Nivelar(vehiculo.Yaw);
            }
        }

        if (!EnTierra)
        {
            int sentido = vehiculo.Velocidad >= 0 ? 1 : -1;
            float giro = Math.Clamp(240 + 4 * sentido * vehiculo.Pitch, 0, 80);
            Vector3 ejeDeStall = Vector3.Transform(Geometry.Right, Geometry.Heading(vehiculo.Yaw));
            vehiculo.Owner.RotateInWorld(ejeDeStall, sentido * giro * Dt);
        }
    }

    public void SeguirTerreno()
    {
        Aterrizar();
        Terrain terrenoDebajo = vehiculo.Principal.Campo.TerrenoDebajo(vehiculo.Position);
        float suelo = terrenoDebajo.SampleHeight(vehiculo.Position);
        float altura = vehiculo.Position.Y - suelo;
        if (altura < -0.1f || (altura > 0.1f && suelo < 0.1f && SePegaAlLlano(terrenoDebajo)))
        {
            vehiculo.Position = vehiculo.Position with { Y = suelo };
            vehiculo.Nivelar(vehiculo.Yaw);
        }

        bool casiParado = MathF.Abs(vehiculo.Velocidad) < 1;
        if (colisionConPuente || (casiParado && !EnTierra && RozaElSuelo(terrenoDebajo)))
        {
            colisionConTierra = PasosPorContacto;
        }

        colisionConPuente &= MathF.Abs(vehiculo.Velocidad) <= 1;
    }

    void Aterrizar()
    {
        if (!EnTierra)
        {
            pasosEnElAire++;
            return;
        }

        if (pasosEnElAire >= PasosParaRetumbar)
        {
            Retumbar();
        }

        (colisionConTierra, pasosEnElAire) = (colisionConTierra - 1, 0);
    }

    // Where the ground is flat from end to end, a tank that drives itself is never let off it.
    bool SePegaAlLlano(Terrain terreno)
    {
        Vector3 proa = vehiculo.Owner.Forward * 4.5f;
        return vehiculo is { Codigo: CodigoTipoUnidad.Tanque, Viva: true, Manejada: false }
            && terreno.SampleHeight(vehiculo.Position + proa) < 0.1f && terreno.SampleHeight(vehiculo.Position - proa) < 0.1f;
    }

    // A wreck lies on its side, so it is felt for sideways.
    bool RozaElSuelo(Terrain terreno)
    {
        (float largo, float holgura) = vehiculo.Ficha.Sonda;
        Vector3 extremo = (vehiculo.Vida == 0 ? vehiculo.Owner.Right : vehiculo.Owner.Forward) * largo;
        return Roza(vehiculo.Position) || Roza(vehiculo.Position + extremo) || Roza(vehiculo.Position - extremo);

        bool Roza(Vector3 punto) => punto.Y - terreno.SampleHeight(punto) < holgura;
    }
}

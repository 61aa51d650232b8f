using static DosBandos.Game.Air.Avion.ClaseAvion;

namespace DosBandos.Game.Air.Avion;

/// <summary>The player's plane: stick, rudder and throttle, and the stall that only the player has to mind.</summary>
sealed class MandosDeAvion(ClaseAvion avion)
{
    // Up to this speed only the nose wheel steers.
    const float VelocidadDeRodaje = 8;
    const float GiroDeRodaje = 10;
    const float VelocidadSinFrenos = 3;
    const float AlabeoSinCaida = -20;

    readonly SuperficiesDeControl? superficies = avion.Tipo == ModeloDeAvion.F16 ? new(avion) : null;

    public void Pilotar()
    {
        Mandos mandos = avion.Principal.Mandos;
        Palanca? pantalla = Palanca.PorPantalla(avion);
        bool rodando = avion.Velocidad <= VelocidadDeRodaje;
        if (!rodando)
        {
            Palanca teclas = Palanca.PorTeclas(avion.World.Input);
            avion.Owner.Rotate(Geometry.Right, (teclas.Cabeceo + (pantalla?.Cabeceo ?? 0)) * Dt);
            avion.Owner.Rotate(Geometry.Forward, -(teclas.Alabeo + (pantalla?.Alabeo ?? 0)) * Dt);
        }

        int timon = mandos.Direccion;
        avion.Owner.Rotate(Geometry.Up, timon * (rodando ? GiroDeRodaje : VelocidadRotacion / 2) * Dt);
        superficies?.Mover(pantalla);

        if (mandos.Avanzar)
        {
            avion.Velocidad += Aceleracion * Dt;
        }

        if (mandos.Retroceder && avion.Velocidad > VelocidadSinFrenos)
        {
            avion.Velocidad -= Aceleracion * Dt;
        }
    }

    /// <summary>Too slow, the nose falls; and so it does, a little, in a steep bank.</summary>
    public void PerderSustentacion()
    {
        if (avion.Velocidad < VelocidadComienzoStall)
        {
            avion.Picar(VelocidadComienzoStall - avion.Velocidad);
        }

        if (avion.Roll <= AlabeoSinCaida)
        {
            avion.BajarMorro(avion.Roll / -25);
        }
    }
}

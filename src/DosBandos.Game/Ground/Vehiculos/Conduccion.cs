namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>A vehicle's speed and steering, under its own pilot or the player's hand.</summary>
public sealed class Conduccion(Vehiculo vehiculo)
{
    const float Aceleracion = 15;
    const float TopeDelVolante = 75;
    const float VolanteDelPiloto = 900;
    const float VolanteDelJugador = 200;
    const float CuestaQueSeNota = 25;
    const float AlturaDeVadeo = 29.2f;

    // Faster than this, physics must add nothing of its own to the motion.
    const float VelocidadSinFisica = 5;

    readonly FichaDeVehiculo ficha = vehiculo.Ficha;

    /// <summary>The hull's turning rate, in degrees a second.</summary>
    public float Volante { get; private set; }

    bool EnTierra => vehiculo.Suelo.EnTierra;

    public void SepararDeCompaneros()
    {
        if (vehiculo.Manejada)
        {
            return;
        }

        (float radio, float haciaMenos) = ficha.Separacion;
        Vector3 yo = vehiculo.Position;
        foreach (Unidad otro in vehiculo.Principal.Ejercitos[vehiculo.Codigo, vehiculo.Bando])
        {
            if (otro.Viva && GuiHelper.DistanciaAlCuadrado(yo, otro.Position) < radio * radio && otro != vehiculo && !otro.Manejada)
            {
                yo += new Vector3(yo.X > otro.Position.X ? 1 : -haciaMenos, 0, yo.Z > otro.Position.Z ? 1 : -haciaMenos) * Dt;
            }
        }

        vehiculo.Position = yo;
    }

    /// <summary>Flat out at its target, without slowing for turns, until it is there or gives up.</summary>
    public void IrHaciaObjetivo()
    {
        if (DebeParar())
        {
            vehiculo.ObjetivoPosition = Vector3.Zero;
        }

        if (!UnidadMovil.EsDestino(vehiculo.ObjetivoPosition))
        {
            vehiculo.Velocidad -= EnTierra && vehiculo.Velocidad > 0 ? Aceleracion * Dt : 0;
            return;
        }

        float rumbo = GuiHelper.Rumbo(vehiculo.Position, vehiculo.ObjetivoPosition);
        bool enfilado = GuiHelper.DistanciaEntreAngulos(vehiculo.Yaw, rumbo) < 5;
        Mover(enfilado ? 0 : Volante + GuiHelper.Sentido(vehiculo.Yaw, rumbo) * VolanteDelPiloto * Dt, ficha.Agilidad, acelerador: 1);
    }

    public void Manejar()
    {
        Mandos mandos = vehiculo.Principal.Mandos;
        float volante = mandos.Izquierda || mandos.Derecha
            ? Volante + mandos.Direccion * VolanteDelJugador * Dt
            : Geometry.MoveTowards(Volante, 0, VolanteDelJugador * Dt);
        float agilidad = vehiculo.Principal.Vista.ModoFrancotirador ? ficha.AgilidadDeFrancotirador : ficha.Agilidad;
        Mover(volante, agilidad, mandos.Acelerador);
    }

    public void SalirDeFabrica()
    {
        if (vehiculo.Salida.Transcurrido < SalidaDeFabrica.Duracion && !vehiculo.Manejada && !vehiculo.Defensor)
        {
            vehiculo.Velocidad += vehiculo.Velocidad < 10 ? 25 * Dt : 0;
            vehiculo.Salida.GuardarOrden();
        }

        vehiculo.Salida.Paso(ficha.TiempoAtravesando);
    }

    /// <summary>Slopes, rolling to a stop and the speed limit; then the move itself, which a wreck makes too.</summary>
    public void Avanzar()
    {
        if (MathF.Abs(vehiculo.Pitch) > CuestaQueSeNota)
        {
            vehiculo.Velocidad -= vehiculo.Pitch / 5 * Dt;
        }

        if (EnTierra)
        {
            bool vadeando = vehiculo.Principal.Campo.EsOceano && vehiculo.Position.Y < AlturaDeVadeo;
            float maxima = vadeando ? vehiculo.VelocidadMaxima / 2 : vehiculo.VelocidadMaxima;
            vehiculo.Velocidad = Math.Clamp(Rodar(vehiculo.Velocidad), -ficha.MarchaAtras * maxima, maxima);
        }

        vehiculo.Position += vehiculo.Owner.Forward * (vehiculo.Velocidad * Dt);
    }

    public void QuitarInercia()
    {
        if (MathF.Abs(vehiculo.Velocidad) > VelocidadSinFisica)
        {
            vehiculo.Cuerpo.Halt();
        }
    }

    bool DebeParar()
    {
        (float parada, float cerca, float paciencia) = ficha.Llegada;
        float distanciaObjetivo = vehiculo.DistanciaA(vehiculo.ObjetivoPosition);
        if (distanciaObjetivo > cerca)
        {
            vehiculo.UnidadObjetivoTiempo = vehiculo.Ahora;
        }

        return distanciaObjetivo < parada || vehiculo.Desde(vehiculo.UnidadObjetivoTiempo) > paciencia
            || vehiculo.Salida.Transcurrido < SalidaDeFabrica.Duracion || vehiculo.Parado || vehiculo.Defensor;
    }

    // The wheel is brought back within its stops only after the turn.
    void Mover(float volante, float agilidad, int acelerador)
    {
        if (EnTierra)
        {
            vehiculo.Owner.Rotate(Geometry.Up, volante * agilidad * Dt);
            vehiculo.Velocidad += acelerador * Aceleracion * Dt;
        }

        Volante = Math.Clamp(volante, -TopeDelVolante, TopeDelVolante);
    }

    // The player's throttle keeps every vehicle on the field from rolling to a stop, not only the one he drives.
    float Rodar(float velocidad)
    {
        Mandos mandos = vehiculo.Principal.Mandos;
        bool suelto = velocidad > 0 ? velocidad < ficha.VelocidadDeRodadura && !mandos.Avanzar : !mandos.Retroceder;
        return suelto ? Geometry.MoveTowards(velocidad, 0, ficha.Rozamiento * Dt) : velocidad;
    }
}

namespace DosBandos.Game.Ground.Edificios;

/// <summary>A building that bombs can blow away. Buildings take their turn on every screen.</summary>
/// <param name="giro">Degrees a second about its own right, up and forward axes while it is blown away.</param>
public abstract class Edificio(Vector3 giro) : ComponenteDeJuego
{
    const float Duracion = 8;
    const float Velocidad = 3;

    // Pushed from this high above the bomb, it mostly sinks.
    const float AlturaDelEmpuje = 400;

    float timeDestruyendose;

    /// <summary>Hit by a bomb. It counts as lost from that moment, before it has moved at all.</summary>
    public bool Destruyendose { get; private set; }

    public bool EnPie => Owner.Active && !Destruyendose;

    public void Destruir()
    {
        if (!Destruyendose)
        {
            (Destruyendose, timeDestruyendose) = (true, Ahora);
        }
    }

    public virtual void Reiniciar() => Destruyendose = false;

    protected override void Step() => DestruccionEdificio();

    void DestruccionEdificio()
    {
        if (Destruyendose && Desde(timeDestruyendose) < Duracion)
        {
            Position = Geometry.MoveTowards(Position, Principal.Reservas.BombaAtomica.Position with { Y = AlturaDelEmpuje }, -Velocidad * Dt);
            Owner.Rotate(Geometry.Up, giro.Y * Dt);
            Owner.Rotate(Geometry.Right, giro.X * Dt);
            Owner.Rotate(Geometry.Forward, giro.Z * Dt);
        }
    }
}

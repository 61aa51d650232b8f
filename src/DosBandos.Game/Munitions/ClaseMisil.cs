using DosBandos.Game.Ground.Tanque;

namespace DosBandos.Game.Munitions;

/// <summary>A homing missile or, out of a tank, a shell that flies straight. Its burst also hurts the enemy soldiers around.</summary>
public sealed class ClaseMisil : Municion
{
    const float Velocidad = 200;
    const float GiroPorSegundo = 100;
    const float IntervaloDeBusqueda = 0.1f;

    ModeloDeTanque? tanque;
    float timeBuscarEnemigos;

    // Where the target stood at the last search: the missile steers at that point, not at the unit.
    Vector3? objetivoPosition;

    public bool EsDeT95 => tanque == ModeloDeTanque.T95;

    protected override float Espoleta => Persecutorio ? 5 : 1.7f;
    protected override int CapaPropia => Bando == 0 ? Capa.CapaMisilBando0 : Capa.CapaMisilBando1;

    bool Persecutorio => tanque is null;

    public override void Reiniciar(Unidad lanzador)
    {
        base.Reiniciar(lanzador);
        tanque = (lanzador as ClaseTanque)?.Tipo;
        Sonar(tanque switch
        {
            ModeloDeTanque.Abrams => SonidoAtenuado.LanzamientoMisilTanque,
            ModeloDeTanque.T95 => SonidoAtenuado.LanzamientoMisilTanque with { Ganancia = 4 },
            _ => SonidoAtenuado.LanzamientoMisil,
        });
    }

    protected override void Volar()
    {
        if (Persecutorio)
        {
            Perseguir();
        }

        Avanzar(Velocidad);
    }

    protected override void Estallar(bool porColision)
    {
        foreach (Unidad soldado in Principal.Ejercitos.Enemigos(Bando, CodigoTipoUnidad.Soldado))
        {
            soldado.Vida -= soldado.DistanciaA(Position) switch { < 3 => 99, < 6 => 66, < 10 => 33, _ => 0 };
        }

        Principal.Reservas.ExplosionMisil.Reproducir(Position);
        Principal.Reservas.PizcosMisil.Reproducir(Position);
        Sonar(SonidoAtenuado.ExplosionMisil);
    }

    // Always at the full rate, so a missile on target weaves about its line of sight.
    void Perseguir()
    {
        Vector3 euler = Owner.Euler;
        float pitch = GuiHelper.Cabeceo(euler.X);
        if (Desde(timeBuscarEnemigos) > IntervaloDeBusqueda)
        {
            timeBuscarEnemigos = Ahora;
            objetivoPosition = ConoDeMisil.Buscar(Principal.Ejercitos, Bando, Position, euler.Y, pitch)?.Position;
        }

        if (objetivoPosition is { } objetivo)
        {
            Owner.Rotate(Geometry.Up, GuiHelper.Sentido(euler.Y, GuiHelper.Rumbo(Position, objetivo)) * GiroPorSegundo * Dt);
            Owner.Rotate(Geometry.Right, -GuiHelper.Sentido(pitch, GuiHelper.Elevacion(Position, objetivo + Geometry.Up)) * GiroPorSegundo * Dt);
        }
    }
}

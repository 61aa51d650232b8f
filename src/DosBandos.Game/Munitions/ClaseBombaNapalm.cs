using DosBandos.Game.Air;

namespace DosBandos.Game.Munitions;

/// <summary>A napalm bomb. It falls in the frame that its bomber had at the release, and burns both sides and their buildings.</summary>
public sealed class ClaseBombaNapalm : Municion
{
    const float RadioContraEdificios = 40;

    static readonly DanoDeArea Dano = new(static (tipo, distancia) =>
    {
        (int maquina, int soldado) = distancia switch
        {
            < 20 => (800, 800),
            > 20 and < 32 => (40, 80),
            > 32 and < 45 => (20, 40),
            > 45 and < 57 => (10, 20),
            > 57 and < 70 => (5, 10),
            _ => (0, 0),
        };
        return tipo == CodigoTipoUnidad.Soldado ? soldado : maquina;
    });

    float velocidadHorizontal;
    float velocidadVertical;

    protected override float Espoleta => 10;
    protected override int CapaPropia => Capa.CapaNapalm;
    protected override bool EstallaBajoTierra => true;

    public override void Reiniciar(Unidad lanzador)
    {
        base.Reiniciar(lanzador);
        velocidadHorizontal = 60;
        velocidadVertical = 5;
    }

    protected override void Awake()
    {
        base.Awake();

        // It is let go from inside its bomber, with the others flying close behind.
        Owner.Get<SweptBody>().PassesThrough = static objeto => objeto.TryGet<Aeronave>() is not null;
    }

    protected override void Volar()
    {
        velocidadHorizontal -= 10 * Dt;
        velocidadVertical += 30 * Dt;
        Owner.Translate(new Vector3(0, -velocidadVertical, velocidadHorizontal) * Dt);
    }

    protected override void Estallar(bool porColision)
    {
        Principal.Reservas.ExplosionNapalm.Reproducir(Position);
        Sonar(SonidoAtenuado.ExplosionMisil);
        Dano.Aplicar(Principal.Ejercitos, Position);
        Principal.Campo.DestruirEdificios(Position, RadioContraEdificios);
    }
}

/*
 * Moves a shell at constant speed and curves its path by pitching the nose down, not by building
 * up a falling speed. At 200 units and 20 degrees a second the arc's radius is about 573 units.
 * Estallar passes the burst point to Dano, which grades the harm by distance and kind of unit.
 */
namespace DosBandos.Game.Munitions;

/// <summary>A howitzer shell. Its nose sinks steadily, so it flies an arc of a circle; its burst hurts both sides.</summary>
public sealed class ClaseObus : Municion
{
    const float Velocidad = 200;
    const float CaidaDelMorro = 20;
    const float PicadoMaximo = 85;

    static readonly DanoDeArea Dano = new(static (tipo, distancia) =>
    {
        (int blindado, int ligero, int soldado) = distancia switch
        {
            < 10 => (400, 800, 800),
            > 10 and <= 22 => (100, 200, 300),
            > 22 and <= 36 => (30, 60, 100),
            > 36 and <= 52 => (10, 20, 30),
            > 52 and <= 70 => (5, 10, 10),
            _ => (0, 0, 0),
        };
        // At distance 30, a tank gets 30, a soldier 100 and a jeep, through the default, 60.
        return tipo switch
        {
            CodigoTipoUnidad.Antiaereo or CodigoTipoUnidad.Tanque or CodigoTipoUnidad.Artilleria => blindado,
            CodigoTipoUnidad.Soldado => soldado,
            _ => ligero,
        };
    });

    protected override float Espoleta => 10;
    protected override int CapaPropia => Bando == 0 ? Capa.CapaMisilBando0 : Capa.CapaMisilBando1;
    protected override bool EstallaBajoTierra => true;

    public override void Reiniciar(Unidad lanzador)
    {
        base.Reiniciar(lanzador);
        Sonar(SonidoAtenuado.LanzamientoArtilleria);
    }

    protected override void Volar()
    {
        Avanzar(Velocidad);
        // Climbing reads as 270 to 360 and diving as 0 to 85. From 45 degrees up (315), it levels
        // after 2.25 seconds and stops sinking after about 6.5, short of vertical.
        if (Owner.Euler.X is < PicadoMaximo or >= 270)
        {
            Owner.Rotate(Geometry.Right, CaidaDelMorro * Dt);
        }
    }

    protected override void Estallar(bool porColision)
    {
        Dano.Aplicar(Principal.Ejercitos, Position);
        Principal.Reservas.ExplosionObus.Reproducir(Position);
        Principal.Reservas.PizcosUnidad.Reproducir(Position);
        Sonar(SonidoAtenuado.ExplosionObus);
    }
}

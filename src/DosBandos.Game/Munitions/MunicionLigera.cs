namespace DosBandos.Game.Munitions;

/// <summary>A round or a bullet: it flies straight, leaves a puff where it hits, and otherwise just vanishes.</summary>
public abstract class MunicionLigera(float velocidad, float espoleta, SonidoAtenuado disparo) : Municion
{
    protected override float Espoleta => espoleta;
    protected override int CapaPropia => Bando == 0 ? Capa.CapaProyectilBando0 : Capa.CapaProyectilBando1;

    public override void Reiniciar(Unidad lanzador)
    {
        base.Reiniciar(lanzador);
        Sonar(disparo);
    }

    protected override void Volar() => Avanzar(velocidad);

    protected override void Estallar(bool porColision)
    {
        if (porColision)
        {
            Principal.Reservas.ExplosionProyectil.Reproducir(Position);
            Sonar(SonidoAtenuado.ExplosionProyectil);
        }
    }
}

namespace DosBandos.Game.Core.Unidades;

/// <summary>How a machine shows its wounds: smoke that thickens with the damage, and at last the explosion.</summary>
public sealed class Averias(Unidad unidad)
{
    const int VidaConHumo = 700;
    const float DanoPorBocanada = 46;

    readonly ParticleEmitter humoHerido = unidad.Owner.Child("HumoHerido").Get<ParticleEmitter>();

    public void Humear()
    {
        if (unidad.Vida >= VidaConHumo)
        {
            return;
        }

        if (unidad.VidaVieja >= VidaConHumo)
        {
            humoHerido.Play();
        }

        humoHerido.EmissionRate = (VidaConHumo - unidad.Vida) / DanoPorBocanada;
    }

    public void ApagarHumo() => humoHerido.Stop();

    /// <summary>What every machine does in its first dead step.</summary>
    public void Explotar()
    {
        unidad.Seleccionado = false;
        unidad.Vida = 0;
        ApagarHumo();

        Reservas reservas = unidad.Principal.Reservas;
        reservas.ExplosionUnidad.Reproducir(unidad.Position);
        reservas.PizcosUnidad.Reproducir(unidad.Position);
        reservas.Fuego.Tomar(unidad.Position, Quaternion.Identity).Reiniciar(unidad.Owner);
        unidad.Principal.Sonido.ReproducirSonidoAtenuado(SonidoAtenuado.ExplosionUnidad, unidad.Position);
    }
}

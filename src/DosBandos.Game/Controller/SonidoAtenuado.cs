namespace DosBandos.Game.Controller;

/// <summary>A sound of the battle, whose volume is <paramref name="Base"/> to the power of its distance.</summary>
/// <param name="Canal">Sounds of one channel share a pause, so that a hundred guns don't all sound in one step.</param>
public readonly record struct SonidoAtenuado(Clip Clip, float Base, Clip? Canal, int PasosDePausa = 2, float Ganancia = 1)
{
    public static SonidoAtenuado Metralleta => Solo(Clip.SonidoMetralleta, 0.98f);
    public static SonidoAtenuado Ametralladora => Solo(Clip.SonidoAmetralladora, 0.98f);
    public static SonidoAtenuado LanzamientoMisil => Solo(Clip.SonidoLanzamientoMisil, 0.98f);
    public static SonidoAtenuado LanzamientoMisilTanque => Solo(Clip.SonidoLanzamientoMisilTanque, 0.98f);
    public static SonidoAtenuado LanzamientoArtilleria => LanzamientoMisil with { Clip = Clip.SonidoLanzamientoArtilleria };
    public static SonidoAtenuado ExplosionProyectil => Solo(Clip.SonidoExplosionProyectil, 0.98f);
    public static SonidoAtenuado ExplosionMisil => Solo(Clip.SonidoExplosionMisil, 0.995f);
    public static SonidoAtenuado ExplosionObus => ExplosionMisil with { Clip = Clip.SonidoExplosionObus };
    public static SonidoAtenuado ExplosionUnidad => Solo(Clip.SonidoExplosionUnidad, 0.995f);
    public static SonidoAtenuado SoldadoHerido => Solo(Clip.SonidoSoldadoHerido, 0.97f);
    public static SonidoAtenuado SoldadoMuerte => Solo(Clip.SonidoSoldadoMuerte, 0.98f);
    public static SonidoAtenuado ZombieHerido => Solo(Clip.SonidoZombieHerido, 0.97f) with { PasosDePausa = 15 };
    public static SonidoAtenuado ZombieMuerte => Solo(Clip.SonidoZombieMuerte, 0.98f) with { PasosDePausa = 15 };

    /// <summary>A landing or a bump, which never waits for another.</summary>
    public static SonidoAtenuado Golpe(Clip clip) => new(clip, 0.95f, Canal: null);

    static SonidoAtenuado Solo(Clip clip, float @base) => new(clip, @base, Canal: clip);
}

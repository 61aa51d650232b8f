/*
 * Chooses a song only when the music source has gone quiet, so a new screen or a bomb alarm does
 * not cut the current song from here. Siguiente weighs the cases from top to bottom, and a null
 * leaves silence until the next step asks again.
 */
namespace DosBandos.Game.Frame;

/// <summary>Picks the next song whenever the last has ended, on every screen.</summary>
sealed class EleccionMusica(ClasePrincipal principal)
{
    static readonly Clip[] Canciones = [Clip.CancionInGame0, Clip.CancionInGame1, Clip.CancionInGame2];

    int cancionToca;

    public void Paso()
    {
        if (!principal.Sonido.AudioSourceCancion.IsPlaying && Siguiente() is { } cancion)
        {
            principal.Sonido.PonerCancion(cancion);
        }
    }

    Clip? Siguiente() => principal.Fases.Fase switch
    {
        Fase.FaseDerrota or Fase.FaseVictoria when principal.Fases.FaseSiguiente != Fase.Ninguna => null,
        Fase.FaseDerrota => Clip.CancionFinal,
        Fase.FaseVictoria => Clip.CancionVictoria,
        _ when principal.Atomica.BombaAtomicaExplotando => null,
        _ when principal.Atomica.Amenaza => Clip.CancionAlarmaBombaAtomica,
        _ when principal.Ajustes.MusicaOn => LaQueToca(),
        _ => Clip.CancionTorreVigilancia,
    };

    Clip LaQueToca()
    {
        Clip cancion = Canciones[cancionToca];
        // Runs 0, 1, 2 and back to 0. The turn passes as the song is picked, so Siguiente must be
        // called only when its answer will be played.
        cancionToca = (cancionToca + 1) % Canciones.Length;
        return cancion;
    }
}

using DosBandos.Platform.Audio;

namespace DosBandos.Game.Controller;

/// <summary>The controller's sound sources, and the ways to play through them.</summary>
public sealed class Sonido
{
    public const float Inaudible = 0.01f;

    /// <summary>The kinds that have an engine loop. Trucks share the jeeps'; the soldier's is his footsteps.</summary>
    public static readonly CodigoTipoUnidad[] TiposConMotor =
    [
        CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque,
        CodigoTipoUnidad.Avion, CodigoTipoUnidad.Helicoptero, CodigoTipoUnidad.Soldado,
    ];

    readonly ClasePrincipal principal;
    readonly SoundSource[] motores;
    readonly long[] pasoDelUltimoSonido = new long[Enum.GetValues<Clip>().Length];
    long pasosDeBatalla;

    public Sonido(ClasePrincipal principal)
    {
        this.principal = principal;
        AudioSourcePrincipal = Fuente(nameof(AudioSourcePrincipal));
        AudioSourceCancion = Fuente(nameof(AudioSourceCancion));
        motores = [.. TiposConMotor.Select(tipo => Fuente($"{nameof(AudioSourceMotor)}{tipo}"))];
        CallarMotores();

        SoundSource Fuente(string nombre) => principal.Owner.Child(nombre).Get<SoundSource>();
    }

    public SoundSource AudioSourcePrincipal { get; }
    public SoundSource AudioSourceCancion { get; }

    public SoundSource AudioSourceMotor(CodigoTipoUnidad tipo) => motores[tipo - CodigoTipoUnidad.Antiaereo];

    /// <summary>A click or a voice, if sound is on.</summary>
    public void Reproducir(Clip clip, float volumen = 1)
    {
        if (principal.Ajustes.SonidoOn)
        {
            AudioSourcePrincipal.PlayOneShot(principal.Recursos.Sonido(clip), volumen);
        }
    }

    /// <summary>A report to the commander, who has no use for one once the battle is decided.</summary>
    public void Anunciar(Clip voz)
    {
        if (!principal.Batalla.Terminando)
        {
            Reproducir(voz);
        }
    }

    /// <summary>Starts a song from its beginning, unless both sound and music are off.</summary>
    public void PonerCancion(Clip cancion)
    {
        if (principal.Ajustes.SonidoOn || principal.Ajustes.MusicaOn)
        {
            AudioSourceCancion.Clip = principal.Recursos.Sonido(cancion);
            AudioSourceCancion.Play();
        }
    }

    public void ReproducirSonidoAtenuado(SonidoAtenuado sonido, Vector3 lugar)
    {
        if (!principal.Ajustes.SonidoOn || (sonido.Canal is { } ocupado && pasosDeBatalla - pasoDelUltimoSonido[(int)ocupado] < sonido.PasosDePausa))
        {
            return;
        }

        float volumen = MathF.Pow(sonido.Base, GuiHelper.Distancia(principal.Vista.CamaraActivaPosition, lugar)) * sonido.Ganancia;
        if (volumen < Inaudible)
        {
            return;
        }

        if (sonido.Canal is { } canal)
        {
            pasoDelUltimoSonido[(int)canal] = pasosDeBatalla;
        }

        Reproducir(sonido.Clip, volumen);
    }

    public bool EsLaCancion(Clip clip) => AudioSourceCancion.IsPlaying && AudioSourceCancion.Clip == principal.Recursos.Sonido(clip);

    public void CallarMotores()
    {
        foreach (SoundSource motor in motores)
        {
            motor.Volume = 0;
        }
    }

    internal void ContarPasoDeBatalla() => pasosDeBatalla++;
}

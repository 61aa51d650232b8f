namespace DosBandos.Studio;

/// <summary>How one clip is made, and how loud its loudest moment is, in decibels.</summary>
sealed record Recipe(string Name, double Loudness, Func<Synth, Sound[]> Render)
{
    public Recipe(string name, double loudness, Func<Synth, Sound> renderMono)
        : this(name, loudness, synth => [renderMono(synth)])
    {
    }
}

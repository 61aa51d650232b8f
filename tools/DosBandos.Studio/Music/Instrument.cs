namespace DosBandos.Studio.Music;

/// <summary>
/// A player in the band: how a note of some pitch and length sounds, where they sit (-1 left, 1 right), and how much hall they get.
/// </summary>
sealed record Instrument(Func<Synth, double, double, Sound> Play, double Level, double Pan, double Hall);

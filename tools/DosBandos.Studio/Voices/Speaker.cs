namespace DosBandos.Studio.Voices;

/// <summary>Somebody on the radio net: a voice of the speech synthesiser, and the pitch of the noise behind them.</summary>
sealed record Speaker(string Voice, int Pitch, int WordsPerMinute, double BackgroundHertz)
{
    public static readonly Speaker Private = new("en-us+m3", 46, 172, 1500);
    public static readonly Speaker Sergeant = new("en-us+m7", 30, 165, 900);
    public static readonly Speaker Pilot = new("en-us+m2", 36, 168, 500);
    public static readonly Speaker Headquarters = new("en-us+f3", 42, 158, 2200);
}

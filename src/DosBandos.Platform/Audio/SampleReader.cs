namespace DosBandos.Platform.Audio;

/// <summary>Decodes a clip's next interleaved samples, and says how many. Only the clip's end leaves the buffer short.</summary>
public delegate int SampleReader(Span<short> buffer);

namespace DosBandos.Game.Air;

/// <summary>What a model of aircraft carries.</summary>
/// <param name="RecargaManejada">Seconds between the player's missiles; null for no missiles at all.</param>
/// <param name="CanonDerecho">The right muzzle of the twin cannon, in the aircraft's axes; null for no cannon.</param>
sealed record Armamento(float? RecargaManejada, Vector3? CanonDerecho)
{
    public static readonly Armamento DeCaza = new(RecargaManejada: 1, CanonDerecho: new(2, 0, 0));
    public static readonly Armamento DeBombardero = new(RecargaManejada: null, CanonDerecho: null);
    public static readonly Armamento DeTransporte = new(RecargaManejada: 1.3f, CanonDerecho: null);
    public static readonly Armamento DeHelicopteroDeAtaque = new(RecargaManejada: 1.3f, CanonDerecho: new(1.75f, -1.1f, 0));
}

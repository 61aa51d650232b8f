namespace DosBandos.Game.Frame.Screens.Editor;

/// <summary>How a slider's knob is read. Lengths are design pixels from the middle of the bar.</summary>
/// <param name="Umbrales">The value goes up by one at each. Without them, it rises evenly from stop to stop.</param>
/// <param name="Tope">How far the knob goes either way.</param>
/// <param name="Alcance">How far a press is taken either way.</param>
sealed record Escala(int Maximo, int[]? Umbrales = null, int Tope = 51, int Alcance = 64)
{
    public static readonly Escala Interruptor = new(1, [0]);
    public static readonly Escala Hasta4 = new(4, [-30, -10, 10, 30]);
    public static readonly Escala Hasta7 = new(7);
    public static readonly Escala Hasta10 = new(10);
    public static readonly Escala Hasta100 = new(100);
    public static readonly Escala Hasta200 = new(200);
    public static readonly Escala Escenas = new(4, [-42, -14, 14, 42], Tope: 67, Alcance: 96);

    /// <param name="posicion">The knob's offset, in screen pixels.</param>
    public int ValorEn(float posicion, float sfa)
    {
        if (Umbrales is null)
        {
            return (int)((posicion + Tope * sfa) * Maximo) / (int)(2 * Tope * sfa);
        }

        int valor = 0;
        while (valor < Umbrales.Length && posicion >= Umbrales[valor] * sfa)
        {
            valor++;
        }

        return valor;
    }

    /// <summary>On an even scale, a pixel past where a value begins, so that rounding can't read it as the one before.</summary>
    public float PosicionDe(int valor, float sfa) => sfa * (2 * Tope * valor) / Maximo - Tope * sfa + 1;
}

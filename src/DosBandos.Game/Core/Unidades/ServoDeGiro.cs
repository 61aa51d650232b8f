namespace DosBandos.Game.Core.Unidades;

/// <summary>A turning rate that is pushed towards a wanted angle, hard from afar and gently from near, and so overshoots a little.</summary>
/// <param name="brusca">The push, in degrees a second squared, while the gap is above <paramref name="umbral"/>.</param>
/// <param name="limite">The rate that can be carried over to the next step.</param>
public struct ServoDeGiro(float brusca, float umbral, float limite, float suave = 30, float zonaMuerta = 0.3f)
{
    /// <summary>Degrees a second, towards larger angles.</summary>
    public float Volante;

    /// <returns>The degrees to turn in this step, towards larger angles.</returns>
    public float Girar(float angulo, float deseado)
    {
        float hueco = GuiHelper.DistanciaEntreAngulos(angulo, deseado);
        float volante = hueco < zonaMuerta ? 0 : Volante + GuiHelper.Sentido(angulo, deseado) * (hueco > umbral ? brusca : suave) * Dt;
        Volante = Math.Clamp(volante, -limite, limite);
        return volante * Dt;
    }
}

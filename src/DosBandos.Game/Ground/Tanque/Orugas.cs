/*
 * Turns the road wheels and slides the texture of both tracks by the distance driven, once for
 * each call of Rodar.
 */
using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Ground.Tanque;

/// <summary>A tank's tracks and road wheels.</summary>
/// <param name="ruta">The path of the object that they hang from.</param>
sealed class Orugas(ClaseTanque tanque, FichaDeTanque modelo, string ruta)
{
    readonly Ruedas ruedas =
        new(tanque, [], Enumerable.Range(1, modelo.Ruedas).SelectMany(n => new[] { $"{ruta}WheelLeft{n}", $"{ruta}WheelRight{n}" }));
    readonly MeshRenderer trackLeft = tanque.Owner.Child($"{ruta}TrackLeft").Get<MeshRenderer>();
    readonly MeshRenderer trackRight = tanque.Owner.Child($"{ruta}TrackRight").Get<MeshRenderer>();
    float trackDesplazamiento;

    public void Rodar()
    {
        ruedas.Rodar();
        // An Abrams at speed 10 adds 0.625 a second. The remainder keeps the offset between -100
        // and 100, so it can't grow without end.
        trackDesplazamiento = (trackDesplazamiento + tanque.Velocidad * modelo.Orugas * Dt) % 100;
        trackLeft.TextureOffset = trackRight.TextureOffset = new Vector2(trackDesplazamiento, 0);
    }
}

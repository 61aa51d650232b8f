/*
 * Starts or stops both dust emitters together from the vehicle's present speed, forwards or in
 * reverse; Vehiculo.Paso calls Levantar every step, wrecks included, so dust ends at 0.1 or
 * slower.
 */
namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>The dust behind a vehicle that moves.</summary>
sealed class Polvo(Vehiculo vehiculo)
{
    readonly ParticleEmitter[] polvillos =
        [vehiculo.Owner.Child("PolvilloIzquierdo").Get<ParticleEmitter>(), vehiculo.Owner.Child("PolvilloDerecho").Get<ParticleEmitter>()];

    public void Levantar()
    {
        foreach (ParticleEmitter polvillo in polvillos)
        {
            if (MathF.Abs(vehiculo.Velocidad) > 0.1f)
            {
                polvillo.Play();
            }
            else
            {
                polvillo.Stop();
            }
        }
    }
}

/*
 * Adds up one rolling angle from the speed and shares it among all the wheels. Front wheels get
 * their whole local rotation anew each step, with half the steering angle; fixed ones turn from
 * the rest pose read at construction.
 */
namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>Wheels that roll with a vehicle's speed. The front ones also steer.</summary>
sealed class Ruedas(Vehiculo vehiculo, IEnumerable<string> delanteras, IEnumerable<string> fijas)
{
    const float GradosPorUnidad = 120;

    public static readonly string[] Delanteras = ["RuedaDelanteraIzquierda", "RuedaDelanteraDerecha"];

    readonly SceneObject[] delanteras = [.. delanteras.Select(vehiculo.Owner.Child)];
    readonly (SceneObject Rueda, Quaternion Reposo)[] fijas = [.. fijas.Select(vehiculo.Owner.Child).Select(rueda => (rueda, rueda.LocalRotation))];
    float ruedasAngulo;

    public void Rodar()
    {
        // At speed 15 this adds 1800 degrees a second, five turns; the remainder keeps the sum
        // small, and negative angles are fine in reverse.
        ruedasAngulo = (ruedasAngulo + vehiculo.Velocidad * GradosPorUnidad * Dt) % 360;
        foreach (SceneObject rueda in delanteras)
        {
            rueda.LocalRotation = Geometry.Euler(ruedasAngulo, vehiculo.Conduccion.Volante / 2, 0);
        }

        if (vehiculo.Velocidad != 0)
        {
            Quaternion giro = Geometry.AngleAxis(ruedasAngulo, Geometry.Right);
            foreach ((SceneObject rueda, Quaternion reposo) in fijas)
            {
                rueda.LocalRotation = reposo * giro;
            }
        }
    }
}

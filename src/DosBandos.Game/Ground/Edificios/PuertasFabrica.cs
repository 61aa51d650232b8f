namespace DosBandos.Game.Ground.Edificios;

/// <summary>A pair of sliding doors, which open for four seconds and then shut.</summary>
/// <param name="lado">"Norte" or "Sur".</param>
sealed class PuertasFabrica(SceneObject fabrica, string lado)
{
    const float TiempoAbriendo = 4;
    const float Velocidad = 3;
    const float Cerrada = 3.6f;
    const float Abierta = 9.6f;

    public float TimeAbrirPuertas = Tiempos.Nunca;

    readonly SceneObject izquierda = fabrica.Child($"FabricaPuerta{lado}Izquierda");
    readonly SceneObject derecha = fabrica.Child($"FabricaPuerta{lado}Derecha");

    public void Mover(float ahora)
    {
        float tiempo = ahora - TimeAbrirPuertas;
        if (tiempo < 2 * TiempoAbriendo)
        {
            float x = Geometry.MoveTowards(derecha.LocalPosition.X, tiempo < TiempoAbriendo ? Abierta : Cerrada, Velocidad * Dt);
            derecha.LocalPosition = derecha.LocalPosition with { X = x };
            izquierda.LocalPosition = izquierda.LocalPosition with { X = -x };
        }
    }
}

namespace DosBandos.Game.Core.Unidades;

/// <summary>A gun's recoil, counted in steps: quickly back until it passes its stop, then slowly forward again.</summary>
public struct Retroceso(float atras, float tope, float vuelta)
{
    float desplazamiento;
    bool retrocediendo;

    public void Empezar() => (desplazamiento, retrocediendo) = (0, true);

    /// <returns>This step's offset along the gun: 0 or negative.</returns>
    public float Avanzar()
    {
        if (retrocediendo)
        {
            desplazamiento -= atras;
            retrocediendo = desplazamiento > -tope;
        }

        if (!retrocediendo)
        {
            desplazamiento = MathF.Min(desplazamiento + vuelta, 0);
        }

        return desplazamiento;
    }
}

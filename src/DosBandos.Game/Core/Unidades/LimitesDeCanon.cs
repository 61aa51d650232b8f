namespace DosBandos.Game.Core.Unidades;

/// <summary>How many degrees a barrel may be raised and lowered. A step may carry it a little past either.</summary>
public readonly record struct LimitesDeCanon(float Arriba, float Abajo)
{
    /// <summary>Turns a barrel about its own right axis (positive lowers it), unless it is already past that limit.</summary>
    public void Bajar(SceneObject canon, float grados)
    {
        if (grados == 0)
        {
            return;
        }

        float x = canon.LocalEuler.X;
        bool enElTope = grados < 0 ? x > 180 && x < 360 - Arriba : x > Abajo && x < 180;
        if (!enElTope)
        {
            canon.Rotate(Geometry.Right, grados);
        }
    }
}

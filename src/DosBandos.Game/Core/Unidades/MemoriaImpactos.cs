using DosBandos.Game.Munitions;

namespace DosBandos.Game.Core.Unidades;

/// <summary>The last missile, round and bullet that hurt a unit, so that none of them hurts it twice.</summary>
sealed class MemoriaImpactos
{
    const float RecuerdoDeMisil = 4.2f;
    const float RecuerdoDeBala = 2.2f;

    (Municion? Municion, float Tiempo) misilQueMeHaDado;
    (Municion? Municion, float Tiempo) proyectilQueMeHaDado;
    (Municion? Municion, float Tiempo) balaQueMeHaDado;

    /// <returns>Whether the munition is one that hurts by touching, and isn't remembered.</returns>
    public bool Anotar(Municion municion, float ahora) => municion switch
    {
        ClaseMisil => Anotar(ref misilQueMeHaDado, municion, ahora, RecuerdoDeMisil),
        ClaseProyectil => Anotar(ref proyectilQueMeHaDado, municion, ahora, RecuerdoDeBala),
        ClaseBala => Anotar(ref balaQueMeHaDado, municion, ahora, RecuerdoDeBala),
        _ => false,
    };

    static bool Anotar(ref (Municion? Municion, float Tiempo) ultima, Municion municion, float ahora, float recuerdo)
    {
        if (ultima.Municion == municion && ahora - ultima.Tiempo <= recuerdo)
        {
            return false;
        }

        ultima = (municion, ahora);
        return true;
    }
}

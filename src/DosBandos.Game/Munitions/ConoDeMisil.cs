using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Munitions;

/// <summary>What a homing missile can see.</summary>
public static class ConoDeMisil
{
    const float Alcance = 500;
    const float Apertura = 30;

    static readonly CodigoTipoUnidad[] Orden = [Avion, AvionNapalm, Helicoptero, Antiaereo, Jeep, Tanque, Soldado, Camion, Artilleria];

    /// <summary>The enemy in the cone that needs the least turning, in heading and pitch together.</summary>
    /// <param name="orden">The kinds to look for, if not all. The earlier wins a tie.</param>
    public static Unidad? Buscar(
        Ejercitos ejercitos, int bando, Vector3 desde, float rumbo, float pitch, CodigoTipoUnidad[]? orden = null)
    {
        Unidad? mejor = null;
        float objetivoAngulo = float.MaxValue;
        foreach (CodigoTipoUnidad tipo in orden ?? Orden)
        {
            foreach (Unidad enemigo in ejercitos.Enemigos(bando, tipo))
            {
                if (enemigo.DistanciaA(desde) >= Alcance)
                {
                    continue;
                }

                float giro = GuiHelper.DistanciaEntreAngulos(rumbo, GuiHelper.Rumbo(desde, enemigo.Position));
                float cabeceo = GuiHelper.DistanciaEntreAngulos(pitch, GuiHelper.Elevacion(desde, enemigo.Position));
                if (giro < Apertura && cabeceo < Apertura && giro + cabeceo < objetivoAngulo)
                {
                    (mejor, objetivoAngulo) = (enemigo, giro + cabeceo);
                }
            }
        }

        return mejor;
    }
}

/*
 * Paso, called once a step, looks for a truck while there is none, then hands the one it has to
 * Rodar, which either turns the wheels or ends the tow. The field camion on this side and
 * LlevandoArtilleria on the truck's, where -1 means free, record the same tow, so hitching and
 * letting go change both.
 */
using DosBandos.Game.Ground.Camion;

namespace DosBandos.Game.Air.Artilleria;

/// <summary>A howitzer's side of towing: it hitches itself to a truck that comes near, and lets go. The truck does the carrying.</summary>
public sealed class Enganche(ClaseArtilleria canon)
{
    const float Alcance = 4;
    const float EsperaTrasSoltarse = 10;
    const int DanoAlPerderElCamion = 100;
    const float GiroDeRuedas = -90;

    readonly SceneObject puntoEnganchar = canon.Owner.Child("PuntoEnganchar");
    readonly SceneObject ruedas = canon.Owner.Child("Ruedas");
    ClaseCamion? camion;
    float timeSalidoCamion;

    public bool MontadoEnCamion => camion is not null;

    public void Reiniciar() => (camion, timeSalidoCamion) = (null, Tiempos.Nunca);

    /// <returns>Whether it has been on a truck in this step.</returns>
    public bool Paso()
    {
        if (camion is null && canon.Viva && !canon.Manejada && canon.Desde(timeSalidoCamion) > EsperaTrasSoltarse)
        {
            camion = CamionPropioMasCercano();
            camion?.LlevandoArtilleria = canon.Id;
        }

        if (camion is null)
        {
            return false;
        }

        Rodar(camion);
        return true;
    }

    void Rodar(ClaseCamion remolcador)
    {
        // Charged once, since the tow ends below in this same step. A gun that outlives it gets no
        // new wait, and may take another truck in the next step.
        if (!remolcador.Viva)
        {
            canon.Vida -= DanoAlPerderElCamion;
        }

        bool soltado = !canon.Viva || (canon.Principal.Entrada.BotonHeliSoldadosSoltado && remolcador.Seleccionado);
        if (soltado)
        {
            timeSalidoCamion = canon.Ahora;
        }

        if (soltado || !remolcador.Viva)
        {
            // Keeps the heading but drops any tilt picked up on the way.
            canon.Owner.Rotation = Geometry.Heading(canon.Yaw);
            remolcador.LlevandoArtilleria = -1;
            camion = null;
        }
        else
        {
            // At a speed of 10 the wheels turn 900 degrees a second.
            ruedas.Rotate(Geometry.Right, remolcador.Velocidad * GiroDeRuedas * Dt);
        }
    }

    ClaseCamion? CamionPropioMasCercano()
    {
        ClaseCamion? masCercano = null;
        // Starting from the reach itself shuts out a truck at 4 or beyond; on a tie the earlier
        // one stays.
        float mejor = Alcance;
        foreach (ClaseCamion candidato in canon.Principal.Ejercitos.Camiones[canon.Bando])
        {
            if (candidato is { Viva: true, LlevandoArtilleria: -1 }
                && GuiHelper.Distancia(puntoEnganchar.Position, candidato.Owner.Child("PuntoEnganchar").Position) is var distancia
                && distancia < mejor)
            {
                (masCercano, mejor) = (candidato, distancia);
            }
        }

        return masCercano;
    }
}

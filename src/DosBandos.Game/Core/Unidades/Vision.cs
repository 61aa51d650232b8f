namespace DosBandos.Game.Core.Unidades;

/// <summary>Whether a gun can fire without hitting the landscape. The ray follows the barrel, not the line to the target.</summary>
public sealed class Vision(Unidad unidad)
{
    const float Quemarropa = 10;
    const float Intervalo = 1;

    float timeComprobarVisionEnemigo;
    bool visionEnemigo;

    /// <summary>Looks once a second, and in between trusts the last look.</summary>
    public bool ComprobarVisionEnemigo(SceneObject boca, float distancia, float alcance, bool tapanLosPuentes = false)
    {
        if (unidad.Desde(timeComprobarVisionEnemigo) > Intervalo)
        {
            timeComprobarVisionEnemigo = unidad.Ahora;
            visionEnemigo = Despejada(boca, distancia, alcance, tapanLosPuentes);
        }

        return visionEnemigo;
    }

    /// <summary>Looks now.</summary>
    public bool Despejada(SceneObject boca, float distancia, float alcance, bool tapanLosPuentes = false)
    {
        if (distancia <= Quemarropa
            || !unidad.World.Physics.Raycast(boca.Position, boca.Forward, alcance, Capa.MascaraDeVision(unidad.Bando), out RayHit hit))
        {
            return true;
        }

        string etiqueta = hit.Object.Tag;
        return !Etiqueta.EsTerreno(etiqueta) && !Etiqueta.EsConstruccion(etiqueta) && !(tapanLosPuentes && etiqueta == Etiqueta.Puente);
    }
}

namespace DosBandos.Game.Munitions;

/// <summary>A burst that hurts every living unit of both sides by its kind and distance. Napalm bombers are spared.</summary>
public sealed class DanoDeArea(Func<CodigoTipoUnidad, float, int> porDistancia)
{
    public void Aplicar(Ejercitos ejercitos, Vector3 centro)
    {
        foreach (Unidad unidad in ejercitos.Combatientes)
        {
            if (unidad.Viva)
            {
                unidad.Vida -= porDistancia(unidad.Codigo, unidad.DistanciaA(centro));
            }
        }
    }
}

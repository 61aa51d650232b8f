using DosBandos.Game.Air.Avion;

namespace DosBandos.Game.Ground;

/// <summary>What ground units bump into, and which way they turn from it.</summary>
public static class Obstaculos
{
    /// <summary>Whether a driver hears himself run into it.</summary>
    public static bool Suena(SceneObject objeto) =>
        Etiqueta.EsConstruccion(objeto.Tag) || objeto.Tag == Etiqueta.AdornoMovil
        || objeto.TryGet<Unidad>() is { Codigo: not CodigoTipoUnidad.Soldado } and not ClaseAvion { AvionNapalm: true };

    /// <summary>Whether it is fixed scenery, or a unit of one of some kinds.</summary>
    public static bool Desvia(SceneObject objeto, params ReadOnlySpan<CodigoTipoUnidad> tipos) =>
        Etiqueta.EsConstruccion(objeto.Tag) || (objeto.TryGet<Unidad>() is { } unidad && tipos.Contains(unidad.Codigo));

    /// <summary>The turn, 1 to the right or -1 to the left, that swings the touching end away; and whether that end is the front.</summary>
    public static (int Sentido, bool Delante) Esquivar(Vector3 hastaElContacto, float rumbo)
    {
        Vector3 punto = Vector3.Transform(hastaElContacto, Geometry.Heading(-rumbo));
        bool delante = punto.Z > 0;
        return ((delante ? punto.X < 0 : punto.X > 0) ? 1 : -1, delante);
    }
}

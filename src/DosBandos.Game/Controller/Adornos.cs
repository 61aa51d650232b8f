namespace DosBandos.Game.Controller;

/// <summary>A battlefield's decorations: fixed ones, and loose ones that can be knocked about.</summary>
public sealed class Adornos(Scene escena)
{
    const float Hundido = -0.2f;

    readonly SceneObject[] adorno = escena.FindTagged(Etiqueta.Adorno);
    readonly (SceneObject Objeto, Quaternion RotacionInicial)[] adornoMovil =
        [.. escena.FindTagged(Etiqueta.AdornoMovil).Select(objeto => (objeto, objeto.Rotation))];

    public void Mostrar(bool visibles)
    {
        foreach (SceneObject objeto in adorno.Concat(adornoMovil.Select(movil => movil.Objeto)))
        {
            objeto.Active = visibles;
        }
    }

    /// <summary>Stands up again the loose ones that have gone through the ground.</summary>
    public void Levantar()
    {
        foreach ((SceneObject objeto, Quaternion rotacionInicial) in adornoMovil)
        {
            if (objeto.Position.Y < Hundido)
            {
                objeto.SetPose(objeto.Position with { Y = 0 }, rotacionInicial);
            }
        }
    }
}

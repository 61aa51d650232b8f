using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Platform.Scenes;

namespace DosBandos.Content.Templates;

public static class UnitTemplates
{
    public static SceneObject Build(PlantillaDeUnidad template) => throw new NotImplementedException();

    public static void Paint(Unidad unit, Camuflaje scheme) => throw new NotImplementedException();

    public static void Dress(SceneObject soldier, AspectoDeSoldado look) => throw new NotImplementedException();
}

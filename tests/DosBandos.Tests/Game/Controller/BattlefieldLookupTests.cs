/*
 * Builds the plain's scene, adds an eleventh tank factory to it and checks the order in which
 * CampoDeBatalla lists the factories it finds by tag.
 */
using DosBandos.Content.Battlefields;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Controller;

public class BattlefieldLookupTests
{
    // A factory numbered 3 is put up after the tenth; with the first 3 untagged, ten are found.
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 3 })]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void Tank_factories_go_by_id_only_when_exactly_ten_are_found(bool untagTheFirst3, int[] ids)
    {
        Scene scene = BattlefieldScenes.Build(nameof(Escena.EscenaLlano));
        var another = new SceneObject("FabricaTanquesDeMas") { Tag = Etiqueta.FabricaTanques };
        another.Add(new ClaseFabricaTanques(3));
        scene.Add(another);
        if (untagTheFirst3)
        {
            // Without its tag the factory is no longer found, which leaves ten. In scene order
            // they would read 0, 1, 2, 4 to 9, 3; sorting by id moves the added 3 into its place.
            // With eleven found, the scene order stays.
            scene.Find("FabricaTanques3").Tag = "";
        }

        Assert.Equal(ids, new CampoDeBatalla(Escena.EscenaLlano, scene).FabricasTanques.Select(factory => factory.Id));
    }
}

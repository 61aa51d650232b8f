/*
 * Builds soldiers in two stages. Of makes the side's models once and returns a function that
 * assembles a new soldier from them on each call, with the face number it is given. Every soldier
 * gets all the body, face and gear parts as named children, and Dress then switches them on or off
 * and paints them. Dress finds the parts by name, so it can only run once they are attached, and
 * it can run again later to change the look.
 */
using DosBandos.Content.Models.Soldiers;
using DosBandos.Content.Models.Units;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The soldier. Every copy carries all his looks, and shows the one he was last dressed in.</summary>
public static class SoldierTemplate
{
    const float MuzzleHeight = 1.452f;

    /// <summary>
    /// This must stay above the models, since static fields are set in the order they are written
    /// and the models would otherwise be built with distances of zero.
    /// </summary>
    static readonly Reach Reach = Reach.Soldier;
    static readonly Model Carbine = Reach.CloseUp(SoldierModel.Carbine);
    static readonly Model Zombie = Reach.Always(SoldierModel.Zombie);
    static readonly Model FairFace = Reach.CloseUp(m => SoldierModel.Face(m, SoldierModel.FairSkin));
    static readonly Model DarkFace = Reach.CloseUp(m => SoldierModel.Face(m, SoldierModel.DarkSkin));
    static readonly Model GasMask = Reach.CloseUp(SoldierModel.GasMask);

    /// <summary>Chooses the uniform and the face. A zombie loses his rifle, equipment and helmet.</summary>
    public static void Dress(SceneObject soldier, AspectoDeSoldado look)
    {
        // A zombie is never bare-faced, and his mask setting is ignored.
        bool human = !look.Zombie, bareFaced = human && !look.Mascara;
        Show("marines_01", human);
        Show("marine_helmet", human);
        Show("marine_eq", human);
        Show("carabine", human);
        // Only face 2 is dark, and any other number gives the fair one.
        Show("FairFace", bareFaced && look.Careto != 2);
        Show("DarkFace", bareFaced && look.Careto == 2);
        Show("GasMask", human && look.Mascara);
        Show("Zombie", look.Zombie);

        // The names must match those in the parts list in Of. Hidden parts are painted too.
        void Show(string name, bool shown)
        {
            SceneObject part = soldier.Child(name);
            part.Active = shown;
            part.Get<MeshRenderer>().Material = Camouflage.OfSoldier(look);
        }
    }

    /// <returns>A way to build the side's soldier with either face.</returns>
    internal static Func<int, SceneObject> Of(Livery livery)
    {
        var model = new SoldierModel(livery);
        (string Name, Model Model)[] parts =
        [
            ("marines_01", Reach.Always(model.Body)), ("Zombie", Zombie),
            ("marine_helmet", Reach.CloseUp(model.Helmet)), ("marine_eq", Reach.CloseUp(model.Equipment)), ("carabine", Carbine),
            ("FairFace", FairFace), ("DarkFace", DarkFace), ("GasMask", GasMask),
        ];
        return face =>
        {
            SceneObject soldier = UnitParts.Root(CodigoTipoUnidad.Soldado, livery.Side, new ClaseSoldado(livery.Side));
            soldier.Add(new Body { Mass = 80, FreezeRotation = true });
            // Centred at half its height, so that the capsule stands on the soldier's origin.
            soldier.Add(new CapsuleCollider(radius: 0.45f, height: 2.1f) { Centre = new(0, 1.05f, 0) });
            Animator animator = soldier.Add(new Animator(SoldierMotions.Rig));
            foreach ((string name, Model shape) in parts)
            {
                // Only the bodies are drawn from afar, and their coarsest level makes the whole shadow.
                soldier.AddChild(name).Add(new MeshRenderer(shape) { Animator = animator, CastsShadow = shape.Levels.Length > 1 });
            }

            SceneObject canon = soldier.AddChild("Canon", new(0.13f, MuzzleHeight, 0));
            canon.AddChild("SalidaBalas", new(0, 0, 0.95f));
            canon.View(new(0.32f, 0.95f, -2.9f));
            // This comes last because it looks up the children added above. Side 0 wears green and
            // any other side red.
            Dress(soldier, new(livery.Side == 0 ? Camuflaje.Verde : Camuflaje.Rojo, face, Mascara: false, Zombie: false));
            return soldier;
        };
    }
}

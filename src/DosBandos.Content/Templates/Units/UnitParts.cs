using DosBandos.Content.Effects;
using DosBandos.Game.Core;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The steps that every unit is put together with.</summary>
static class UnitParts
{
    /// <summary>A vehicle's collider reaches this far below its wheels, or it would lose touch with the ground as it drives.</summary>
    public const float GroundGrip = 0.1f;

    public static SceneObject Root(CodigoTipoUnidad kind, int side, Component rules)
    {
        var root = new SceneObject(kind.ToString()) { Tag = Etiqueta.De(kind, side), Layer = Capa.DeUnidad(side) };
        root.Add(rules);
        return root;
    }

    /// <summary>Gives a unit a body, and a box between two opposite corners.</summary>
    public static void Solid(this SceneObject unit, Body body, Vector3 low, Vector3 high)
    {
        unit.Add(body);
        unit.Add(new BoxCollider(high - low) { Centre = (low + high) / 2 });
    }

    public static SceneObject Part(this SceneObject parent, string name, Model model, Material material, Vector3 at = default)
    {
        SceneObject part = parent.AddChild(name, at);
        part.Add(new MeshRenderer(model, material));
        return part;
    }

    /// <summary>A part too small, or too well hidden, to be missed in the unit's shadow.</summary>
    public static SceneObject Trim(this SceneObject parent, string name, Model model, Material material, Vector3 at = default)
    {
        SceneObject part = parent.AddChild(name, at);
        part.Add(new MeshRenderer(model, material) { CastsShadow = false });
        return part;
    }

    public static void TrimPair(
        this SceneObject parent, string left, string right, (Model Left, Model Right) models, Material material, Vector3 rightAt)
    {
        parent.Trim(left, models.Left, material, Mirror(rightAt));
        parent.Trim(right, models.Right, material, rightAt);
    }

    public static SceneObject Turned(this SceneObject part, float pitch = 0, float heading = 0)
    {
        part.LocalRotation = Geometry.Euler(pitch, heading, 0);
        return part;
    }

    /// <summary>The driver's camera, switched off, and the anchor that it rests on.</summary>
    public static void View(this SceneObject mount, Vector3 at, float pitch = 0)
    {
        mount.AddChild("Camara", at).Turned(pitch).Add(new Camera());
        mount.AddChild("SalidaCamara", at).Turned(pitch);
    }

    /// <summary>
    /// A view from behind an aircraft, tipped so that the crosshair, which lies <paramref name="crosshairDip"/> degrees
    /// under the middle of the screen, meets the line of fire at fighting distance.
    /// </summary>
    public static void ChaseView(this SceneObject aircraft, float above, float behind, float crosshairDip)
    {
        const float FightingDistance = 150;
        aircraft.View(new(0, above, -behind), Geometry.ElevationOf(new(0, above, FightingDistance + behind)) - crosshairDip);
    }

    public static void DamageSmoke(this SceneObject unit, Vector3 at) =>
        unit.AddChild("HumoHerido", at).Add(new ParticleEmitter(UnitEffects.DamageSmoke));

    public static void Dust(this SceneObject unit, Vector3 rightAt)
    {
        unit.AddChild("PolvilloIzquierdo", Mirror(rightAt)).Add(new ParticleEmitter(UnitEffects.Dust));
        unit.AddChild("PolvilloDerecho", rightAt).Add(new ParticleEmitter(UnitEffects.Dust));
    }

    public static void WingVapour(this SceneObject unit, Vector3 rightTip)
    {
        unit.AddChild("HumoBlancoIzquierdo", Mirror(rightTip)).Add(new ParticleEmitter(UnitEffects.WingVapour));
        unit.AddChild("HumoBlancoDerecho", rightTip).Add(new ParticleEmitter(UnitEffects.WingVapour));
    }

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}

/*
 * Builds the planes from two kinds of airframe: Hinged makes the F16 and the bomber, with moving
 * control surfaces, and TwinJet makes the F17 and the F22. Both prepare their models once and
 * return a factory that begins with Plane, which sets up the root, frame, landing gear, camera and
 * smoke. That call has to come first, since later steps look up its Frame child or its Animator.
 * The gear's mesh and rig are shared by all planes, but each has its own Animator.
 */
using DosBandos.Content.Effects;
using DosBandos.Content.Models.Units;
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Core;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The fighters and the napalm bomber.</summary>
static class PlaneTemplates
{
    /// <summary>
    /// The rig below is built with these names and AutomaticGear plays its clips by them, so both
    /// sides use the constants.
    /// </summary>
    public const string GearDown = "Landing Gear Down", GearUp = "Landing Gear Up";

    const float CrosshairDip = 0.88f;

    static readonly Reach Reach = Reach.Aircraft;
    /// <summary>
    /// The last argument is ground level as seen from the plane's origin. Reach, Gear, GearRig and
    /// Legs must keep this order, as static fields are initialised from top to bottom.
    /// </summary>
    static readonly LandingGear Gear = new(new(0, -0.35f, 3), new(0.8f, -0.25f, -1.4f), -Airframe.RestHeight);
    static readonly Rig GearRig = Gear.Rig(GearDown, GearUp);
    static readonly Model Legs = Reach.Nearby(Gear.Describe);

    public static Template F16(Livery livery) => Hinged(new F16Model(livery), livery, bomber: false);

    public static Template F17(Livery livery) => TwinJet(new F17Model(livery), livery, ModeloDeAvion.F17);

    public static Template F22(Livery livery) => TwinJet(new F22Model(livery), livery, ModeloDeAvion.F22);

    public static Template Bomber(Livery livery)
    {
        Template airframe = Hinged(new BomberModel(livery), livery, bomber: true);
        Model propeller = Reach.Nearby(BomberModel.Propeller);
        return () =>
        {
            SceneObject plane = airframe();
            // The inner factory returns a finished plane, to which the propellers are added.
            // TrimPair has to run before the Child calls, which find the propellers by the names
            // it gives them.
            plane.TrimPair("HeliceIzquierda", "HeliceDerecha", (propeller, propeller), Material.Plain, BomberModel.RightPropeller);
            plane.Child("HeliceIzquierda").Add(new ClaseAvionHelice());
            plane.Child("HeliceDerecha").Add(new ClaseAvionHelice());
            return plane;
        };
    }

    static Template Hinged(HingedAirframe model, Livery livery, bool bomber)
    {
        Model frame = Reach.Always(model.Frame);
        (ControlSurface Surface, Model Model)[] surfaces = Array.ConvertAll(
            model.Surfaces, surface => (surface, Reach.CloseUp(surface.Describe)));
        return () =>
        {
            // The bomber also counts as ModeloDeAvion.F16 and is told apart by the flag alone.
            SceneObject plane = Plane(livery, new ClaseAvion(livery.Side, ModeloDeAvion.F16, bomber), frame);
            foreach ((ControlSurface surface, Model shape) in surfaces)
            {
                // The surfaces hang from the Frame child rather than the root, so their hinges are
                // measured from the frame.
                plane.Child("Frame").Trim(surface.Name, shape, Camouflage.OfPlane(livery), surface.Hinge);
            }

            // The bomber has the same jet emitter, but it doesn't start by itself.
            Exhaust(plane, "ReactorCentral", model.Exhaust, burning: !bomber);
            plane.AddChild("InicioTrailRenderer", model.Exhaust).Add(new Trail(UnitEffects.Contrail));
            return plane;
        };
    }

    static Template TwinJet(Airframe model, Livery livery, ModeloDeAvion kind)
    {
        Model frame = Reach.Always(model.Frame);
        return () =>
        {
            SceneObject plane = Plane(livery, new ClaseAvion(livery.Side, kind), frame);
            // Finds the gear's animator, which Plane put on the root. Hinged planes get no
            // AutomaticGear.
            plane.Add(new AutomaticGear(plane.Get<Animator>()));
            Exhaust(plane, "ReactorIzquierdo", UnitParts.Mirror(model.Exhaust));
            Exhaust(plane, "ReactorDerecho", model.Exhaust);
            plane.WingVapour(model.WingTip);
            return plane;
        };
    }

    static SceneObject Plane(Livery livery, ClaseAvion rules, Model frame)
    {
        // The unit type is read from the rules, so a bomber can't be registered as an ordinary
        // plane.
        SceneObject plane = UnitParts.Root(rules.AvionNapalm ? CodigoTipoUnidad.AvionNapalm : CodigoTipoUnidad.Avion, livery.Side, rules);

        // Shorter than the plane, so that it can lift its nose on the runway; as tall as the fin, which is where gunners aim.
        plane.Solid(new Body { Mass = 1000, UseGravity = false }, new(-3, -Airframe.RestHeight, -3), new(3, 2.2f, 4));
        plane.Part("Frame", frame, Camouflage.OfPlane(livery));
        // The animator belongs to the root although the mesh is on a child, because TwinJet looks
        // for it on the plane.
        plane.AddChild("LandingGear").Add(new MeshRenderer(Legs) { Animator = plane.Add(new Animator(GearRig)), CastsShadow = false });
        plane.ChaseView(above: 3.8f, behind: 14, CrosshairDip);
        plane.DamageSmoke(new(0, 0.3f, -2));
        return plane;
    }

    /// <summary>
    /// The half turn points the emitter backwards, as the plane's nose is towards positive z.
    /// </summary>
    static void Exhaust(SceneObject plane, string name, Vector3 at, bool burning = true) =>
        plane.AddChild(name, at).Turned(heading: 180).Add(new ParticleEmitter(UnitEffects.JetExhaust) { PlayOnActivation = burning });
}

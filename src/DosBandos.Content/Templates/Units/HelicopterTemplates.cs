/*
 * Prepares the models of a transport or a gunship once for each livery and returns a factory that
 * puts together a new helicopter at every call. Both start from Helicopter, which supplies the
 * root and the rules, and then add a body, rotors, a camera and smoke. The transport's rotors are
 * separate parts, whereas the gunship has both in one mesh moved by a rig, and landing gear with a
 * rig of its own.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Core;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The transport and the gunship.</summary>
static class HelicopterTemplates
{
    const float CrosshairDip = 0.59f;

    static readonly Reach Reach = Reach.Aircraft;

    public static Template Transport(Livery livery)
    {
        var model = new TransportModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model body = Reach.Always(model.Body), mainRotor = Reach.Always(model.MainRotor), tailRotor = Reach.Nearby(TransportModel.TailRotor);
        return () =>
        {
            SceneObject helicopter = Helicopter(livery, ModeloDeHelicoptero.Huey);
            // The box starts at 0, so the origin is at the transport's underside. The gunship's
            // lies RestHeight above the bottom of its box.
            helicopter.Solid(new Body { Mass = 1000, UseGravity = false }, new(-1.4f, 0, -3.4f), new(1.4f, 3.4f, 3.4f));
            helicopter.Part("Body", body, paint);
            helicopter.Part("RotorGrande", mainRotor, Material.Plain, TransportModel.RotorHub);
            // The quarter turn makes the tail rotor face sideways.
            helicopter.Trim("RotorPeque", tailRotor, Material.Plain, TransportModel.TailHub).Turned(heading: -90);
            helicopter.ChaseView(above: 6.8f, behind: 15.5f, CrosshairDip);
            helicopter.DamageSmoke(new(0, 2.8f, -2.5f));
            return helicopter;
        };
    }

    public static Template Gunship(Livery livery)
    {
        var model = new GunshipModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model body = Reach.Always(model.Body), rotors = Reach.Always(model.BothRotors), legs = Reach.Nearby(GunshipModel.Gear.Describe);
        // Code that plays these clips must use exactly these names, which differ from the planes'
        // GearDown and GearUp.
        Rig gearRig = GunshipModel.Gear.Rig(lowering: "LandGearDown2", raising: "Land Gear UP");
        return () =>
        {
            SceneObject helicopter = Helicopter(livery, ModeloDeHelicoptero.Mi24);
            helicopter.Solid(
                new Body { Mass = 1000, UseGravity = false }, new(-1.8f, -GunshipModel.RestHeight, -4.2f), new(1.8f, 2.1f, 4.6f));
            helicopter.Part("Body", body, paint);
            // This animator sits on the helicopter itself and the gear's on the LandingGear child,
            // so that a lookup on either object finds just one.
            helicopter.AddChild("Rotors").Add(new MeshRenderer(rotors) { Animator = helicopter.Add(new Animator(GunshipModel.RotorRig)) });
            SceneObject gear = helicopter.AddChild("LandingGear");
            gear.Add(new MeshRenderer(legs) { Animator = gear.Add(new Animator(gearRig)), CastsShadow = false });
            helicopter.ChaseView(above: 4.4f, behind: 16, CrosshairDip);
            helicopter.WingVapour(GunshipModel.WingTip);
            helicopter.DamageSmoke(new(0, 0.3f, -1.5f));
            return helicopter;
        };
    }

    /// <summary>
    /// The side goes to the root and to the rules alike, and the two must agree.
    /// </summary>
    static SceneObject Helicopter(Livery livery, ModeloDeHelicoptero kind) =>
        UnitParts.Root(CodigoTipoUnidad.Helicoptero, livery.Side, new ClaseHelicoptero(livery.Side, kind));
}

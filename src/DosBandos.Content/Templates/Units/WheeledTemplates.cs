/*
 * Assembles the jeep and the truck. Each method builds its models and paint once for a livery and
 * returns a template that creates a new vehicle from them on each call, using the shared steps in
 * UnitParts. The truck's parts are placed from ground level, but the jeep's origin is raised, so
 * most of its parts are lowered by the same amount. The jeep's gun also rests at a tilt that the
 * mesh, the muzzle and the camera must share.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The jeep and the truck.</summary>
static class WheeledTemplates
{
    const int JeepWithRaisedPivot = 1;
    const float JeepPivotHeight = 0.553f;

    // The jeep's gun rests this far above its mount's reading, and the gunner aims that much lower.
    const float JeepGunTilt = 6.02f;

    static readonly Reach Reach = Reach.Vehicle;

    public static Template Jeep(Livery livery)
    {
        var model = new JeepModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model body = Reach.Always(model.Body), ring = Reach.Nearby(model.GunRing), gun = Reach.Nearby(m =>
        {
            // The tilt is built into the mesh, so the Canon object itself stays level. A negative
            // pitch raises the barrel.
            using (m.At(Vector3.Zero, pitch: -JeepGunTilt))
            {
                m.MachineGun(livery);
            }
        });
        (Model, Model) wheels = Reach.WheelPair(JeepModel.Wheel);
        // Ground level as seen from the raised origin. Points that are not added to this, such as
        // the smoke, are measured from the pivot.
        Vector3 ground = new(0, -JeepPivotHeight, 0);
        Quaternion tilt = Geometry.Euler(-JeepGunTilt, 0, 0);
        return () =>
        {
            SceneObject jeep = UnitParts.Root(CodigoTipoUnidad.Jeep, livery.Side, new ClaseJeep(livery.Side, JeepWithRaisedPivot));
            // Only the low corner is shifted: it lies at -0.553 - 0.1 = -0.653, while the top is
            // 2.3 above the pivot.
            jeep.Solid(new Body { Mass = 1000, CentreOfMass = ground }, ground + new Vector3(-1.2f, -UnitParts.GroundGrip, -2.4f),
                new(1.2f, 2.3f, 2.4f));
            jeep.Part("body", body, paint, ground);
            jeep.TrimPair("RuedaDelanteraIzquierda", "RuedaDelanteraDerecha", wheels, paint, ground + JeepModel.FrontWheel);
            jeep.TrimPair("RuedaTraseraIzquierda", "RuedaTraseraDerecha", wheels, paint, ground + JeepModel.RearWheel);
            SceneObject torreta = jeep.AddChild("Torreta", ground + new Vector3(0, 1.95f, -0.25f));
            torreta.Trim("Turret_base", ring, paint);
            SceneObject canon = torreta.Trim("Canon", gun, paint, new(0, 0.5f, 0.2f));
            // The point is turned with the barrel to stay at its tip, and the object is turned as
            // well so that it faces along it.
            canon.AddChild("SalidaProyectiles", Vector3.Transform(new(0, 0, JeepModel.BarrelLength), tilt)).Turned(-JeepGunTilt);
            canon.View(Vector3.Transform(new(0, 1.4f, -4.8f), tilt), -JeepGunTilt);
            jeep.Dust(ground + new Vector3(1, 0.2f, -2));
            jeep.DamageSmoke(new(0, 0.8f, 1.5f));
            return jeep;
        };
    }

    public static Template Truck(Livery livery)
    {
        Material paint = Camouflage.OfVehicle(livery);
        Model body = Reach.Always(new TruckModel(livery).Body);
        (Model, Model) wheels = Reach.WheelPair(TruckModel.Wheel);
        return () =>
        {
            SceneObject truck = UnitParts.Root(CodigoTipoUnidad.Camion, livery.Side, new ClaseCamion(livery.Side));
            truck.Solid(new Body { Mass = 1000 }, new(-1.4f, -UnitParts.GroundGrip, -3.85f), new(1.4f, 2.9f, 4));
            truck.Part("Body", body, paint);
            truck.TrimPair("RuedaDelanteraIzquierda", "RuedaDelanteraDerecha", wheels, paint, TruckModel.Axles[0]);
            truck.TrimPair("RuedaTraseraIzquierda1", "RuedaTraseraDerecha1", wheels, paint, TruckModel.Axles[1]);
            truck.TrimPair("RuedaTraseraIzquierda2", "RuedaTraseraDerecha2", wheels, paint, TruckModel.Axles[2]);
            truck.AddChild("PuntoEnganchar", TruckModel.Hitch);
            // The truck has no gun. These two empty objects only carry the camera, 4.4 + 1.4 = 5.8
            // up and 10 behind, tipped 9 degrees down.
            truck.AddChild("Torreta", new(0, 4.4f, 0)).AddChild("Canon").View(new(0, 1.4f, -10), pitch: 9);
            truck.Dust(new(1.1f, 0.2f, -3.3f));
            truck.DamageSmoke(new(0, 2.1f, 3));
            return truck;
        };
    }
}

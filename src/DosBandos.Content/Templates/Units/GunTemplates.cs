/*
 * Each public method works in two stages. It first prepares the models and the paint for one
 * livery, then returns a factory that assembles a new gun around them at every call. Work that can
 * be shared belongs before the lambda, and what a single gun owns, such as its rules and its body,
 * belongs inside. The howitzer's barrel is fixed to it, while the other gun's pods sit on a
 * turret.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Air.Artilleria;
using DosBandos.Game.Core;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The howitzer and the anti-aircraft gun. Physics never moves either.</summary>
static class GunTemplates
{
    // The barrel stands this far above the howitzer's own pitch. The gunners' range table counts on it.
    const float HowitzerTilt = 15;

    static readonly Reach Reach = Reach.Vehicle;

    public static Template Howitzer(Livery livery)
    {
        var model = new HowitzerModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model carriage = Reach.Always(model.Carriage), gun = Reach.Always(model.Gun), trails = Reach.Always(model.Trails);
        Model wheels = Reach.Nearby(HowitzerModel.Wheels);
        // The outlet hangs from the howitzer itself, not from the tilted barrel, so the tilt is
        // worked in by hand. A point d along the barrel lies about 0.26d above the trunnion and
        // 0.97d ahead of it.
        Vector3 muzzle = HowitzerModel.Trunnion + Vector3.Transform(
            new(0, 0, HowitzerModel.BarrelLength - 1), Geometry.Euler(-HowitzerTilt, 0, 0));
        return () =>
        {
            SceneObject howitzer = UnitParts.Root(CodigoTipoUnidad.Artilleria, livery.Side, new ClaseArtilleria(livery.Side));
            // The box starts one wheel radius below the origin, so the howitzer's origin is at
            // axle height. The anti-aircraft gun has its origin at the base instead.
            howitzer.Solid(Emplaced(), new(-1.55f, -HowitzerModel.WheelRadius, -2.4f), new(1.55f, 2.3f, 2));
            // With the howitzer pitched up by 20 degrees, the barrel points up at 35.
            howitzer.Part("Canon", gun, paint, HowitzerModel.Trunnion).Turned(-HowitzerTilt);
            howitzer.Part("Enganche", carriage, paint);
            howitzer.Part("Trasera", trails, paint).Add(new GroundedTrails());
            howitzer.Part("Ruedas", wheels, paint);
            howitzer.AddChild("SalidaProyectiles", muzzle).Turned(-HowitzerTilt);
            howitzer.AddChild("PuntoEnganchar", HowitzerModel.TowingEye);
            howitzer.View(new(0, 4.2f, -7.5f), pitch: 8);
            howitzer.DamageSmoke(new(0, 1, 0));
            return howitzer;
        };
    }

    public static Template AntiAircraft(Livery livery)
    {
        var model = new AntiAircraftModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model mount = Reach.Always(AntiAircraftModel.Base), turret = Reach.Always(model.Turret), pods = Reach.Always(model.Pods);
        return () =>
        {
            SceneObject gun = UnitParts.Root(CodigoTipoUnidad.Antiaereo, livery.Side, new ClaseAntiaereo(livery.Side));
            gun.Solid(Emplaced(), new(-2, 0, -2), new(2, 3.1f, 2));
            gun.Part("Base", mount, paint);
            // Part returns the part it adds, so Canon becomes a child of Torreta and its trunnion
            // is measured from the turntable. The two outlets below belong to Canon and follow
            // both turning and elevation.
            SceneObject canon = gun.Part("Torreta", turret, paint, AntiAircraftModel.Turntable)
                .Part("Canon", pods, paint, AntiAircraftModel.Trunnion);
            canon.AddChild("SalidaProyectilesIzquierda", UnitParts.Mirror(AntiAircraftModel.RightPodMouth));
            canon.AddChild("SalidaProyectilesDerecha", AntiAircraftModel.RightPodMouth);
            canon.View(new(0, 1.9f, -5.4f));
            gun.DamageSmoke(new(0, 2.4f, 0));
            return gun;
        };
    }

    static Body Emplaced() => new() { Mass = 1000, IsKinematic = true, UseGravity = false };
}

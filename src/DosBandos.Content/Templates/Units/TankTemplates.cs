/*
 * Assembles the three tanks. Each public method prepares the models, the paint and the track
 * builder once for a livery, and returns a template that puts together a new tank from them
 * whenever it is called. The template starts from Chassis, which supplies the rules, body,
 * collider, dust and smoke, then hangs the hull, tracks, turret and gun on it. Positions are
 * relative to the parent, so whatever hangs under Torreta turns with it and whatever hangs under
 * Canon also follows the gun.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The three tanks.</summary>
static class TankTemplates
{
    // The view is parallel to the gun, as the scope needs. From this height the crosshair meets the shot about 100 ahead.
    // Any nearer, and the barrel would soon be lost, since the camera slides forward as the gun rises.
    static readonly Vector3 View = new(0, 3.2f, -6.5f);
    static readonly Reach Reach = Reach.Vehicle;

    // The flash is shown well ahead of the point that the shell leaves from, so that point lies inside the barrel.
    const float ExitBehindMuzzle = 2.2f;

    public static Template Abrams(Livery livery)
    {
        var model = new AbramsModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model hull = Reach.Always(model.Hull), skirts = Reach.CloseUp(model.Skirts), turret = Reach.Always(model.Turret);
        Model gun = Reach.Nearby(AbramsModel.Gun), machineGun = Reach.CloseUp(m => m.MachineGun(livery));
        Action<SceneObject> addTracks = Tracks(AbramsModel.Gear, paint);
        return () =>
        {
            // Half the width, the height and half the length: the box runs from -1.95 to 1.95
            // across and from -3.7 to 3.7 along.
            SceneObject tank = Chassis(livery, ModeloDeTanque.Abrams, new(1.95f, 2.7f, 3.7f));
            tank.Part("Body_LOD0", hull, paint);
            tank.Trim("Armor_LOD0", skirts, paint);
            addTracks(tank);
            SceneObject torreta = tank.Part("Torreta", turret, paint, new(0, 1.78f, 0.4f));
            // The machine gun hangs on the turret and not on the cannon, so it turns with the one
            // but does not rise with the other.
            torreta.Trim("Ametralladora", machineGun, paint, new(0.62f, 1.35f, 0.1f)).AddChild("SalidaProyectiles", new(0, 0, 1.3f));
            SceneObject canon = torreta.Part("Canon", gun, paint, AbramsModel.Trunnion);
            // Measured along the barrel from the trunnion, since it is a child of the cannon.
            canon.AddChild("SalidaMisiles", new(0, 0, AbramsModel.BarrelLength - ExitBehindMuzzle));
            canon.View(View);
            return tank;
        };
    }

    public static Template Bradley(Livery livery)
    {
        var model = new BradleyModel(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model hull = Reach.Always(model.Hull), turret = Reach.Always(model.Turret), gun = Reach.Nearby(BradleyModel.Gun);
        Model arm = Reach.CloseUp(BradleyModel.LauncherArm), launcher = Reach.Nearby(BradleyModel.Launcher);
        Model mouth = Reach.CloseUp(BradleyModel.LauncherMouth);
        Action<SceneObject> addTracks = Tracks(BradleyModel.Gear, paint);
        return () =>
        {
            SceneObject tank = Chassis(livery, ModeloDeTanque.Bradley, new(1.75f, 2.9f, 3.25f));
            tank.Part("Body", hull, paint);
            addTracks(tank);
            SceneObject canon = tank.Part("Torreta", turret, paint, new(0, 2.1f, 0)).Part("Canon", gun, paint, BradleyModel.Trunnion);
            // The launcher hangs on the cannon, so it rises and falls with it. Each link is placed
            // relative to the one before.
            canon.Trim("M2_Tow_Rotator", arm, paint, new(-0.95f, 0.1f, -0.5f))
                .Part("M2_Tow", launcher, paint, new(-0.35f, 0.1f, 0.1f))
                .Trim("M2_Tow_Cover", mouth, paint, new(0, 0, 0.65f));
            // This agrees with the chain above: -0.95 - 0.35 gives -1.3 across and 0.1 + 0.1 gives
            // 0.2 up. The launcher's mouth ends up at -0.5 + 0.1 + 0.65 = 0.25 along, so missiles
            // leave 0.05 ahead of it. Move the launcher and this point must be moved by hand.
            canon.AddChild("SalidaMisiles", new(-1.3f, 0.2f, 0.3f));
            canon.AddChild("SalidaProyectiles", new(0, 0, BradleyModel.BarrelLength));

            // Farther back, since its gun is short and thin.
            canon.View(View with { Z = -7.4f });
            return tank;
        };
    }

    public static Template T95(Livery livery)
    {
        var model = new T95Model(livery);
        Material paint = Camouflage.OfVehicle(livery);
        Model hull = Reach.Always(model.Hull), casemate = Reach.Always(model.Casemate), gun = Reach.Nearby(T95Model.Gun);
        Model cupolas = Reach.Nearby(T95Model.Cupolas), lamps = Reach.CloseUp(T95Model.Lamps), stowage = Reach.CloseUp(model.Stowage);
        Model skirts = Reach.CloseUp(T95Model.Skirts), davit = Reach.CloseUp(T95Model.Davit);
        Action<SceneObject> addTracks = Tracks(T95Model.Gear, paint);
        return () =>
        {
            SceneObject tank = Chassis(livery, ModeloDeTanque.T95, new(2.25f, 2.6f, 3.7f));

            // It has no turret: what goes by that name is the whole vehicle, and never turns.
            SceneObject torreta = tank.AddChild("Torreta"), body = torreta.AddChild("Body");
            // The tracks hang on Torreta here and not on the root, so their path differs from that
            // of the other two tanks.
            addTracks(torreta);
            body.Part("Body-1", hull, paint);
            body.Part("body-2", casemate, paint);
            body.Trim("Door", cupolas, paint);
            body.Trim("body-part1", lamps, paint);
            body.Trim("body-part2", stowage, paint);
            SceneObject side = body.Trim("Side", skirts, paint);
            // Both sides get the same model, because TrimPair mirrors only the position and not
            // the shape.
            side.TrimPair("L_Plug", "R_Plug", (davit, davit), paint, new(2.05f, 1.48f, 2.2f));
            side.TrimPair("L_Plug_1", "R_Plug_1", (davit, davit), paint, new(2.05f, 1.48f, -3.1f));
            // The cannon is an empty pivot at the trunnion, and its mesh is a child, unlike the
            // other tanks, where the cannon carries the mesh itself.
            SceneObject canon = torreta.AddChild("Canon", T95Model.Trunnion);
            canon.Part("MeshCanon", gun, paint);
            canon.AddChild("SalidaMisiles", new(0, 0, T95Model.BarrelLength - ExitBehindMuzzle));
            canon.View(View with { Y = 3.5f });
            return tank;
        };
    }

    /// <summary>
    /// The corner is the upper right front one. The opposite corner mirrors it across and along,
    /// but its height is the ground grip below zero.
    /// </summary>
    static SceneObject Chassis(Livery livery, ModeloDeTanque kind, Vector3 corner)
    {
        SceneObject tank = UnitParts.Root(CodigoTipoUnidad.Tanque, livery.Side, new ClaseTanque(livery.Side, kind));
        tank.Solid(new Body { Mass = 1000 }, new(-corner.X, -UnitParts.GroundGrip, -corner.Z), corner);
        // The dust rises at the rear, 0.45 in from each side: for a corner 1.95 across, at 1.5 and
        // -1.5.
        tank.Dust(new(corner.X - 0.45f, 0.2f, -corner.Z));
        tank.DamageSmoke(new(0, 2, -2));
        return tank;
    }

    /// <summary>
    /// Builds the belt and wheels once, and returns the step that hangs them on whatever object it
    /// is given. Both belts use one model, while the wheels come as a mirrored pair.
    /// </summary>
    static Action<SceneObject> Tracks(RunningGear gear, Material paint)
    {
        // The belt has a single level of detail, so it is not drawn beyond the fine distance.
        var belt = new Model((gear.Belt(), Reach.Fine));
        (Model, Model) wheels = Reach.WheelPair(gear.Wheel);
        return hull =>
        {
            hull.TrimPair("TrackLeft", "TrackRight", (belt, belt), RunningGear.Tread, new(gear.X, 0, 0));
            // The names count from 1 while WheelAt counts from 0, so WheelLeft1 stands at
            // WheelAt(0).
            for (int i = 0; i < gear.Wheels; i++)
            {
                hull.TrimPair($"WheelLeft{i + 1}", $"WheelRight{i + 1}", wheels, paint, gear.WheelAt(i));
            }
        };
    }
}

using DosBandos.Platform.Visuals;

namespace DosBandos.Lab.Pictures.Gallery;

/// <summary>A quiet battle at the best graphics level, seen through a camera that can stand anywhere.</summary>
sealed class Stage
{
    readonly Camera camera = new() { Enabled = true, NearPlane = 0.5f };

    public Stage(Mision mission)
    {
        Battle = new ScriptedBattle(new BattlePlan(Missions.Full) { Custom = mission, Level = Ajustes.NivelGraficoMaximo });
        Battle.RunTo(1);
        Camera airCamera = Principal.Vista.CamaraModoAereoCam;
        (airCamera.Enabled, camera.FarPlane) = (false, airCamera.FarPlane);
        var tripod = new SceneObject("Tripod");
        tripod.Add(camera);
        World.Scenes.Base.Add(tripod);
    }

    /// <summary>Open ground, on the plain.</summary>
    public static Vector3 Middle => new(0, 0, -40);

    public ScriptedBattle Battle { get; }
    public ClasePrincipal Principal => Battle.Principal;
    public World World => Battle.World;

    /// <summary>The plain, with only a far-off gun on each side.</summary>
    public static Stage Empty() => new(Missions.Custom(Escena.EscenaLlano, kind => kind == CodigoTipoUnidad.Antiaereo ? 1 : 0));

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        camera.Owner.SetPose(from, Geometry.LookAlong(at - from));
        camera.FieldOfView = fieldOfView;
    }

    /// <summary>Fills the picture with a sphere, from a little above.</summary>
    public void Frame(Vector3 centre, float radius, float heading, float pitch = 18)
    {
        Vector3 along = Vector3.Transform(Geometry.Forward, Geometry.Euler(pitch, heading, 0));
        Look(centre - along * (2.4f * radius), centre, fieldOfView: 40);
        World.Display.ShadowDistance = MathF.Max(6 * radius, 40);
    }
}

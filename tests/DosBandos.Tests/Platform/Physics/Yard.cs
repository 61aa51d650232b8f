/*
 * Builds a small physics world for tests and steps it by hand. The constructor hooks the scene
 * into the world, sets physics running and lays the ground; after that, Put assembles every object
 * and adds it to the current scene, and the named helpers only choose its parts. Nothing moves
 * until Run is called, so a test can still change speeds, scales and flags after placing things.
 */
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;

namespace DosBandos.Tests.Platform.Physics;

/// <summary>A running world with a square of ground from -100 to 100, and things to put on it.</summary>
sealed class Yard
{
    public Yard(Func<float, float, float>? heightAt = null)
    {
        World.Scenes.Add(Scene);
        Physics.Running = true;
        Ground = Tile("ground", new Vector3(-100, 0, -100), heightAt);
    }

    public World World { get; } = new(new Device(), new MemorySettings(), name => new Scene(name));
    public Scene Scene { get; set; } = new("yard");
    public SceneObject Ground { get; }
    public PhysicsWorld Physics => World.Physics;

    public SceneObject Tile(string name, Vector3 corner, Func<float, float, float>? heightAt = null)
    {
        // The field asks for heights from its own corner, so the corner is added back to let
        // heightAt work in world coordinates. Without a function the tile is flat at 0.
        var heights = new HeightField(200, 50, (x, z) => heightAt?.Invoke(x + corner.X, z + corner.Z) ?? 0);
        return Put(name, corner, new Terrain(heights, null!), new TerrainCollider()).Owner;
    }

    public Mover Put(string name, Vector3 position, params Component[] parts)
    {
        var thing = new SceneObject(name) { Position = position };
        Array.ForEach(parts, part => thing.Add(part));
        Mover mover = thing.Add(new Mover());
        Scene.Add(thing);
        return mover;
    }

    /// <summary>
    /// The bottom of the box is 1.1 - 1.2 = -0.1 from the origin, so a tank put at y = 0.1 just
    /// stands on flat ground.
    /// </summary>
    public Mover Tank(float x, float y, float z) =>
        Put("tank", new(x, y, z), new Body { Mass = 1000 }, new BoxCollider(new(4, 2.4f, 8)) { Centre = new(0, 1.1f, 0) });

    public Mover Soldier(float x, float z) => Put(
        "soldier", new(x, 0, z), new Body { UseGravity = false, FreezeRotation = true }, new CapsuleCollider(0.5f, 2) { Centre = Geometry.Up });

    public Mover Plane(float y) =>
        Put("plane", new(0, y, 0), new Body { Mass = 1000, UseGravity = false }, new BoxCollider(new(10, 2, 12)));

    /// <summary>A thin wall across the z axis.</summary>
    public Mover Wall(float z) => Put("wall", new(0, 0, z), new BoxCollider(new(150, 100, 0.5f)));

    public Mover Round(Vector3 from, Vector3 direction)
    {
        Mover round = Put("round", from, new SweptBody(0.1f));
        round.Owner.Rotation = Geometry.LookAlong(direction);
        round.Owner.Get<SweptBody>().Restart();
        round.Speed = 400;
        return round;
    }

    public void Run(float seconds, Action? afterEachStep = null)
    {
        // Rounded, because a product a hair above a whole number would otherwise cost one step
        // more.
        for (int i = 0; i < MathF.Round(seconds * Clock.StepsPerSecond); i++)
        {
            World.Step();
            afterEachStep?.Invoke();
        }
    }
}

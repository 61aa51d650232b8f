/*
 * Compares what the renderer's View computes with what the rest of the game takes to be true.
 * CameraAt builds a camera in a world of its own, ViewOf turns it into a View, and Project takes a
 * point through that view's matrix. The tests then check screen positions, the mirrored view for
 * water, and the ground patches that PatchTree selects for a view.
 */
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Desktop.Rendering.Scene.Ground;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Desktop.Rendering;

public sealed class SceneViewTests
{
    [Fact]
    public void A_point_is_drawn_where_the_rules_believe_it_is()
    {
        Camera camera = CameraAt(new Vector3(10, 80, -40), Geometry.Euler(35, 20, 10));
        var point = new Vector3(70, 5, 60);

        Vector3 drawn = Project(ViewOf(camera), point);

        Vector3 believed = camera.WorldToScreen(point);
        // Project gives -1 to 1 across the picture, so adding 1 and scaling by 800 and 450 gives
        // pixels of a 1600 by 900 screen: 0 becomes 800 across and 450 up.
        Assert.Equal(believed.X, (drawn.X + 1) * 800, 0.1f);
        Assert.Equal(believed.Y, (drawn.Y + 1) * 450, 0.1f);
    }

    [Fact]
    public void A_mirror_shows_what_is_over_the_water_nearest_first_and_nothing_under_it()
    {
        View view = ViewOf(CameraAt(new Vector3(0, 40, 0), Geometry.Euler(15, 0, 0)));
        View mirror = view.MirroredAt(29);
        var mast = new Vector3(5, 35, 60);

        // The water lies at 29 and the mast's top at 35, so its reflection appears where a point
        // at 2 * 29 - 35 = 23 would.
        Assert.Equal(Project(view, mast with { Y = 23 }).Y, Project(mirror, mast).Y, 1e-4f);
        // The second point lies on the same ray, half as far again, and so must come out deeper.
        Assert.InRange(Project(mirror, mast).Z, -1, Project(mirror, Vector3.Lerp(mirror.Eye, mast, 1.5f)).Z - 1e-3f);
        Assert.True(mirror.Sees(mast, radius: 1));
        // At 27 with a radius of 1 the sphere reaches only 28, wholly under the water.
        Assert.False(mirror.Sees(mast with { Y = 27 }, radius: 1));
    }

    [Theory]
    [InlineData(256, 0.8f)]
    [InlineData(250, 1.7f)]
    [InlineData(10, 1)]
    public void The_ground_in_sight_is_covered_once_and_its_levels_meet_without_cracks(int cells, float detail)
    {
        var tree = new PatchTree(new HeightField(1000, cells, (x, z) => 30 * MathF.Sin(x / 50) * MathF.Sin(z / 70)));
        // The fixed seed repeats the same eyes and probes on each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        for (int trial = 0; trial < 20; trial++)
        {
            var eye = new Vector3(random.Next(1000), 60, random.Next(1000));
            View view = ViewOf(CameraAt(eye, Geometry.Euler(20, random.Next(360), 0)));
            List<Vector4> patches = [];
            tree.Select(view, Vector3.Zero, detail, patches);

            for (int probe = 0; probe < 1000; probe++)
            {
                var corner = new Vector2(random.Next(tree.Grid.Cells / 8) * 8, random.Next(tree.Grid.Cells));
                Vector2 place = corner * tree.Grid.CellSize;
                if (view.Sees(new Vector3(place.X, tree.Grid.HeightAt(place.X, place.Y), place.Y), radius: 0))
                {
                    // Holds counts both edges of a patch, so a corner on a border belongs to
                    // several. The small nudge moves the probe inside just one.
                    Assert.Single(patches, patch => Holds(patch, corner + new Vector2(1e-3f)));
                    float distance = Vector2.Distance(place, new Vector2(eye.X, eye.Z));
                    // Patches that touch at a corner must agree on the size of their quads there,
                    // or their edges would part.
                    Assert.Single(patches.Where(patch => Holds(patch, corner)).Select(patch => CellsToAQuad(patch, distance)).Distinct());
                }
            }
        }
    }

    /// <summary>
    /// X and Y are the patch's lowest corner in cells and Z its cells to a quad, so a side is Z *
    /// PatchQuads cells long.
    /// </summary>
    static bool Holds(Vector4 patch, Vector2 cell) =>
        (cell - patch.AsVector2()) / (patch.Z * PatchTree.PatchQuads) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>
    /// Grows from Z to 2 * Z as the distance goes from MorphStart * W to W. A patch with Z = 2 ends
    /// at 4, which is where one with Z = 4 begins.
    /// </summary>
    static float CellsToAQuad(Vector4 patch, float distance) =>
        patch.Z * (1 + Math.Clamp((distance / patch.W - PatchTree.MorphStart) / (1 - PatchTree.MorphStart), 0, 1));

    static Camera CameraAt(Vector3 position, Quaternion rotation)
    {
        var owner = new SceneObject("Camera") { LocalPosition = position, LocalRotation = rotation };
        Camera camera = owner.Add(new Camera());
        var scene = new Scene("View");
        scene.Add(owner);
        new World(new Device(), new MemorySettings(), name => new Scene(name)).Scenes.Add(scene);
        return camera;
    }

    static View ViewOf(Camera camera) => new(camera, blend: 1, aspect: 16 / 9f, reach: 950);

    static Vector3 Project(View view, Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, view.ViewProjection);
        return clip.AsVector3() / clip.W;
    }
}

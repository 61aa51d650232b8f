/*
 * Builds units from their templates and checks them as plain geometry, without a battle. Shown
 * picks the renderers of active parts, Triangles cuts a mesh into triples of corners, and Front
 * tells which way such a triple faces. On these rest the checks of budgets, faces and kit; the
 * others look at the line of fire and at the soldier's motions.
 */
using DosBandos.Content.Templates;
using DosBandos.Content.Templates.Units;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Content.Templates;

public sealed class UnitTemplatesTests
{
    public static TheoryData<PlantillaDeUnidad> Units => [.. Enum.GetValues<PlantillaDeUnidad>()];

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_keeps_to_its_triangle_budget_with_sound_outward_faces(PlantillaDeUnidad template)
    {
        SceneObject unit = UnitTemplates.Build(template);
        // One budget for each level of detail, the finest first.
        int[] budgets = unit.Tag.StartsWith("Soldado", StringComparison.Ordinal) ? [620, 130, 40] : [2500, 340, 90];
        foreach ((int level, int budget) in budgets.Index())
        {
            // A part with fewer levels drops out of the coarser ones. The lower limit of 1 below
            // makes sure that something is still left to see.
            Mesh[] meshes = [.. Shown(unit).Where(part => level < part.Model.Levels.Length).Select(part => part.Model.Levels[level].Mesh)];
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, budget);
            Assert.All(meshes.SelectMany(mesh => mesh.Vertices), vertex => Assert.True(Geometry.IsFinite(vertex.Position + vertex.Normal)));
            // The winding must agree with the normal of the first corner. A triangle without area
            // has a zero Front and fails as well.
            Assert.All(meshes.SelectMany(Triangles), t => Assert.True(Vector3.Dot(Front(t), t[0].Normal) > 0));

            // A mesh that is inside out encloses less than nothing.
            Mesh largest = meshes.MaxBy(mesh => mesh.TriangleCount)!;
            // Each triangle forms a tetrahedron with this middle point, and the sum below is six
            // times their signed volume. Triangles that face away from the middle add to it, those
            // that face it take away.
            Vector3 middle = largest.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / largest.Vertices.Length;
            Assert.True(Triangles(largest).Sum(t => Vector3.Dot(Front(t), t[0].Position - middle)) > 0);
        }
    }

    [Theory]
    [InlineData(PlantillaDeUnidad.TanqueAbramsMarron, "SalidaMisiles", 22)]
    [InlineData(PlantillaDeUnidad.TanqueBradleyMarron, "SalidaProyectiles", 22)]
    [InlineData(PlantillaDeUnidad.TanqueT95Marron, "SalidaMisiles", 22)]
    [InlineData(PlantillaDeUnidad.JeepVerde, "SalidaProyectiles", 8)]
    [InlineData(PlantillaDeUnidad.AntiaereoAzul, "Canon", 8)]
    [InlineData(PlantillaDeUnidad.SoldadoVerde, "SalidaBalas", 16)]
    [InlineData(PlantillaDeUnidad.F16, "Avion", 12)]
    [InlineData(PlantillaDeUnidad.HelicopteroHueyAzul, "Helicoptero", 8)]
    [InlineData(PlantillaDeUnidad.HelicopteroMi24Azul, "Helicoptero", 8)]
    public void Shots_pass_close_to_the_crosshair_at_fighting_distance(PlantillaDeUnidad template, string muzzleName, int crosshairDrop)
    {
        const float FocalLength = 779.4f;
        SceneObject[] parts = [.. UnitTemplates.Build(template).Descendants()];
        // Single also proves that the template has exactly one part of each name.
        SceneObject muzzle = parts.Single(part => part.Name == muzzleName), camera = parts.Single(part => part.Name == "Camara");
        foreach (float range in (float[])[100, 200])
        {
            Vector3 seen = camera.ToLocal(muzzle.Position + muzzle.Forward * range);
            // Perspective: a point 10 to the side at a depth of 100 lands 77.94 pixels from the
            // middle. Up is positive, so a crosshair 22 pixels below the middle is at -22.
            Vector2 pixel = new Vector2(seen.X, seen.Y) * FocalLength / seen.Z;
            Assert.InRange(Vector2.Distance(pixel, new(0, -crosshairDrop)), 0, 15);
        }
    }

    [Fact]
    public void The_soldier_has_nineteen_different_motions_that_all_move_without_a_jump()
    {
        Rig rig = UnitTemplates.Build(PlantillaDeUnidad.SoldadoVerde).Get<Animator>().Rig;
        // Two motions count as one if they give the same pose at phase 0.3.
        Assert.Equal(19, rig.Motions.Select(motion => string.Join(' ', Pose(motion, 0.3f))).Distinct().Count());
        Assert.All(rig.Motions, motion =>
        {
            Assert.NotEqual(Pose(motion, 0), Pose(motion, 0.3f));
            for (int step = 0; step < 100; step++)
            {
                // A rotation and its negative are the same, hence the absolute value. The dot
                // product is the cosine of half the angle between them, so 0.97 lets a joint turn
                // about 28 degrees in a hundredth of the motion. The upper limit leaves room for
                // rounding.
                Assert.All(
                    Pose(motion, step / 100f).Zip(Pose(motion, (step + 1) / 100f)),
                    pair => Assert.InRange(MathF.Abs(Quaternion.Dot(pair.First.Rotation, pair.Second.Rotation)), 0.97f, 1.001f));
            }
        });

        JointPose[] Pose(Motion motion, float phase)
        {
            // A fresh set of joints at rest for each call, so that nothing carries over from
            // another phase.
            JointPose[] joints = [.. rig.Joints.Select(_ => JointPose.Rest)];
            motion.Pose(phase, joints);
            return joints;
        }
    }

    [Fact]
    public void A_zombie_drops_his_kit_and_gets_it_back_with_his_next_life()
    {
        SceneObject soldier = UnitTemplates.Build(PlantillaDeUnidad.SoldadoVerde);
        SoldierTemplate.Dress(soldier, new(Camuflaje.Verde, 1, Mascara: false, Zombie: true));
        Assert.Equal(["Zombie"], Shown(soldier).Select(part => part.Owner.Name));

        // The same soldier is dressed again, so Dress has to undo what the zombie changed and not
        // only add to it. The lists are compared in order, so the order of the parts in the
        // template counts too.
        SoldierTemplate.Dress(soldier, new(Camuflaje.Marron, 3, Mascara: true, Zombie: false));
        Assert.Equal(["marines_01", "marine_helmet", "marine_eq", "carabine", "GasMask"], Shown(soldier).Select(part => part.Owner.Name));
    }

    /// <summary>
    /// TryGet gives null for a part without a renderer, and OfType leaves those out.
    /// </summary>
    static IEnumerable<MeshRenderer> Shown(SceneObject unit) =>
        unit.Descendants().Where(part => part.Active).Select(part => part.TryGet<MeshRenderer>()).OfType<MeshRenderer>();

    static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// Not normalised: its length is twice the triangle's area, which the volume sum needs, while
    /// the other check looks only at the sign.
    /// </summary>
    static Vector3 Front(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}

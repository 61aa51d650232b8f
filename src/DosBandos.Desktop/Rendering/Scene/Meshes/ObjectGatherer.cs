/*
 * Decides for each mesh renderer whether it shows in a picture or casts a shadow into it, and
 * hands a posed instance to its dressed model for either use. Prepare has to come first, since it
 * builds the table of roots and parts that the other methods walk; a renderer added later is
 * missing until it runs again. Gather then runs once per picture, refilling the shared joint
 * palette from the start and uploading it at the end. A material swapped in between is noticed by
 * reference, and its part is replaced in place.
 */
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>Sorts the world's mesh renderers into batches. They are kept by root object, so a pooled unit that is off costs one test.</summary>
sealed class ObjectGatherer(Batches batches, JointPalette palette)
{
    // Limbs reach farther in motion than at rest.
    const float JointedMargin = 1.5f;

    (SceneObject Root, Part[] Parts)[] objects = [];

    public void Prepare(World world)
    {
        MeshRenderer[] renderers = world.All<MeshRenderer>().ToArray();
        objects = [.. renderers.GroupBy(renderer => renderer.Owner.Root)
            .Select(group => (group.Key, group.Select(PartOf).ToArray()))];
        // Distinct counts an animator once however many renderers share it, and the null of
        // unanimated ones adds 0.
        palette.Reserve(renderers.Select(renderer => renderer.Animator).Distinct().Sum(animator => animator?.Rig.Joints.Length ?? 0));
    }

    /// <summary>Takes in the materials that objects were given since <see cref="Prepare"/>, whether they are shown or not.</summary>
    public void FollowMaterials()
    {
        foreach ((_, Part[] parts) in objects)
        {
            // By reference, because Part is a struct: a replacement made on a copy would never
            // reach the array.
            foreach (ref Part part in parts.AsSpan())
            {
                FollowMaterial(ref part);
            }
        }
    }

    public void Gather(Frame frame, in Sight sight)
    {
        palette.Clear();
        foreach ((SceneObject root, Part[] parts) in objects)
        {
            if (root.IsLive)
            {
                Gather(frame, sight, root, parts);
            }
        }

        palette.Upload();
    }

    /// <summary>
    /// Climbs the parents, child on the left as row vectors need, until the root, whose pose is
    /// passed in so that it is worked out once per object.
    /// </summary>
    static Matrix4x4 PoseOf(SceneObject part, in Matrix4x4 rootPose, float blend) =>
        part.Parent is { } parent ? part.BlendedLocalMatrix(blend) * PoseOf(parent, rootPose, blend) : rootPose;

    /// <summary>
    /// The first three rows are the scaled axes, so their lengths are the scales: 1, 2 and 3 give
    /// squares 1, 4 and 9, and so 3.
    /// </summary>
    static float LargestScale(in Matrix4x4 pose) =>
        MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));

    /// <summary>
    /// Keeps the material beside the model dressed for it, which is what FollowMaterial later
    /// compares.
    /// </summary>
    Part PartOf(MeshRenderer renderer) =>
        new(renderer, renderer.Material, batches.Dress(renderer.Model, renderer.Material, renderer.Animator is not null).Expect(1));

    void FollowMaterial(ref Part part)
    {
        if (!ReferenceEquals(part.Renderer.Material, part.Material))
        {
            part = PartOf(part.Renderer);
        }
    }

    void Gather(Frame frame, in Sight sight, SceneObject root, Part[] parts)
    {
        Matrix4x4 rootPose = root.BlendedLocalMatrix(frame.Blend);
        float distance = sight.DetailDistance(rootPose.Translation);
        Animator? posed = null;
        int firstJoint = 0;
        foreach (ref Part part in parts.AsSpan())
        {
            MeshRenderer renderer = part.Renderer;
            // The distance is the root's, so all parts of an object are judged alike, and these
            // cheap tests spare the rest the climb for a pose.
            if (distance > part.Model.Limit || !renderer.Enabled || !renderer.Owner.IsLive)
            {
                continue;
            }

            // Has to precede the reads of the model below, or the copy would go to the model
            // dressed in the old material.
            FollowMaterial(ref part);
            Matrix4x4 pose = PoseOf(renderer.Owner, rootPose, frame.Blend);
            float radius = part.Model.Radius * LargestScale(pose);
            bool seen = sight.View.Sees(pose.Translation, renderer.Animator is null ? radius : radius * JointedMargin);
            // Tested apart from sight, since a mesh outside the view can still throw its shadow
            // into it.
            bool casts = renderer.CastsShadow && part.Model.CanCast && sight.NeedsShadowOf(pose.Translation, radius);
            if (!seen && !casts)
            {
                continue;
            }

            // Sampled only once a part has passed the tests; parts in a row with the same animator
            // share one run of joints.
            if (renderer.Animator is { } animator && animator != posed)
            {
                (posed, firstJoint) = (animator, palette.Add(animator, frame.Time));
            }

            var copy = new Instance(PoseRows.Of(pose), renderer.Tint.Rgba, renderer.TextureOffset, firstJoint);
            if (seen)
            {
                part.Model.Show(copy, distance);
            }

            if (casts)
            {
                part.Model.Cast(copy, distance);
            }
        }
    }

    readonly record struct Part(MeshRenderer Renderer, Material Material, DressedModel Model);
}

/*
 * Builds the scene objects of the nuclear blast and animates its meshes. Dress hangs a light,
 * three meshes and the puff cloud on the root, and hands one animator to the meshes and the puffs
 * alike. Grow then poses one joint per mesh, using the same height and radius functions as the
 * puffs, so the two stay together. Static fields are set in the order they are written, so the
 * texture must stay above the materials, and the colours above the models.
 */
using DosBandos.Game.Munitions;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Effects.MushroomPuffs;

namespace DosBandos.Content.Effects;

/// <summary>
/// The atomic blast. Its puffs are what is seen; under them, meshes close the gaps of the column and the cap.
/// </summary>
public static class MushroomCloud
{
    /// <summary>
    /// These index both the rig's joint list and the poses in Grow, and Turned writes them into
    /// every vertex, so all three places must agree.
    /// </summary>
    const int RingJoint = 0;
    const int ColumnJoint = 1;
    const int CapJoint = 2;

    // The meshes are modelled at the largest that they get, and scaled down.
    const float End = Nuclear_bomb.NukeDuration;

    static readonly Rig Rig = new([(-1, default), (-1, default), (-1, default)], [new Motion("Grow", End, Loops: false, Grow)]);
    /// <summary>
    /// Brightness runs between 0.6 and 1. Every sine makes whole turns across u and v, so the
    /// pattern meets itself at the edges, which matters because Turned carries u up to 6.
    /// </summary>
    static readonly Texture Swirls = Texture.Paint(64, 64, (u, v) =>
        Color.White * (0.8f + 0.2f * MathF.Sin(u * MathF.Tau * 2 + 2 * MathF.Sin(v * MathF.Tau)) * MathF.Sin(v * MathF.Tau * 2)));

    static readonly Material Smoke = new() { Texture = Swirls, Gloss = 0 };
    static readonly Material Shock = new() { Texture = Swirls, Blending = Blending.Additive };
    static readonly Color Heart = Color.Hex(0x40302A);
    static readonly Color Blaze = Color.Hex(0xFFD8A0);

    static readonly Model Ring = Turned(RingJoint, sides: 64,
        (FrontRadius(End), 3, Blaze with { A = 0 }), (FrontRadius(End) * 0.94f, 8, Blaze with { A = 0.3f }),
        (FrontRadius(End) * 0.7f, 5, Blaze with { A = 0 }));

    static readonly Model Column = Turned(ColumnJoint, sides: 10,
        (12, -5, Heart), (5, 25, Heart), (5, 80, Heart), (9, CapHeight(End), Heart));

    static readonly Model Cap = Turned(CapJoint, sides: 16,
        (0, CapHeight(End) - 4, Heart), (52, CapHeight(End) - 9, Heart), (62, CapHeight(End), Heart), (50, CapHeight(End) + 9, Heart),
        (0, CapHeight(End) + 15, Heart));

    public static void Dress(SceneObject root)
    {
        root.AddChild("BlastLight", new Vector3(0, 45, 0)).Add(new Light { Range = 420, Color = Color.Hex(0xB87C58) });
        SceneObject meshes = root.AddChild("MESHES");
        Animator animator = meshes.Add(new Animator(Rig));
        SceneObject parts = meshes.AddChild("NUKE_BASE");
        parts.AddChild("RING").Add(new MeshRenderer(Ring, Shock) { Animator = animator, CastsShadow = false });
        parts.AddChild("FALL").Add(new MeshRenderer(Column, Smoke) { Animator = animator, CastsShadow = false });
        parts.AddChild("MUSHROOM").Add(new MeshRenderer(Cap, Smoke) { Animator = animator, CastsShadow = false });
        root.Add(new PuffCloud(animator, Count, At) { Glare = Glare });
    }

    static void Grow(float phase, Span<JointPose> joints)
    {
        float seconds = phase * End;
        float front = seconds < 4 ? FrontRadius(seconds) / FrontRadius(End) : 0;
        joints[RingJoint].Scale = new Vector3(front, 1, front);
        // Sinks the ring by 9, more than its highest row at 8, so it is already below the root's
        // level when its scale drops to 0 at four seconds.
        joints[RingJoint].Offset = Vector3.UnitY * (-9 * Ramp(2.2f, 4, seconds));

        // They are dark, so they come only once the fire has dimmed, and go before the puffs thin out.
        float solid = Ramp(2.5f, 8, seconds) * Ramp(35, 30, seconds);
        float width = solid * (CapRadius(seconds) + 10) / (CapRadius(End) + 10);
        // The column's top is modelled at the cap's final height, so this ratio keeps it at the
        // cap's present height, while solid changes only its thickness.
        joints[ColumnJoint].Scale = new Vector3(solid, CapHeight(seconds) / CapHeight(End), solid);
        joints[CapJoint].Scale = new Vector3(width, solid, width);
        // Scaling by solid also pulls the cap down towards the origin, and the offset makes up for
        // it. If the final height were 100, the present one 90 and solid 0.5, the cap would shrink
        // to a height of 50 and be lifted by 40, back to 90.
        joints[CapJoint].Offset = Vector3.UnitY * (CapHeight(seconds) - CapHeight(End) * solid);
    }

    /// <summary>A smooth, textured surface turned about the vertical, from the bottom up.</summary>
    static Model Turned(int joint, int sides, params (float Radius, float Height, Color Color)[] profile)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        // Runs one step past the last side, so the first column is repeated at the seam with u = 6
        // instead of 0. Sharing it would squeeze the whole texture backwards into the last strip.
        for (int side = 0; side <= sides; side++)
        {
            var outward = new Vector3(MathF.Cos(side * MathF.Tau / sides), 0, MathF.Sin(side * MathF.Tau / sides));
            for (int row = 0; row < profile.Length; row++)
            {
                (int here, int beside) = (vertices.Count, vertices.Count + profile.Length);
                (float radius, float height, Color color) = profile[row];
                var uv = new Vector2(side * 6f / sides, row * 0.5f);
                vertices.Add(new Vertex(outward * radius + Vector3.UnitY * height, outward, color, uv, Joint: joint));
                // Vertices are added column by column, so beside names one that is added in the
                // next turn. The last column and the top row have no such neighbour and start no
                // quad.
                if (side < sides && row < profile.Length - 1)
                {
                    indices.AddRange([here, here + 1, beside, beside, here + 1, beside + 1]);
                }
            }
        }

        return new Model(new Mesh([.. vertices], [.. indices]));
    }
}

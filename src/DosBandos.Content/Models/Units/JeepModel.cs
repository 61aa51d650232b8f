/*
 * Builds the jeep in three pieces: Body, a single Wheel and GunRing. Body is measured from the
 * ground at y = 0, while Wheel and GunRing are built round their own origins and need placing.
 * Where the wheels come from depends on the detail: the coarse Body has a rubber block instead,
 * the middle one includes four fixed tyres, and the fine one leaves them out, so Wheel has to
 * supply them at FrontWheel, RearWheel and their mirror images.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The armed scout car, described from the ground up.</summary>
sealed class JeepModel(Livery livery)
{
    public const float WheelRadius = 0.5f;
    public const float BarrelLength = 1.3f;

    /// <summary>
    /// The hub is 0.08 lower than the wheel's radius, so the tyre sinks that far into the ground.
    /// </summary>
    public static readonly Vector3 FrontWheel = new(1, 0.42f, 1.55f);
    public static readonly Vector3 RearWheel = new(1, 0.42f, -1.5f);

    public static void Wheel(MeshBuilder m) => m.Tyre(Vector3.Zero, WheelRadius, 0.42f);

    public void Body(MeshBuilder m)
    {
        m.DarkenTowards(0.3f, 1.3f);
        if (m.IsCoarse)
        {
            m.With(Rubber).TaperedBox(Vector3.Zero, new(2.3f, 0.6f, 3.9f), new(2.3f, 3.9f));
            m.With(Armour).TaperedBox(new(0, 0.6f, 0), new(2.3f, 0.7f, 4.7f), new(2.2f, 4.6f));
        }
        else
        {
            // The outline is given in z and y. Its two notches are the wheel arches, whose tops at
            // 1.02 clear the tyres, at 0.42 + 0.5, by 0.1.
            m.With(Armour).Slab(
                1.12f, 0.05f, new(-2.3f, 0.7f), new(-2.12f, 0.7f), new(-1.88f, 1.02f), new(-1.12f, 1.02f), new(-0.85f, 0.5f), new(0.9f, 0.5f),
                new(1.17f, 1.02f), new(1.93f, 1.02f), new(2.15f, 0.72f), new(2.35f, 0.72f), new(2.35f, 1.16f), new(0.9f, 1.32f),
                new(-2.3f, 1.32f));
            // This dark box backs the arches. It stops 0.75 from the middle, which keeps it
            // inboard of the tyres.
            m.With(Soot).Box(new(0, 0.68f, 0), new(1.5f, 0.66f, 4.3f)).Belly(0.35f, 0.75f, -2.15f, 2.15f);
        }

        // The cabin's base at 1.3 sinks 0.02 into the body, whose top is at 1.32, so the open
        // bottom stays hidden.
        m.With(Armour).Loft([Patch(-1.08f, -2.25f, 1.08f, 0.95f).AtY(1.3f), Patch(-0.92f, -1.15f, 0.92f, 0.62f).AtY(1.95f)], false, true);
        m.With(livery.Marking).FromAbove(1.1f, Patch(-0.95f, 1.2f, 0.95f, 2.1f)).FromAbove(1.35f, Patch(-0.85f, -1.9f, 0.85f, -1.3f));
        if (m.IsCoarse)
        {
            return;
        }

        m.Mirrored(() => m.With(Glass).FromAhead(0.5f, new(0.05f, 1.42f), new(0.95f, 1.42f), new(0.85f, 1.86f), new(0.05f, 1.86f)));
        m.With(Glass).OnFlanks(0.9f, new(0.72f, 1.42f), new(0.52f, 1.85f), new(-0.08f, 1.85f), new(-0.08f, 1.42f));
        m.OnFlanks(0.9f, Patch(-0.95f, 1.42f, -0.24f, 1.85f));
        if (m.IsFine)
        {
            Trim(m);
        }
        else
        {
            m.Mirrored(() =>
            {
                m.Tyre(FrontWheel, WheelRadius, 0.5f);
                m.Tyre(RearWheel, WheelRadius, 0.5f);
            });
        }
    }

    public void GunRing(MeshBuilder m)
    {
        m.With(Recess).Tube(Vector3.Zero, new(0, 0.14f, 0), 0.62f, m.Pick(10, 6, 0));
        // The shield sheets start at x = 0.14, which leaves a slot 0.28 wide between them for the
        // gun.
        m.With(livery.Marking).Mirrored(
            () => m.Sheet(new(0.14f, 0.1f, 0.62f), new(0.62f, 0.1f, 0.36f), new(0.58f, 0.52f, 0.3f), new(0.14f, 0.6f, 0.54f)));
        if (m.IsFine)
        {
            m.With(Soot).Disc(new(0, 0.145f, 0), Geometry.Up, 0.48f, 10);
            m.With(Gunmetal).Tube(new(0, 0.1f, 0.2f), new(0, 0.45f, 0.2f), 0.06f, 4);
            m.With(Panel).Mirrored(
                () => m.Sheet(new(0.62f, 0.1f, 0.34f), new(0.62f, 0.1f, -0.35f), new(0.6f, 0.36f, -0.3f), new(0.58f, 0.5f, 0.28f)));
        }
    }

    void Trim(MeshBuilder m)
    {
        for (int i = -3; i <= 3; i++)
        {
            // The seven slots are 0.1 wide with 0.06 between them, and run from -0.53 to 0.53.
            m.With(Soot).FromAhead(2.3f, Patch(0.16f * i - 0.05f, 0.82f, 0.16f * i + 0.05f, 1.08f));
        }

        // The seam at -0.16 runs down the middle of the pillar between the side panes, which end
        // at -0.08 and -0.24.
        foreach (float z in (float[])[0.8f, -0.16f, -0.95f])
        {
            m.With(Recess).OnFlanks(1.1f, Patch(z - 0.015f, 0.6f, z + 0.015f, 1.28f));
        }

        m.Badge(livery, new(0.32f, 0.95f), 0.22f, outline => m.OnFlanks(1.1f, outline));
        m.With(Gunmetal).Box(new(0, 0.68f, 2.42f), new(2.1f, 0.18f, 0.2f)).Box(new(0, 0.68f, -2.35f), new(2.1f, 0.16f, 0.16f));
        m.Mirrored(() =>
        {
            m.With(Headlamp).Disc(new(0.8f, 0.97f, 2.36f), Geometry.Forward, 0.13f);
            // The last point lies on the centre line, so the mirrored rods join into one bar.
            m.With(Gunmetal).Rod(0.04f, new(0.58f, 0.75f, 2.48f), new(0.55f, 1.25f, 2.46f), new(0, 1.25f, 2.46f));
            m.Rod(0.02f, new(1.05f, 1.35f, 0.85f), new(1.3f, 1.5f, 0.85f)).Box(new(1.32f, 1.58f, 0.85f), new(0.14f, 0.26f, 0.04f));
            m.Lamp(new(0.9f, 1.12f, -2.3f), new(0.2f, 0.18f, 0.08f), TailLamp, 180);
        });
        // The heading turns the axle from sideways to fore and aft, so the spare wheel lies flat
        // against the tail.
        using (m.At(new(0.25f, 1.2f, -2.46f), heading: 90))
        {
            m.Tyre(Vector3.Zero, 0.44f, 0.3f);
        }

        m.Jerrycan(new(-0.5f, 0.8f, -2.4f), livery.Kit, 90);
        m.Bedroll(new(-0.8f, 1.52f, -2.12f), new(0.8f, 1.52f, -2.12f), 0.13f, livery.Kit);
        m.With(Gunmetal).Tube(new(1.02f, 1.3f, 1.02f), new(1.02f, 2, 0.8f), 0.06f, 5);
        m.Aerial(new(-1, 1.32f, -2.15f), 1);
    }
}

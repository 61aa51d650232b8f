/*
 * Builds the howitzer as four separate meshes: Wheels, Carriage, Gun and Trails. Wheels, Carriage
 * and Trails are measured from the axle, which puts the ground at -0.718, while Gun lies along z
 * through its own origin and has to be placed at Trunnion. Paired parts are described for the
 * right side and doubled by Mirrored. Detail grows from plain shapes, through cheeks and cradle,
 * to the small fittings of the fine mesh.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The towed howitzer, about the middle of its axle.</summary>
sealed class HowitzerModel(Livery livery)
{
    public const float WheelRadius = 0.718f;
    public const float BarrelLength = 4.9f;

    public static readonly Vector3 Trunnion = new(0, 0.75f, 0);
    public static readonly Vector3 TowingEye = new(0, -0.5f, -3.55f);

    public static void Wheels(MeshBuilder m) => m.Mirrored(() => m.Tyre(new(1.3f, 0, 0), WheelRadius, 0.46f));

    /// <summary>The shield and the saddle, which stay upright around the barrel.</summary>
    public void Carriage(MeshBuilder m)
    {
        m.Mirrored(() =>
        {
            // The shield's halves start 0.26 from the middle, just clear of the cradle box in Gun,
            // which reaches 0.25 to either side.
            using (m.At(new(0.26f, 0, 0.62f), pitch: -18, heading: 14))
            {
                Vector2[] plate = [new(0, -0.3f), new(0.8f, -0.3f), new(0.85f, 0.75f), new(1.3f, 0.85f), new(1.15f, 1.5f), new(0, 1.7f)];
                if (m.IsFine)
                {
                    m.With(Armour).Loft(plate.AtZ(-0.04f), plate.AtZ(0.04f));
                    m.Badge(livery, new(0.42f, 0.55f), 0.22f, outline => m.FromAhead(0, outline));
                }
                else
                {
                    // The sheet lies midway through the 0.08 thick plate of the fine mesh, so the
                    // shield keeps its place when the detail changes.
                    m.With(Armour).Sheet(plate.AtZ(0));
                }

                m.With(livery.Marking).FromAhead(-0.01f, Patch(0, 1.05f, 1.4f, 1.45f)).FromBehind(0.01f, Patch(0, 1.05f, 1.4f, 1.45f));
            }

            if (!m.IsCoarse)
            {
                // The cheeks' inner faces at 0.32 leave 0.04 on either side of the breech, which
                // is 0.56 wide.
                m.With(Panel).Profile(0.32f, 0.46f, new(-0.7f, -0.1f), new(0.55f, -0.1f), new(0.25f, 0.95f), new(-0.25f, 0.95f));
            }
        });
        if (m.IsFine)
        {
            m.With(Gunmetal).Tube(new(-1.2f, 0, 0), new(1.2f, 0, 0), 0.13f);
            m.With(Steel).Mirrored(() => m.Tube(new(0.56f, 0.5f, -0.35f), new(0.6f, 0.5f, -0.35f), 0.22f, 8));
            m.Lamp(new(-0.58f, 1.1f, -0.1f), new(0.16f, 0.16f, 0.36f), Optics, 180);
        }
    }

    public void Gun(MeshBuilder m)
    {
        m.With(Armour).Barrel(
            new(0.23f, -0.9f), new(0.2f, 1.7f), new(0.16f, 1.8f), new(0.125f, 4.25f), new(0.24f, 4.35f), new(0.24f, 4.52f), new(0.14f, 4.6f),
            new(0.24f, 4.7f), new(0.21f, BarrelLength));
        if (m.IsCoarse)
        {
            return;
        }

        m.With(Gunmetal).ChamferedBox(new(0, 0, -1.1f), new(0.56f, 0.54f, 0.6f), 0.07f);
        // The barrel runs through this sleeve, so it needs no caps. The flats of a four-sided tube
        // lie nearer the axis than its corners: a radius of 0.165 would put them at 0.117, inside
        // a barrel of about 0.15, while 0.3 puts them at 0.21.
        m.With(livery.Marking).Tube(new(0, 0, 2.6f), new(0, 0, 3.3f), m.IsFine ? 0.165f : 0.3f, m.Pick(8, 4, 0), capped: false);
        m.With(Panel).Box(new(0, -0.27f, 0.35f), new(0.5f, 0.24f, 2.5f));
        if (m.IsFine)
        {
            m.Mirrored(() => m.With(Panel).Tube(new(0.15f, 0.3f, -0.6f), new(0.15f, 0.3f, 1.1f), 0.1f)
                .With(Steel).Tube(new(0.15f, 0.3f, 1.1f), new(0.15f, 0.3f, 1.6f), 0.045f, 4));
            m.With(Recess).Box(new(0, 0.14f, 1.64f), new(0.48f, 0.5f, 0.1f));
        }
    }

    public void Trails(MeshBuilder m) => m.Mirrored(() =>
    {
        m.With(Armour).Loft(Outline.Rectangle(0.32f, 0.4f, new(0.5f, 0)).AtZ(0), Outline.Rectangle(0.3f, 0.24f, new(1.15f, -0.52f))
            .AtZ(-3.1f));
        m.With(livery.Marking).FromAbove(-0.6f, Patch(0.3f, -2.7f, 1.5f, -1.7f));
        if (!m.IsCoarse)
        {
            // The spade's tip at -0.8 digs in below the ground, which is at -0.718.
            m.With(Recess).Profile(0.8f, 1.5f, new(-3, -0.3f), new(-3.15f, -0.3f), new(-3.35f, -0.8f));
        }

        if (m.IsFine)
        {
            // The rod and its mirror image meet at the eye, on the centre line.
            m.With(Gunmetal).Rod(0.06f, new(1.05f, -0.45f, -2.8f), TowingEye);
            m.With(Warning).Tube(new(0.3f, 0.02f, -1.75f), new(0.3f, 0.1f, -1.15f), 0.09f).With(Steel)
                .Tube(new(0.3f, 0.1f, -1.15f), new(0.3f, 0.13f, -0.9f), 0.09f, endRadius: 0);
            // The box runs from x = 0 to 0.76, so it meets its mirror image in one deck 1.52 wide.
            // Its top at -0.08 lies just under the shells.
            m.With(Timber).Box(new(0.38f, -0.14f, -1.4f), new(0.76f, 0.12f, 0.7f));
        }
    });
}

/*
 * Draws the full-screen pictures on a canvas of 1600 by 900. Menu and Defeat start from Dusk,
 * which paints the sky, hills, ground and firs, and then add smoke, figures and a strip of near
 * ground. Victory and Splash start from a plain dark fill instead. Things are painted from back to
 * front, so the order of the calls decides what covers what. All but Splash are darkened towards
 * the edges by Vignette.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The pictures that fill the screen.</summary>
static class Backdrops
{
    const float Width = 1600;
    const float Height = 900;
    const float Skyline = 690;

    /// <summary>An attack at sundown. Every menu is read over it, so the action keeps clear of the middle.</summary>
    public static Drawing Menu()
    {
        var distant = Livery.Silhouette("#3a2724") with { Marking = "#c0402c" };
        var scene = Dusk(sunX: 1330, "#0c1319", "#14202a", "#22303a", "#4d3f3e", "#c06a30");
        Smoke(scene, 1500, 720, 0.8f);
        // The near ground is drawn after the far tanks and before the soldier and the largest
        // tank, so it overlaps the former while the latter stand on it.
        scene.Put(Figure.Plane.In(Livery.Silhouette("#1a2127")), 300, 522, 84, -10)
            .Put(Figure.Plane.In(Livery.Silhouette("#232830")), 196, 556, 62, -10)
            .Put(Figure.Gunship.In(Livery.Backlit), 1330, 486, 200, 8)
            .Put(Figure.Transport.In(Livery.Silhouette("#1b2024")), 1490, 560, 100, 7)
            .Circle(1500, 715, 110, scene.Glow(Ink.Ember, 0.6f))
            .Put(Figure.Blast, 1505, 738, 130)
            .Put(Figure.Tank.In(distant) with { FacesLeft = true }, 1400, 730, 84)
            .Put(Figure.Tank.In(distant) with { FacesLeft = true }, 1560, 748, 110)
            .Put(Figure.Tank.In(Livery.Backlit), 300, 752, 130)
            .Path("M0 800 240 776 520 812 760 876 1000 872 1240 848 1420 856 1600 826V900H0Z", "#0f1314")
            .Ellipse(1060, 800, 420, 80, scene.Glow(Ink.Ember, 0.3f))
            .Put(Figure.Soldier.In(Livery.Backlit), 776, 878, 180)
            .Put(Figure.Tank.In(Livery.Backlit), 1060, 870, 440, -4.5f)
            .Circle(1290, 734, 130, scene.Glow("#ffc061", 0.55f))
            .Path("M1270 734 1296 707 1298 723 1380 724 1302 741 1304 757Z", "#ffb640")
            .Path("M1272 734 1294 726 1338 728 1296 739Z", "#fff6d6");
        return Vignette(scene);
    }

    public static Drawing Defeat()
    {
        var scene = Dusk(sunX: 1180, "#07090b", "#0e1114", "#1e1719", "#46211c", "#a03c20");
        Smoke(scene, 800, 690, 1.15f);
        // The largest flames go behind the wrecked plane and the two smaller ones in front. The
        // ground comes after them and hides their feet.
        scene.Circle(800, 680, 380, scene.Glow(Ink.Ember, 0.5f))
            .Put(Figure.Flames, 830, 782, 580)
            .Put(Figure.Plane.In(Livery.Backlit), 740, 790, 660, 27)
            .Put(Figure.Flames, 1010, 790, 220)
            .Put(Figure.Flames, 590, 784, 150)
            .Path("M0 800 300 780 560 772 760 778 880 748 960 766 1040 778 1300 790 1600 776V900H0Z", "#0b0d0e")
            .Path("M1120 790 1180 712 1210 722 1196 792ZM420 782 440 742 486 778Z", "#161b19");
        return Vignette(scene);
    }

    /// <summary>The medals are pinned on the officer's chest, and the times are written under him.</summary>
    public static Drawing Victory()
    {
        var centre = new Vector2(800, 450);
        var scene = new Drawing(Width, Height).Fill(Ink.Night);
        scene.Ellipse(centre.X, centre.Y, 820, 560, scene.Glow("#9a7a2c", 0.75f));
        // The 24 rays start 15 degrees apart and each fills half its step, leaving equal gaps.
        // They are 1000 long because the corners lie about 918 from the centre.
        for (var ray = 0; ray < 24; ray++)
        {
            Vector2 Rim(float part) =>
                centre + Vector2.Transform(new Vector2(1000, 0), Matrix3x2.CreateRotation((ray + part) * MathF.Tau / 24));
            scene.Polygon(Paint.Wash(Ink.Amber, 0.05f), centre, Rim(0), Rim(0.5f));
        }

        // The vignette is laid down first, so that it does not darken the laurels, officer and
        // panel. The branches span 500 to 700 and 900 to 1100, evenly about the middle at 800.
        var laurel = Laurel();
        return Vignette(scene)
            .Paste(laurel, 500, 270)
            .Paste(Laurel(mirrored: true), 1100 - laurel.Width, 270)
            .Put(Figure.Officer, 800, 662, 400)
            .Paste(Plates.Panel(760, 130, rim: Ink.Amber, opacity: 1), 420, 660);
    }

    public static Drawing Splash()
    {
        var scene = new Drawing(Width, Height).Fill(Ink.Night);
        return scene.Ellipse(800, 430, 900, 560, scene.Glow(Ink.Olive, 0.5f))
            .Paste(Wordmark.Emblem(), 690, 160, 220 / 256f)
            .Paste(Wordmark.Title(), 438, 430);
    }

    /// <summary>
    /// Takes the sky's colours from the top down. At least four are needed, since the third and
    /// fourth also tint the land, and the last is the glow around the sun.
    /// </summary>
    static Drawing Dusk(float sunX, params string[] sky)
    {
        // The fixed seed gives the same picture every time. Clouds, hills and trees share this one
        // sequence, so an extra draw anywhere changes what comes after it.
        var random = new Random(11);
        var glow = sky[^1];
        var scene = new Drawing(Width, Height);
        // One unit taller than the skyline, so that no gap shows where the ground begins.
        scene.Rect(0, 0, Width, Skyline + 1, scene.Gradient(sky))
            .Ellipse(sunX, 620, 760, 400, scene.Glow(Ink.Mix(glow, Ink.Amber, 0.4f), 0.7f))
            .Circle(sunX, 585, 78, Ink.Mix(glow, "#fff0b8", 0.75f));
        for (var cloud = 0; cloud < 12; cloud++)
        {
            var (x, y, reach) = (random.Next(1700), 330 + cloud * 21, random.Next(140, 340));
            // Every third cloud catches the glow, and more strongly the lower it hangs: from 0.06
            // for the first to 0.24 for the tenth.
            var paint = cloud % 3 == 0 ? Paint.Wash(glow, 0.06f + cloud * 0.02f) : Paint.Wash(sky[2], 0.2f);
            scene.Polygon(paint, new(x - reach, y), new(x - 30, y - 12), new(x + reach, y), new(x + 60, y + 5));
        }

        Landscape.Range(scene, random, Skyline + 1, 170, 190, Ink.Mix(sky[3], glow, 0.42f), Ink.Mix(sky[3], glow, 0.16f));
        Landscape.Range(scene, random, Skyline + 1, 90, 170, Ink.Mix(sky[2], glow, 0.24f), Ink.Mix(sky[2], glow, 0.08f));
        scene.Rect(0, Skyline, Width, Height - Skyline, scene.Gradient(Ink.Mix(sky[2], glow, 0.2f), Ink.Charcoal, Ink.Night))
            .Ellipse(sunX, 730, 520, 50, scene.Glow(glow, 0.7f));
        for (var tree = 0; tree < 46; tree++)
        {
            // Multiplying two random numbers crowds the firs towards the left edge, at 190 on
            // average and never past 760. The height limit also falls from about 99 at the edge to
            // 36 at the far end.
            var x = 760 * random.NextSingle() * random.NextSingle();
            var tall = 36 + (760 - x) / 12 * random.NextSingle();
            // Each fir stands one unit lower than the last and is darker, so the later ones look
            // nearer.
            Landscape.Fir(scene, x, Skyline + 6 + tree, tall, Ink.Mix(sky[2], Ink.Night, 0.3f + tree / 80f));
        }

        return scene;
    }

    static void Smoke(Drawing scene, float x, float foot, float size)
    {
        // The puffs rise evenly, swell, thin out and drift ever faster to the right, swaying by 12
        // either way. The last has an opacity of 0.069, and a puff numbered 16 would fall below
        // zero.
        for (var puff = 0; puff < 14; puff++)
        {
            var drift = puff * puff * 0.9f + (puff % 2 == 0 ? 12 : -12);
            scene.Circle(x + drift * size, foot - puff * 26 * size, (24 + puff * 6) * size, Paint.Wash("#14110f", 0.42f - puff * 0.027f));
        }
    }

    static Drawing Laurel(bool mirrored = false)
    {
        var branch = new Drawing(200, 390);
        var leaves = new Drawing(90, 90);
        leaves.Path("M45 70Q10 62 8 22 40 32 45 70 48 32 78 20 80 60 45 70Z", leaves.Gradient("#ffd468", "#b9801c"));
        // The leaves follow an arc from 42 down to about -44 degrees, bottom to top. At 0.8 a pair
        // is 72 wide, so taking off 36 centres it. They fill nearly the whole height of 390, so a
        // longer arc would be cut off.
        for (var pair = 0; pair < 8; pair++)
        {
            var degrees = 42 - pair * 12.3f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var x = 290 - 260 * cos;
            branch.Paste(leaves, (mirrored ? 200 - x : x) - 36, 160 + 230 * sin, 0.8f, mirrored ? degrees : -degrees);
        }

        return branch;
    }

    /// <summary>
    /// The ellipse reaches past the corners of the screen, so the shading has no visible rim there.
    /// </summary>
    static Drawing Vignette(Drawing scene) => scene.Ellipse(Width / 2, Height / 2, 1140, 660, scene.Glow("#000000", 0, 0.5f));
}

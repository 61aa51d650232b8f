/*
 * Draws one icon per mission from a table of sceneries and figures, and composes larger pictures
 * for the editor and for a napalm run. Icon takes a zero-based index into that table, and Count is
 * the table's length, so adding a mission picture means adding a row. Landscape supplies the
 * backgrounds, shapes are laid over them from back to front, and MenuArt.Framed comes last so that
 * its border covers the picture's edge.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The pictures of the mission choice.</summary>
static class MissionArt
{
    const float IconSize = 128;

    // Each mission's battlefield and light, and the unit that it is remembered for.
    static readonly (Scenery Scenery, Figure Star)[] Missions =
    [
        (Scenery.Green.AtSunset(), Figure.Soldier),
        (Scenery.Plain, Figure.Tank),
        (Scenery.Green, Figure.Factory),
        (Scenery.Desert, Figure.Jeep),
        (Scenery.Snow.AtSunset(), Figure.AntiAircraft),
        (Scenery.Snow, Figure.Truck),
        (Scenery.Ocean, Figure.Plane),
        (Scenery.Plain.AtSunset(), Figure.Tank),
        (Scenery.Desert, Figure.Gunship),
        (Scenery.Green, Figure.Soldier),
        (Scenery.Desert, Figure.Factory),
        (Scenery.Plain, Figure.Mushroom),
        (Scenery.Green.AtSunset(), Figure.Zombie),
        (Scenery.Green, Figure.Howitzer),
        (Scenery.Snow, Figure.Plane),
        (Scenery.Green, Figure.Mushroom),
        (Scenery.Ocean.AtSunset(), Figure.Plane),
        (Scenery.Desert, Figure.Tank),
        (Scenery.Plain, Figure.Factory.Enemy),
        (Scenery.Green.AtSunset(), Figure.Jeep),
        (Scenery.Green, Figure.Plane.Enemy),
        (Scenery.Snow, Figure.Tank),
        (Scenery.Green.AtSunset(), Figure.Soldier.Enemy),
        (Scenery.Desert.AtSunset(), Figure.Mushroom),
        (Scenery.Ocean, Figure.Gunship),
        (Scenery.Green, Figure.Transport.Enemy),
        (Scenery.Plain, Figure.Tank.Enemy),
        (Scenery.Snow, Figure.Mushroom),
        (Scenery.Desert, Figure.Soldier),
        (Scenery.Green, Figure.Flag),
    ];

    public static int Count => Missions.Length;

    public static Drawing Icon(int mission)
    {
        // An index below 0, or equal to Count or more, throws here.
        var (scenery, star) = Missions[mission];
        // The index is also the seed, so missions that share a scenery, such as 2 and 9, get
        // different ones. Moving a row in the table therefore changes its seed as well as its
        // number.
        var face = Landscape.Of(scenery, IconSize, IconSize, skyline: 0.6f, seed: mission);
        // For figures on the ground, a footprint of 0.35 gives x 74.4 and width 158.1, while 0.9
        // gives x 65.6 and width 117.4.
        if (star.Flies)
        {
            // Put tilts after mirroring, so the sign has to follow the facing: -8 lifts a nose
            // that points right, 8 one that points left.
            face.Put(star, 66, 100, 112, star.FacesLeft ? 8 : -8);
        }
        else
        {
            // The narrower the figure, the larger it can be; and it steps aside for the number.
            face.Stand(star, float.Lerp(80, 64, star.Footprint), 116, float.Lerp(184, 110, star.Footprint));
        }

        // Drawn after the figure, so that the number stays readable where the two overlap.
        face.Path("M0 0H62V26L48 42H0Z", Paint.Wash(Ink.Charcoal, 0.92f)).Label($"{mission + 1}", 29, 22, 30, Ink.Paper);
        return MenuArt.Framed(face, 12);
    }

    /// <summary>
    /// Strokes straddle their rectangles: the faint pen covers 0 to 12 from the edge and the strong
    /// one 6.5 to 11.5, which leaves the middle empty for what lies beneath.
    /// </summary>
    public static Drawing LastPlayed() => new Drawing(148, 148)
        .Rect(6, 6, 136, 136, Paint.Pen(Ink.Amber, 12, 0.25f), 16)
        .Rect(9, 9, 130, 130, Paint.Pen(Ink.Amber, 5), 13);

    public static Drawing Editor()
    {
        // The order matters at the end: the charcoal band hides all that reaches below 320, and
        // the editor sample has to follow it to be seen.
        var face = Landscape.Of(Scenery.Green, 512, 512, skyline: 0.36f, seed: 4)
            .Put(Figure.Gunship, 120, 130, 150, 6)
            .Stand(Figure.Tank, 130, 290, 200)
            .Stand(Figure.Tank.Enemy, 390, 270, 160)
            .Rect(296, 186, 190, 100, Paint.Dashes(Ink.White, 3), 8)
            .Icon(Glyph.Pointer, 470, 286, 56)
            .Rect(0, 320, 512, 192, Ink.Charcoal)
            .Paste(EditorArt.Sample(), 26, 332);
        return MenuArt.Framed(face, 24);
    }

    public static Drawing Napalm() => MenuArt.Framed(NapalmRun(1040, 560).Paste(BattleButtons.BlinkOn(Glyph.Flame), 32, 32), 24);

    /// <summary>
    /// Places and sizes are shares of width and height, so the scene can be drawn at other
    /// proportions; only the offsets and radii of the small ellipses under the planes are in
    /// pixels.
    /// </summary>
    public static Drawing NapalmRun(float width, float height)
    {
        var scene = Landscape.Of(Scenery.Green.AtSunset(), width, height, skyline: 0.62f, seed: 9);
        scene.Ellipse(width / 2, height * 0.72f, width * 0.6f, height * 0.4f, scene.Glow(Ink.Amber, 0.7f));
        scene.Ellipse(width * 0.42f, height * 0.85f, width * 0.56f, height * 0.13f, scene.Glow("#3a1c14", 1));
        // Counts down so that the far fires come first and nearer ones cover them: fire 6 stands
        // at 0.79 of the width and 0.78 of the height, fire 0 at 0.16 and 0.9.
        for (var fire = 6; fire >= 0; fire--)
        {
            // Odd fires gain 0.04, which breaks up the even shrinking: fire 1 is 0.438 of the
            // width, fire 2 only 0.356.
            var size = width * (0.44f - fire * 0.042f + fire % 2 * 0.04f);
            var (x, ground) = (width * (0.16f + fire * 0.105f), height * (0.9f - fire * 0.02f));
            scene.Put(Figure.Flames with { FacesLeft = fire % 2 == 0 }, x, ground, size);
        }

        for (var bomber = 0; bomber < 3; bomber++)
        {
            var (x, y) = (width * (0.86f - bomber * 0.25f), height * (0.4f - bomber * 0.1f));
            scene.Put(Figure.Plane, x, y, width * (0.24f - bomber * 0.035f), -5)
                .Ellipse(x - 40, y + 26, 13, 5, Ink.Charcoal)
                .Ellipse(x - 74, y + 62, 12, 5, Ink.Charcoal);
        }

        return scene.Stand(Figure.Tank.Enemy, width * 0.8f, height * 0.94f, width * 0.22f);
    }
}

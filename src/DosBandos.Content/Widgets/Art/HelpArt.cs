/*
 * Composes the help's illustrations by chaining calls that paint one thing over another, so the
 * order of calls decides what covers what. Most scenes start from Field, a landscape of the full
 * picture size, and figures are usually added from the far ones to the near. Pages about controls
 * pass their scene through Strip or Driving, which paint a dark band over its foot, and then paste
 * keys and buttons on that band. The small extension methods at the end add marks such as life
 * bars, routes, pointers and shots, and return the scene so that the chain goes on. Coordinates
 * are pixels of the picture, placed by hand to suit each other.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The help's illustrations. A page about controls shows them on a strip under its scene.</summary>
static class HelpArt
{
    const float Width = 740;
    const float Height = 516;
    /// <summary>
    /// The strip takes the lowest 150 of the 516 pixels; a scene that gets one must keep what
    /// matters above this.
    /// </summary>
    const float StripTop = 366;

    /// <summary>The card that holds an illustration on the left, and leaves the right for the page's text.</summary>
    public static Drawing Card(Drawing illustration) => Plates.Panel(1520, 540, 20, opacity: 1)
        .Inset(illustration, 12, 12, 12)
        .Rect(796, 104, 120, 4, Ink.Amber, 2);

    /// <summary>
    /// The far factories come first and the large tanks last, so that nearer units overlap those
    /// behind them. The shot starts at the left tank's gun, so its numbers must follow if that tank
    /// is moved or resized.
    /// </summary>
    public static Drawing TwoSides() => Field(Scenery.Green, skyline: 0.3f)
        .Stand(Figure.Factory, 110, 225, 150).Stand(Figure.Factory.Enemy, 640, 225, 150)
        .Put(Figure.Gunship, 250, 180, 130, 8).Put(Figure.Plane.Enemy, 490, 150, 130, -6)
        .Stand(Figure.Tank, 200, 310, 140).Stand(Figure.Tank.Enemy, 560, 300, 130).Put(Figure.Blast, 470, 345, 150)
        .Stand(Figure.Jeep, 80, 370, 120).Stand(Figure.Jeep.Enemy, 660, 375, 120)
        .Stand(Figure.Soldier, 310, 370, 110).Stand(Figure.Soldier.Enemy, 440, 400, 120)
        .Stand(Figure.Tank, 150, 480, 220).Stand(Figure.Tank.Enemy, 600, 485, 220).Shot(258, 420, 400, 412)
        .Paste(Tally(Figure.Tank, "12", "9"), 130, 12).Paste(Tally(Figure.Jeep, "4", "6"), 310, 12)
        .Paste(Instruments.Clock(Glyph.Stopwatch, Ink.Paper).Label("47", 68, 18, 21, Ink.Paper), 490, 12);

    public static Drawing MoveCamera() => Strip(Field(Scenery.Plain, skyline: 0.14f)
            .Stand(Figure.Tank, 110, 200, 110).Stand(Figure.Tank, 150, 310, 130).Stand(Figure.Factory.Enemy, 620, 190, 150)
            .Stand(Figure.Tank.Enemy, 590, 300, 120)
            .Paste(Plates.Round(210, Glyph.FourWays, Ink.Amber), 265, 105))
        .Paste(Controls.Arrows(), 180, 382).Paste(Controls.MouseWithWheel(), 470, 381);

    /// <summary>
    /// Each wash is the ground seen from one camera: the white one starts by the upper camera, the
    /// amber one by the lower. The cameras are pasted later and hide the tips. The dark column
    /// comes after the scene too, as it has to cover the land behind the keys.
    /// </summary>
    public static Drawing CameraHeight() => Field(Scenery.Desert, skyline: 0.6f)
        .Path("M215 105 330 480 730 430Z", Paint.Wash(Ink.White, 0.22f)).Path("M215 320 430 480 620 440Z", Paint.Wash(Ink.Amber, 0.4f))
        .Stand(Figure.Tank, 520, 460, 190)
        .Paste(Plates.Round(110, Glyph.Camera, turn: 45), 150, 40).Paste(Plates.Round(110, Glyph.Camera, turn: 25), 150, 260)
        .Rect(0, 0, 116, Height, Ink.Night).Paste(Controls.Key("P"), 30, 60).Paste(Controls.Key("L"), 30, 294)
        .Icon(Glyph.Arrow, 58, 150, 48, Ink.Amber, -90).Icon(Glyph.Arrow, 58, 260, 48, Ink.Amber, 90);

    /// <summary>
    /// The rectangle ends at 80 + 440 = 520 and 110 + 220 = 330, just where the pointer is put, as
    /// if it were still being dragged.
    /// </summary>
    public static Drawing Select() => Strip(Field(Scenery.Green, skyline: 0.16f)
            .Rect(80, 110, 440, 220, Paint.Wash(Ink.White, 0.14f)).Rect(80, 110, 440, 220, Paint.Pen(Ink.White, 3))
            .Selected(Figure.Tank, 190, 220, 150).Selected(Figure.Tank, 400, 230, 150).Selected(Figure.Tank, 280, 315, 160)
            .Stand(Figure.Jeep, 650, 230, 110).Pointer(520, 330))
        .Paste(Controls.MouseWithLeftButton(), 230, 381).Paste(BattleButtons.Weapon(Glyph.Marquee), 400, 381, 0.88f);

    public static Drawing Order() => Strip(Field(Scenery.Plain, skyline: 0.2f)
            .Route("M240 220Q420 170 570 230M300 320Q450 310 570 246")
            .Selected(Figure.Tank, 150, 230, 150).Selected(Figure.Tank, 200, 335, 170)
            .Put(Figure.Flag, 595, 244, 240).Pointer(606, 250))
        .Paste(Controls.MouseWithLeftButton(), 330, 381);

    /// <summary>
    /// The white frame encloses all five units, the amber one only the two that fly. The line up
    /// from each frame meets its button 51 pixels from the button's left edge.
    /// </summary>
    public static Drawing SelectButtons() => Field(Scenery.Green, skyline: 0.55f)
        .Rect(24, 168, 692, 330, Paint.Pen(Ink.White, 4), 16).Path("M341 126V168", Paint.Pen(Ink.White, 4))
        .Rect(290, 186, 408, 150, Paint.Pen(Ink.Amber, 4), 12).Path("M476 126V186", Paint.Pen(Ink.Amber, 4))
        .Selected(Figure.Gunship, 395, 310, 170).Selected(Figure.Plane, 595, 310, 170)
        .Selected(Figure.Tank, 150, 470, 190).Selected(Figure.Jeep, 390, 475, 140).Selected(Figure.Soldier, 580, 480, 150)
        .Paste(BattleButtons.SelectAll(), 290, 16, 1.25f).Paste(BattleButtons.SelectAircraft(), 425, 16, 1.25f).Paste(Radar(), 560, 10, 0.82f);

    public static Drawing TakeControl()
    {
        // Both views are 366 wide and stand 8 apart, which adds up to the full 740; the charcoal
        // fill shows through as the divider.
        var above = Landscape.Of(Scenery.Green, 366, StripTop, skyline: 0.12f, seed: 2)
            .Stand(Figure.Tank.Enemy, 280, 130, 80).Stand(Figure.Jeep, 70, 170, 80).Selected(Figure.Tank, 160, 280, 140);
        var inside = Landscape.Of(Scenery.Green, 366, StripTop, seed: 5)
            .Stand(Figure.Tank.Enemy, 186, 232, 96)
            .Path("M40 366 90 326H276L326 366Z", Livery.Side0.Body).Path("M160 340 176 252H190L206 340Z", Livery.Side0.Shade)
            .Path("M178 340 181 252H185L188 340Z", Livery.Side0.Light).Paste(Sights.Crosshair(), 151, 184);
        // The round buttons are 72 wide, so 334 centres them on the divider at 370.
        return Strip(new Drawing(Width, Height).Fill(Ink.Charcoal).Inset(above, 0, 0, 0).Inset(inside, 374, 0, 0))
            .Paste(Plates.RoundLit(72, Glyph.Arrow), 334, 100).Paste(Plates.RoundLit(72, Glyph.Arrow), 334, 190, turn: 180)
            .Paste(Controls.Key(Glyph.Space, 300), 120, 414).Paste(Radar(), 490, 376, 0.64f);
    }

    public static Drawing Tank() => Driving(Field(Scenery.Plain, skyline: 0.4f)
        .Stand(Figure.Tank.Enemy, 650, 250, 110).Put(Figure.Blast, 640, 252, 120).Stand(Figure.Tank, 240, 345, 400).Shot(440, 237, 600, 228));

    public static Drawing JeepAndTruck() => Driving(
        Field(Scenery.Desert, skyline: 0.4f).Stand(Figure.Truck, 170, 280, 260).Stand(Figure.Jeep, 480, 348, 310).Shot(528, 228, 730, 222),
        Controls.Driving(usesReturn: false));

    public static Drawing Soldier() => Driving(
        Field(Scenery.Green, skyline: 0.42f).Stand(Figure.Soldier.Enemy, 620, 270, 200).Stand(Figure.Soldier, 200, 350, 500)
            .Shot(326, 172, 590, 196),
        Controls.Driving(usesReturn: false));

    public static Drawing Guns() => Driving(
        Field(Scenery.Snow, skyline: 0.48f).Put(Figure.Plane.Enemy, 400, 90, 130).Route("M250 215 370 85M570 230Q660 150 735 190")
            .Stand(Figure.AntiAircraft, 160, 345, 280).Stand(Figure.Howitzer, 440, 348, 280),
        Controls.Driving(moves: false));

    /// <summary>
    /// The scope hangs over the picture's edges, and is pasted before Strip so that the band covers
    /// whatever reaches below it.
    /// </summary>
    public static Drawing Zoom() => Strip(Field(Scenery.Desert, skyline: 0.36f).Stand(Figure.Tank.Enemy, 370, 240, 260)
            .Paste(Sights.Scope(), -30, -42, 0.5f))
        .Paste(Controls.Key(Glyph.Shift, 170), 180, 414).Paste(BattleButtons.Weapon(Glyph.Scope), 430, 381, 0.88f);

    /// <summary>
    /// Band 11 is a pitch of 11 * 10 - 95 = 15 degrees, nose up like the plane. Only the ball is
    /// turned; the bezel goes on last, unturned, 4 pixels further out because it is 88 wide and the
    /// ball 80.
    /// </summary>
    public static Drawing Plane() => Driving(Field(Scenery.Ocean, skyline: 0.58f)
        .Put(Figure.Plane, 250, 290, 400, -12).Put(Figure.Plane.In(Livery.Side1), 620, 135, 110, -6).Shot(440, 178, 570, 134)
        .Paste(Sights.LockMark(), 555, 50, 1.5f).Paste(Instruments.Attitude(11), 24, 24, turn: 14).Paste(Instruments.AttitudeBezel(), 20, 20));

    public static Drawing Helicopter() => Driving(Field(Scenery.Green, skyline: 0.5f)
        .Put(Figure.Gunship, 240, 250, 400, 9).Stand(Figure.Tank.Enemy, 640, 340, 150).Shot(418, 250, 590, 310));

    public static Drawing TwoHelicopters()
    {
        var scene = Field(Scenery.Plain, skyline: 0.68f).Put(Figure.Gunship, 190, 220, 330, 6).Put(Figure.Transport, 540, 320, 340);
        for (var seat = 0; seat < 6; seat++)
        {
            scene.Stand(Figure.Soldier, 410 + seat * 54, 470, 170);
        }

        return scene.Paste(BattleButtons.Weapon(Glyph.Missile), 70, 376, 0.8f).Paste(BattleButtons.Weapon(Glyph.Bullets), 195, 376, 0.8f);
    }

    /// <summary>
    /// The needle shows 500, where the green begins: it rests at -45, and 285 * 5 / 8 more makes
    /// 133. Dial and needle have the same size, place and scale, which keeps the needle on its hub.
    /// </summary>
    public static Drawing Engine() => Field(Scenery.Desert, skyline: 0.66f).Pad(450, 450)
        .Put(Figure.Transport, 420, 310, 360)
        .Paste(Instruments.EngineDial(), 24, 24, 2).Paste(Instruments.Needle(), 24, 24, 2, turn: 133)
        .Paste(Plates.RoundLit(72, Glyph.Arrow), 640, 140, turn: -90).Paste(Plates.RoundLit(72, Glyph.Arrow), 640, 270, turn: 90);

    public static Drawing OrderedLanding() => Field(Scenery.Green, skyline: 0.6f)
        .Route("M420 260V330").Selected(Figure.Transport, 390, 240, 330).Put(Figure.Flag, 420, 460, 230)
        .Paste(BattleButtons.Land(), 590, 24, 1.5f);

    public static Drawing Airlift() => Field(Scenery.Plain)
        .Stand(Figure.Transport, 490, 420, 420).Route("M90 490Q400 500 540 430")
        .Stand(Figure.Soldier, 90, 470, 210).Stand(Figure.Soldier, 190, 478, 210)
        .Stand(Figure.Soldier, 300, 472, 210).Stand(Figure.Soldier, 410, 460, 200)
        .Paste(BattleButtons.Unload(Figure.Transport), 590, 24, 1.5f);

    /// <summary>
    /// The path is the tow bar, from the howitzer to the truck, and is placed by hand between the
    /// two.
    /// </summary>
    public static Drawing Trucks() => Field(Scenery.Desert)
        .Stand(Figure.Howitzer with { FacesLeft = true }, 170, 452, 270).Path("M280 436 335 402", Paint.Pen(Ink.Charcoal, 7))
        .Stand(Figure.Truck, 510, 452, 400)
        .Paste(BattleButtons.Unload(Figure.Truck), 590, 24, 1.5f);

    /// <summary>
    /// The panel shows a factory going from red to blue. Replacing Body in a copy of the livery
    /// gives stronger colours here and leaves the shared liveries alone.
    /// </summary>
    public static Drawing Factories() => Field(Scenery.Green)
        .Stand(Figure.Factory, 220, 420, 500).Stand(Figure.Tank, 480, 450, 230).Stand(Figure.Soldier, 660, 470, 170)
        .Paste(Plates.Panel(300, 110), 416, 24).Put(Figure.Factory.In(Livery.Side1 with { Body = Ink.Red }), 480, 110, 130)
        .Icon(Glyph.Arrow, 566, 82, 44, Ink.Amber).Put(Figure.Factory.In(Livery.Side0 with { Body = Ink.Blue }), 652, 110, 130);

    public static Drawing Zombies()
    {
        // The scene needs a name because the glow is asked of the same drawing that it is painted
        // on.
        var scene = Field(Scenery.Green.AtSunset());
        // The charcoal path and the two circles after it make a mask for the first soldier. They
        // have fixed coordinates, so they must be moved and scaled with him.
        return scene.Ellipse(470, 400, 420, 170, scene.Glow("#b6e04a", 0.6f))
            .Stand(Figure.Soldier, 110, 470, 440)
            .Path("M103 279H133L137 294 128 304H110Z", Ink.Charcoal)
            .Circle(125, 284, 5, Livery.Side0.Glass).Circle(134, 302, 7, Livery.Side0.Metal)
            .Put(Figure.Soldier, 440, 452, 330, -84).Route("M360 390Q420 300 510 320")
            .Stand(Figure.Zombie.Enemy, 690, 400, 260).Stand(Figure.Zombie.Enemy, 600, 478, 440);
    }

    public static Drawing Napalm() => MissionArt.NapalmRun(Width, Height).Paste(BattleButtons.BlinkOn(Glyph.Flame), 20, 20, 0.8f);

    public static Drawing AtomicBomb()
    {
        var scene = Field(Scenery.Desert.AtSunset(), skyline: 0.74f);
        // An unturned needle points left, which is 270 degrees clockwise from the top; 330 more
        // brings it to 240, the eighth of the dial's twelve steps.
        return scene.Circle(400, 250, 360, scene.Glow("#ffe9a8", 0.8f)).Put(Figure.Mushroom, 410, 450, 840)
            .Put(Figure.Tank, 120, 470, 130, -28).Put(Figure.Tank.Enemy, 670, 460, 120, 34)
            .Paste(Instruments.BombDial(), 26, 24).Paste(Instruments.Needle(), 26, 24, turn: 330)
            .Icon(Glyph.Arrow, 74, 146, 40, turn: 90).Paste(BattleButtons.BlinkOn(Glyph.Radiation), 20, 172, 0.8f);
    }

    /// <summary>
    /// This band is taller than the usual strip, 180 instead of 150, because the sample is 168 high
    /// and gets a margin of 6 above and below.
    /// </summary>
    public static Drawing Editor() => Field(Scenery.Snow, skyline: 0.3f)
        .Route("M500 275Q400 200 310 240").Stand(Figure.Tank, 210, 290, 180).Pointer(250, 280)
        .Rect(0, 336, Width, 180, Ink.Charcoal).Paste(EditorArt.Sample(), 14, 342)
        .Paste(PaletteArt.Open(), 482, 16, 0.9f).Paste(PaletteArt.Frame(136), 484, 245, 0.9f);

    /// <summary>
    /// The seed comes from the skyline, so a page looks the same each time it is drawn: 0.3 gives
    /// seed 30. Changing a skyline therefore also rearranges clouds, hills and trees.
    /// </summary>
    static Drawing Field(Scenery scenery, float skyline = 0.55f) => Landscape.Of(scenery, Width, Height, skyline, seed: (int)(skyline * 100));

    /// <summary>
    /// Paints over the scene it is given, so figures go in before this call and keys after it.
    /// </summary>
    static Drawing Strip(Drawing scene) => scene.Rect(0, StripTop, Width, Height - StripTop, Ink.Night);

    /// <summary>
    /// Null stands for the full set of keys, since a drawing can't be a default value.
    /// </summary>
    static Drawing Driving(Drawing scene, Drawing? keys = null) => Strip(scene).Paste(keys ?? Controls.Driving(), 38, 382);

    /// <summary>
    /// The labels are centred on the tally's coloured ends, which are 52 wide: 26, and 174 - 26 =
    /// 148.
    /// </summary>
    static Drawing Tally(Figure kind, string side0, string side1) =>
        Instruments.Tally(kind).Label(side0, 26, 18, 21, Ink.Paper).Label(side1, 148, 18, 21, Ink.Paper);

    static Drawing Radar() => Instruments.Radar()
        .Paste(Instruments.RadarDot(0), 80, 116, 1.6f).Paste(Instruments.RadarDot(0), 108, 124, 1.6f)
        .Paste(Instruments.RadarDot(1), 76, 44, 1.6f).Paste(Instruments.RadarDot(1), 118, 52, 1.6f);

    /// <summary>
    /// The bar's height is reckoned from the size and not from the figure's outline: a tank at 190,
    /// 220 with size 150 has its bar pasted at 158, 133.
    /// </summary>
    static Drawing Selected(this Drawing scene, Figure unit, float x, float ground, float size) =>
        (unit.Flies ? scene.Put(unit, x, ground, size) : scene.Stand(unit, x, ground, size))
        .Paste(Sights.LifeBar(0), x - 32, ground - size / 2 - 12, 0.5f);

    /// <summary>
    /// The wide, faint line underneath keeps the white dashes readable on snow and other light
    /// ground.
    /// </summary>
    static Drawing Route(this Drawing scene, string path) =>
        scene.Path(path, Paint.Pen(Ink.Night, 9, 0.25f)).Path(path, Paint.Dashes(Ink.White, 4.5f));

    /// <summary>
    /// Icons are placed by their centre, so the offsets bring the arrow's tip to the given point.
    /// The larger dark copy beneath serves as an outline.
    /// </summary>
    static Drawing Pointer(this Drawing scene, float x, float y) =>
        scene.Icon(Glyph.Pointer, x + 15, y + 22, 56, Ink.Night).Icon(Glyph.Pointer, x + 13, y + 20, 48, Ink.White);

    /// <summary>
    /// The angle is clockwise, as y grows downwards: from 258, 420 to 400, 412 it is about -3
    /// degrees.
    /// </summary>
    static Drawing Shot(this Drawing scene, float x, float y, float toX, float toY) => scene
        .Path($"M{x} {y} {toX} {toY}", Paint.Dashes("#fff0a8", 4))
        .Paste(MuzzleFlash(), x - 52, y - 15, turn: float.RadiansToDegrees(MathF.Atan2(toY - y, toX - x)));

    /// <summary>
    /// The left half is left empty, which puts the flash's root at the drawing's centre. Shot lays
    /// that centre on the muzzle, so the flash turns about it.
    /// </summary>
    static Drawing MuzzleFlash() => new Drawing(104, 30).Path("M52 15 70 0V10L104 15 70 20V30Z", "#ffb020");

    /// <summary>
    /// The H is wider at the foot than at the top, so that it seems to lie on the ground.
    /// </summary>
    static Drawing Pad(this Drawing scene, float x, float y) =>
        scene.Ellipse(x, y, 190, 44, "#5c605e").Ellipse(x, y, 160, 34, Paint.Pen(Ink.Paper, 4))
            .Path($"M{x - 38} {y - 16}l-8 32M{x + 38} {y - 16}l8 32M{x - 42} {y}h84", Paint.Pen(Ink.Paper, 7));
}

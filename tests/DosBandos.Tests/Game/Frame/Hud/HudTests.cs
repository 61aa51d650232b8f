/*
 * Checks what the screen shows in a battle: driving controls, radar, life bars, target mark,
 * dials, unload button, hints, factory counts and frame rate. A test changes units or sends input,
 * steps the world so that the widgets are brought up to date, and then reads the canvas. Controls
 * and Hints join the names of the shown widgets in a fixed order, so that one string comparison
 * catches both a missing widget and an extra one. Dots does the same for the radar with positions
 * measured from its centre.
 */
using DosBandos.Game.Air.Antiaereo;
using DosBandos.Game.Air.Artilleria;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Frame.Hud;

public class HudTests
{
    /// <summary>
    /// In screen pixels counted from the bottom left. It serves both as the point to click and as
    /// the origin of the dots.
    /// </summary>
    static readonly Vector2 RadarCentre = new(1494, 794);

    /// <summary>
    /// Controls joins names in this order, so expected strings must follow it. The prefix "Imagen"
    /// is added by the Image helper.
    /// </summary>
    static readonly string[] DrivingWidgets =
    [
        "BotonMetralleta", "BotonAmetralladora", "BotonMisil", "BotonFrancotirador", "JosticIzquierdo", "JosticDerecho",
        "Mirilla", "VisorFrancotirador", "PanelVelocidad", "PanelIntensidadMotor", "PanelRoll", "Vida",
    ];

    [Fact]
    public void EachKindShowsItsOwnControlsOverTheZonesThatWorkThem()
    {
        (CodigoTipoUnidad Kind, int Id, string Widgets)[] cases =
        [
            (Antiaereo, 0, "BotonMisil BotonFrancotirador Mirilla Vida"),
            (Jeep, 0, "BotonAmetralladora BotonFrancotirador JosticIzquierdo Mirilla PanelVelocidad Vida"),
            (Tanque, 0, "BotonMisil BotonFrancotirador JosticIzquierdo Mirilla PanelVelocidad Vida"),
            (Avion, 0, "BotonAmetralladora BotonMisil JosticIzquierdo JosticDerecho Mirilla PanelVelocidad PanelRoll Vida"),
            (Helicoptero, 0, "BotonAmetralladora BotonMisil JosticIzquierdo JosticDerecho Mirilla PanelVelocidad PanelIntensidadMotor Vida"),
            (Helicoptero, 1, "BotonMisil JosticIzquierdo JosticDerecho Mirilla PanelVelocidad PanelIntensidadMotor Vida"),
            (Soldado, 0, "BotonMetralleta BotonFrancotirador JosticIzquierdo Mirilla Vida"),
            (Camion, 0, "BotonFrancotirador JosticIzquierdo PanelVelocidad Vida"),
            (Artilleria, 0, "BotonMisil BotonFrancotirador Vida"),
        ];
        (string Picture, Boton Zone)[] triggers =
            [("BotonMetralleta", Boton.DisparoAmetralladora), ("BotonAmetralladora", Boton.DisparoAmetralladora), ("BotonMisil", Boton.DisparoMisil)];
        // Two units of each kind are needed because the second helicopter case drives the one with
        // Id 1, which has no machine gun button.
        var battle = Battle.On(Escena.EscenaLlano, mission => Array.ForEach(cases, one => mission.NumDeLaEscena[one.Kind, 0] = 2));

        foreach ((CodigoTipoUnidad kind, int id, string widgets) in cases)
        {
            battle.Drive(battle.Principal.Ejercitos[kind, 0][id]);
            battle.World.Step();
            Assert.Equal(widgets, Controls(battle));
            foreach ((string picture, Boton zone) in triggers.Where(trigger => Image(battle, trigger.Picture).Shown))
            {
                ImageWidget button = Image(battle, picture);
                // Pressing the middle of the picture ties the picture to its touch zone: if one is
                // moved without the other, Pulsado fails.
                battle.World.Input.MoveMouse(button.BottomLeft + button.Size / 2);
                battle.World.Input.Press(Key.MouseLeft);
                battle.World.Step();
                Assert.True(battle.Principal.Entrada.Pulsado(zone), $"{picture} of {kind}");
                // Released and stepped before the next picture, so that one press can't pass for
                // another.
                battle.World.Input.Release(Key.MouseLeft);
                battle.World.Step();
            }

            // Back in the air no driving widget may remain. The next pass of the loop then starts
            // from the air view.
            battle.Principal.Vista.CambiarModoAereo();
            battle.World.Step();
            Assert.Equal("", Controls(battle));
        }
    }

    [Fact]
    public void TheScopeTogglesOncePerPressAndDeathClearsTheControls()
    {
        var battle = Battle.OnThePlain();
        var tank = battle.Place<ClaseTanque>(side: 0, x: 0, z: 50);
        battle.Drive(tank);
        // Longer than the input lock, so that the key press below is taken.
        battle.Run(0.5f);

        // The key stays down over many steps. A toggle that acted in each of them would flicker
        // and might end switched off.
        battle.Hold(Key.RightShift, 0.5f);
        Assert.Equal((true, false), (Image(battle, "VisorFrancotirador").Shown, Image(battle, "Mirilla").Shown));

        battle.Principal.Ajustes.MostrarBotones = false;
        tank.Vida = 787;
        battle.World.Step();
        // Hiding the buttons takes away the triggers and the stick but leaves the dials. The sight
        // is missing because the scope has taken its place.
        Assert.Equal("VisorFrancotirador PanelVelocidad Vida", Controls(battle));
        Assert.Equal(-2, Image(battle, "Vida").Position.X);

        tank.Vida = 0;
        // The hint to change unit comes about a second and a half after death, and by then the
        // scope and the dials must be gone too.
        Assert.InRange(battle.RunUntil(() => Hints(battle) == "PressRadarToChangeUnit", withinSeconds: 2), 1.45f, 1.55f);
        Assert.Equal("Vida", Controls(battle));
        Assert.False(battle.Principal.Vista.ModoFrancotirador);
    }

    [Fact]
    public void TheRadarTurnsWithTheDriverAndCountsZombiesForSide1()
    {
        var battle = Battle.OnThePlain();
        Vector3 camera = battle.Principal.Vista.CamaraActivaPosition;
        // The radar draws 0.2 pixels per world unit: 200 ahead becomes (0, 40), and the tank's 300
        // to the right becomes (60, 0). The zombie is placed on side 0 but must appear among the
        // dots of side 1.
        battle.Place<ClaseSoldado>(side: 0, camera.X, camera.Z + 200, zombie: true);
        var tank = battle.Place<ClaseTanque>(side: 0, camera.X + 300, camera.Z);
        battle.World.Step();

        // The far sentinels stay on the rim.
        AssertDots(battle, side: 0, new(-94, 0), new(60, 0));
        AssertDots(battle, side: 1, new(94, 0), new(0, 40));

        battle.Drive(tank);
        battle.Hold(Key.Right, 1);
        // The sentinel of side 1 lies to the east, at compass 90, so its bearing from the driver
        // is 90 less the heading. A heading of 30 gives a bearing of 60 and a dot near (81, 47) on
        // the rim of radius 94.
        float east = (90 - tank.RumboDeMira) * Geometry.DegreesToRadians;
        Assert.InRange(Vector2.Distance(Dots(battle, side: 1)[0], new Vector2(MathF.Sin(east), MathF.Cos(east)) * 94), 0, 4);

        // This click in the corner leaves the battle, and the dots must go with it.
        battle.Click(20, 880);
        Assert.False(battle.Principal.EnBatalla);
        Assert.Empty(Dots(battle, side: 1));
    }

    [Fact]
    public void LifeBarsStandOverThePlayersSelectedUnitsInTheAirView()
    {
        var battle = Battle.OnThePlain();
        var gun = battle.Place<ClaseAntiaereo>(side: 0, x: 0, z: 50);
        var zombie = battle.Place<ClaseSoldado>(side: 0, x: 400, z: 400, zombie: true);
        // Both are selected, but the zombie doesn't count as the player's, so a single bar is
        // expected below.
        gun.Seleccionado = zombie.Seleccionado = true;

        // Both edges of a band are tried. A band is 100 wide and ends at a fifty: 750 and up shows
        // picture 0, 650 to 749 picture 1, 150 to 249 picture 6. Everything below 150 shares
        // picture 7, down to a life of 1.
        foreach ((int life, int step) in new[] { (800, 0), (750, 0), (749, 1), (650, 1), (150, 6), (149, 7), (1, 7) })
        {
            gun.Vida = life;
            battle.World.Step();
            Sprite bar = Assert.Single(Bars());
            Assert.Equal($"ImagenLineaVida{step}", bar.Picture.Name);
            Assert.Equal(gun.Position + new Vector3(0, 5, 0), bar.Owner.Position);
        }

        battle.Drive(gun);
        battle.World.Step();
        Assert.Empty(Bars());

        // Matches enabled sprites by the name of their owner, so bars that are switched off don't
        // count.
        Sprite[] Bars() => [.. battle.World.All<Sprite>().ToArray().Where(sprite => sprite is { Enabled: true, Owner.Name: "ImagenLineaVida" })];
    }

    [Fact]
    public void TheLockMarksAGunAheadButNeverASoldier()
    {
        var battle = Battle.OnThePlain();
        var gun = battle.Place<ClaseAntiaereo>(side: 0, x: 0, z: 0);
        battle.Drive(gun);
        battle.Run(0.2f);

        // Straight ahead and nearer than the howitzer placed later, so its kind is what rules it
        // out.
        battle.Place<ClaseSoldado>(side: 1, gun.Position.X, gun.Position.Z + 100);
        battle.World.Step();
        Assert.False(Image(battle, "Target").Shown);

        var howitzer = battle.Place<ClaseArtilleria>(side: 1, x: 0, z: 0);

        // Switched off, or it would go back to its post.
        howitzer.Owner.Active = false;
        // The howitzer stands 40 to the side at a distance of 200, so the lock needn't be exactly
        // on the axis.
        howitzer.Position = gun.Position + new Vector3(40, 0, 200);
        battle.Run(0.1f);
        Assert.True(Image(battle, "Target").Shown);
        // The mark belongs 2.5 above the howitzer's position, as seen through the driver's own
        // camera.
        Vector2 expected = gun.Camara.Cam.WorldToScreen(howitzer.Position + new Vector3(0, 2.5f, 0)).AsVector2();
        Assert.InRange(Vector2.Distance(expected, Image(battle, "Target").Position), 0, 2);
    }

    [Fact]
    public void NeedlesAndAttitudeFollowThePlane()
    {
        var battle = Battle.On(Escena.EscenaOceano, mission => mission.NumDeLaEscena[Avion, 0] = 1);
        var plane = battle.Principal.Ejercitos.Aviones[0][0];
        battle.Drive(plane);
        // Eighteen pictures share the range from -90 to 90 in bands of ten degrees. A pitch of -85
        // falls in band 1, -5 in band 9 and 5 in band 10, so the change at level flight is covered
        // as well as both ends.
        foreach ((float pitch, int picture) in new[] { (-85f, 1), (-75, 2), (-5, 9), (5, 10), (75, 17), (85, 18) })
        {
            plane.Owner.SetPose(new Vector3(0, 200, 0), Geometry.Euler(-pitch, 0, 30));
            battle.World.Step();
            (float bank, plane.Velocidad) = (plane.Owner.Euler.Z, 95);
            // The bank was read back from the plane just before this step, so the expected angle
            // rests on the attitude the plane really had and not on the 30 that was set.
            battle.World.Step();
            // Comparing the whole list also fails when a picture from an earlier pitch stays on.
            Assert.Equal([picture], Enumerable.Range(1, 18).Where(band => Image(battle, $"IndicadorRoll{band}").Shown));
            Assert.Equal(-bank, Image(battle, $"IndicadorRoll{picture}").Angle);
        }

        Assert.Equal(-225, Image(battle, "AgujaPanelVelocidad").Angle);
    }

    [Fact]
    public void TheUnloadButtonShowsWhatATapWouldDo()
    {
        var battle = Battle.OnThePlain();
        ClaseHelicoptero helicopter = battle.Principal.Ejercitos.Helicopteros[0][1];
        ClaseCamion truck = battle.Principal.Ejercitos.Camiones[0][0];
        helicopter.Vida = truck.Vida = Unidad.VidaCompleta;
        helicopter.AterrizandoRecientemente = false;

        // These cases build on one another, so their order matters: each changes something in the
        // state left by the one before. A selected truck with no load offers nothing, and neither
        // does a helicopter that has landed empty.
        Expect("", () => truck.Seleccionado = true);
        Expect("HeliBajar", () => helicopter.Seleccionado = true);
        Expect("HeliBajando", () => helicopter.AterrizandoSolo = AterrizandoSolo.Bajando);
        Expect("", () => (helicopter.AterrizandoRecientemente, helicopter.TimeExpulsarSoldados) = (true, battle.World.Clock.Now));
        helicopter.Asientos.Sentar(0);
        // A soldier is aboard, but TimeExpulsarSoldados was set to the present just before, so
        // unloading isn't offered until another second has run.
        Expect("", helicopter.Asientos.Contar);
        Expect("HeliSoldados", () => battle.Run(1));
        // With a load on the truck its face replaces the helicopter's, though both are still
        // selected.
        Expect("CamionSoldados", () => truck.LlevandoArtilleria = 0);

        void Expect(string face, Action after)
        {
            after();
            battle.World.Step();
            string[] faces = ["HeliBajar", "HeliBajando", "HeliSoldados", "CamionSoldados"];
            // Joining the shown faces makes the check fail if two of them appear together.
            Assert.Equal(face, string.Join(' ', faces.Where(name => Image(battle, $"Boton{name}").Shown)));
        }
    }

    [Fact]
    public void TheFirstMissionTeachesEachStepOncePerRun()
    {
        var battle = Battle.Mission(0);
        battle.Run(0.5f);
        Assert.Equal("KeepPressed", Hints(battle));

        battle.Click(RadarCentre.X, RadarCentre.Y);
        // With nothing selected, the radar adds a reminder for about four seconds, and the lesson
        // itself stays where it was.
        Assert.Equal("KeepPressed SelectUnitFirst", Hints(battle));
        Assert.InRange(battle.RunUntil(() => Hints(battle) == "KeepPressed", withinSeconds: 5), 3.9f, 4.1f);

        ImageWidget selectAll = Image(battle, "BotonSeleccionarTodos");
        // Each click does what the current hint asks and so brings up the next one: select, give
        // an order, take over a unit.
        foreach ((Vector2 click, string hint) in new[]
        {
            (selectAll.BottomLeft + selectAll.Size / 2, "ClickOnAPoint"), (new Vector2(800, 600), "PressRadarToHandleUnit"), (RadarCentre, ""),
        })
        {
            battle.Click(click.X, click.Y);
            battle.Run(0.5f);
            Assert.Equal(hint, Hints(battle));
        }

        // The same mission is loaded again in the same run, so the lessons already given must not
        // come back.
        battle.Load(Mision.DeLaCampana(0));
        battle.Run(0.5f);
        Assert.Equal("", Hints(battle));
    }

    [Fact]
    public void OnlyTheLossOfThePlayersFactoryIsAnnouncedAndBothAreCounted()
    {
        var battle = Battle.On(Escena.EscenaVerde, mission => mission.NumFabricasTanquesDeLaEscena = (2, 3));
        Assert.Equal(("2", "3", 0), Scoreboard());

        // The factories of side 0 come first in the array and those of side 1 last, so this takes
        // one from the enemy. The count drops, but no warning sounds.
        battle.Principal.Campo.FabricasTanques[^1].Destruir();
        Assert.Equal(("2", "2", 0), Scoreboard());

        battle.Principal.Campo.FabricasTanques[0].Destruir();
        Assert.Equal(("1", "2", 1), Scoreboard());

        // The new mission has no factories. The counts fall to zero without being announced as a
        // loss.
        battle.Load(Mision.DeLaCampana(0));
        Assert.Equal(("0", "0", 0), Scoreboard());

        (string Side0, string Side1, int Warnings) Scoreboard()
        {
            battle.Run(0.1f);
            int warnings = battle.Heard(Clip.SonidoFactoryLost).Count;
            return (battle.World.Canvas.Text("TextoFabricasBando0Vivos").Text, battle.World.Canvas.Text("TextoFabricasBando1Vivos").Text, warnings);
        }
    }

    [Fact]
    public void TheFrameRateCountsFramesDrawnNotSteps()
    {
        var battle = Battle.OnThePlain();
        for (int frame = 0; frame < 60; frame++)
        {
            // One frame is counted for every three steps, so the text must read about 20, where a
            // count of steps would give three times as much.
            battle.World.Display.FramesDrawn++;
            battle.Run(3 * Clock.Dt);
        }

        // 21 is accepted because one more frame may fall inside the measured second.
        Assert.Matches("^2[01]$", battle.World.Canvas.Text("TextoFPS").Text);
    }

    static ImageWidget Image(Battle battle, string name) => battle.World.Canvas.Image($"Imagen{name}");

    static string Controls(Battle battle) => string.Join(' ', DrivingWidgets.Where(name => Image(battle, name).Shown));

    static string Hints(Battle battle)
    {
        string[] hints = ["KeepPressed", "ClickOnAPoint", "PressRadarToHandleUnit", "SelectUnitFirst", "PressRadarToChangeUnit"];
        return string.Join(' ', hints.Where(name => battle.World.Canvas.Text($"Texto{name}").Shown));
    }

    // Copies are drawn in the reverse of the order in which they were made.
    static Vector2[] Dots(Battle battle, int side) =>
    [
        .. battle.World.Canvas.Widgets.ToArray()
            .Where(widget => widget.Shown && widget.Name == $"ImagenPuntoRadarBando{side}Grande")
            .Select(widget => widget.Position - RadarCentre)
            .Reverse(),
    ];

    /// <summary>
    /// Order and number of dots must match; each may be off by less than a pixel.
    /// </summary>
    static void AssertDots(Battle battle, int side, params Vector2[] expected) =>
        Assert.Equal(expected, Dots(battle, side), (a, b) => Vector2.Distance(a, b) < 1);
}

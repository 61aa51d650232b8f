/*
 * Tests the music panel in a small world without a battle: a sound source and ClaseMusica share
 * one panel object, and the world is stepped by hand. The constructor builds this and takes the
 * first step, so each test begins with the song started. Mouse input is queued between steps, and
 * the results are read from the song and from the buttons drawn on the canvas.
 */
using DosBandos.Content.Widgets;
using DosBandos.Desktop.Rendering.Interface;
using DosBandos.Game.Controller;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Ui;

namespace DosBandos.Tests.Game.Controller;

public sealed class ClaseMusicaTests
{
    // On the 900-high logical screen, from the bottom left.
    static readonly GuiButton Pause = new(new Vector2(10, 780), new Vector2(200, 50), "Pause");
    static readonly GuiButton Continue = new(new Vector2(10, 700), new Vector2(150, 30), "Continue");

    readonly World world = new(new Device(), new MemorySettings(), name => new Scene(name));
    readonly SceneObject panel = new("MusicPanel");
    readonly SoundSource song;

    public ClaseMusicaTests()
    {
        // The clip claims 60 seconds but supplies no samples, so it can be played and paused
        // without real audio data.
        song = panel.Add(new SoundSource { Clip = new SoundClip("song", 60, 22050, 1, () => []) });
        panel.Add(new ClaseMusica());
        var scene = new Scene("panel");
        scene.Add(panel);
        world.Scenes.Add(scene);
        world.Step();
    }

    [Fact]
    public void The_song_plays_at_start_and_the_two_buttons_are_shown_in_every_step_while_the_panel_is_on()
    {
        Assert.True(song.IsPlaying);
        world.Step();
        // Comparing the whole list shows that the buttons are drawn anew in each step and do not
        // pile up from one to the next.
        Assert.Equal([Pause, Continue], world.Canvas.Buttons.ToArray());

        panel.Active = false;
        world.Step();
        Assert.Empty(world.Canvas.Buttons.ToArray());
    }

    /// <summary>
    /// The clicks share one song, so each row starts from the state the row before left. Pause
    /// covers x 10 to 210 and y 780 to 830, and Continue x 10 to 160 and y 700 to 730. The point
    /// (300, 805) therefore misses to the right, and (110, 760) falls between them. The two drags
    /// from one button to the other must change nothing.
    /// </summary>
    [Fact]
    public void Pause_pauses_Continue_resumes_and_other_clicks_do_nothing()
    {
        (Vector2 From, Vector2 To, bool Paused)[] clicks =
        [
            (new(300, 805), new(300, 805), false),
            (new(110, 805), new(110, 805), true),
            (new(110, 805), new(110, 805), true),
            (new(110, 760), new(110, 760), true),
            (new(85, 715), new(110, 805), true),
            (new(85, 715), new(85, 715), false),
            (new(110, 805), new(85, 715), false),
            (new(85, 715), new(85, 715), false),
        ];

        Assert.All(clicks, click =>
        {
            world.Input.MoveMouse(click.From);
            world.Input.Press(Key.MouseLeft);
            world.Input.MoveMouse(click.To);
            world.Input.Release(Key.MouseLeft);
            // Press and release both arrive before the first step, and several steps leave time
            // for the click to take effect.
            for (int step = 0; step < 4; step++)
            {
                world.Step();
            }

            Assert.Equal(click.Paused, song.IsPaused);
        });
    }

    [Fact]
    public void A_press_that_began_before_the_buttons_were_shown_clicks_nothing()
    {
        panel.Active = false;
        world.Step();
        world.Input.MoveMouse(new Vector2(110, 805));
        world.Input.Press(Key.MouseLeft);
        // This step lets the world see the press while no button exists. The release then lands on
        // Pause, but a click needs its press on the button too.
        world.Step();
        panel.Active = true;
        world.Step();
        world.Input.Release(Key.MouseLeft);
        world.Step();
        Assert.Equal([Pause, Continue], world.Canvas.Buttons.ToArray());
        Assert.False(song.IsPaused);
    }

    [Fact]
    public void The_labels_fit_their_plates()
    {
        var layout = new TextLayout(new FontBook("en"));
        Assert.All([Pause, Continue], button => Assert.True(layout.Arrange(GuiLook.Make(button).Label).Fits, button.Text));
    }
}

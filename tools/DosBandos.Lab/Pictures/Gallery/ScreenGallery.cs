/*
 * Walks the game through its screens and saves pictures of their pages. One scripted battle
 * supplies the world: it is played for a few seconds and left for the main menu, and from then on
 * Open asks for a phase and lets time pass. Drag works the mouse to turn pages, and both leave the
 * waiting to Wait. The order in SaveAll matters, as these screens share that world and its state.
 */
using DosBandos.Content;
using DosBandos.Platform.Input;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.Fase;

namespace DosBandos.Lab.Pictures.Gallery;

/// <summary>Every screen outside the battle, and every page of those that have several.</summary>
sealed class ScreenGallery(Photographer photographer, Idioma language, string folder)
{
    const float SecondsToSettle = 1.2f;
    const float SecondsToType = 40;
    const int MissionPages = 5;
    const int EditorPages = 7;

    static readonly Fase[] SinglePages =
    [
        FasePedirValoracion, FaseMenuPrincipal, FaseContinuarONuevo, FaseOpciones, FaseMetodoManejo, FaseRecolocarJostic,
        FaseCreditos, FaseRecordNivel, FaseVictoria, FaseDerrota,
    ];

    readonly ScriptedBattle battle = new(new BattlePlan(0) { Language = language });

    ClasePrincipal Principal => battle.Principal;
    World World => battle.World;

    public static void Save(string folder, Idioma language)
    {
        using var photographer = new Photographer(1600, 900) { ShowsInterface = true };
        new ScreenGallery(photographer, language, Path.Combine(folder, "screens")).SaveAll();
    }

    void SaveAll()
    {
        // The splash screen is taken from a world of its own on the same device, stepped once,
        // apart from the battle's.
        World splash = GameWorld.Create(World.Device, new MemorySettings());
        splash.Step();
        photographer.Save(splash, Path.Combine(folder, "Logo.png"));

        battle.RunTo(5);
        Save(nameof(FaseBatalla));

        // The battle takes one more step after the request, which would put its hints back.
        Principal.Fases.PeticionDeFase(FaseMenuPrincipal);
        battle.World.Step();
        Principal.SalirDeFase1();
        foreach (Fase screen in SinglePages)
        {
            Open(screen, SecondsToSettle);
            Save(screen.ToString());
        }

        Principal.Ajustes.NivelDisponible = TablaMisiones.NumNiveles - 5;
        SavePages(FaseEleccionMision, MissionPages, drag: new Vector2(-300, 0));
        SavePages(FaseEditorMisiones, EditorPages, drag: new Vector2(0, 700));
        SaveHelp();
        SaveStories();
        Open(FaseCargandoEscena, 2 * Clock.Dt);
        Save(nameof(FaseCargandoEscena));
    }

    void SavePages(Fase screen, int pages, Vector2 drag)
    {
        Open(screen, SecondsToSettle);
        // At 1600 by 900 the mouse starts at 1300, 100; the two drags in use end at 1000, 100 and
        // 1300, 800, both inside the window.
        var from = new Vector2(World.Device.ScreenWidth - 300, 100);
        for (int page = 0; page < pages; page++)
        {
            Save($"{screen}-{page}");
            Drag(from, from + drag);
        }
    }

    void SaveHelp()
    {
        Open(FaseAyuda, SecondsToSettle);
        ImageWidget next = World.Canvas.Image("ImagenBotonDerecha");
        Save($"{FaseAyuda}-0");
        // Page 0 is saved already. The loop goes on while the game shows the next button, so the
        // number of pages needn't be known.
        for (int page = 1; next.Shown; page++)
        {
            // A drag from a point to itself is a click, here on the middle of the scaled button.
            Vector2 middle = next.BottomLeft + next.Size * next.Scale / 2;
            Drag(middle, middle);
            Save($"{FaseAyuda}-{page}");
        }
    }

    void SaveStories()
    {
        Open(FaseIntroJuego, SecondsToType);
        Save(nameof(FaseIntroJuego));
        Principal.Menus.MostrarEpilogo = true;
        Open(FaseIntroMision, SecondsToSettle);
        Save($"{FaseIntroMision}-epilogue");
        // Put back before the loop, which opens the same phase for the missions' own stories.
        Principal.Menus.MostrarEpilogo = false;
        for (int mission = 0; mission < TablaMisiones.NumNiveles; mission++)
        {
            Principal.Mision = Mision.DeLaCampana(mission);
            Open(FaseIntroMision, SecondsToSettle);
            Save($"{FaseIntroMision}-{mission:00}");
        }
    }

    void Open(Fase screen, float seconds)
    {
        Principal.Fases.PeticionDeFase(screen);
        Wait(seconds);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 8;
        World.Input.MoveMouse(from);
        World.Input.Press(Key.MouseLeft);
        for (int move = 1; move <= Moves; move++)
        {
            // The step comes before the move, so the press is first played at the starting point.
            World.Step();
            World.Input.MoveMouse(Vector2.Lerp(from, to, move / (float)Moves));
        }

        // The loop's last move has not been stepped yet; these two steps play the end point with
        // the button still down.
        Wait(2 * Clock.Dt);
        World.Input.Release(Key.MouseLeft);
        Wait(SecondsToSettle);
    }

    void Wait(float seconds)
    {
        // Rounding keeps 2 * Clock.Dt at two steps, where cutting off could lose one to float
        // error.
        for (int step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++)
        {
            World.Step();
        }
    }

    void Save(string name) => photographer.Save(World, Path.Combine(folder, $"{name}.png"));
}

using System.Runtime.CompilerServices;
using DosBandos.Content;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;

namespace DosBandos.Tests;

/// <summary>The real game without a window, in a battle that a test sets up and plays.</summary>
public sealed class Battle
{
    Battle(Mision mission, Device? device)
    {
        World = GameWorld.CreateAtMainScene(device ?? new Device(), new MemorySettings());
        World.Step();
        Principal = World.All<ClasePrincipal>()[0];
        Load(mission);
    }

    public World World { get; }
    public ClasePrincipal Principal { get; }

    public static Battle Mission(int index) => Start(Mision.DeLaCampana(index));

    public static Battle Start(Mision mission, Device? device = null) => new(mission, device);

    public static Battle OnThePlain() => On(Escena.EscenaLlano);

    /// <summary>An empty battlefield. Each side has one jeep parked far away, so that neither has lost.</summary>
    public static Battle On(Escena scene, Action<Mision>? setUp = null)
    {
        var mission = new Mision { Nivel = Mision.NivelDelEditor, EscenaACargar = scene };
        setUp?.Invoke(mission);
        var battle = new Battle(mission, null);
        for (int side = 0; side < 2; side++)
        {
            Unidad sentinel = battle.Principal.Ejercitos.Jeeps[side][^1];
            if (!sentinel.Owner.Active)
            {
                // Alive but switched off: it is counted, and neither moves nor shoots.
                sentinel.Position = new Vector3(side * 400_000 - 200_000, 0, 0);
                sentinel.Vida = Unidad.VidaCompleta;
            }
        }

        battle.World.Step();
        return battle;
    }

    /// <summary>Goes through the loading screen into a new battle, and stops before the controller's first step of it.</summary>
    public void Load(Mision mission)
    {
        Principal.Mision = mission;
        Principal.Fases.PeticionDeFase(Fase.FaseCargandoEscena);
        World.Step();
        RunUntil(() => Principal.EnBatalla, withinSeconds: 1);
    }

    public Vector3 GroundAt(float x, float z) => new(x, Principal.Campo.AlturaDelSuelo(new Vector3(x, 0, z)), z);

    /// <summary>The first unit of a kind that is still in its pool.</summary>
    public T Free<T>(int side, Predicate<T>? which = null)
        where T : Unidad =>
        Principal.Ejercitos.Todas.OfType<T>().First(unit => unit.Bando == side && !unit.Owner.Active && (which?.Invoke(unit) ?? true));

    /// <summary>Drops the first free unit of a kind on the ground, as the editor's palette does.</summary>
    public T Place<T>(int side, float x, float z, Predicate<T>? which = null, bool holding = false, bool zombie = false)
        where T : Unidad
    {
        T unit = Free(side, which);
        unit.Position = GroundAt(x, z);
        (unit as ClaseSoldado)?.Zombie = zombie;
        unit.Desplegar(CreacionEnFabrica.CreacionPorEditor);
        (unit as UnidadTerrestre)?.Parado = holding;
        return unit;
    }

    /// <summary>Fires a munition of a launcher's at a unit, from a little way off.</summary>
    public static void Fire<T>(ReservaRotativa<T> pool, Unidad by, Unidad at)
        where T : Municion =>
        pool.Lanzar(by, at.Position + new Vector3(-15, 1, 0), Geometry.Heading(90));

    public void Drive(Unidad unit)
    {
        Array.ForEach(Principal.Ejercitos.Todas, other => other.Seleccionado = other == unit);
        Principal.Vista.CambiarModoAereo();
    }

    public void Hold(Key key, float seconds)
    {
        World.Input.Press(key);
        Run(seconds);
        World.Input.Release(key);
        World.Step();
    }

    public void Click(float x, float y)
    {
        World.Input.MoveMouse(new Vector2(x, y));
        Hold(Key.MouseLeft, 2 * Clock.Dt);
    }

    /// <summary>Ends after the first step back in the battle.</summary>
    public void VisitTheMenu(float seconds)
    {
        Principal.SalirDeFase1();
        Principal.Fases.PeticionDeFase(Fase.FaseMenuPrincipal);
        Run(seconds);
        Principal.Fases.PeticionDeFase(Fase.FaseBatalla);
        World.Step();
    }

    /// <summary>Which of some clips have sounded since the last time of asking, in order.</summary>
    public List<Clip> Heard(params Clip[] clips)
    {
        List<Clip> heard = [];
        while (World.OneShots.TryTake(out (SoundClip Clip, float Volume) shot))
        {
            heard.AddRange(clips.Where(clip => Principal.Recursos.Sonido(clip) == shot.Clip));
        }

        return heard;
    }

    public void Run(float seconds)
    {
        for (int step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++)
        {
            World.Step();
        }
    }

    /// <returns>The seconds that it took.</returns>
    public float RunUntil(Func<bool> done, float withinSeconds, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        float start = World.Clock.Now;
        while (!done())
        {
            if (World.Clock.Now - start > withinSeconds)
            {
                Assert.Fail($"Not within {withinSeconds} s: {what}");
            }

            World.Step();
        }

        return World.Clock.Now - start;
    }
}

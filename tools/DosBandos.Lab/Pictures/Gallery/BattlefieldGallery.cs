/*
 * Saves pictures of each scene except Ninguna in each weather, with both in the file name. For
 * each pair Save builds one mission, which SaveLandscape shows on a stage that it doesn't step and
 * SaveFight then plays as a scripted battle. Each of the two opens its own Photographer and
 * disposes of it before the next begins.
 */
using DosBandos.Lab.Commanders;

namespace DosBandos.Lab.Pictures.Gallery;

/// <summary>Every battlefield by day and at sunset: from high up, from the ground, and in a fight from the air and the eight driven views.</summary>
static class BattlefieldGallery
{
    const float SecondsIntoTheFight = 20;

    public static void Save(string folder, Idioma language)
    {
        foreach (Escena scene in Enum.GetValues<Escena>().Where(scene => scene != Escena.Ninguna))
        {
            foreach (Climatologia weather in Enum.GetValues<Climatologia>())
            {
                Mision mission = Missions.Custom(scene, Forces);
                mission.Climatologia = weather;
                string stem = Path.Combine(folder, "battlefields", $"{scene}-{weather}");
                SaveLandscape(mission, stem);
                SaveFight(mission, language, stem);
            }
        }
    }

    /// <summary>
    /// How many units of a kind Missions.Custom is to field; a kind not named here gets 3.
    /// </summary>
    static int Forces(CodigoTipoUnidad kind) => kind switch
    {
        CodigoTipoUnidad.Tanque or CodigoTipoUnidad.Soldado => 10,
        CodigoTipoUnidad.AvionNapalm => 0,
        _ => 3,
    };

    static void SaveLandscape(Mision mission, string stem)
    {
        using var photographer = new Photographer();
        var stage = new Stage(mission);
        Vector3 camp = stage.Principal.Ejercitos.Tanques.Bando0[0].Position;
        // A unit vector from one side's first tank to the other's. The camera is placed along it:
        // for the panorama, 150 behind the camp and aimed 250 beyond it.
        Vector3 onwards = Vector3.Normalize(stage.Principal.Ejercitos.Tanques.Bando1[0].Position - camp);
        stage.Look(camp - onwards * 150 + Geometry.Up * 160, camp + onwards * 250);
        photographer.Save(stage.World, $"{stem}-panorama.png");
        stage.Look(stage.Principal.Ground(camp - onwards * 30) + Geometry.Up * 5, camp + onwards * 100);
        photographer.Save(stage.World, $"{stem}-ground.png");
    }

    static void SaveFight(Mision mission, Idioma language, string stem)
    {
        using var photographer = new Photographer { ShowsInterface = true };
        var battle = new ScriptedBattle(new BattlePlan(Missions.Full)
        {
            Custom = mission,
            Commander = Commander.Attack,
            Invulnerable = true,
            Level = Ajustes.NivelGraficoMaximo,
            Language = language,
        });
        Shot.Save(photographer, battle, SecondsIntoTheFight, CodigoTipoUnidad.Ninguno, $"{stem}-air.png");
        foreach (CodigoTipoUnidad kind in Missions.DrivenKinds)
        {
            // Asking for the time the battle has already reached keeps these views in the same
            // stretch of the fight as the air picture.
            Shot.Save(photographer, battle, battle.Seconds, kind, $"{stem}-{kind}.png");
        }
    }
}

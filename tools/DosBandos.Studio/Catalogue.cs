/*
 * Pairs each clip name with a level and with the function that makes its sound from a Synth. The
 * effects are mostly method groups, so listing them synthesises nothing; ZombieSays and Says are
 * called while the table is built, to bind the words and, for the radio, the speaker. The names
 * are plain strings that the compiler can't check: renaming an effect method leaves its clip name
 * alone, while a mistyped clip name still compiles.
 */
using DosBandos.Studio.Effects;
using DosBandos.Studio.Music;
using DosBandos.Studio.Voices;

namespace DosBandos.Studio;

/// <summary>Every clip with its level. What fires many times a second is kept low; speech stands clear of the music.</summary>
static class Catalogue
{
    /// <summary>
    /// Speech sits 1 above Song, which is what keeps the radio audible over the music, so move them
    /// together. Speech sets all the radio lines; Song sets the three in-game songs and the defeat
    /// ending. The zombies' lines, the victory ending, the watchtower and the alarm have levels of
    /// their own and don't follow these constants.
    /// </summary>
    const double Speech = -16, Song = -17;

    /// <summary>
    /// Levels are negative, and nearer to zero is louder. They run from -27, for clips such as the
    /// click and the bullet impact, to -12 for the atomic bomb, a spread of 15. Weigh a new clip
    /// against its neighbours: the rifle at -23 stays below the tank cannon at -16 because it
    /// repeats so often. The array is built once, when the class is first used; readonly protects
    /// the reference, not the elements, so callers should leave them unchanged.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("SonidoClic", -27, Buttons.Click),
        new("SonidoClac", -25, Buttons.Clack),

        new("SonidoMetralleta", -23, Weapons.Rifle),
        new("SonidoAmetralladora", -22, Weapons.MachineGun),
        new("SonidoLanzamientoMisil", -17, Weapons.Missile),
        new("SonidoLanzamientoMisilTanque", -16, Weapons.TankCannon),
        new("SonidoLanzamientoArtilleria", -15, Weapons.Howitzer),

        new("SonidoExplosionProyectil", -27, Explosions.BulletImpact),
        new("SonidoExplosionMisil", -17, Explosions.Missile),
        new("SonidoExplosionObus", -15, Explosions.Shell),
        new("SonidoExplosionUnidad", -15, Explosions.Vehicle),
        new("SonidoBombaAtomica", -12, Explosions.AtomicBomb),

        new("SonidoAterrizarSoldado", -27, Bumps.Soldier),
        new("SonidoAterrizarJeep", -23, Bumps.Jeep),
        new("SonidoAterrizarTanque", -21, Bumps.Tank),
        new("SonidoAterrizarAvion", -22, Bumps.Plane),
        new("SonidoAterrizarHelicoptero", -23, Bumps.Helicopter),

        new("SonidoMotorAntiaereo", -22, Engines.Turret),
        new("SonidoMotorJeep", -16, Engines.Jeep),
        new("SonidoMotorTanque", -19, Engines.Tank),
        new("SonidoMotorAvion", -17, Engines.Plane),
        new("SonidoMotorHelicoptero", -19, Engines.Helicopter),
        new("SonidoMotorSoldado", -25, Footsteps.Soldier),
        new("SonidoMotorZombie", -25, Footsteps.Zombie),
        new("SonidoCascadaPeque", -24, Outdoors.SmallWaterfall),
        new("SonidoCascadaGrande", -21, Outdoors.GreatWaterfall),

        new("SonidoSoldadoHerido", -21, Cries.SoldierHurt),
        new("SonidoSoldadoMuerte", -19, Cries.SoldierDying),
        new("SonidoZombieHerido", -20, Cries.ZombieHurt),
        new("SonidoZombieMuerte", -19, Cries.ZombieDying),
        new("SonidoYesSirZombie", -18, Cries.ZombieSays("Yes, master.")),
        new("SonidoComeOnZombie", -18, Cries.ZombieSays("Brains.")),

        new("SonidoYesSir", Speech, Radio.Says(Speaker.Private, "Yes sir!")),
        new("SonidoComeOn", Speech, Radio.Says(Speaker.Sergeant, "Come on!")),
        new("SonidoLetsGo", Speech, Radio.Says(Speaker.Sergeant, "Let's go!")),
        new("SonidoMovingUp", Speech, Radio.Says(Speaker.Private, "Moving up.")),
        new("SonidoOnMyWay", Speech, Radio.Says(Speaker.Private, "On my way.")),
        new("SonidoAllUnitsSelected", Speech, Radio.Says(Speaker.Sergeant, "All units selected.")),
        new("SonidoEveryOneToYourPosition", Speech, Radio.Says(Speaker.Sergeant, "Everyone to your position!")),
        new("SonidoAirUnitsSelected", Speech, Radio.Says(Speaker.Pilot, "Air units selected.")),
        new("SonidoAirSupportRequested", Speech, Radio.Says(Speaker.Pilot, "Air support requested.")),
        new("SonidoSoldierReady", Speech, Radio.Says(Speaker.Private, "Soldier ready.")),
        new("SonidoAircraftComplete", Speech, Radio.Says(Speaker.Headquarters, "Aircraft complete.")),
        new("SonidoHelicopterComplete", Speech, Radio.Says(Speaker.Headquarters, "Helicopter complete.")),
        new("SonidoJeepComplete", Speech, Radio.Says(Speaker.Headquarters, "Jeep complete.")),
        new("SonidoTankComplete", Speech, Radio.Says(Speaker.Headquarters, "Tank complete.")),
        new("SonidoNapalmReady", Speech, Radio.Says(Speaker.Pilot, "Napalm ready.")),
        new("SonidoNuclearBombReady", Speech, Radio.Says(Speaker.Headquarters, "Nuclear bomb ready.")),
        new("SonidoFactoryLost", Speech, Radio.Says(Speaker.Headquarters, "Factory lost.")),
        new("SonidoAllUnitsLost", Speech, Radio.Says(Speaker.Headquarters, "All units lost.")),
        new("SonidoVictory", Speech, Radio.Says(Speaker.Sergeant, "Victory!")),

        new("CancionInGame0", Song, Advance.Play),
        new("CancionInGame1", Song, Pursuit.Play),
        new("CancionInGame2", Song, Siege.Play),
        new("CancionTorreVigilancia", -27, Outdoors.Watchtower),
        new("CancionAlarmaBombaAtomica", -19, Alarm.Play),
        new("CancionFinal", Song, Endings.Defeat),
        new("CancionVictoria", -16, Endings.Victory),
    ];
}

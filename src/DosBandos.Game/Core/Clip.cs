namespace DosBandos.Game.Core;

/// <summary>Every sound of the game. Each is the Ogg file of the same name.</summary>
public enum Clip
{
    // Interface
    SonidoClic,
    SonidoClac,

    // Shots and launches
    SonidoMetralleta,
    SonidoAmetralladora,
    SonidoLanzamientoMisil,
    SonidoLanzamientoMisilTanque,
    SonidoLanzamientoArtilleria,

    // Impacts and bursts
    SonidoExplosionProyectil,
    SonidoExplosionMisil,
    SonidoExplosionObus,
    SonidoExplosionUnidad,
    SonidoBombaAtomica,

    // Landings and bumps
    SonidoAterrizarSoldado,
    SonidoAterrizarJeep,
    SonidoAterrizarTanque,
    SonidoAterrizarAvion,
    SonidoAterrizarHelicoptero,

    // Loops: engines, footsteps and waterfalls
    SonidoMotorAntiaereo,
    SonidoMotorJeep,
    SonidoMotorTanque,
    SonidoMotorAvion,
    SonidoMotorHelicoptero,
    SonidoMotorSoldado,
    SonidoMotorZombie,
    SonidoCascadaPeque,
    SonidoCascadaGrande,

    // Cries
    SonidoSoldadoHerido,
    SonidoSoldadoMuerte,
    SonidoZombieHerido,
    SonidoZombieMuerte,

    // Selection and orders
    SonidoYesSir,
    SonidoYesSirZombie,
    SonidoAllUnitsSelected,
    SonidoEveryOneToYourPosition,
    SonidoAirUnitsSelected,
    SonidoAirSupportRequested,
    SonidoComeOn,
    SonidoComeOnZombie,
    SonidoLetsGo,
    SonidoMovingUp,
    SonidoOnMyWay,

    // Production and warnings
    SonidoAircraftComplete,
    SonidoHelicopterComplete,
    SonidoJeepComplete,
    SonidoTankComplete,
    SonidoSoldierReady,
    SonidoNapalmReady,
    SonidoNuclearBombReady,
    SonidoFactoryLost,
    SonidoAllUnitsLost,
    SonidoVictory,

    // Music
    CancionInGame0,
    CancionInGame1,
    CancionInGame2,
    CancionTorreVigilancia,
    CancionAlarmaBombaAtomica,
    CancionFinal,
    CancionVictoria,
}

namespace DosBandos.Game.Core;

/// <summary>The physics layers, and which of them touch.</summary>
public static class Capa
{
    public const int CapaDecorado = 0;
    public const int CapaMisilBando0 = 9;

    /// <summary>Every unit of side 0 but its zombies.</summary>
    public const int CapaSoldadoBando0 = 10;

    public const int CapaTerreno = 11;
    public const int CapaProyectilBando0 = 12;
    public const int CapaProyectilBando1 = 13;
    public const int CapaMisilBando1 = 14;

    /// <summary>Every unit of side 1, and all zombies.</summary>
    public const int CapaZombie = 15;

    public const int CapaNapalm = 16;

    public static int DeUnidad(int bando) => bando == 0 ? CapaSoldadoBando0 : CapaZombie;

    /// <summary>What a side's sight rays can hit: scenery, ground and the enemy.</summary>
    public static int MascaraDeVision(int bando) => 1 << CapaDecorado | 1 << CapaTerreno | 1 << DeUnidad(1 - bando);

    /// <summary>No munition touches the side that fired it.</summary>
    public static void Configurar(PhysicsWorld fisica)
    {
        fisica.SetLayersCollide(CapaMisilBando0, CapaSoldadoBando0, false);
        fisica.SetLayersCollide(CapaProyectilBando0, CapaSoldadoBando0, false);
        fisica.SetLayersCollide(CapaMisilBando1, CapaZombie, false);
        fisica.SetLayersCollide(CapaProyectilBando1, CapaZombie, false);
    }
}

namespace DosBandos.Game.Air;

/// <summary>Where new aircraft appear inside their hangar, and which way they face.</summary>
static class Hangares
{
    const int Carril = 10;

    public static float RumboDeSalida(int bando) => bando == 0 ? 0 : 180;

    /// <summary>Side 0 uses two lanes in turn; side 1, the middle.</summary>
    /// <param name="fondo">How far along z from the hangar's middle, by side.</param>
    public static Vector3 Salida(Aeronave aeronave, ref int avanceRecienFabricado, float altura, PorBando<float> fondo)
    {
        float lado = 0;
        if (aeronave.Bando == 0)
        {
            avanceRecienFabricado = avanceRecienFabricado == Carril ? 0 : Carril;
            lado = avanceRecienFabricado - Carril / 2;
        }

        return Posicion(aeronave) + new Vector3(lado, altura, fondo[aeronave.Bando]);
    }

    public static Vector3 Posicion(Aeronave aeronave) => aeronave.Principal.Campo.Hangar[aeronave.Bando]!.Position;
}

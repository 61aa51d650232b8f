namespace DosBandos.Game.Core.Unidades;

/// <summary>A weapon's rate of fire, which is higher in the player's hands. A visit to the menu reloads it.</summary>
public struct Cadencia(float intervalo, float intervaloManejado)
{
    public float TimeDisparo;

    /// <summary>Whether a weapon whose trigger is held fires in this step.</summary>
    public bool Dispara(Unidad tirador)
    {
        bool cargada = tirador.Desde(TimeDisparo) > (tirador.Manejada ? intervaloManejado : intervalo);
        if (cargada)
        {
            TimeDisparo = tirador.Ahora;
        }

        return cargada;
    }
}

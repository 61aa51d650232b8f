/*
 * Pisar reloads two countdowns when the soldier touches a bridge; SeguirTerreno lets him sink to
 * the terrain only when the short one has run out, and takes one off both at each call.
 */
namespace DosBandos.Game.Ground.Soldado;

/// <summary>Keeps a soldier on the ground, or on a bridge for as long as he touches it.</summary>
public sealed class SueloDeSoldado(ClaseSoldado soldado)
{
    // Steps left since he last touched a bridge.
    int colisionConPuente;
    int colisionConPuenteLarga;

    public bool CercaDeUnPuente => colisionConPuenteLarga > 0;

    public void Reiniciar() => colisionConPuente = colisionConPuenteLarga = 0;

    public void Pisar(in Contact contacto)
    {
        if (contacto.Other.Tag == Etiqueta.Puente)
        {
            (colisionConPuente, colisionConPuenteLarga) = (2, 60);
        }
    }

    public void SeguirTerreno()
    {
        Vector3 posicion = soldado.Position;
        float suelo = soldado.Principal.Campo.AlturaDelSuelo(posicion);
        float altura = posicion.Y - suelo;
        bool enElAire = altura > 0.05f;
        // Sunk deeper than 0.1, he is lifted at once, bridge or not.
        if (altura < -0.1f)
        {
            soldado.Position = posicion with { Y = suelo };
        }
        else if (enElAire && colisionConPuente == 0 && !soldado.Embarque.Montado)
        {
            // The higher he is, the faster he falls: from 3 up at 8 a second, from 0.25 at 2. Max
            // stops him at the ground.
            float caida = altura switch { > 4 => 20, > 0.5f => 8, > 0.4f => 6, > 0.3f => 4, > 0.2f => 2, _ => 1 };
            soldado.Position = posicion with { Y = MathF.Max(posicion.Y - caida * Dt, suelo) };
        }

        colisionConPuente = Math.Max(colisionConPuente - 1, 0);
        colisionConPuenteLarga = Math.Max(colisionConPuenteLarga - 1, 0);
    }
}

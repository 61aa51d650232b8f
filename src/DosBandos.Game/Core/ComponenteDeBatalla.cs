namespace DosBandos.Game.Core;

/// <summary>A behaviour that stands still outside the battle. Contacts need no such gate: physics runs only in battle.</summary>
public abstract class ComponenteDeBatalla : ComponenteDeJuego
{
    protected sealed override void Step()
    {
        if (!Principal.EnBatalla)
        {
            return;
        }

        if (Principal.Batalla.Reanudacion is { } pausa)
        {
            CompensarPausa(pausa);
        }

        Paso();
    }

    /// <summary>Moves the timers that must not count the time spent in the menu.</summary>
    protected abstract void CompensarPausa(Pausa pausa);

    protected abstract void Paso();
}

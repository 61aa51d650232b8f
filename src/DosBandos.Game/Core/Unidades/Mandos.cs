namespace DosBandos.Game.Core.Unidades;

/// <summary>The controls of a driven unit, whether they come from the keyboard, the sticks or the tilt.</summary>
public sealed class Mandos(ClasePrincipal principal)
{
    // Held at this tilt the weapon keeps still; any flatter than the second counts the same.
    const float InclinacionDeReposo = -0.7f;
    const float InclinacionMaxima = -0.4f;

    public bool Avanzar => Input.IsHeld(Key.W) || principal.Entrada.BotonArribaJosticIzquierdo;
    public bool Retroceder => Input.IsHeld(Key.Q) || principal.Entrada.BotonAbajoJosticIzquierdo;
    public bool Izquierda => Input.IsHeld(Key.A) || principal.Entrada.BotonIzquierdaJosticIzquierdo;
    public bool Derecha => Input.IsHeld(Key.D) || principal.Entrada.BotonDerechaJosticIzquierdo;

    /// <summary>1 forwards, -1 backwards.</summary>
    public int Acelerador => InputState.Axis(Retroceder, Avanzar);

    /// <summary>1 to the right, -1 to the left.</summary>
    public int Direccion => InputState.Axis(Izquierda, Derecha);

    /// <summary>The machine gun's trigger.</summary>
    public bool Ametralladora => Input.IsHeld(Key.S) || principal.Entrada.BotonDisparoAmetralladora;

    /// <summary>The trigger of a missile or a cannon, on a unit where S fires it too.</summary>
    public bool Canon => Input.IsHeld(Key.S) || Misil;

    /// <summary>A tank's trigger for cannon and machine gun together.</summary>
    public bool TodasLasArmas => Input.IsHeld(Key.S) || principal.Entrada.BotonDisparoMisil;

    /// <summary>The trigger of a missile, on a unit where S belongs to the machine gun.</summary>
    public bool Misil => Input.IsHeld(Key.Return) || principal.Entrada.BotonDisparoMisil;

    /// <summary>How far the device is tipped from its resting angle; positive when flatter.</summary>
    public float Inclinacion => MathF.Min(Input.Acceleration.Y, InclinacionMaxima) - InclinacionDeReposo;

    InputState Input => principal.World.Input;

    // The scope halves every rate.
    float Ritmo => principal.Vista.ModoFrancotirador ? Dt / 2 : Dt;

    public Punteria PunteriaPorTeclas() => new Punteria(Input.Horizontal * 100, Input.Vertical * -100) * Ritmo;

    /// <summary>By the right stick or by tilting, as the player has chosen for a kind.</summary>
    public Punteria PunteriaPorPantalla(CodigoTipoUnidad tipo)
    {
        if (principal.Ajustes.AcelerometroEn(tipo))
        {
            return new Punteria(Input.Acceleration.X * 200, Inclinacion * 320) * Ritmo;
        }

        Punto arrastre = principal.Entrada.ArrastreJosticDerecho;
        return new Punteria(arrastre.X * 8, arrastre.Y * -8) * Ritmo;
    }
}

namespace DosBandos.Game.Core.Unidades;

/// <summary>A turret that turns and, in it, a barrel that tilts: on tanks, jeeps and anti-aircraft guns, and as the truck driver's head.</summary>
public sealed class Montura(Unidad unidad)
{
    static readonly LimitesDeCanon Limites = new(Arriba: 60, Abajo: 30);

    public SceneObject Torreta { get; } = unidad.Owner.Child("Torreta");
    public SceneObject Canon { get; } = unidad.Owner.Child("Torreta/Canon");

    /// <summary>As last read back.</summary>
    public float TorretaYaw { get; private set; }

    /// <summary>As last read back; positive upwards.</summary>
    public float CanonPitch { get; private set; }

    public void Girar(float grados) => Torreta.Rotate(Geometry.Up, grados);

    public void Bajar(float grados) => Limites.Bajar(Canon, grados);

    /// <summary>The player's aim: the arrow keys, and on top of them the right stick or the tilt.</summary>
    public void ApuntarAMano(bool giraLaTorreta = true)
    {
        Mandos mandos = unidad.Principal.Mandos;
        foreach ((float giro, float bajada) in (ReadOnlySpan<Punteria>)[mandos.PunteriaPorTeclas(), mandos.PunteriaPorPantalla(unidad.Codigo)])
        {
            Bajar(bajada);
            if (giraLaTorreta)
            {
                Girar(giro);
            }
        }
    }

    public void LeerAngulos()
    {
        TorretaYaw = Torreta.Euler.Y;
        CanonPitch = GuiHelper.Cabeceo(Canon.Euler.X);
    }

    public void Enderezar() => Torreta.LocalRotation = Canon.LocalRotation = Quaternion.Identity;
}

/*
 * Lists the animations a soldier can play, each with its speed, its fade and the offset at which a
 * muzzle flash belongs. Fusil.Disparar reads the active state, moves the flash from the rifle's
 * pivot by Boca or BocaDesdeElAire according to the view, then tilts it by GiroDeBoca. AlFrente
 * builds the states whose muzzle is level with the pivot, Escalado those with a free offset;
 * states built directly keep zero offsets.
 */
namespace DosBandos.Game.Ground.Soldado;

/// <summary>One of a soldier's animation states, and where it holds the rifle's muzzle.</summary>
/// <param name="Boca">From the rifle's pivot, at true size.</param>
/// <param name="BocaDesdeElAire">The same for the larger soldier of the air view.</param>
/// <param name="Fundido">The cross-fade into it, as a fraction of its length.</param>
public sealed record EstadoDeAnimacion(
    string Nombre, float Velocidad, Vector3 Boca = default, Vector3 BocaDesdeElAire = default, float GiroDeBoca = 0, float Fundido = 0.1f)
{
    public static readonly EstadoDeAnimacion Descanso = AlFrente("Descanso", 1);
    public static readonly EstadoDeAnimacion Apuntando = AlFrente("Apuntando", 1);
    public static readonly EstadoDeAnimacion Correr = AlFrente("Run (gun down)", 1.5f);
    public static readonly EstadoDeAnimacion CorrerApuntando = Escalado("Run (gun up)", 1.5f, new(0.03f, -0.15f, 1));
    public static readonly EstadoDeAnimacion DisparoArribaCorriendo = Escalado("DisparoArribaCorriendo", 1.5f, new(-0.06f, 0.49f, 1), -28.5f);
    /// <summary>
    /// A sideways shift of 0.05 gives a Boca of (0.05, 0, 1).
    /// </summary>
    public static readonly EstadoDeAnimacion Retroceder = AlFrente("p_walk_back", 1.5f, derecha: 0.05f);
    public static readonly EstadoDeAnimacion PasoIzquierda = AlFrente("Strafe left (gun up)", 1.5f);
    public static readonly EstadoDeAnimacion PasoDerecha = AlFrente("Strafe right (gun up)", 1.5f, derecha: 0.13f);
    public static readonly EstadoDeAnimacion GiroIzquierda = AlFrente("Left turn (gun up)", 1.5f, derecha: -0.15f);
    public static readonly EstadoDeAnimacion GiroDerecha = AlFrente("Right turn (gun up)", 1.5f, derecha: 0.15f);
    /// <summary>
    /// The tilt follows the sign used in Fusil.Inclinar: negative points up, as here with the
    /// muzzle 0.644 above the pivot, and positive points down, as in DisparoAbajo.
    /// </summary>
    public static readonly EstadoDeAnimacion DisparoArriba = Escalado("DisparoArriba", 1, new(0, 0.644f, 0.917f), -30);
    public static readonly EstadoDeAnimacion DisparoAbajo = Escalado("DisparoAbajo", 1, new(0, -0.43f, 1), 21);
    public static readonly EstadoDeAnimacion Disparo = AlFrente("Standing firing 3", 1);
    /// <summary>
    /// So short a fade makes the fall begin practically at once instead of blending out of the last
    /// pose.
    /// </summary>
    public static readonly EstadoDeAnimacion Morir = AlFrente("Die backwards", 1) with { Fundido = 0.001f };
    public static readonly EstadoDeAnimacion Sentado = new("Sitting_on_chair(no_gun)", 1, Fundido: 0.8f);
    /// <summary>
    /// The zombie states need no muzzle, because Fusil.Disparar doesn't fire for a zombie.
    /// </summary>
    public static readonly EstadoDeAnimacion DescansoZombie = new("DescansoZombie", 1.5f);
    public static readonly EstadoDeAnimacion CorrerZombie = new("CorrerZombie", 1.5f);
    public static readonly EstadoDeAnimacion CaminarAtrasZombie = new("CaminarAtrasZombie", 1.5f);
    public static readonly EstadoDeAnimacion Resucitar = new("Resucitar", 1, Fundido: 0.001f);

    /// <summary>
    /// Just the forward distance grows for the air view; the shift to the right is the same in both
    /// offsets.
    /// </summary>
    static EstadoDeAnimacion AlFrente(string nombre, float velocidad, float derecha = 0) =>
        new(nombre, velocidad, new Vector3(derecha, 0, 1), new Vector3(derecha, 0, Vista.EscalaDeSoldadosDesdeElAire));

    /// <summary>
    /// All three components grow together, so the offset keeps its direction from the pivot; the
    /// tilt is an angle and isn't scaled.
    /// </summary>
    static EstadoDeAnimacion Escalado(string nombre, float velocidad, Vector3 boca, float giro = 0) =>
        new(nombre, velocidad, boca, boca * Vista.EscalaDeSoldadosDesdeElAire, giro);
}

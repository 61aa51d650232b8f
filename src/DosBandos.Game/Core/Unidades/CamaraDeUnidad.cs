namespace DosBandos.Game.Core.Unidades;

/// <summary>The view from a driven unit: its place, its sniper zoom and its screen effect.</summary>
public sealed class CamaraDeUnidad(Unidad unidad, SceneObject objeto)
{
    const float CampoNormal = 60;
    const float CampoDeFrancotirador = 20;
    const float ZoomPorPaso = 2;
    const float AlturaBajoAgua = 30;

    public SceneObject Objeto { get; } = objeto;
    public Camera Cam { get; } = objeto.Get<Camera>();

    /// <summary>How many degrees a barrel with this Euler x is raised; 0 if it is level or lowered.</summary>
    public static float Alzada(float eulerX) => eulerX > 180 ? 360 - eulerX : 0;

    /// <summary>Puts the camera in one place or, zooming in step by step, in the sniper's.</summary>
    public void Colocar(Vector3 normal, Vector3 deFrancotirador)
    {
        bool francotirador = unidad.Principal.Vista.ModoFrancotirador;
        Objeto.Position = francotirador ? deFrancotirador : normal;
        if (!francotirador)
        {
            Cam.FieldOfView = CampoNormal;
        }
        else if (Cam.FieldOfView > CampoDeFrancotirador)
        {
            Cam.FieldOfView -= ZoomPorPaso;
        }
    }

    /// <summary>The sea wins over the scope, and the scope over the bomb's glare.</summary>
    public void ElegirEfecto(bool sumergible)
    {
        ClasePrincipal principal = unidad.Principal;
        Cam.Effect =
            sumergible && principal.Campo.EsOceano && Objeto.Position.Y < AlturaBajoAgua ? ScreenEffect.Underwater
            : principal.Vista.ModoFrancotirador ? ScreenEffect.Sniper
            : principal.Atomica.BombaAtomicaExplotando ? ScreenEffect.AtomicFlash
            : ScreenEffect.None;
    }

    public void QuitarEfecto() => Cam.Effect = ScreenEffect.None;
}

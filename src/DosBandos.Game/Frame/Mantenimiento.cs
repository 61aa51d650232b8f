namespace DosBandos.Game.Frame;

/// <summary>Keeps the world around the camera in order.</summary>
sealed class Mantenimiento(ClasePrincipal principal)
{
    // The air camera looks north, so that is where it needs the ground.
    static readonly Vector3 AnteLaCamaraAerea = new(0, 0, 150);

    readonly VolumenMotor motores = new(principal);

    public void Paso()
    {
        Vista vista = principal.Vista;
        ColocarCamara(vista);
        principal.Campo.Baldosas.Seguir(vista.CamaraActivaPosition + (vista.ModoAereo ? AnteLaCamaraAerea : Vector3.Zero));
        principal.Campo.Adornos.Levantar();
        vista.LuzDisparo.ApagarASuTiempo();
        motores.Ajustar();
        principal.Sonido.ContarPasoDeBatalla();
    }

    void ColocarCamara(Vista vista)
    {
        if (vista.ModoAereo)
        {
            vista.CamaraModoAereoCam.Effect = principal.Atomica.BombaAtomicaExplotando ? ScreenEffect.AtomicFlash : ScreenEffect.None;
        }

        vista.CamaraModoAereoCam.Owner.Position = vista.CamaraModoAereoPosition;
        vista.CamaraActivaPosition = vista.Manejada?.Camara.Objeto.Position ?? vista.CamaraModoAereoPosition;
    }
}

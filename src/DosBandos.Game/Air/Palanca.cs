namespace DosBandos.Game.Air;

/// <summary>The player's stick, in degrees a second: nose down, and bank to the right.</summary>
readonly record struct Palanca(float Cabeceo, float Alabeo)
{
    const float GiroPorTeclas = 70;
    const float GiroPorPixel = 0.7f;
    const int MedioCuadro = 80;

    public static Palanca PorTeclas(InputState input) => new(input.Vertical * GiroPorTeclas, input.Horizontal * GiroPorTeclas);

    /// <summary>By tilting, or by a touch in the square at the bottom right; null without such a touch.</summary>
    public static Palanca? PorPantalla(Aeronave aeronave)
    {
        ClasePrincipal principal = aeronave.Principal;
        if (principal.Ajustes.AcelerometroEn(aeronave.Codigo))
        {
            return new Palanca(principal.Mandos.Inclinacion * 320, principal.World.Input.Acceleration.X * 240);
        }

        float medio = MedioCuadro * principal.Pantalla.sfa;
        Punto toque = principal.Entrada.PuntoJosticDerecho;
        (float x, float y) = (toque.X - (principal.Pantalla.gw - medio), toque.Y - medio);
        return x > -medio && y < medio ? new Palanca(y * GiroPorPixel, x * GiroPorPixel) : null;
    }
}

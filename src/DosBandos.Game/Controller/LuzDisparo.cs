namespace DosBandos.Game.Controller;

/// <summary>The one light that muzzle flashes share at sunset.</summary>
public sealed class LuzDisparo(ClasePrincipal principal, SceneObject luz)
{
    const float Duracion = 0.05f;

    float timeLuzDisparo;

    /// <summary>Lights it some way ahead of a muzzle, unless it is day or another shot has it.</summary>
    public void Encender(SceneObject boca, float adelante)
    {
        if (principal.Mision.Climatologia == Climatologia.Atardecer && !luz.Active)
        {
            luz.SetPose(boca.Position + boca.Forward * adelante, boca.Rotation);
            luz.Active = true;
            timeLuzDisparo = principal.Ahora;
        }
    }

    public void ApagarASuTiempo()
    {
        if (principal.Desde(timeLuzDisparo) > Duracion)
        {
            luz.Active = false;
        }
    }
}

/*
 * Runs the timed show of a nuclear blast. Reiniciar starts its clock; each Step then scrolls the
 * cloud's textures, sets the light by the blast's age and deactivates the object once NukeDuration
 * has passed. Outside battle the animation stands still and the rest is skipped. Awake has to find
 * the child objects before Reiniciar can touch the light.
 */
namespace DosBandos.Game.Munitions;

/// <summary>The mushroom cloud and its light. It is only a sight: the controller does the bomb's damage.</summary>
public sealed class Nuclear_bomb : ComponenteDeJuego
{
    public const float NukeDuration = 40;

    const float VelocidadDeTexturas = 0.03f;
    const float LuzFinal = 0.4f;

    Animator animBombaAtomica = null!;
    Light blastLight = null!;
    MeshRenderer ring = null!;
    MeshRenderer fall = null!;
    MeshRenderer mushroom = null!;
    float desplazamiento;
    float startTime;

    public void Reiniciar()
    {
        startTime = Ahora;
        blastLight.Intensity = 1;
    }

    protected override void Awake()
    {
        base.Awake();
        animBombaAtomica = Owner.Child("MESHES").Get<Animator>();
        blastLight = Owner.Child("BlastLight").Get<Light>();
        ring = Owner.Child("MESHES/NUKE_BASE/RING").Get<MeshRenderer>();
        fall = Owner.Child("MESHES/NUKE_BASE/FALL").Get<MeshRenderer>();
        mushroom = Owner.Child("MESHES/NUKE_BASE/MUSHROOM").Get<MeshRenderer>();
    }

    protected override void Step()
    {
        // Set before the early return, so that the animation freezes along with the rest.
        animBombaAtomica.Speed = Principal.EnBatalla ? 1 : 0;
        if (!Principal.EnBatalla)
        {
            return;
        }

        // Has to come before any age is read, or the pause would count towards the light and the
        // end.
        Principal.Batalla.Reanudacion?.Compensar(ref startTime);
        DesplazarTexturas();
        Alumbrar(Desde(startTime));
        if (Desde(startTime) > NukeDuration)
        {
            Owner.Active = false;
        }
    }

    void DesplazarTexturas()
    {
        // Each offset is a whole multiple of this value, so the wrap at 100 shifts a repeating
        // texture by whole tiles and doesn't show.
        desplazamiento = (desplazamiento + VelocidadDeTexturas * Dt) % 100;
        ring.TextureOffset = new Vector2(0, -1) * desplazamiento;
        fall.TextureOffset = new Vector2(-1, -2) * desplazamiento;
        mushroom.TextureOffset = new Vector2(1, 2) * desplazamiento;
    }

    void Alumbrar(float edad)
    {
        // From 1 the light climbs to about 31 at 3 seconds, holds until 8, then loses 1.03 a
        // second and reaches 0.4 near 37.7, shortly before the object goes off.
        if (edad < 3)
        {
            blastLight.Intensity += 10 * Dt;
        }
        else if (edad > 8 && blastLight.Intensity > LuzFinal)
        {
            blastLight.Intensity = MathF.Max(blastLight.Intensity - 1.03f * Dt, LuzFinal);
        }
    }
}

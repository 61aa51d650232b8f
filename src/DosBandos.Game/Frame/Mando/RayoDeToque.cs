namespace DosBandos.Game.Frame.Mando;

/// <summary>The line from the air camera through the tap that has just ended. Units and buildings don't stop it.</summary>
readonly struct RayoDeToque(ClasePrincipal principal)
{
    const float Alcance = 1100;
    const float AlturaDeBaldosaHundida = -10;

    readonly Vector3 origen = principal.Vista.CamaraModoAereoCam.Owner.Position;
    readonly Vector3 direccion = principal.Vista.CamaraModoAereoCam.DirectionThrough(principal.Entrada.Punto1SinMargenVieja.Vector);

    public (Vector3 Punto, bool EnBaldosa)? Suelo()
    {
        if (Contra(principal.Campo.TerrenoPrincipal) is { } enElCentro)
        {
            return (enElCentro, false);
        }

        foreach (Terrain baldosa in principal.Campo.Baldosas.TerrenoMovil)
        {
            if (baldosa.Owner.Position.Y > AlturaDeBaldosaHundida && Contra(baldosa) is { } fuera)
            {
                return (fuera, true);
            }
        }

        return null;
    }

    /// <summary>Where it meets the first bridge, taking one at a time, whatever stands in front of it. A bridge that is gone is not met.</summary>
    public Vector3? Puente()
    {
        foreach (SceneObject puente in principal.Campo.ObjetosConTagPuente)
        {
            if (principal.World.Physics.Raycast(puente, origen, direccion, Alcance, out RayHit impacto))
            {
                return impacto.Point;
            }
        }

        return null;
    }

    Vector3? Contra(Terrain terreno) =>
        terreno.Owner.Get<TerrainCollider>().Raycast(origen, direccion, Alcance, out RayHit impacto) ? impacto.Point : null;
}

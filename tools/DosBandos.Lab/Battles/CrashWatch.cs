using DosBandos.Game.Air;
using DosBandos.Platform.Physics;

namespace DosBandos.Lab.Battles;

/// <summary>
/// Tells of each aircraft that dies while it touches a building or a decoration, and names what it touched. It looks only at
/// the step of the death, so a wreck that falls onto a roof is none.
/// </summary>
public sealed class CrashWatch
{
    // Physics reports a touch a little before the shapes overlap, and a pushed-out body a little after.
    const float Touch = 0.3f;

    readonly ClasePrincipal principal;
    readonly Aeronave[] aircraft;
    readonly bool[] alive;
    readonly Collider[] scenery;
    readonly List<string> crashes = [];
    readonly float start;

    public CrashWatch(ClasePrincipal principal)
    {
        this.principal = principal;
        aircraft = [.. principal.Ejercitos.Todas.OfType<Aeronave>()];
        alive = Array.ConvertAll(aircraft, plane => plane.Viva);
        scenery = [.. Colliders<BoxCollider>(principal.World), .. Colliders<CylinderCollider>(principal.World)];
        start = principal.Ahora;
    }

    public IReadOnlyList<string> Crashes => crashes;

    /// <summary>Call it after every step.</summary>
    public void Look()
    {
        for (int i = 0; i < aircraft.Length; i++)
        {
            Aeronave plane = aircraft[i];
            if (alive[i] && !plane.Viva && Struck(plane) is { } thing)
            {
                (Vector3 from, Vector3 at) = (plane.Position, thing.Position);
                crashes.Add($"{principal.Desde(start):0.0} s: {plane.Codigo} {plane.Id} of side {plane.Bando} "
                    + $"at ({from.X:0}, {from.Y:0.0}, {from.Z:0}) hit {thing.Name} at ({at.X:0}, {at.Z:0})");
            }

            alive[i] = plane.Viva;
        }
    }

    /// <summary>The fixed colliders of buildings and decorations, which bring an aircraft down.</summary>
    static IEnumerable<Collider> Colliders<T>(World world)
        where T : Collider =>
        world.All<T>().ToArray().Where(collider => !HasBody(collider.Owner) && Etiqueta.EsConstruccion(collider.Owner.Root.Tag));

    static bool HasBody(SceneObject? part) => part is not null && (part.TryGet<Body>() is not null || HasBody(part.Parent));

    static Block BlockOf(Collider collider) => collider switch
    {
        BoxCollider box => new Block(collider.Owner, box.Centre, box.Size / 2),
        CylinderCollider drum => new Block(collider.Owner, drum.Centre, new Vector3(drum.Radius, drum.Height / 2, drum.Radius)),
        _ => throw new InvalidOperationException(collider.GetType().Name),
    };

    /// <summary>The nearest building or decoration that the aircraft's box reaches.</summary>
    SceneObject? Struck(Aeronave plane)
    {
        Block body = BlockOf(plane.Owner.Get<BoxCollider>());
        (SceneObject? nearest, float distance) = (null, float.MaxValue);
        foreach (Collider collider in scenery)
        {
            Block thing = BlockOf(collider);
            float apart = Vector3.Distance(body.Centre, thing.Centre);
            if (collider.Owner.IsLive && apart < distance
                && thing.Meets(body, collider is CylinderCollider) && body.Meets(thing, round: false))
            {
                (nearest, distance) = (collider.Owner.Root, apart);
            }
        }

        return nearest;
    }

    /// <summary>A box in the world, or the box around an upright drum.</summary>
    readonly struct Block
    {
        readonly Quaternion rotation;
        readonly Vector3 half;

        public Block(SceneObject owner, Vector3 centre, Vector3 half)
        {
            Centre = owner.ToWorld(centre);
            rotation = owner.Rotation;
            this.half = half * owner.Scale;
        }

        public Vector3 Centre { get; }

        /// <summary>Whether the other's corners, seen from this block, come within touching of it on each of its own axes.</summary>
        /// <param name="round">This block stands for a drum, so only its axis and radius count across.</param>
        public bool Meets(Block other, bool round)
        {
            (Vector3 low, Vector3 high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            Quaternion toHere = Quaternion.Conjugate(rotation);
            for (int corner = 0; corner < 8; corner++)
            {
                var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
                Vector3 local = Vector3.Transform(other.Centre + Vector3.Transform(other.half * sign, other.rotation) - Centre, toHere);
                (low, high) = (Vector3.Min(low, local), Vector3.Max(high, local));
            }

            Vector3 reach = half + new Vector3(Touch);
            if (low.Y > reach.Y || high.Y < -reach.Y)
            {
                return false;
            }

            Vector3 across = Vector3.Clamp(Vector3.Zero, low, high);
            return round
                ? new Vector2(across.X, across.Z).Length() <= reach.X
                : MathF.Abs(across.X) <= reach.X && MathF.Abs(across.Z) <= reach.Z;
        }
    }
}

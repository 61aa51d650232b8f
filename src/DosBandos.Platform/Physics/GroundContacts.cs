using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>Finds where bodies meet the terrain, by measuring the height of a few points of each shape.</summary>
sealed class GroundContacts(Space space, Solver solver, ContactLog log)
{
    /// <summary>A point this close above the ground touches it.</summary>
    public const float Reach = 0.05f;

    // An inner probe must be this much lower than an outer one to take its place: a wide stance is steadier.
    const float OuterPreference = 0.01f;

    // The solver keeps four points for a pair, so each quarter of a shape, seen from above, offers its lowest.
    readonly (Vector3 Point, float Clearance)[] quarters = new (Vector3, float)[4];

    /// <summary>Call this once the free bodies are loaded.</summary>
    public void Find()
    {
        foreach (Shape shape in space.Movers)
        {
            // Looking as far ahead as the body will fall stops it on the ground, not in it.
            float lookAhead = Reach + shape.Solid.Body!.Velocity.Length() * Clock.Dt;
            Bounds around = shape.Bounds.Grown(lookAhead);
            foreach ((TerrainCollider terrain, Bounds bounds) in space.Grounds)
            {
                if (bounds.Overlaps(around) && !shape.Collider.IsTrigger && space.MayTouch(shape.Solid, terrain.Solid))
                {
                    Meet(terrain, shape, lookAhead);
                }
            }

            if (shape.Solid.Mobility == Mobility.Free && !shape.Collider.IsTrigger && BearerOf(shape) is { } bearer)
            {
                Probe(bearer, shape, beyondRim: true);
                Support(bearer, shape, lookAhead);
            }
        }
    }

    // None, unless the shape is off every terrain.
    TerrainCollider? BearerOf(Shape shape)
    {
        TerrainCollider? bearer = null;
        foreach ((TerrainCollider terrain, Bounds bounds) in space.Grounds)
        {
            if (terrain.Spans(shape.Bounds.Centre - bounds.Min))
            {
                return null;
            }

            bearer = terrain.BearsBeyondRim && space.MayTouch(shape.Solid, terrain.Solid) ? terrain : bearer;
        }

        return bearer;
    }

    void Meet(TerrainCollider terrain, Shape shape, float lookAhead)
    {
        (Vector3 lowest, float clearance) = Probe(terrain, shape);
        if (clearance < Reach)
        {
            log.Add(terrain.Solid, shape.Solid, lowest);
        }

        if (shape.Solid.Mobility == Mobility.Free)
        {
            Support(terrain, shape, lookAhead);
        }
        else if (clearance <= 0)
        {
            shape.Solid.Shift(new Vector3(0, -clearance, 0));
            shape.Solid.Body!.Stop(-Geometry.Up);
        }
    }

    (Vector3 Point, float Clearance) Probe(TerrainCollider terrain, Shape shape, bool beyondRim = false)
    {
        (Vector3 Point, float Clearance) lowest = (default, float.PositiveInfinity);
        Array.Fill(quarters, lowest);
        Vector3 corner = terrain.Owner.Position;
        var underside = new Vector3(0, -shape.Collider.Rounding * shape.Scale.Y, 0);
        Quaternion unturn = Quaternion.Conjugate(shape.Rotation);
        (Vector3 across, Vector3 along) = LevelAxes(Vector3.Transform(Geometry.Up, unturn));
        foreach (Vector3 probe in shape.GroundProbes)
        {
            Vector3 point = shape.ToWorld(probe) + underside;
            float clearance = terrain.Clearance(point - corner, beyondRim);
            int quarter = (Vector3.Dot(probe, across) > 0 ? 1 : 0) + (Vector3.Dot(probe, along) > 0 ? 2 : 0);
            if (clearance < quarters[quarter].Clearance - OuterPreference)
            {
                quarters[quarter] = (point, clearance);
            }

            lowest = clearance < lowest.Clearance ? (point, clearance) : lowest;
        }

        return lowest;
    }

    // The two of a shape's own axes that lie flattest: a wreck rests on its side.
    static (Vector3 Across, Vector3 Along) LevelAxes(Vector3 ownUp)
    {
        Vector3 steep = Vector3.Abs(ownUp);
        return steep.Y >= steep.X && steep.Y >= steep.Z ? (Vector3.UnitX, Vector3.UnitZ)
            : steep.X >= steep.Z ? (Vector3.UnitY, Vector3.UnitZ)
            : (Vector3.UnitX, Vector3.UnitY);
    }

    void Support(TerrainCollider terrain, Shape shape, float lookAhead)
    {
        Vector3 corner = terrain.Owner.Position;
        foreach ((Vector3 point, float clearance) in quarters)
        {
            if (clearance < lookAhead)
            {
                Vector3 normal = terrain.Spans(point - corner) ? terrain.Heights.NormalAt(point.X - corner.X, point.Z - corner.Z) : Geometry.Up;
                float depth = -clearance * normal.Y;
                solver.AddContact(terrain, shape.Collider, new Overlap(point + normal * depth, point, normal, depth));
            }
        }
    }
}

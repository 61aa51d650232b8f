/*
 * Stands a plane in for the ground at a point: the terrain's height and normal if there is
 * terrain, else level ground at 0, unless a live, unsized water surface lies higher.
 */
using DosBandos.Desktop.Rendering.Scene.Ground;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>The slope of the ground, or the sea, around a point: all that a particle knows of the terrain.</summary>
public static class GroundPlane
{
    public static Plane Under(World world, Vector3 point)
    {
        (float height, Vector3 normal) = (0, Geometry.Up);
        if (TerrainPass.Under(world, point) is { } terrain)
        {
            Vector3 origin = terrain.Owner.Position;
            height = origin.Y + terrain.SampleHeight(point);
            normal = terrain.Heights.NormalAt(point.X - origin.X, point.Z - origin.Z);
        }

        foreach (WaterSurface water in world.All<WaterSurface>())
        {
            if (water.Size is null && water.Owner.IsLive && water.Owner.Position.Y > height)
            {
                (height, normal) = (water.Owner.Position.Y, Geometry.Up);
            }
        }

        // The plane passes through the point's column at the found height, so DotCoordinate is
        // positive above it.
        return new Plane(normal, -Vector3.Dot(normal, point with { Y = height }));
    }
}

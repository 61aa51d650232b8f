using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>A tank's tracks and wheels. The first and last wheels are the raised idler and sprocket.</summary>
/// <param name="X">How far the middle of a track is from the tank's centre line.</param>
/// <param name="Reach">How far the idler and the sprocket are from its middle.</param>
/// <param name="Scroll">How far the rules shift the tread's texture for each unit driven.</param>
sealed record RunningGear(int Wheels, float X, float Width, float Reach, float Radius, float Scroll)
{
    // A vehicle's collider holds it a little off the ground, and a sunken track looks better than a floating one.
    const float Bottom = -0.1f;
    const float Thickness = 0.1f;
    const float Raised = 0.42f;
    const int LinksPerRepeat = 40;

    public static readonly Material Tread = new() { Texture = Texture.Paint(LinksPerRepeat * 8, 16, TreadAt) };

    public Vector3 WheelAt(int index)
    {
        float y = Bottom + Thickness + Radius;
        return index == 0 ? new(X, y + Raised, Reach)
            : index == Wheels - 1 ? new(X, y + Raised, -Reach)
            : new(X, y, float.Lerp(LastRoadWheel, -LastRoadWheel, (index - 1f) / (Wheels - 3)));
    }

    float LastRoadWheel => Reach - Radius * 2;

    public void Wheel(MeshBuilder m)
    {
        float face = Width / 2 - 0.06f;
        m.With(Rubber).Tube(new(-face, 0, 0), new(face, 0, 0), Radius, 8, capped: false).Disc(new(face, 0, 0), Geometry.Right, Radius);
        m.With(Panel).Disc(new(face + 0.01f, 0, 0), Geometry.Right, Radius * 0.8f);
        m.With(Recess).Tube(new(face, 0, 0), new(face + 0.09f, 0, 0), Radius * 0.42f, 4, endRadius: 0, capped: false);
    }

    /// <summary>What stands in for the tracks, wheels and skirts from afar.</summary>
    public void Distant(MeshBuilder m)
    {
        float end = Reach + Radius + Thickness, top = WheelAt(0).Y + Radius;
        Vector2[] side = [new(-LastRoadWheel - 0.3f, Bottom), new(LastRoadWheel + 0.3f, Bottom), new(end, top), new(-end, top)];
        m.With(Rubber);
        if (m.IsCoarse)
        {
            m.Profile(-X - Width / 2, X + Width / 2, side);
        }
        else if (!m.IsFine)
        {
            m.Mirrored(() =>
            {
                m.Profile(X - Width / 2, X + Width / 2, side);
                for (int i = 1; i < Wheels - 1; i++)
                {
                    m.With(Panel).Disc(WheelAt(i) with { X = X + Width / 2 + 0.02f }, Geometry.Right, Radius * 0.88f, 5);
                }

                m.With(Armour).Profile(
                    X + Width / 2, X + Width / 2 + 0.1f, new(-Reach, 0.6f), new(Reach, 0.6f), new(end, 1.3f), new(-end, 1.3f));
            });
        }
    }

    /// <summary>One track, about x = 0, with u running along it.</summary>
    public Mesh Belt()
    {
        Vector2[] outer = Loop(Radius + Thickness), inner = Loop(Radius);
        var vertices = new List<Vertex>();
        float run = 0, half = Width / 2;
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            float length = Vector2.Distance(outer[i], outer[next]);
            (Vector2[] Path, float X)[] rim = [(outer, -half), (outer, half), (inner, half), (inner, -half)];
            for (int edge = 0; edge < rim.Length; edge++)
            {
                (Vector2[] a, float ax) = rim[edge];
                (Vector2[] b, float bx) = rim[(edge + 1) % rim.Length];
                Vector3[] quad = [a.AtX(ax)[i], a.AtX(ax)[next], b.AtX(bx)[next], b.AtX(bx)[i]];
                Vector3 normal = Vector3.Normalize(Outline.AreaNormal(quad));
                vertices.AddRange(quad.Select((corner, n) => new Vertex(
                    corner, normal, Color.White, new(-Scroll * (n is 1 or 2 ? run + length : run), corner.X / Width * 0.9f + 0.5f))));
            }

            run += length;
        }

        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count / 4).SelectMany(QuadIndices)]);

        static int[] QuadIndices(int quad) => Array.ConvertAll([0, 1, 2, 0, 2, 3], corner => quad * 4 + corner);
    }

    static Color TreadAt(float u, float v)
    {
        float along = u * LinksPerRepeat % 1;
        bool pad = MathF.Abs(MathF.Abs(v - 0.5f) - 0.22f) < 0.15f && along is > 0.37f and < 0.88f;
        return Color.Hex(along < 0.25f ? 0x151516 : pad ? 0x333335 : 0x625c54);
    }

    /// <summary>Forward along the top, round the idler, back along the ground and round the sprocket.</summary>
    Vector2[] Loop(float radius)
    {
        Vector2[] front = [Round(0, 0), Round(0, 50), Round(0, 100), Round(0, 148), Round(1, 150), Round(1, 180)];
        return [.. front, .. Enumerable.Reverse(front).Select(point => point with { X = -point.X })];

        Vector2 Round(int wheel, float degrees)
        {
            (float sin, float cos) = MathF.SinCos(degrees * Geometry.DegreesToRadians);
            return new Vector2(WheelAt(wheel).Z + sin * radius, WheelAt(wheel).Y + cos * radius);
        }
    }
}

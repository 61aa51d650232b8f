using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models;

/// <summary>
/// Gathers faceted shapes into a mesh. It keeps a current place, finish and joint; <see cref="Shapes"/> has the solids to put there.
/// Solids turn their faces outwards by themselves, however they are wound or mirrored.
/// </summary>
/// <example><code>
/// Model hut = MeshBuilder.Levels([60, 400], m =>
/// {
///     m.With(Plaster).Box(new(0, 1, 0), new(4, 2, 6));
///     m.With(Tiles).Loft(gable.AtZ(-3.2f), gable.AtZ(3.2f));
///     if (m.IsFine) m.With(Timber).Mirrored(() => m.Tube(new(2, 0, 3), new(2, 2, 3), 0.1f));
/// });
/// </code></example>
public sealed class MeshBuilder(Detail detail = Detail.Fine)
{
    const float UndersideShade = 0.85f;
    const float SmallestArea = 1e-7f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<(Vector3[] Corners, Vector3 Normal, int Joint)> faces = [];
    Matrix4x4 place = Matrix4x4.Identity;
    Finish finish = Color.White;
    int joint;
    (float Low, float High, float Shade) gloom = (0, 1, 1);

    public Detail Detail { get; } = detail;
    public bool IsFine => Detail == Detail.Fine;
    public bool IsCoarse => Detail == Detail.Coarse;

    /// <summary>Builds one description once for each distance given: fine, then medium, then coarse.</summary>
    public static Model Levels(float[] upTo, Action<MeshBuilder> describe) =>
        new([.. upTo.Select((distance, level) => (Build(describe, (Detail)level), distance))]);

    public static Mesh Build(Action<MeshBuilder> describe, Detail detail = Detail.Fine)
    {
        var builder = new MeshBuilder(detail);
        describe(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>The value that suits this level of detail.</summary>
    public T Pick<T>(T fine, T medium, T coarse) => IsFine ? fine : IsCoarse ? coarse : medium;

    /// <summary>Covers what follows.</summary>
    public MeshBuilder With(Finish next)
    {
        finish = next;
        return this;
    }

    /// <summary>Hangs what follows on a joint of the rig.</summary>
    public MeshBuilder On(int nextJoint)
    {
        joint = nextJoint;
        return this;
    }

    /// <summary>Darkens what follows from <paramref name="high"/> down to <paramref name="low"/>, where little sky is seen.</summary>
    public MeshBuilder DarkenTowards(float low, float high, float shade = 0.7f)
    {
        gloom = (low, high, shade);
        return this;
    }

    /// <summary>Moves and turns the origin until the end of a <c>using</c> block.</summary>
    public Scope At(Vector3 position, float pitch = 0, float heading = 0, float bank = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Geometry.Euler(pitch, heading, bank)) * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this, place);
        place = transform * place;
        return scope;
    }

    /// <summary>Describes something on the right, and again as its mirror image on the left.</summary>
    public MeshBuilder Mirrored(Action describe)
    {
        Finish first = finish;
        describe();
        using (With(first).Scaled(new(-1, 1, 1)))
        {
            describe();
        }

        return this;
    }

    /// <summary>Describes something several times, evenly turned about the vertical.</summary>
    public MeshBuilder Around(int count, Action describe)
    {
        Finish first = finish;
        for (int i = 0; i < count; i++)
        {
            using (With(first).At(Vector3.Zero, heading: 360f * i / count))
            {
                describe();
            }
        }

        return this;
    }

    /// <summary>One polygon, seen only from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(Vector3 facing, params Vector3[] corners)
    {
        Vector3[] placed = Place(corners);
        AddFace(placed, flip: Vector3.Dot(Outline.AreaNormal(placed), Vector3.TransformNormal(facing, place)) < 0);
        return this;
    }

    /// <summary>One polygon, seen from both sides: a leaf, a flag, a far-off wing.</summary>
    public MeshBuilder Sheet(params Vector3[] corners)
    {
        AddFace(Place(corners), flip: false);
        AddFace(Place(corners), flip: true);
        return this;
    }

    /// <summary>A closed solid through cross-sections that all have as many corners. A section of one point is a tip.</summary>
    public MeshBuilder Loft(params Vector3[][] sections) => Loft(sections, capStart: true, capEnd: true);

    /// <summary>The same, with an end left open where nobody can see it.</summary>
    public MeshBuilder Loft(Vector3[][] sections, bool capStart, bool capEnd)
    {
        int sides = sections.Max(section => section.Length);
        Vector3[][] rings = Array.ConvertAll(sections, Place);
        List<Vector3[]> skin = [[.. Enumerable.Reverse(rings[0])]];
        for (int ring = 1; ring < rings.Length; ring++)
        {
            Vector3[] a = rings[ring - 1], b = rings[ring];
            for (int i = 0; i < sides; i++)
            {
                skin.Add([a[i % a.Length], a[(i + 1) % a.Length], b[(i + 1) % b.Length], b[i % b.Length]]);
            }
        }

        skin.Add(rings[^1]);
        bool insideOut = skin.Sum(face => Vector3.Dot(face[0] - rings[0][0], Outline.AreaNormal(face))) < 0;
        foreach (Vector3[] face in skin[(capStart ? 0 : 1)..^(capEnd ? 0 : 1)])
        {
            AddFace(face, insideOut);
        }

        return this;
    }

    /// <summary>
    /// Sprays a convex outline of (x, z) downwards onto what is already built, from the current origin to <paramref name="depth"/> below it.
    /// Turn the origin with <see cref="At"/> to spray a side.
    /// </summary>
    public MeshBuilder Stencil(Vector2[] outline, float depth)
    {
        Vector3 up = Vector3.Normalize(Vector3.TransformNormal(Geometry.Up, place));
        Vector3[] rim = Place(outline.AtY(0));
        Vector3 around = Outline.AreaNormal(rim);
        float lift = Pick(0.008f, 0.02f, 0.06f);
        foreach ((Vector3[] corners, Vector3 normal, _) in faces.FindAll(face => face.Joint == joint && Vector3.Dot(face.Normal, up) > 0.2f))
        {
            Vector3[] patch = Outline.Clip(Outline.Clip(corners, rim[0], up), rim[0] - up * depth, -up);
            for (int i = 0; i < rim.Length; i++)
            {
                patch = Outline.Clip(patch, rim[i], Vector3.Cross(rim[(i + 1) % rim.Length] - rim[i], around));
            }

            AddFace(Array.ConvertAll(patch, corner => corner + normal * lift), flip: false);
        }

        return this;
    }

    Vector3[] Place(Vector3[] points) => Array.ConvertAll(points, point => Vector3.Transform(point, place));

    void AddFace(Vector3[] polygon, bool flip)
    {
        Vector3[] corners = [.. (flip ? Enumerable.Reverse(polygon) : polygon).Distinct()];
        Vector3 normal = Outline.AreaNormal(corners);
        if (normal.Length() < SmallestArea)
        {
            return;
        }

        normal = Vector3.Normalize(normal);
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
        {
            vertices.Add(
                new Vertex(corner, normal, finish.Color * ShadeAt(corner, normal), Paint: finish.Paint, Glow: finish.Glow, Joint: joint));
        }

        bool flat = Array.TrueForAll(corners, corner => MathF.Abs(Vector3.Dot(corner - corners[0], normal)) < 0.004f);
        foreach ((int a, int b, int c) in Outline.Triangulate(corners, normal))
        {
            Vector3[] triangle = [corners[a], corners[b], corners[c]];
            Vector3 own = Outline.AreaNormal(triangle);
            if (Vector3.Dot(own, normal) > SmallestArea)
            {
                indices.AddRange(first + a, first + b, first + c);
                if (!flat)
                {
                    faces.Add((triangle, Vector3.Normalize(own), joint));
                }
            }
        }

        if (flat)
        {
            faces.Add((corners, normal, joint));
        }
    }

    float ShadeAt(Vector3 point, Vector3 normal)
    {
        float height = Math.Clamp((point.Y - gloom.Low) / (gloom.High - gloom.Low), 0, 1);
        return finish.Glow > 0 ? 1 : float.Lerp(gloom.Shade, 1, height) * float.Lerp(1, UndersideShade, MathF.Max(-normal.Y, 0));
    }

    /// <summary>Puts the origin back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.place = before;
    }
}

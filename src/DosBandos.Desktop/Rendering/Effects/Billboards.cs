using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>Turns puffs into quads for one picture.</summary>
/// <param name="darkness">From 0 by day to 1 when fires light the ground.</param>
readonly ref struct Billboards(in View view, Vector3 toSun, float darkness, QuadSorter seen, QuadSorter firelight)
{
    // Nothing is drawn thinner than this share of the picture's half height, or sparks would flicker from the air.
    public const float Thinnest = 0.005f;

    const float Invisible = 0.01f;

    // The share of its width over which a puff fades into the ground.
    const float Softness = 0.22f;

    readonly View view = view;

    public bool Shows(in Puff puff) =>
        puff.Color.A > Invisible && (darkness > 0 || puff.Finish != ParticleFinish.Firelight) && view.Sees(puff.Position, puff.Size * 0.6f);

    /// <param name="travel">What a streak is drawn out by.</param>
    public void Add(in Puff puff, Vector3 travel, Plane ground)
    {
        switch (puff.Pose)
        {
            case ParticlePose.Flat:
                AddFlat(puff, ground.Normal);
                break;
            case ParticlePose.Streak:
                AddStreak(puff, travel, ground);
                break;
            default:
                (float sin, float cos) = MathF.SinCos(puff.Turn);
                AddUpright(puff, view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin, puff.Size, ground);
                break;
        }
    }

    void AddStreak(in Puff puff, Vector3 travel, Plane ground)
    {
        Vector3 ray = Vector3.Normalize(puff.Position - view.Eye);
        Vector3 across = travel - ray * Vector3.Dot(travel, ray) + view.Up * 1e-3f;
        Vector3 along = Vector3.Normalize(across);
        AddUpright(puff, Vector3.Cross(along, ray), along, puff.Size + across.Length(), ground);
    }

    void AddUpright(in Puff puff, Vector3 right, Vector3 up, float length, Plane ground)
    {
        // A puff thins out as the eye comes into it, before it can blind the driver or fill the picture.
        float depth = Vector3.Dot(puff.Position - view.Eye, view.Forward);
        float opacity = MathF.Min((depth / puff.Size - 0.55f) * 1.6f, 1);

        // The far side of a cloud is hidden by its near side anyway.
        opacity *= MathF.Min(4.4f - 5 * Vector3.Dot(puff.Outward, Vector3.Normalize(puff.Position - view.Eye)), 1);
        if (opacity <= 0)
        {
            return;
        }

        float width = MathF.Max(puff.Size, depth * view.HalfHeight * Thinnest);
        length = MathF.Max(length, width);

        // It is a ball, not a disc, so it is drawn where its near side is: as large to the eye, and in front of what it wraps.
        float nearer = 1 - puff.Size * 0.3f / depth;
        Vector3 centre = Vector3.Lerp(view.Eye, puff.Position, nearer);
        EffectQuad quad = Quad(puff, centre, right, up, new Vector2(width, length) * nearer, opacity * MathF.Sqrt(puff.Size / width));
        foreach (ref EffectQuad.Corner corner in quad)
        {
            corner.Clearance = Plane.DotCoordinate(ground, corner.Position) / (puff.Size * Softness);

            // Smoke crusts over from above, and goes on glowing underneath.
            corner.Heat *= 1 - Vector3.Dot(corner.Position - centre, view.Up) / length * 0.45f;
        }

        seen.Add(quad, depth * nearer, Cover(width, length, depth), puff.Rank);
    }

    void AddFlat(in Puff puff, Vector3 normal)
    {
        (float sin, float cos) = MathF.SinCos(puff.Turn);
        Vector3 right = Vector3.Normalize(Vector3.Cross(normal, new Vector3(sin, 0, cos)));
        Vector3 ray = puff.Position - view.Eye;
        float distance = ray.Length();
        bool isLight = puff.Finish == ParticleFinish.Firelight;

        // Slid towards the eye, which leaves it where it was in the picture and lifts it clear of bumps. Light reaches over units too.
        float nearer = MathF.Max(1 - puff.Size * (isLight ? 0.35f : 0.06f) / distance, 0.5f);

        // Seen edge on, it would stick out of a hillside as a line.
        float slant = MathF.Abs(Vector3.Dot(ray, normal)) / distance;
        float opacity = isLight ? darkness : MathF.Min(slant * slant * 20, 1);
        EffectQuad quad = Quad(puff, view.Eye + ray * nearer, right, Vector3.Cross(right, normal), new Vector2(puff.Size * nearer), opacity);
        (isLight ? firelight : seen).Add(quad, distance + puff.Size, Cover(puff.Size, puff.Size * slant, distance), puff.Rank);
    }

    float Cover(float width, float height, float depth) =>
        MathF.Min(width / (2 * view.HalfWidth * depth), 1) * MathF.Min(height / (2 * view.HalfHeight * depth), 1);

    EffectQuad Quad(in Puff puff, Vector3 centre, Vector3 right, Vector3 up, Vector2 size, float opacity)
    {
        Vector2 uv = ParticleAtlas.CornerOf(puff.Shape, puff.Variant);
        var shared = new EffectQuad.Corner(
            centre,
            Clearance: 1,
            uv,
            new Vector2(Vector3.Dot(toSun, right), Vector3.Dot(toSun, up)),
            puff.Color.Rgba with { W = puff.Color.A * opacity },
            puff.Heat,
            Sunny: Vector3.Dot(toSun, puff.Outward * 0.7f - view.Forward * 0.35f + Geometry.Up * 0.15f),
            Matter: puff.Finish == ParticleFinish.Matter ? 1 : 0);
        EffectQuad quad = default;
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector2(i & 1, i >> 1);
            quad[i] = shared with
            {
                Position = centre + right * ((at.X - 0.5f) * size.X) + up * ((at.Y - 0.5f) * size.Y),
                Uv = uv + at * ParticleAtlas.CellSize,
            };
        }

        return quad;
    }
}

/*
 * Turns the path of each trail's object into quads for the sorter. Prepare gathers the world's
 * trails, and Draw then runs once a picture. For each trail, Follow moves the tip's head to the
 * object and from time to time lays the stretch behind it as a loose length. Draw shows the
 * growing stretch and then the loose lengths, which age by their own times and no longer need
 * their object.
 */
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>The trails, kept as loose lengths, so that a missile's smoke outlives the missile.</summary>
public sealed class Ribbons
{
    public const int MostLengths = 3000;

    const float LongestInterval = 0.08f;
    const float Rank = 0.3f;

    readonly Length[] lengths = new Length[MostLengths];
    Tip[] tips = [];
    int count;

    public void Prepare(World world)
    {
        Dictionary<Trail, Tip> known = tips.ToDictionary(tip => tip.Trail);
        tips = [.. world.All<Trail>().ToArray().Select(trail => known.GetValueOrDefault(trail, new Tip(trail)))];
        // Loose lengths go at each call, while the tips of trails already known carry on.
        count = 0;
    }

    public void Draw(in EffectTime time, in View view, QuadSorter sorter)
    {
        foreach (ref Tip tip in tips.AsSpan())
        {
            Follow(ref tip, time);
            if (tip.Laying)
            {
                Draw(new Length(tip.Trail.Style, tip.Laid, tip.Head), time.Now, view, sorter);
            }
        }

        // Goes backwards, so that the length moved into a freed place has already been drawn.
        for (int i = count - 1; i >= 0; i--)
        {
            if (time.Now - lengths[i].Newer.Time >= lengths[i].Style.Seconds)
            {
                lengths[i] = lengths[--count];
            }
            else
            {
                Draw(lengths[i], time.Now, view, sorter);
            }
        }
    }

    static void Draw(in Length length, float now, in View view, QuadSorter sorter)
    {
        (TrailStyle style, Knot older, Knot newer) = length;
        float expired = now - style.Seconds;
        // A stretch just laid has both knots at one moment. Leaving here also spares the division
        // below from a zero.
        if (newer.Time <= older.Time || newer.Time <= expired)
        {
            return;
        }

        // Cuts off the part that has outlived the style. With knots at 1 and 2 and expiry at 1.25,
        // the older end moves a quarter of the way.
        if (older.Time < expired)
        {
            float gone = (expired - older.Time) / (newer.Time - older.Time);
            older = older with { Place = Vector3.Lerp(older.Place, newer.Place, gone), Time = expired };
        }

        Vector3 middle = (older.Place + newer.Place) / 2;
        if (view.Sees(middle, Vector3.Distance(middle, newer.Place) + style.TailWidth))
        {
            EffectQuad quad = default;
            (quad[0], quad[1]) = Edge(style, older, now, view);
            (quad[2], quad[3]) = Edge(style, newer, now, view);
            // With no cover the sorter cuts the rank from 0.3 to 0.06, below the 0.1 that it keeps
            // at the least. A tight budget can thus fade a trail to 0.4 but not drop it.
            sorter.Add(quad, Vector3.Dot(middle - view.Eye, view.Forward), cover: 0, Rank);
        }
    }

    /// <summary>
    /// The gust depends on the knot alone, so two lengths that share a knot get the same edge there
    /// and join without a gap.
    /// </summary>
    static (EffectQuad.Corner Left, EffectQuad.Corner Right) Edge(TrailStyle style, in Knot knot, float now, in View view)
    {
        float aged = Math.Clamp((now - knot.Time) / style.Seconds, 0, 1);
        Vector3 gust = Vector3.Sin(knot.Place * 0.37f + new Vector3(knot.Time * 29, knot.Time * 41, knot.Time * 53));
        Vector3 place = knot.Place + gust * (style.Wander * aged);
        Vector3 ray = place - view.Eye;
        float distance = ray.Length();
        float asked = float.Lerp(style.HeadWidth, style.TailWidth, MathF.Sqrt(aged)) * (1 + 0.3f * gust.Y * style.Wander * aged);
        float width = MathF.Max(asked, distance * view.HalfHeight * Billboards.Thinnest * 1.4f);
        // The small push to the right keeps Normalize from a zero vector when the trail runs
        // straight along the line of sight.
        Vector3 aside = Vector3.Normalize(Vector3.Cross(knot.Heading, ray) + view.Right * 1e-3f) * (width / 2);
        Vector4 color = Color.Lerp(style.Head, style.Tail, aged).Rgba;
        // Fades what is close to the eye: nothing shows within 2 widths, and all of it from 7
        // widths on.
        color.W *= Math.Clamp(distance / (asked * 5) - 0.4f, 0, 1);

        // Age runs along v, and stops at 0.95 of the cell, short of the border.
        Vector2 uv = ParticleAtlas.CornerOf(ParticleShape.Band, 0) + new Vector2(0, ParticleAtlas.CellSize * aged * 0.95f);
        var left = new EffectQuad.Corner(
            place - aside, Clearance: 1, uv, Vector2.Zero, color, style.Heat * (1 - aged), Sunny: 0.5f,
            Matter: style.Blending == Blending.Additive ? 0 : 1);
        return (left, left with { Position = place + aside, Uv = uv + new Vector2(ParticleAtlas.CellSize, 0) });
    }

    void Follow(ref Tip tip, in EffectTime time)
    {
        Trail trail = tip.Trail;
        bool shown = trail.Owner.IsLive && trail.Enabled;
        if (tip.Laying && (!shown || tip.ClearCount != trail.ClearCount))
        {
            // The head is still that of the last picture, so the trail ends where its object was
            // last followed. After a clear, a new trail starts further down.
            Lay(ref tip);
            tip.Laying = false;
        }

        if (!shown)
        {
            return;
        }

        Matrix4x4 pose = trail.Owner.BlendedMatrix(time.Blend);
        tip.Head = new Knot(pose.Translation - pose.Z.AsVector3() * trail.Style.Behind, pose.Z.AsVector3(), time.Now);
        if (!tip.Laying)
        {
            // It may have flown for some steps before any picture was drawn.
            Vector3 velocity = (trail.Owner.Position - trail.Owner.BlendedMatrix(0).Translation) / Clock.Dt;
            // No longer than the style lasts, since anything older would have expired already.
            float flown = Math.Clamp(time.Game - trail.ClearedAt - Clock.Dt, 0, trail.Style.Seconds);
            tip.Laid = tip.Head with { Place = tip.Head.Place - velocity * flown, Time = time.Now - flown };
            (tip.Laying, tip.ClearCount) = (true, trail.ClearCount);
        }

        // Knots are spaced by time, so a high frame rate does not use up the lengths.
        if (time.Now - tip.Laid.Time >= LongestInterval)
        {
            Lay(ref tip);
        }
    }

    void Lay(ref Tip tip)
    {
        if (count < MostLengths)
        {
            lengths[count++] = new Length(tip.Trail.Style, tip.Laid, tip.Head);
        }

        // Moves on even when the store is full, which leaves a gap instead of one ever longer
        // stretch.
        tip.Laid = tip.Head;
    }

    readonly record struct Knot(Vector3 Place, Vector3 Heading, float Time);

    readonly record struct Length(TrailStyle Style, Knot Older, Knot Newer);

    /// <summary>The growing end of a trail, from the last knot that was laid to its object.</summary>
    record struct Tip(Trail Trail, bool Laying = false, int ClearCount = 0, Knot Laid = default, Knot Head = default);
}

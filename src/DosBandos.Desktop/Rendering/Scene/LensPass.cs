/*
 * Blends two full-picture extras over what has been drawn. DrawFlare projects the sun's direction
 * onto the screen, weakens the flare near the picture's edge and behind hills, and draws one shape
 * for each ghost; it reads the frame's block, which Lighting.Fill must have filled. DrawEffect
 * multiplies the picture by a colour for the middle and one for the rim. While the frame is
 * warming up, both draw even with nothing to show, so that their programs are already in use
 * before they are needed.
 */
using DosBandos.Desktop.Rendering.Scene.Ground;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>What the camera adds to the finished picture: the sun's flare, and its screen effect.</summary>
static class LensPass
{
    public static void DrawFlare(Frame frame)
    {
        if (Lighting.SunOf(frame.World) is not { Flare: { } flare } sun)
        {
            return;
        }

        // A fourth component of 0 makes this a direction, so the eye's position has no influence,
        // as for a sun infinitely far away.
        Vector4 seen = Vector4.Transform(new Vector4(frame.Block.ToSun, 0), frame.View.ViewProjection);
        Vector2 onScreen = seen.AsVector2() / MathF.Max(seen.W, 1e-3f);
        // Full up to 0.9 from the middle, 0.6 at the picture's edge (1.0), and gone at 1.15.
        float inPicture = Math.Clamp((1.15f - MathF.Max(MathF.Abs(onScreen.X), MathF.Abs(onScreen.Y))) * 4, 0, 1);
        float brightness = MathF.Sqrt(sun.FlareBrightness) * frame.Block.SunGlow.W;
        // The march over the terrain comes last, so it is only paid for when the sun is ahead and
        // near enough to the picture.
        float strength = seen.W > 0 && inPicture > 0 ? inPicture * brightness * Unshaded(frame) : 0;
        if (strength <= 0 && !frame.WarmingUp)
        {
            return;
        }

        ShaderProgram program = frame.Use("flare");
        foreach ((float at, float size, Color color) in flare.Ghosts)
        {
            // Ghosts lie on the line from the sun through the middle: 0 is on the sun, 1 in the
            // middle, 2 opposite. With the sun at (0.6, 0.4), a ghost at 1.5 lands on (-0.3,
            // -0.2).
            program.Set("disc", new Vector3(onScreen * (1 - at), size));
            program.Set("glare", color.Rgb * (color.A * strength));
            program.Set("isSource", at == 0 ? 1f : 0f);
            frame.DrawCorners(4);
        }
    }

    public static void DrawEffect(Frame frame, ScreenEffect effect)
    {
        if (effect == ScreenEffect.None && !frame.WarmingUp)
        {
            return;
        }

        // What the picture is multiplied by in its middle and at its rim.
        (Vector3 middle, Vector3 rim, float shimmer) = effect switch
        {
            ScreenEffect.Sniper => (new Vector3(1.06f, 1.1f, 1.04f), new Vector3(0.42f, 0.47f, 0.44f), 0),
            ScreenEffect.AtomicFlash => (new Vector3(1.08f, 0.96f, 0.86f), new Vector3(0.62f, 0.48f, 0.44f), 0),
            ScreenEffect.Underwater => (new Vector3(0.68f, 0.96f, 1.05f), new Vector3(0.3f, 0.58f, 0.75f), 0.07f),
            _ => (Vector3.One, Vector3.One, 0f),
        };
        ShaderProgram program = frame.Use("grade");
        program.Set("middle", middle);
        program.Set("rim", rim);
        program.Set("shimmer", shimmer);
        // The sum is twice source times picture, so a source of 0.5 changes nothing, and factors
        // over 1 fit into an output that is clamped to 1.
        frame.Gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.SrcColor);
        frame.DrawCorners(3);
    }

    /// <summary>
    /// The eye is made relative to the terrain, as the height field knows only its own coordinates.
    /// With no terrain below, nothing can hide the sun.
    /// </summary>
    static float Unshaded(Frame frame) => TerrainPass.Under(frame.World, frame.View.Eye) is { } terrain
        ? SunBake.Unshaded(terrain.Heights, frame.View.Eye - terrain.Owner.Position, frame.Block.ToSun)
        : 1;
}

/*
 * Groups the world's sprites by picture in Prepare, readies a texture for each picture, and in
 * Draw turns each group into quads for one mesh call. Draw reads only the groups that Prepare
 * stored, so Prepare has to run again when sprites come, go or change picture. Whether a sprite
 * shows and where it stands are read anew at each Draw.
 */
using DosBandos.Desktop.Rendering.Interface;
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;
using Texture = DosBandos.Platform.Visuals.Texture;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>Draws the pictures that stand in the world, over everything else in it: one call for each picture in use.</summary>
sealed class SpritePass(GL gl, QuadMesh mesh) : IDisposable
{
    const int LongestSide = 192;

    readonly GpuCache<Picture, GpuTexture> textures = new(picture => Upload(gl, picture));
    (Picture Picture, Sprite[] Sprites)[] groups = [];
    EffectQuad[] quads = [];

    public void Prepare(World world)
    {
        Sprite[] sprites = world.All<Sprite>().ToArray();
        groups = [.. sprites.GroupBy(sprite => sprite.Picture).Select(group => (group.Key, group.ToArray()))];
        // Room for all sprites at once, so even a single group that holds them all fits. In Draw
        // each group writes from the start again.
        quads = new EffectQuad[sprites.Length];
        textures.ForgetUses();
        foreach ((Picture picture, _) in groups)
        {
            // Looked up only for its effect: coming between ForgetUses and FreeUnused, it marks
            // the picture as still in use.
            _ = textures[picture];
        }

        textures.FreeUnused();
    }

    public void Draw(Frame frame)
    {
        frame.Use("particle", "SPRITE");
        foreach ((Picture picture, Sprite[] sprites) in groups)
        {
            int count = 0;
            foreach (Sprite sprite in sprites)
            {
                if (sprite.Enabled && sprite.Owner.IsLive)
                {
                    quads[count++] = QuadOf(sprite, frame);
                }
            }

            textures[picture].Bind(TextureSlot.ColorMap);
            mesh.Draw(frame, quads.AsSpan(0, count));
        }
    }

    public void Dispose() => textures.Dispose();

    static GpuTexture Upload(GL gl, Picture picture)
    {
        // The longer side becomes 192 pixels and the other keeps the proportion: 400 x 100 gives
        // 192 x 48. A very thin picture would round to 0, so each side is at least 1.
        Vector2 size = Vector2.Max(Vector2.Round(picture.Size * (LongestSide / MathF.Max(picture.Size.X, picture.Size.Y))), Vector2.One);
        (int width, int height) = ((int)size.X, (int)size.Y);
        return GpuTexture.Of(gl, new Texture(width, height, PictureRasterizer.Rasterize(picture, width, height), repeats: false));
    }

    static EffectQuad QuadOf(Sprite sprite, Frame frame)
    {
        Vector3 place = sprite.Owner.BlendedMatrix(frame.Blend).Translation;
        // Width sets the size and the height follows from the picture: 200 x 100 at width 4 gives
        // 4 x 2, before the owner's scale.
        Vector2 size = sprite.Picture.Size * (sprite.Width / sprite.Picture.Size.X) * sprite.Owner.Scale.AsVector2();
        EffectQuad quad = default;
        for (int i = 0; i < 4; i++)
        {
            // Corners run (0,0), (1,0), (0,1), (1,1). The texture's vertical coordinate is flipped
            // below, because the rasteriser puts the top row first.
            var at = new Vector2(i & 1, i >> 1);
            Vector2 offset = (at - sprite.Pivot) * size;
            // Built on the view's own axes, so the sprite faces the camera; of the owner's matrix
            // only the translation counts.
            quad[i].Position = place + frame.View.Right * offset.X + frame.View.Up * offset.Y;
            quad[i].Uv = at with { Y = 1 - at.Y };
        }

        return quad;
    }
}

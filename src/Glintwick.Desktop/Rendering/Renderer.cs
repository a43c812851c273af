using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glintwick.Desktop;

/// <summary>Draws the scenes into the window: one texture, one blend state and so one draw call.</summary>
internal sealed class Renderer
{
    /// <summary>Leans toward the larger mip level: plain trilinear filtering blurs art shown at about half its size.</summary>
    private const float Sharpening = -0.65f;

    private static readonly Xna.Color Night = new(0x24, 0x12, 0x59);

    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly short[] indices = QuadIndices();
    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private AtlasFile file;
    private Texture2D atlas;
    private SamplerState sampler;

    public Renderer(GraphicsDevice device, AtlasFile file)
    {
        (this.device, this.file) = (device, file);
        (atlas, sampler) = Upload();
        effect = new SpriteEffect(device);
    }

    public void Draw(Painter painter)
    {
        var mesh = painter.Paint();
        if (painter.PageLevel != file.FirstLevel)
        {
            atlas.Dispose();
            file = new AtlasFile(file.Path, painter.PageLevel);
            (atlas, sampler) = Upload();
        }

        while (painter.Glyphs.Fresh.TryDequeue(out var glyph))
            UploadGlyph(glyph.Bitmap, glyph.X, glyph.Y);

        var (window, scale) = (Screen.Window, Screen.WindowScale);
        effect.TransformMatrix =
            Xna.Matrix.CreateTranslation(-window.Min.X, -window.Max.Y, 0) * Xna.Matrix.CreateScale(scale, -scale, 1);
        effect.CurrentTechnique.Passes[0].Apply();
        device.Clear(Night);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = sampler;
        device.Textures[0] = atlas;
        for (int call = 0; call < mesh.DrawCalls; call++)
        {
            int first = call * Mesh.QuadsPerCall;
            int quads = Math.Min(mesh.QuadCount - first, Mesh.QuadsPerCall);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, mesh.Vertices, 4 * first, 4 * quads, indices, 0, 2 * quads, VertexLayout);
        }
    }

    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[Mesh.QuadsPerCall * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    private (Texture2D, SamplerState) Upload() => (file.Upload(device), new SamplerState
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = file.MipLevels - 1,
        MipMapLevelOfDetailBias = Sharpening,
    });

    private void UploadGlyph(GlyphBitmap bitmap, int x, int y)
    {
        var pixels = ArrayPool<uint>.Shared.Rent(bitmap.Width * bitmap.Height);
        for (int level = 0; level <= sampler.MaxMipLevel; level++)
        {
            var area = new Xna.Rectangle(x >> level, y >> level, bitmap.Width >> level, bitmap.Height >> level);
            bitmap.CopyTo(pixels, level);
            atlas.SetData(level, area, pixels, 0, area.Width * area.Height);
        }

        ArrayPool<uint>.Shared.Return(pixels);
    }
}

using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glintwick.Desktop;

/// <summary>
/// Draws the scenes into a picture kept for the window, and of that only what changed: one texture, one blend state and
/// so one draw call for each area. A frame that changes all of it is drawn straight into the window. Where the window can
/// be given parts, only the areas that changed go to it, with no present.
/// </summary>
internal sealed partial class Renderer
{
    /// <summary>Leans toward the larger mip level: plain trilinear filtering blurs art shown at about half its size.</summary>
    private const float Sharpening = -0.65f;

    private static readonly Xna.Color Night = new(0x24, 0x12, 0x59);

    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly short[] indices = QuadIndices();
    private readonly short[] chosen = new short[6 * Mesh.QuadsPerCall];
    private readonly Vertex[] background = new Vertex[4];
    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly Damage damage = new();
    private PixelArea[] bounds = [];
    private RenderTarget2D? picture;
    private Mesh? direct;
    private bool isPictureBehind;
    private readonly PartPresent? parts;
    private bool isCopied;
    private readonly TargetCopy? copier;
    private readonly Damage underDamage = new();
    private RenderTarget2D? under;
    private bool isUnder;
    private GlyphCache? glyphs;
    private int glyphClearings;
    private AtlasFile file;
    private Texture2D atlas;
    private SamplerState sampler;

    public Renderer(GraphicsDevice device, AtlasFile file)
    {
        (this.device, this.file) = (device, file);
        (atlas, sampler) = NewTexture();
        effect = new SpriteEffect(device);
        check = PixelCheck.FromEnvironment(device);
        parts = PartPresent.Find();
        copier = TargetCopy.Find(device);
    }

    /// <summary>Puts the atlas in the texture while the first frame waits for <paramref name="other"/>.</summary>
    public void UploadWhile(Task other) => file.UploadWhile(other);

    /// <summary>After <see cref="Prepare"/>: the frame goes to the window by <see cref="Present"/>, and not by a present.</summary>
    public bool PresentsItself => isCopied;

    /// <summary>
    /// Paints the scenes and draws what changed into the picture kept for the window. False when the window already
    /// shows it all; <paramref name="mustShow"/> asks for the picture again all the same, as after an expose.
    /// </summary>
    public bool Prepare(Painter painter, bool mustShow)
    {
        if (check is null)
            return Draw(painter, mustShow);

        bool wasBehind = isPictureBehind;
        bool shows = Draw(painter, mustShow);
        Redraw(painter, shows, wasBehind);
        return shows;
    }

    private bool Draw(Painter painter, bool mustShow)
    {
        painter.Opacity = file.Opacity;
        var mesh = painter.Paint();
        if (painter.PageLevel != file.FirstLevel)
        {
            atlas.Dispose();
            file.Discard();
            file = new AtlasFile(file.Path, painter.PageLevel);
            (atlas, sampler) = NewTexture();
            Invalidate();
        }

        // Before anything is drawn from them.
        file.UploadFor(mesh);

        while (painter.Glyphs.Fresh.TryDequeue(out var glyph))
            UploadGlyph(glyph.Bitmap, glyph.X, glyph.Y);
        if (painter.Glyphs != glyphs || glyphs.Clearings != glyphClearings)
        {
            (glyphs, glyphClearings) = (painter.Glyphs, painter.Glyphs.Clearings);
            Invalidate();
        }

        var size = device.PresentationParameters.Bounds.Size;
        if (picture is null || picture.Width != size.X || picture.Height != size.Y)
        {
            picture?.Dispose();
            under?.Dispose();
            (picture, under) = (Target(size), null);
            Invalidate();
        }

        // A window of another size than the frame, or not shown, takes a present before it can take parts again; one
        // that refused the last parts takes it at once.
        if (parts is not null && parts.WindowSize() != (size.X, size.Y))
            parts.Forget();
        mustShow |= parts is { IsRefused: true };
        damage.Compare(mesh, Screen.Window, Screen.WindowScale, picture.Width, picture.Height);
        (direct, isCopied, isUnder) = (null, false, false);
        if (damage.IsNone && !mustShow)
            return false;

        if (damage.IsWhole && IsWorthKeepingUnder(mesh, damage.FirstLargeChange))
        {
            DrawOverUnder(mesh, damage.FirstLargeChange);
            isUnder = true;
        }
        else if (damage.IsWhole || mesh.QuadCount > Mesh.QuadsPerCall)
        {
            // While all of it changes, the picture goes straight to the window, and the kept one is left behind.
            (direct, isPictureBehind) = (mesh, true);
            return true;
        }
        else
        {
            device.SetRenderTarget(picture);
            if (isPictureBehind)
                DrawAll(mesh);
            else if (!damage.IsNone)
                DrawAreas(mesh, mesh.QuadCount, damage.Areas);
        }

        device.SetRenderTarget(null);
        // Where the window shows the last frame whole and nothing else took its picture, what changed is enough.
        // A frame drawn over what lies under changes most of the window, which a present shows for less than a copy.
        isCopied = !isPictureBehind && !mustShow && !isUnder && !damage.IsNone && parts is not null && parts.Copies(size.X, size.Y);
        isPictureBehind = false;
        return true;
    }

    private void Invalidate()
    {
        damage.Invalidate();
        underDamage.Invalidate();
    }

    private RenderTarget2D Target(Xna.Point size) =>
        new(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    /// <summary>
    /// Whether a frame that changes most of the window is better drawn over a picture of the quads under its first large
    /// change: where a copy costs little, and those quads fill the window twice or more, which a copy and a present
    /// replace; what changes among them then draws again only where it does.
    /// </summary>
    private bool IsWorthKeepingUnder(Mesh mesh, int split)
    {
        float scale = Screen.WindowScale;
        var size = picture!.Bounds.Size;
        return copier is not null && split > 0 && mesh.QuadCount <= Mesh.QuadsPerCall
            && mesh.Area(0, split) * scale * scale >= 2.0 * size.X * size.Y;
    }

    /// <summary>
    /// Brings the picture of the first <paramref name="split"/> quads up to date, copies it into the picture kept for the
    /// window and draws the rest over it there.
    /// </summary>
    private void DrawOverUnder(Mesh mesh, int split)
    {
        var size = picture!.Bounds.Size;
        under ??= Target(size);
        underDamage.Compare(mesh, split, Screen.Window, Screen.WindowScale, size.X, size.Y);
        device.SetRenderTarget(under);
        if (underDamage.IsWhole)
            DrawQuads(mesh, 0, split, clear: true);
        else if (!underDamage.IsNone)
            DrawAreas(mesh, split, underDamage.Areas);

        copier!.Copy(under, picture);
        SetUp(RasterizerState.CullNone, clear: false);
        DrawQuads(mesh, split, mesh.QuadCount);
    }

    /// <summary>Puts the picture in the window.</summary>
    public void Show()
    {
        device.Viewport = new Viewport(device.PresentationParameters.Bounds);
        if (direct is not null)
            DrawAll(direct);
        else
            ShowPicture();
        check?.CompareShown();
    }

    /// <summary>
    /// Copies what changed from the picture to the window, which then shows the frame with no present: all of it in one
    /// box around the areas, since each copy waits for the renderer's threads and the X server, which costs more than
    /// the pixels between the areas.
    /// </summary>
    public void Present()
    {
        var size = device.PresentationParameters.Bounds.Size;
        var box = damage.Areas[0];
        foreach (var area in damage.Areas)
        {
            box = new PixelArea(
                Math.Min(box.Left, area.Left), Math.Min(box.Top, area.Top), Math.Max(box.Right, area.Right), Math.Max(box.Bottom, area.Bottom));
        }

        device.SetRenderTarget(picture);
        parts!.Show(box, size.X, size.Y);
        // Before the back buffer is bound again, which MonoGame may clear.
        check?.CompareShownIn(parts);
        device.SetRenderTarget(null);
    }

    /// <summary>After a present, the window shows the frame whole.</summary>
    public void Presented()
    {
        var size = device.PresentationParameters.Bounds.Size;
        parts?.Presented(size.X, size.Y);
    }

    private void ShowPicture()
    {
        // With the effect of the scenes, so that no second shader is compiled at start-up.
        var window = Screen.Window;
        uint white = Xna.Color.White.PackedValue;
        background[0] = new Vertex(window.Min, white, Vector2.UnitY);
        background[1] = new Vertex(new Vector2(window.Max.X, window.Min.Y), white, Vector2.One);
        background[2] = new Vertex(window.Max, white, Vector2.UnitX);
        background[3] = new Vertex(new Vector2(window.Min.X, window.Max.Y), white, Vector2.Zero);
        SetUp(RasterizerState.CullNone, clear: false);
        (device.BlendState, device.SamplerStates[0], device.Textures[0]) = (BlendState.Opaque, SamplerState.PointClamp, picture);
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, background, 0, 4, indices, 0, 2, VertexLayout);
    }

    private void DrawAll(Mesh mesh) => DrawQuads(mesh, 0, mesh.QuadCount, clear: true);

    private void DrawQuads(Mesh mesh, int first, int end, bool clear = false)
    {
        if (clear)
            SetUp(RasterizerState.CullNone);
        for (; first < end; first += Mesh.QuadsPerCall)
        {
            int quads = Math.Min(end - first, Mesh.QuadsPerCall);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, mesh.Vertices, 4 * first, 4 * quads, indices, 0, 2 * quads, VertexLayout);
        }
    }

    /// <summary>Each area anew, from the first <paramref name="quadCount"/> quads that reach into it, and nothing outside it.</summary>
    private void DrawAreas(Mesh mesh, int quadCount, ReadOnlySpan<PixelArea> areas)
    {
        var (window, scale) = (Screen.Window, Screen.WindowScale);
        if (bounds.Length < quadCount)
            bounds = new PixelArea[mesh.Vertices.Length / 4];
        for (int quad = 0; quad < quadCount; quad++)
            bounds[quad] = Damage.PixelsOf(mesh.Vertices.AsSpan(4 * quad, 4), window, scale);

        SetUp(Scissored);
        foreach (var area in areas)
        {
            int count = 0;
            for (int quad = 0; quad < quadCount; quad++)
            {
                if (bounds[quad].Overlaps(area))
                    indices.AsSpan(6 * quad, 6).CopyTo(chosen.AsSpan(6 * count++));
            }

            device.ScissorRectangle = new Xna.Rectangle(area.Left, area.Top, area.Right - area.Left, area.Bottom - area.Top);
            Fill(area, window, scale);
            if (count > 0)
            {
                device.DrawUserIndexedPrimitives(
                    PrimitiveType.TriangleList, mesh.Vertices, 0, 4 * quadCount, chosen, 0, 2 * count, VertexLayout);
            }
        }
    }

    /// <summary>What a clear would do; MonoGame's clears the whole target whatever the scissor.</summary>
    private void Fill(in PixelArea area, Box window, float scale)
    {
        Vector2 At(int x, int y) => new(window.Min.X + x / scale, window.Max.Y - y / scale);
        var white = Resources.Sprite("widgets/white").Source.Center;
        uint night = Night.PackedValue;
        background[0] = new Vertex(At(area.Left, area.Bottom), night, white);
        background[1] = new Vertex(At(area.Right, area.Bottom), night, white);
        background[2] = new Vertex(At(area.Right, area.Top), night, white);
        background[3] = new Vertex(At(area.Left, area.Top), night, white);
        device.BlendState = BlendState.Opaque;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, background, 0, 4, indices, 0, 2, VertexLayout);
        device.BlendState = BlendState.AlphaBlend;
    }

    private void SetUp(RasterizerState rasterizer, bool clear = true)
    {
        var (window, scale) = (Screen.Window, Screen.WindowScale);
        effect.TransformMatrix =
            Xna.Matrix.CreateTranslation(-window.Min.X, -window.Max.Y, 0) * Xna.Matrix.CreateScale(scale, -scale, 1);
        effect.CurrentTechnique.Passes[0].Apply();
        device.RasterizerState = rasterizer;
        if (clear && rasterizer == RasterizerState.CullNone)
            device.Clear(Night);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = sampler;
        device.Textures[0] = atlas;
    }

    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[Mesh.QuadsPerCall * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    private (Texture2D, SamplerState) NewTexture() => (file.CreateTexture(device), new SamplerState
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = file.MipLevels - 1,
        MipMapLevelOfDetailBias = Sharpening,
    });

    /// <summary>In bytes, as the atlas's strips go up: MonoGame's upload for another element type is compiled anew at the first frame.</summary>
    private void UploadGlyph(GlyphBitmap bitmap, int x, int y)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(4 * bitmap.Width * bitmap.Height);
        for (int level = 0; level <= sampler.MaxMipLevel; level++)
        {
            var area = new Xna.Rectangle(x >> level, y >> level, bitmap.Width >> level, bitmap.Height >> level);
            bitmap.CopyTo(MemoryMarshal.Cast<byte, uint>(bytes.AsSpan()), level);
            atlas.SetData(level, area, bytes, 0, 4 * area.Width * area.Height);
        }

        ArrayPool<byte>.Shared.Return(bytes);
    }
}

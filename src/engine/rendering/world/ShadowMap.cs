using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>
/// For each spot of the ground near the camera, the height of the highest thing between it and the sun. The map repeats over
/// the world in tiles and is kept between frames: only tiles that come into reach, and patches where something has changed,
/// are drawn again. Map coordinates count whole maps, so that the texture's own wrapping finds the tile.
/// </summary>
internal sealed class ShadowMap
{
    public const int TextureUnitIndex = 1;

    /// <summary>What stays below this height, as ground and track do, casts no shadow worth drawing.</summary>
    public const float LowestCaster = 0.6f;

    private const int TilesAcross = 8;
    private const float Floor = -40, Ceiling = 360;

    /// <summary>The tiles always hold this much around the centre, wherever in a tile the centre lies.</summary>
    private const float Reach = 0.5f - 0.5f / TilesAcross;

    private const float FadeWidth = 0.1f;

    /// <summary>Two patches are drawn as one while that draws at most so many times their texels again.</summary>
    private const int JoinedWaste = 2;

    /// <summary>How far along the view the centre lies, as a share of the map.</summary>
    private const float Lead = 0.3f;

    /// <summary>How far a shadow falls from its caster's foot, per metre of height.</summary>
    private static readonly Vector3 Slant = -Lighting.ToSun / Lighting.ToSun.Y;

    private readonly GL _gl;
    private readonly uint _texture, _framebuffer;
    private readonly int _size;
    private readonly Tile[] _tiles = new Tile[TilesAcross * TilesAcross];
    private readonly List<Patch> _patches = [];
    private (float Span, int LayerMask) _setting;
    private int _firstColumn, _firstRow;

    public unsafe ShadowMap(GL gl, Quality quality)
    {
        (_gl, _size) = (gl, quality == Quality.Fine ? 4096 : 2048);
        (_texture, _framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)_size, (uint)_size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.Configure(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Slope and offset of the fading of shadows, over the distance from <see cref="Centre"/>.</summary>
    public static Vector2 Fade => new(1 / FadeWidth, 1 - Reach / FadeWidth);

    public Matrix4x4 WorldToMap { get; private set; }
    public Vector2 Centre { get; private set; }

    /// <summary>How far off a surface its light is looked up, in metres, so that it does not shade itself.</summary>
    public float SurfaceOffset => 1.3f * _setting.Span / _size;

    private int TileSize => _size / TilesAcross;

    /// <summary>Has the shadow of a mesh, as it stands now, drawn again.</summary>
    public void Invalidate(Drawable drawable)
    {
        if (!drawable.CastsShadow)
            return;
        var (min, max) = drawable.Bounds.Transformed(WorldToMap);
        var changed = new Patch((int)MathF.Floor(min.X * _size) - 1, (int)MathF.Floor(min.Y * _size) - 1,
            (int)MathF.Ceiling(max.X * _size) + 1, (int)MathF.Ceiling(max.Y * _size) + 1);
        foreach (ref var tile in _tiles.AsSpan())
        {
            if (changed.Within(tile.Area) is { IsEmpty: false } part)
                tile.Stale = tile.Stale.IsEmpty ? part : tile.Stale.Union(part);
        }
    }

    /// <summary>
    /// Brings the part of the map that a camera sees up to date. Unless <paramref name="changesToo"/> is set, it draws only
    /// the tiles that have come into reach, and leaves the patches where something has changed to <see cref="CatchUp"/>.
    /// </summary>
    public void Refresh(Camera camera, in Frustum view, MeshPasses passes, bool changesToo)
    {
        Follow(camera);
        DrawStale(view, passes, takesTiles: true, takesPatches: changesToo);
    }

    /// <summary>
    /// Draws the patches that <see cref="Refresh"/> left, once the view is drawn, for the next frame. What moves then casts
    /// the shadow of one frame before, but the view's pixels need not wait for its shadow.
    /// </summary>
    public void CatchUp(in Frustum view, MeshPasses passes) => DrawStale(view, passes, takesTiles: false, takesPatches: true);

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void DrawStale(in Frustum view, MeshPasses passes, bool takesTiles, bool takesPatches)
    {
        _patches.Clear();
        for (var row = _firstRow; row < _firstRow + TilesAcross; row++)
        {
            for (var column = _firstColumn; column < _firstColumn + TilesAcross; column++)
                TakeStale(column, row, view, takesTiles, takesPatches);
        }
        if (_patches.Count == 0)
            return;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Enable(EnableCap.ScissorTest);
        // Faces that the sun only grazes would be striped by their own shadow.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1, 1);
        JoinPatches();
        foreach (var patch in _patches)
            Draw(patch, passes);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
        // The patches are filled in while the view is being culled.
        _gl.Flush();
    }

    private void Follow(Camera camera)
    {
        var eye = camera.Node.WorldPosition;
        var wanted = camera.Orthographic ? 2.5f * camera.OrthographicSize : 2 * eye.Y;
        var span = camera.Lighting.ShadowSpan;
        while (span < wanted)
            span *= 2;
        if (_setting != (span, camera.LayerMask))
        {
            _setting = (span, camera.LayerMask);
            Array.Clear(_tiles);
            WorldToMap = new Matrix4x4(
                1 / span, 0, 0, 0,
                Slant.X / span, Slant.Z / span, -1 / (Ceiling - Floor), 0,
                0, 1 / span, 0, 0,
                0, 0, Ceiling / (Ceiling - Floor), 1);
        }

        var forward = camera.Node.Forward;
        Centre = new Vector2(eye.X, eye.Z) / span + new Vector2(forward.X, forward.Z) * Lead;
        _firstColumn = (int)MathF.Floor((Centre.X - Reach) * TilesAcross);
        _firstRow = (int)MathF.Floor((Centre.Y - Reach) * TilesAcross);
    }

    /// <summary>Notes the part of a tile that is to be drawn again, if its shadows can be seen.</summary>
    /// <param name="takesTiles">Whether a tile that is stale as a whole is taken, as one that has come into reach is.</param>
    /// <param name="takesPatches">Whether a part of a tile is.</param>
    private void TakeStale(int column, int row, in Frustum view, bool takesTiles, bool takesPatches)
    {
        var area = new Patch(column * TileSize, row * TileSize, (column + 1) * TileSize, (row + 1) * TileSize);
        ref var tile = ref _tiles[Wrap(row, TilesAcross) * TilesAcross + Wrap(column, TilesAcross)];
        if (tile.Area != area)
            tile = new Tile { Area = area, Stale = area };
        if (tile.Stale.IsEmpty || (tile.Stale == area ? !takesTiles : !takesPatches) || !view.Sees(Receivers(area)))
            return;
        _patches.Add(tile.Stale);
        tile.Stale = default;
    }

    /// <summary>
    /// A moving train leaves a patch in each tile that it crosses. Each patch costs a pass over all that casts a shadow, so
    /// neighbours are drawn as one, as long as that draws little more.
    /// </summary>
    private void JoinPatches()
    {
        for (var i = 0; i < _patches.Count; i++)
        {
            for (var j = i + 1; j < _patches.Count; j++)
            {
                var joined = _patches[i].Union(_patches[j]);
                if (joined.Texels > JoinedWaste * (_patches[i].Texels + _patches[j].Texels) || !joined.IsWithinOneMap(_size))
                    continue;
                _patches[i] = joined;
                _patches.RemoveAt(j);
                j = i;
            }
        }
    }

    private void Draw(Patch patch, MeshPasses passes)
    {
        var (left, bottom, right, top) = patch;
        var (width, height) = (right - left, top - bottom);
        _gl.Viewport(Wrap(left, _size), Wrap(bottom, _size), (uint)width, (uint)height);
        _gl.Scissor(Wrap(left, _size), Wrap(bottom, _size), (uint)width, (uint)height);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        var toPatch = Matrix4x4.CreateScale(2f * _size / width, 2f * _size / height, 2);
        toPatch.Translation = new(-(float)(left + right) / width, -(float)(bottom + top) / height, -1);
        passes.DrawCasters(WorldToMap * toPatch, _setting.Span / _size, _setting.LayerMask);
    }

    /// <summary>The box of the world whose shadows are looked up in an area of the map.</summary>
    private Bounds Receivers(Patch area)
    {
        var metres = _setting.Span / _size;
        var ground = new Bounds(new Vector3(area.Left, 0, area.Bottom) * metres, new Vector3(area.Right, 0, area.Top) * metres);
        return Lifted(Floor).Union(Lifted(Ceiling));

        Bounds Lifted(float height) => new(ground.Min - Slant * height, ground.Max - Slant * height);
    }

    /// <summary>Both sizes are powers of two.</summary>
    private static int Wrap(int value, int size) => value & (size - 1);

    private record struct Tile(Patch Area, Patch Stale);

    /// <summary>A rectangle of the endless map, in texels.</summary>
    private readonly record struct Patch(int Left, int Bottom, int Right, int Top)
    {
        public bool IsEmpty => Left >= Right || Bottom >= Top;

        public long Texels => (long)(Right - Left) * (Top - Bottom);

        /// <summary>Whether it lies in one copy of a map of the given size, and so in one piece of the texture.</summary>
        public bool IsWithinOneMap(int size) =>
            (Left & -size) == ((Right - 1) & -size) && (Bottom & -size) == ((Top - 1) & -size);

        public Patch Within(Patch other) => new(
            Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

        public Patch Union(Patch other) => new(
            Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
    }
}

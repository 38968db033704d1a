/*
 * Keeps one drawable for each mesh and sorts it into a batch, Loose or Transparent. Each Update
 * counts as a frame: it follows the meshes given, forgets the missing ones, tidies the batches,
 * then classifies what is in no batch and merges what has settled. A change takes a drawable out
 * of its batch and marks its shadow for redrawing.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Follows the meshes from frame to frame: merges those that stand still and sets loose those that change.</summary>
internal sealed class WorldGeometry(GL gl, ShadowMap shadows)
{
    private const int FramesToSettle = 120;

    private readonly Dictionary<MeshRenderer, Drawable> _drawables = [];
    private readonly Dictionary<(Material Look, Surface Surface, int Layer), Batch> _batches = [];
    private readonly List<Drawable> _all = [];
    private readonly List<Drawable> _settled = [];
    private long _frame;

    public Dictionary<(Material Look, Surface Surface, int Layer), Batch>.ValueCollection Batches => _batches.Values;

    /// <summary>Opaque meshes that are in no batch.</summary>
    public List<Drawable> Loose { get; } = [];

    public List<Drawable> Transparent { get; } = [];

    public void Update(List<MeshRenderer> meshes)
    {
        _frame++;
        _all.Clear();
        foreach (var mesh in meshes)
            _all.Add(Follow(mesh));
        // Follow has entered each mesh given, so a surplus means that some were not given this
        // time.
        if (_drawables.Count > _all.Count)
            ForgetUnseen();
        TidyBatches();
        Classify();
        MergeSettled();
    }

    public void Clear() => Update([]);

    private Drawable Follow(MeshRenderer mesh)
    {
        if (!_drawables.TryGetValue(mesh, out var drawable))
        {
            _drawables[mesh] = drawable = new Drawable(mesh);
            shadows.Invalidate(drawable);
        }
        else if (drawable.HasChanged)
        {
            // Invalidate goes by the bounds of the moment, so it runs before CatchUp for the place
            // that the shadow leaves and after it for the new one.
            Withdraw(drawable);
            drawable.CatchUp();
            // An opaque mesh that changes in frame 500 settles at 620: it stays loose through 619
            // and is merged in 620, unless another change puts that off.
            drawable.SettlesAt = _frame + FramesToSettle;
            shadows.Invalidate(drawable);
        }
        drawable.SeenAt = _frame;
        return drawable;
    }

    private void Withdraw(Drawable drawable)
    {
        shadows.Invalidate(drawable);
        drawable.Batch?.Remove(drawable);
    }

    private void ForgetUnseen()
    {
        foreach (var (mesh, drawable) in _drawables)
        {
            if (drawable.SeenAt == _frame)
                continue;
            Withdraw(drawable);
            // Removing an entry does not break the enumeration of a Dictionary on current .NET.
            _drawables.Remove(mesh);
        }
    }

    private void TidyBatches()
    {
        foreach (var (key, batch) in _batches)
        {
            if (batch.Tidy())
                continue;
            batch.Dispose();
            _batches.Remove(key);
        }
    }

    private void Classify()
    {
        Loose.Clear();
        Transparent.Clear();
        foreach (var drawable in _all)
        {
            if (drawable.Batch is not null)
                continue;
            // Transparency is tested first, so a transparent drawable is never merged, however
            // long it stands still.
            var list = drawable.Material.Shading == Shading.Transparent ? Transparent
                : drawable.SettlesAt > _frame ? Loose
                : _settled;
            list.Add(drawable);
        }
    }

    private void MergeSettled()
    {
        if (_settled.Count == 0)
            return;
        // Sorting by cell lets drawables of one cell join their batch one after another.
        foreach (var drawable in _settled.OrderBy(static drawable => Batch.CellOf(drawable.Bounds.Center)))
        {
            var key = (Look: Batch.LookOf(drawable.Material), drawable.Surface, drawable.Layer);
            if (!_batches.TryGetValue(key, out var batch))
                _batches[key] = batch = new Batch(gl, key.Look, key.Surface, key.Layer);
            batch.Add(drawable);
        }
        _settled.Clear();
    }
}

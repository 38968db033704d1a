/*
 * Draws one cell of the structure list. The tray's Draw callback hands DrawUpdateStructure a
 * structure and the current pick, and the call sets everything that depends on either. The strip
 * with the points shows only while nothing is picked.
 */
namespace Marbello.Game.Field;

public sealed partial class StructureSetting
{
    /// <summary>A structure in the structure tool's list.</summary>
    public sealed class DrawData : PieceCell
    {
        private static readonly Color OutOfStock = new(0.5f, 0.5f, 0.5f);

        private readonly ObjectIconImage _icon;
        private readonly PointGains _points = new(15, Theme.Ink);
        private readonly Panel _info;

        /// <summary>
        /// Icon and panel are made here because the base constructor needs them, while the fields
        /// must keep the same two objects.
        /// </summary>
        public DrawData() : this(new(), new Panel(Theme.Paper.WithAlpha(0.9f)).At(Anchor.Bottom, 0, 28).FillX().High(22)) { }

        private DrawData(ObjectIconImage icon, Panel info) : base(icon, info, countBand: Theme.Ink.WithAlpha(0.85f)) =>
            (_icon, _info) = (icon, info.With(_points));

        /// <param name="picked">The structure that is picked from the list, if any.</param>
        public void DrawUpdateStructure(MasterObjectStructure master, MasterObjectStructure? picked)
        {
            (Frame.Name, IsSelected, _info.Active) = (master.DisplayName, master == picked, picked is null);
            _icon.setObjectImage(master.structure_id, 0);
            // No stock record greys the icon just as a count of 0 does.
            _icon.Tint = master.Owned is { remain_count: > 0 } ? Color.White : OutOfStock;
            _points.Show(master);
            HaveNumText.ShowStock(master.Owned, Color.White);
        }
    }
}

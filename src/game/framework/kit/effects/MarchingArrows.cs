namespace Marbello.Game.Framework;

/// <summary>Three arrows of rising strength that change places, pointing from a figure to what it adds up to.</summary>
public sealed class MarchingArrows : Widget
{
    private const float ARROW_ANIM_SPEED = 0.5f;
    private const float ArrowSize = 24;

    private static readonly float[] ARROW_POS_LIST = [0, 22, 44];

    private int _arrowEffectCount;

    public MarchingArrows(Color? color = null)
    {
        Size = new(ARROW_POS_LIST[^1] + ArrowSize, ArrowSize);
        for (var i = 0; i < ARROW_POS_LIST.Length; i++)
        {
            var strength = (i + 1f) / ARROW_POS_LIST.Length;
            Add(Kit.Icon(Icons.Play, Color.Lerp(Theme.Paper, color ?? Theme.Green, strength), ArrowSize));
        }
    }

    protected override void Created() => ArrowAnim();

    private void ArrowAnim()
    {
        for (var i = 0; i < Children.Count; i++)
            ((Widget)Children[i]).At(Anchor.Left, ARROW_POS_LIST[(_arrowEffectCount + i) % ARROW_POS_LIST.Length]);
        _arrowEffectCount = (_arrowEffectCount + 1) % ARROW_POS_LIST.Length;

        // The arrows rest twice as long when they stand in order.
        this.Delay(_arrowEffectCount == 1 ? 2 * ARROW_ANIM_SPEED : ARROW_ANIM_SPEED, ArrowAnim).InRealTime();
    }
}

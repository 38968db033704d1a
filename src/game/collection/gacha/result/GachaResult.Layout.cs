/*
 * Builds the result screen: a scrolling grid above a bottom bar with the draw's name and the retry
 * button, both of which OnStart fills in.
 */
namespace Marbello.Game.Collection;

public sealed partial class GachaResult
{
    private const float INTERVAL_WIDTH = 31;
    private const float INTERVAL_HEIGHT = 7;
    private const int ROW_NUM = 2;

    private readonly Grid _contentRect = new(ROW_NUM, 528, 122) { Gap = new(INTERVAL_WIDTH, INTERVAL_HEIGHT) };
    private readonly Label _gachaName = Kit.Heading();
    private readonly DrawButton _retry;

    public GachaResult()
    {
        // Made here because a field initializer cannot refer to an instance method.
        _retry = new("もう一度", Theme.Green, OnClickRetlyButton);
        Body.With(
            Kit.Scroll(_contentRect).Fill(0, 0, 0, 88),
            new Row(12) { Kit.Icon(Icons.Capsule, Theme.Red, 40), _gachaName, Kit.Body("の結果"), Kit.Spring(), _retry }
                .At(Anchor.Bottom).FillX(Theme.Gap));
    }
}

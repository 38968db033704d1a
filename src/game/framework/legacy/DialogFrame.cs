/*
 * Lays a paper panel of 640 by 380 inside the frame and stacks three layers in it: the contents,
 * the title bar and the button row. The contents come first, so the bar and the row lie over them
 * where they overlap. DialogManager creates the frame hidden and puts the contents into
 * ContentsParent; the dialog's maker then sets the title, the margins and the buttons.
 */
namespace Marbello.Game.Framework.Legacy;

/// <summary>The window of an older dialog: a title bar, room for the contents and a row of buttons.</summary>
public sealed class DialogFrame : Widget
{
    private const string BUTTON_SPRITE_BASE_PATH = "Image/Common/";
    private const float ButtonDistance = 150;
    private const float TitleHeight = 72, ButtonRowHeight = 100;

    private readonly Widget _titleBar = new Widget().FillX().High(TitleHeight).At(Anchor.Top);
    private readonly Label _titleLabel = Kit.Heading().Fill();
    private readonly Widget _buttonParent = new Widget().FillX().High(ButtonRowHeight).At(Anchor.Bottom);

    public DialogFrame()
    {
        _titleBar.With(_titleLabel, new Panel(Theme.Green).FillX().High(Theme.Band).At(Anchor.Bottom));
        Add(new Panel(Theme.Paper, Theme.DialogRadius).Sized(640, 380).With(ContentsParent, _titleBar, _buttonParent));
    }

    public enum ButtonType { Close, Yes, No }

    public enum ButtonPosition { Left, Center, Right }

    public enum ContentsAnchorType { Constrained, Expand }

    public Widget ContentsParent { get; } = new Widget().Fill();

    /// <summary>
    /// Offsets from the middle of the button row: Left gives (-150, 0), Right (150, 0) and Center
    /// zero.
    /// </summary>
    public static Vector2 GetPosition(ButtonPosition position) => position switch
    {
        ButtonPosition.Left => new(-ButtonDistance, 0),
        ButtonPosition.Right => new(ButtonDistance, 0),
        _ => Vector2.Zero,
    };

    public void SetTitleLabel(string text) => _titleLabel.Text = text;

    public void SetTitleBarActive(bool active) => _titleBar.Active = active;

    public void SetButtonActive(bool active) => _buttonParent.Active = active;

    /// <summary>
    /// Constrained starts the contents at 84, which is 12 below the 72 high title bar, while Expand
    /// lets them run up behind it. Both keep the bottom 100 free for the buttons, and an undefined
    /// value leaves the margin as it was.
    /// </summary>
    public void SetContentsAnchorType(ContentsAnchorType type) => ContentsParent.Margin = type switch
    {
        ContentsAnchorType.Expand => new Edges(Left: 16, Top: 0, Right: 26, Bottom: ButtonRowHeight),
        ContentsAnchorType.Constrained => new Edges(Left: 16, Top: 84, Right: 26, Bottom: ButtonRowHeight),
        _ => ContentsParent.Margin,
    };

    public Button AddButton(ButtonType type, ButtonPosition position, Action? callBack)
    {
        // The enum member's name is both the sprite's file name and the caption, so Yes loads
        // "Image/Common/Yes" and reads "Yes"; renaming a member changes both.
        var picture = new Image(ResourceManager.LoadAsset<Sprite>(BUTTON_SPRITE_BASE_PATH + type)).PassThrough();
        var caption = new Label(type.ToString(), color: Color.White) { Bold = true }.Named("Text");
        var button = new Button(callBack) { Color = Color.Clear, Size = picture.Size, Caption = caption }.With(picture, caption);
        return _buttonParent.AddChild(() => button, new Vector3(GetPosition(position), 0));
    }
}

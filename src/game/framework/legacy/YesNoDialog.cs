namespace Marbello.Game.Framework.Legacy;

/// <summary>The older kit's question.</summary>
public sealed class YesNoDialog : DialogContents
{
    private readonly Label _contentsText = Kit.Body().Fill();

    public YesNoDialog() => Add(_contentsText);

    /// <summary>A hidden dialog, which closes before either answer is called; null when the kit's templates are missing.</summary>
    public static YesNoDialog? Create(string title, string message, Action? positive, Action? negative)
    {
        if (DialogManager.Instance?.CreateDialog<YesNoDialog>(LegacyTemplates.YesNoContentsPath) is not { Frame: { } frame } dialog)
            return null;
        frame.SetTitleLabel(title);
        frame.SetContentsAnchorType(DialogFrame.ContentsAnchorType.Constrained);
        dialog._contentsText.Text = message;
        frame.AddButton(DialogFrame.ButtonType.Yes, DialogFrame.ButtonPosition.Left, dialog.Close + positive);
        frame.AddButton(DialogFrame.ButtonType.No, DialogFrame.ButtonPosition.Right, dialog.Close + negative);
        return dialog;
    }
}

namespace Marbello.Game.Framework.Legacy;

/// <summary>The older kit's question.</summary>
public sealed class YesNoDialog : DialogContents
{
    private readonly Label _contentsText = Kit.Body().Fill();

    public YesNoDialog() => Add(_contentsText);

    /// <summary>A hidden dialog, which closes before either answer is called.</summary>
    public static YesNoDialog Create(string title, string message, Action? positive, Action? negative)
    {
        var dialog = DialogManager.Instance.CreateDialog<YesNoDialog>(LegacyTemplates.YesNoContentsPath);
        dialog.Frame.SetTitleLabel(title);
        dialog.Frame.SetContentsAnchorType(DialogFrame.ContentsAnchorType.Constrained);
        dialog._contentsText.Text = message;
        dialog.Frame.AddButton(DialogFrame.ButtonType.Yes, DialogFrame.ButtonPosition.Left, dialog.Close + positive);
        dialog.Frame.AddButton(DialogFrame.ButtonType.No, DialogFrame.ButtonPosition.Right, dialog.Close + negative);
        return dialog;
    }
}

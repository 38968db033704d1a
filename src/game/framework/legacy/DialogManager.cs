namespace Marbello.Game.Framework.Legacy;

/// <summary>Builds and stacks the dialogs of the older kit, which belong to no scene.</summary>
[Prefab(LegacyTemplates.DialogManagerPath, persistent: true)]
public sealed class DialogManager : SingletonMono<DialogManager>
{
    private readonly Panel _maskBG = Kit.Dimmer().Hidden();
    private readonly List<DialogFrame> _dialogList = [];

    /// <summary>Null, with the reason logged, when its template cannot be made.</summary>
    public static new DialogManager? Instance => SingletonMono<DialogManager>.Instance;

    public bool IsMaskShown => _maskBG.Active;

    /// <summary>A hidden dialog, which <see cref="DialogContents.Show"/> shows; null, with the reason logged, without one.</summary>
    public T? CreateDialog<T>(string contentsPath) where T : DialogContents
    {
        if (Host.Current.Get<Prefabs>().Create(contentsPath) is not T contents)
        {
            Log.Error($"\"{contentsPath}\" is no template of a {typeof(T).Name}.");
            return null;
        }
        var frame = Node.AddChild(() => new DialogFrame().Fill().Hidden());
        frame.ContentsParent.AddChild(() => contents.Fill()).SiblingIndex = 0;
        contents.Frame = frame;
        return contents;
    }

    public void AddDialog(DialogFrame frame)
    {
        _maskBG.Active = true;
        // A dialog shown twice is listed once, so that its close leaves no destroyed frame holding the mask up.
        if (!_dialogList.Contains(frame))
            _dialogList.Add(frame);
    }

    public void RemoveDialog(DialogFrame frame)
    {
        if (_dialogList.Remove(frame))
            frame.Destroy();
        else
            DebugCommon.LogError("管理されていないダイアログです : " + frame.Name);
        _maskBG.Active = _dialogList.Count > 0;
    }

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            Node.Add(_maskBG);
    }
}

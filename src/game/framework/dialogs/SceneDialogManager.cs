namespace Marbello.Game.Framework;

/// <summary>One scene's dialog templates, its stack of open dialogs and the background that dims what lies under them.</summary>
public class SceneDialogManager : Node
{
    /// <summary>The path, below the manager, of the parent of its dialogs.</summary>
    public const string DIALOG_ROOT = "DialogCanvas/DialogRoot";

    private readonly List<DialogBase> _currentDialogBaseList = [];
    private readonly List<DialogBase> _updating = [];
    private readonly Panel _dialogBg = Kit.Dimmer().Named("Background").Hidden();
    private readonly Widget _dialogRoot = new Widget().Fill();
    private IReadOnlyDictionary<DialogId, Func<DialogBase>> _dialogList = new Dictionary<DialogId, Func<DialogBase>>();

    public SceneDialogManager() : base(nameof(SceneDialogManager)) =>
        Add(_dialogRoot.With(_dialogBg).OnCanvas(DIALOG_ROOT, CanvasOrder.Dialogs));

    public IReadOnlyList<DialogBase> OpenDialogs => _currentDialogBaseList;
    public int OpenDialogNum => _currentDialogBaseList.Count;
    public bool IsResoucesLoad { get; private set; }

    public void SetDialogList(IReadOnlyDictionary<DialogId, Func<DialogBase>> templates) => _dialogList = templates;

    public virtual void OnStart() => Run(OnLoadResouces());

    public virtual void OnEnd() { }

    public Func<DialogBase>? GetDialogObject(DialogId dialogId)
    {
        if (dialogId == DialogId.None)
            DebugCommon.LogWarning("シーンを指定してください");
        if (!_dialogList.TryGetValue(dialogId, out var template))
            DebugCommon.LogWarning($"指定のダイアログがありません dialogId：{dialogId}");
        return template;
    }

    public void CreateDialog(DialogId dialogId, object? openParam, Action<object?>? closeCallback, bool startEffect, bool bg)
    {
        if (GetDialogObject(dialogId) is not { } template)
            return;
        var dialog = _dialogRoot.Add(template().Named(dialogId.ToString()).Hidden());
        dialog.OnStart(openParam);
        dialog.closeCallback = closeCallback;
        _dialogBg.Active = bg;
        dialog.Opening = dialog.Run(OpenTask(dialog, startEffect));
        _currentDialogBaseList.Add(dialog);
        PlaceBackground();
    }

    public Steps CloseOne(bool closeEffect)
    {
        if (_currentDialogBaseList.FindLast(open => !open.IsClose) is not { } dialog)
            yield break;
        yield return Wait.For(BeginClose(dialog, closeEffect));
        Finish(dialog);
    }

    public Steps CloseAll(bool closeEffect)
    {
        // A dialog that is closing already is finished by its own close, which calls it back; a second would call twice.
        var dialogs = _currentDialogBaseList.FindAll(open => !open.IsClose);
        var tasks = dialogs.ConvertAll(dialog => BeginClose(dialog, closeEffect));
        tasks.Reverse();
        while (tasks.Count > 0)
        {
            tasks.RemoveAll(task => !task.Step());
            yield return Wait.Frame;
        }
        dialogs.ForEach(Finish);
    }

    protected virtual Steps OnLoadResouces()
    {
        IsResoucesLoad = true;
        yield return Wait.Frame;
        IsResoucesLoad = false;
    }

    protected override void Tick()
    {
        // An update may open and close dialogs, so the walk goes over a copy.
        _updating.AddRange(_currentDialogBaseList);
        foreach (var dialog in _updating)
        {
            if (!dialog.IsDoomed)
                dialog.OnUpdate();
        }
        _updating.Clear();
    }

    private static Steps OpenTask(DialogBase dialog, bool openEffect)
    {
        dialog.Active = true;
        dialog.OnShow();
        if (openEffect)
            yield return Wait.For(dialog.OnShowEffect());
        dialog.OnShowing();
    }

    private static Routine BeginClose(DialogBase dialog, bool closeEffect)
    {
        // A dialog closed during its show effect would otherwise show its buttons again at the effect's end, and answer
        // a second time.
        dialog.IsClose = dialog.IgnoresPointer = true;
        dialog.Opening?.Stop();
        return new Routine(CloseTask(dialog, closeEffect));
    }

    private static Steps CloseTask(DialogBase dialog, bool closeEffect)
    {
        var effect = new Routine(closeEffect ? dialog.OnHideEffect() : []);
        yield return Wait.Until(() => dialog.IsDestroyed || !effect.Step());
        if (!dialog.IsDestroyed)
            dialog.OnHide();
    }

    // After a close of all, a dialog that a callback has opened keeps the dimmed background under it: hiding it, as
    // the plain rule would, leaves a question open over a screen that still takes clicks, which can send requests
    // while the question waits for its answer.
    private void Finish(DialogBase dialog)
    {
        // A dialog that went with its scene calls nothing back.
        if (dialog.IsDestroyed)
            return;
        dialog.CloseCallback();
        _currentDialogBaseList.Remove(dialog);
        dialog.Destroy();
        PlaceBackground();
    }

    /// <summary>Right under the topmost dialog, so that only that one can be answered.</summary>
    private void PlaceBackground()
    {
        if (_currentDialogBaseList is not [.., var top])
        {
            _dialogBg.Active = false;
            return;
        }
        _dialogBg.SiblingIndex = 0;
        _dialogBg.SiblingIndex = top.SiblingIndex - 1;
    }
}

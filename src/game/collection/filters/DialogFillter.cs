namespace Marbello.Game.Collection;

/// <summary>Narrows a list of cars by rarity, place in the train, count, kind and whether they can be coupled.</summary>
public sealed partial class DialogFillter : DialogBase
{
    private ButtonDeleg? _buttonDelegate;

    public delegate void ButtonDeleg(
        List<int> rare, List<int> traiType, List<int> trainNum, List<int> trainKind, List<int> trainLinking);

    public override void OnStart(object? param)
    {
        if (param is not OpenParam open)
            return;
        _buttonDelegate += open.buttonDeleg;
        _trainTypeButtons.Active = _trainNumButtons.Active = open.drawButtonFlag;
        ShowLists(open);
    }

    private void InitializeButton() => ShowLists(new());

    private void SetButton()
    {
        _buttonDelegate?.Invoke(
            _rareButtons.SwitchedOff,
            _trainTypeButtons.SwitchedOff,
            _trainNumButtons.SwitchedOff,
            _trainKindButtons.SwitchedOff,
            _trainLinkingButtons.SwitchedOff);
        Close(all: true);
    }

    private void ShowLists(OpenParam lists)
    {
        _rareButtons.Show(lists.rareNum);
        _trainTypeButtons.Show(lists.traiType);
        _trainNumButtons.Show(lists.trainNum);
        _trainKindButtons.Show(lists.trainKind);
        _trainLinkingButtons.Show(lists.trainLinking);
    }

    /// <summary>The lists are those of <see cref="FilterGroup"/>.</summary>
    public sealed class OpenParam
    {
        public List<int> rareNum = [];
        public List<int> traiType = [];
        public List<int> trainNum = [];
        public List<int> trainKind = [];
        public List<int> trainLinking = [];
        public ButtonDeleg? buttonDeleg;

        /// <summary>False leaves out the groups that only single cars have.</summary>
        public bool drawButtonFlag = true;
    }
}

namespace Marbello.Game.Collection;

/// <summary>Narrows a list of cars by rarity, place in the train, count, kind and whether they can be coupled.</summary>
public sealed partial class DialogFillter : DialogBase
{
    /// <summary>The looks of a button: a value that is on, the button for all while all are on, and off.</summary>
    public const int SELECT_BUTTON = 0, ALL_SELECT_BUTTON = 1, NONE_SELECT_BUTTON = 2;

    /// <summary>The place of each group's button for all, which is also the number of its values.</summary>
    public const int ALL_RARE_BUTTON = 5, ALL_TRAIN_TYPE_BUTTON = 3, ALL_TRAIN_NUM_BUTTON = 2,
        ALL_TRAIN_KIND_BUTTON = 4, ALL_TRAIN_LINKING_BUTTON = 2;

    private ButtonDeleg? _buttonDelegate;

    public delegate void ButtonDeleg(
        List<int> rare, List<int> traiType, List<int> trainNum, List<int> trainKind, List<int> trainLinking);

    /// <summary>The values switched off in each group, with the group's marker unless all of it is on.</summary>
    private List<int> _selectRareNum => _rareButtons.SwitchedOff;

    private List<int> _selectTrainType => _trainTypeButtons.SwitchedOff;
    private List<int> _selectTrainNum => _trainNumButtons.SwitchedOff;
    private List<int> _selectTrainKind => _trainKindButtons.SwitchedOff;
    private List<int> _selectTrainLinking => _trainLinkingButtons.SwitchedOff;

    private IEnumerable<FilterGroup> Groups =>
        [_rareButtons, _trainTypeButtons, _trainNumButtons, _trainKindButtons, _trainLinkingButtons];

    public override void OnStart(object? param)
    {
        if (param is not OpenParam open)
            return;
        _buttonDelegate += open.buttonDeleg;
        _trainTypeButtons.Active = _trainNumButtons.Active = open.drawButtonFlag;
        _rareButtons.Show(open.rareNum);
        _trainTypeButtons.Show(open.traiType);
        _trainNumButtons.Show(open.trainNum);
        _trainKindButtons.Show(open.trainKind);
        _trainLinkingButtons.Show(open.trainLinking);
    }

    public void RareButton(int rare) => _rareButtons.Press(rare);

    public void TrainTypeButton(int type) => _trainTypeButtons.Press(type);

    public void TrainNumButton(int num) => _trainNumButtons.Press(num);

    public void TrainKindButton(int kind) => _trainKindButtons.Press(kind);

    public void TrainLinkingButton(int link) => _trainLinkingButtons.Press(link);

    private void InitializeButton()
    {
        foreach (var group in Groups)
            group.SwitchedOff.Clear();
        InitColor();
    }

    private void SetButton()
    {
        _buttonDelegate?.Invoke(_selectRareNum, _selectTrainType, _selectTrainNum, _selectTrainKind, _selectTrainLinking);
        Close(all: true);
    }

    /// <summary>With the lists empty, every value is on and every button for all shows so.</summary>
    private void InitColor()
    {
        foreach (var group in Groups)
            group.ShowLooks();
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

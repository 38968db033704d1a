namespace Marbello.Game.Collection;

/// <summary>The kinds of middle car that the editor offers. It shows one at a time, and slides to the next.</summary>
public sealed partial class CandidateStrip : View
{
    private const float ANIM_SPEED = 0.3f;

    private static readonly Color NON_TRAIN_COLOR = new(0.5f, 0.5f, 0.5f);
    private static readonly Color ON_TRAIN_COLOR = Color.White;

    private readonly List<CarPicture> _pictures = [];
    private FormationDraft? _draft;
    private int _nowDrawObject;

    private bool _animFlag;
    private string _drawTrainName = "";

    public bool IsSliding => _animFlag;

    /// <summary>The object id on show; null for a group without middle cars.</summary>
    public int? Current => _pictures.Count > 0 ? _draft?.Candidates[_nowDrawObject] : null;

    /// <summary>The rarity and name of the car on show.</summary>
    public string Title => _drawTrainName;

    public void CreateTrainDataObject(FormationDraft draft)
    {
        _draft = draft;
        foreach (var (index, candidate) in draft.TrainDataList.Index())
        {
            var picture = new CarPicture().Show(candidate.objectId).Sized(PictureWidth, PictureHeight);
            _pictures.Add(_strip.Add(picture.At(index * Pitch, 0)));
        }
        SetText();
    }

    /// <summary>Brings the texts and tints up to date with the draft.</summary>
    public void SetText()
    {
        if (_draft is null || Current is not { } objectId)
            return;
        ChangeObjectImageColor(_draft);
        _trainNameText.Text = CarLook.NameOf(objectId);
        _trainNumText.Text = $"残り{_draft.FreeCars(objectId)}両";
        _trainAllTypeNumText.Text = $"{_nowDrawObject + 1} / {_pictures.Count}";
        _drawTrainName = $"【★{MasterDataManager.Instance.GetMasterObjectTrainRarityData(objectId)?.rarity}】 {_trainNameText.Text}";
    }

    /// <summary>+1 moves the strip to the right, to the candidate before. Either end wraps round to the other.</summary>
    public void SlideButton(int dire)
    {
        if (_animFlag || Current is null)
            return;
        _animFlag = true;
        _nowDrawObject = (_nowDrawObject - dire + _pictures.Count) % _pictures.Count;
        _strip.SlideTo(new(-_nowDrawObject * Pitch, 0), ANIM_SPEED).Then(() => _animFlag = false);
        SetText();
    }

    private void ChangeObjectImageColor(FormationDraft draft)
    {
        foreach (var (picture, candidate) in _pictures.Zip(draft.Candidates))
            picture.Icon.Tint = draft.FreeCars(candidate) > 0 ? ON_TRAIN_COLOR : NON_TRAIN_COLOR;
    }
}

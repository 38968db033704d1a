/*
 * Lays the pages in a row on one strip and brings each to the middle by sliding the strip left.
 * OnStart gathers the sets, OnShow builds the first pages, and OnShowing starts the first slide
 * after a delay. MoveNextGachaResult starts a slide; FinishAnimGachaResult ends it, builds a
 * further page if one is left and counts the slide. _moveWait is set only while a slide runs,
 * which decides whether a tap hurries it or asks for the next one.
 */
using static Marbello.Game.Framework.SimpleAudioManager;

namespace Marbello.Game.Collection;

/// <summary>Slides the cars of the last draw past the player, a page for each set, each to the jingle of its rarity.</summary>
public sealed partial class DialogGachaResult : DialogBase
{
    /// <summary>Stands for the jingle's length when the last page goes out.</summary>
    private const float LAST_ANIM_SPEED = 3;
    private const int FIRST_CREATE_NUM = 3;
    private const int FullSet = Limits.FormationLength;
    private const int MostPagesAlive = 4;
    private const float FirstSlideDelay = 1;
    private const float Rare5Delay = 2.5f;
    private const float HurriedSpeed = 3;
    private const float PageSpacing = 2 * Screen.Width;

    private readonly ResultBackdrop _backdrop = new();
    /// <summary>
    /// Starts one spacing to the right, so that page 0 comes in from outside. Slide k moves the
    /// strip to -PageSpacing * k, where page k is centred.
    /// </summary>
    private readonly Widget _createObjectRootRect = new Widget().At(PageSpacing, 0);
    private readonly Queue<GachaResultParts> _createObjectList = [];
    private readonly Label _progress = Kit.Overlay();
    private List<List<GachaResultDataBase>> _sets = [];
    private int _createCount;

    /// <summary>Slides completed. The one after the last page's takes that page out.</summary>
    private int _moveCount;
    private bool _speedTapFlag;
    private Tween? _voiceClipWait;
    private Tween? _moveWait;

    /// <summary>A page stands in the middle and waits for the player.</summary>
    public bool IsWaiting => _moveCount > 0 && _moveWait is null;

    private static SimpleAudioManager Sound => SimpleAudioManager.Instance;

    public override void OnStart(object? param) => SetGachaResultData();

    public override void OnShow()
    {
        while (_createCount < Math.Min(_sets.Count, FIRST_CREATE_NUM))
            CreateGachaResult();
    }

    public override void OnShowing()
    {
        Sound.PlayVoice(VoiceType.Voice_03_take3);
        _voiceClipWait = this.Delay(FirstSlideDelay, MoveNextGachaResult).InRealTime();
    }

    /// <summary>
    /// The backdrop follows the slide's speed, so a hurried slide runs the effects three times as
    /// fast too.
    /// </summary>
    public override void OnUpdate() => _backdrop.Step(Time.Delta * (_moveWait?.Speed ?? 1));

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Node Layout() => Kit.TapArea(OnClickScreen).With(
        new Widget { ClipsChildren = true }.Fill().With(_backdrop, _createObjectRootRect),
        _progress.At(Anchor.TopLeft, 24, -14),
        Kit.Plain("スキップ", OnClickSkipButton, Icons.Skip).At(Anchor.TopRight, -Theme.Edge, -Theme.Edge));

    private static void OnClickSkipButton()
    {
        Sound.StopJingle();
        Sound.StopVoice();
        Close(effect: false);
    }

    /// <summary>A set of three or more shows its front and rear cars only; each mark of a new car follows its own car.</summary>
    private void CreateGachaResult()
    {
        var set = _sets[_createCount];
        GachaResultParts page;
        if (set.Count >= 2)
        {
            var taken = set.Count == 2 ? set : set.FindAll(car => car.Kind.id is GameDefs.TRAIN_TYPE_TOP or GameDefs.TRAIN_TYPE_BACK);
            page = new GachaResultParts(GachaResultParts.SetSlots, set[0].Kind.rarity);
            var flags = new bool[set.Count];
            // Zip stops at the shorter side, so at most SetSlots cars are placed. The flags are as
            // many as the set's cars: of six, only entries 0 and 1 can be set.
            foreach (var (j, (slot, car)) in page.SetTrainCreateRoot.Zip(taken).Index())
            {
                slot.Add(TrainCell(car));
                flags[j] = car.newFlag;
            }

            // Comes after the cars, since the marks join the slots here and have to lie over them.
            page.SetNewIconSetTrain(flags);
            page.SetFullSet(set.Count == FullSet);
        }
        else
        {
            page = new GachaResultParts(1, set[0].Kind.rarity);
            page.SingleTrainCreateRoot.Add(TrainCell(set[0]));
            page.SetNewIconSingleTrain(set[0].newFlag);
        }

        page.SetConfimationButton = OnClickConfiButton;
        _createObjectList.Enqueue(_createObjectRootRect.Add(page.At(PageSpacing * _createCount++, 0)));
        // Drops a page that has already gone by: when slide 1 ends, page 4 is the fifth in the
        // queue, and page 0 goes while page 1 stands in the middle.
        if (_createObjectList.Count > MostPagesAlive)
            _createObjectList.Dequeue().Destroy();
    }

    private static GachaPartsTrain TrainCell(GachaResultDataBase car)
    {
        var cell = new GachaPartsTrain(large: true).Fill();
        cell.SetParam(car.gachaResultData.object_id, car.gachaResultData.num, car.Kind.rarity);
        cell.HideNumText();
        return cell;
    }

    private void MoveNextGachaResult()
    {
        // Null stands for the slide after the last page, and null >= TopRarity is false. A draw
        // without cars gets this slide alone, after which the dialog closes by itself.
        var rarity = _moveCount < _sets.Count ? _sets[_moveCount][0].Kind.rarity : (int?)null;
        var isRare5 = rarity >= CarLook.TopRarity;
        var (length, delay) = (LAST_ANIM_SPEED, isRare5 ? Rare5Delay : 0);
        _backdrop.Turn(isRare5);
        if (rarity is not null)
        {
            length = Announce(rarity.Value);
            _progress.Text = $"{_moveCount + 1} / {_sets.Count}";
        }

        // The slide takes half the jingle's length, and for the highest rarity it waits as long as
        // the jingle does.
        _moveWait = _createObjectRootRect.MoveToX(-PageSpacing * _moveCount, length / 2)
            .Eased(Ease.Linear).After(delay).Then(FinishAnimGachaResult);
    }

    /// <summary>Plays the rarity's jingle, the highest only after a voice, and gives the jingle's length.</summary>
    private float Announce(int rarity)
    {
        // Relies on the order of JingleType: rarity 3 gives the first jingle plus 2, while 1 and
        // anything out of range give the first.
        var jingle = JingleType.Jingle_001_BPM152 + (rarity is > 1 and <= CarLook.TopRarity ? rarity - 1 : 0);
        if (rarity >= CarLook.TopRarity)
        {
            Sound.PlayVoice(VoiceType.Voice_04_take3);
            _voiceClipWait = this.Delay(Rare5Delay, () => Sound.PlayJingle(jingle)).InRealTime();
        }
        else
        {
            Sound.PlayJingle(jingle);
        }

        return Sound.JingleClipLength(jingle);
    }

    private void FinishAnimGachaResult()
    {
        _moveWait = null;
        if (_createCount < _sets.Count)
            CreateGachaResult();
        // With three sets the fourth finished slide closes the dialog, unless the skip button has
        // closed it during the slide.
        if (++_moveCount > _sets.Count && !IsClose)
            Close(effect: false);
    }

    private void OnClickScreen()
    {
        if (IsWaiting)
            OnClickConfiButton();
        else
            OnClickSpeedUp();
    }

    /// <summary>The last page's jingle plays on while the page goes out, and hurrying it sounds no more.</summary>
    private void OnClickConfiButton()
    {
        // A page's own button comes here without the check in OnClickScreen, so a press during a
        // slide has to stop here.
        if (!IsWaiting)
            return;

        if (_moveCount < _sets.Count)
        {
            Sound.StopJingle();
            _speedTapFlag = false;
        }

        MoveNextGachaResult();
    }

    private void OnClickSpeedUp()
    {
        if (!_speedTapFlag)
            Sound.PlaySE(SEType.Decision);
        _speedTapFlag = true;
        // Completes the delay stored last, the first slide's or a top jingle's. _moveWait is read
        // afterwards, so that a slide started by this is hurried too.
        _voiceClipWait?.Complete();
        _moveWait?.Speed = HurriedSpeed;
    }

    public sealed class OpenParam;

    public sealed class CloseParam : ResultParam;
}

namespace Marbello.Game.Collection;

/// <summary>What runs behind the result pages: scrolling layers, and the gold that flashes up for the highest rarity.</summary>
public sealed class ResultBackdrop : Panel
{
    private const float FlashingTime1 = 0.2f;
    private const float FlashingTime2 = 0.45f;
    private const float FirstFlashDelay = 0.9f;
    private const int ShortFlashes = 2;
    private const float RareLayersFrom = 0.25f;
    private const float TrackWidth = 60;
    private const int FirstRareLayer = 2;
    private const int CREATE_EFFECT_NUM = 2;
    /// <summary>The seconds in which each layer scrolls by its width.</summary>
    private static readonly float[] EFFECT_SPEED = [1.5f, 2.5f, 2, 3, 1];

    private readonly Panel _rareBG = new Panel(Color.Hex(0xFFD45E)) { BottomColor = Color.Hex(0xF0703C), Alpha = 0 }.Fill();
    private readonly Sprite?[] _backEffectSprites = Pictures("layer", EFFECT_SPEED.Length);
    private readonly Sprite?[] _rareEffectSprites = Pictures("rare", 2);
    private readonly List<GachaResultEffectParts[]> _backEffectObj = [];
    private readonly List<Widget> _belts = [];
    private readonly Queue<Routine> _rare5Task = [];
    private bool _rare5Flg;
    private bool _rare5BackEffect;
    private float _frameTime;

    public ResultBackdrop() : base(Color.Hex(0x16233F))
    {
        BottomColor = Color.Hex(0x2A5C9E);
        this.Fill().With(_rareBG);
        for (var layer = 0; layer < EFFECT_SPEED.Length; layer++)
            CreateLayer(layer);
    }

    /// <summary>From 0 to 1: how much of the gold shows.</summary>
    public float Gold => _rareBG.Alpha;

    /// <summary>Queues the effects for a page that begins to come in: the gold of the one before goes out first.</summary>
    public void Turn(bool toRare5)
    {
        if (_rare5Flg)
            _rare5Task.Enqueue(new(Rare5EffectEnd()));
        else if (toRare5)
            _rare5Task.Enqueue(new(Rare5EffectWait(FlashingTime2)));
        if (toRare5)
            _rare5Task.Enqueue(new(Rare5EffectStart()));
        _rare5Flg = toRare5;
    }

    /// <summary>Once a frame, with the frame's time as the running slide counts it.</summary>
    public void Step(float seconds)
    {
        _frameTime = seconds;
        if (_rare5Task.TryPeek(out var task) && !task.Step())
            _rare5Task.Dequeue();
    }

    private static Sprite?[] Pictures(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => ResourceManager.LoadAsset<Sprite>($"Gacha/{name}_{i}"))];

    /// <summary>Two copies of a layer side by side on a belt, the second one screen to the left of the first.</summary>
    private void CreateLayer(int layer)
    {
        // The first layer is the track along the edge, and the others run inside it.
        var inset = layer == 0 ? 0 : TrackWidth;
        GachaResultEffectParts[] copies =
            [.. Enumerable.Range(0, CREATE_EFFECT_NUM).Select(copy => new GachaResultEffectParts(inset).At(-Screen.Width * copy, 0))];
        _backEffectObj.Add(copies);
        _belts.Add(Add(new Widget().With(copies)));
        ShowLayer(layer, _backEffectSprites[layer]);
        MoveEffectAnim(layer);
    }

    /// <summary>Moves both copies of a layer right by one screen.</summary>
    private void MoveEffectAnim(int layer)
    {
        var belt = _belts[layer];
        belt.Animate(0, Screen.Width, EFFECT_SPEED[layer], x => belt.Offset = new(MathF.Round(x), 0))
            .Eased(Ease.Linear).Then(() => FinishAnimEffect(layer));
    }

    /// <summary>The copy that has run out at the right goes back behind the other one, and the layer moves on.</summary>
    private void FinishAnimEffect(int layer) => MoveEffectAnim(layer);

    private void ShowLayer(int layer, Sprite? picture) => Array.ForEach(_backEffectObj[layer], copy => copy.SetImage(picture));

    private Steps Rare5EffectWait(float seconds)
    {
        for (var clock = 0f; clock < seconds; clock += _frameTime)
            yield return Wait.Frame;
    }

    private Steps Rare5EffectStart()
    {
        yield return Wait.For(Rare5EffectWait(FirstFlashDelay));
        for (var flash = 0; flash < ShortFlashes; flash++)
        {
            yield return Wait.For(FlashingEffect(FlashingTime1, 0, 1));
            yield return Wait.For(FlashingEffect(FlashingTime1, 1, 0));
            yield return Wait.For(Rare5EffectWait(FlashingTime1));
        }

        yield return Wait.For(FlashingEffect(FlashingTime2, 0, 1));
    }

    private Steps Rare5EffectEnd() => FlashingEffect(FlashingTime2, 1, 0);

    private Steps FlashingEffect(float seconds, float from, float to)
    {
        for (var clock = 0f; clock < seconds;)
        {
            clock += _frameTime;
            _rareBG.Alpha = float.Lerp(from, to, Math.Min(1, clock / seconds));
            Rare5AlphaChack();
            yield return Wait.Frame;
        }
    }

    private void Rare5AlphaChack()
    {
        if (_rare5BackEffect == Gold > RareLayersFrom)
            return;

        _rare5BackEffect = !_rare5BackEffect;
        for (var i = 0; i < _rareEffectSprites.Length; i++)
            ShowLayer(FirstRareLayer + i, _rare5BackEffect ? _rareEffectSprites[i] : _backEffectSprites[FirstRareLayer + i]);
    }
}

namespace Marbello.Game.Collection;

/// <summary>A freight container that rattles, opens its doors and shows one drawn thing in a shower of sparks.</summary>
public sealed partial class GachaBCObj : View
{
    /// <summary>The trigger of the box's open animation.</summary>
    private const string ANIME_OPEN = "Open";

    /// <summary>Where the generic train stands among the box's pictures.</summary>
    private const int SPRITE_INDEX_TRAIN = 9;

    private const int PARTICLE_NUM = 30;
    private const int ParticlesPerFrame = 5;
    private const float RattleSeconds = 0.3f;
    private const float OpenedAt = 0.7f;
    private const float AnimationSeconds = 1.4f;

    /// <summary>The box's pictures by their index. The box itself is built of panels, so only the train's is a picture.</summary>
    private static readonly Dictionary<int, string> _containerSprites = new() { [SPRITE_INDEX_TRAIN] = "Gacha/train" };

    /// <summary>Hands each event of the open animation on: first the opening of the doors, then the end of the sparks.</summary>
    private readonly AnimatorTrigger _animeTrigger = new();

    public GachaBCObj() => this.Sized(Side);

    public bool IsEffectStart { get; private set; }

    public bool IsEffectEnd { get; private set; }

    public void SetItem(GachaResultData result)
    {
        IsEffectStart = IsEffectEnd = false;
        if (result.type is GameDefs.OBJECT_TYPE_RAIL or GameDefs.OBJECT_TYPE_STRUCTURE)
        {
            _iconImage.setObjectImage(result.object_id, result.type);
        }
        else if (result.type == GameDefs.OBJECT_TYPE_TRAIN)
        {
            _iconImage.SetNativeSize = true;
            _iconImage.setObjectImage(ResourceManager.LoadAsset<Sprite>(_containerSprites[SPRITE_INDEX_TRAIN]));
        }
    }

    public void EffectStart()
    {
        IsEffectStart = true;
        SetTrigger(ANIME_OPEN);
        _animeTrigger.SetCallBack(ContainerOpenStart);
    }

    /// <summary>Starts the box's animation of that trigger. It has one, which opens the box and raises two events.</summary>
    private void SetTrigger(string trigger)
    {
        if (trigger != ANIME_OPEN)
            return;

        new Timeline(AnimationSeconds)
            .Span(0, RattleSeconds, t => this.Turned(7 * MathF.Sin(2 * MathF.Tau * t)), Ease.Linear)
            .Span(RattleSeconds, OpenedAt, OpenDoors)
            .Span(RattleSeconds, OpenedAt, t => _iconImage.Scale = new(float.Lerp(0.3f, 1, t)), Ease.OutBack)
            .At(RattleSeconds, _animeTrigger.OnAnimationEvent)
            .At(AnimationSeconds, _animeTrigger.OnAnimationEvent)
            .Play(this);
    }

    private void OpenDoors(float progress) =>
        _containerLeftImage.Scale = _containerRightImage.Scale = new(float.Lerp(1, -0.14f, progress), 1, 1);

    private void ContainerOpenStart()
    {
        _animeTrigger.SetCallBack(ParticleEnd);
        Run(CreateParticle());
    }

    private Steps CreateParticle()
    {
        for (var made = 1; made <= PARTICLE_NUM; made++)
        {
            _particleMaskRect.Add(new GachaBCParticleObj()).StartCenterToOut(_particleMaskRect, ParticleCallBack);
            if (made % ParticlesPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    private void ParticleEnd() => IsEffectEnd = true;

    private void ParticleCallBack(GachaBCParticleObj particle)
    {
        if (IsEffectEnd)
            particle.Destroy();
        else
            particle.StartCenterToOut(_particleMaskRect, ParticleCallBack);
    }
}

namespace Marbello.Game.Collection;

/// <summary>A freight container that rattles, opens its doors and shows one drawn thing in a shower of sparks.</summary>
public sealed partial class GachaBCObj : View
{
    private const int PARTICLE_NUM = 30;
    private const int ParticlesPerFrame = 5;
    private const float RattleSeconds = 0.3f;
    private const float OpenedAt = 0.7f;
    private const float AnimationSeconds = 1.4f;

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
            _iconImage.setObjectImage(ResourceManager.LoadAsset<Sprite>("Gacha/train"));
        }
    }

    public void EffectStart()
    {
        IsEffectStart = true;
        new Timeline(AnimationSeconds)
            .Span(0, RattleSeconds, t => this.Turned(7 * MathF.Sin(2 * MathF.Tau * t)), Ease.Linear)
            .Span(RattleSeconds, OpenedAt, OpenDoors)
            .Span(RattleSeconds, OpenedAt, t => _iconImage.Scale = new(float.Lerp(0.3f, 1, t)), Ease.OutBack)
            .At(RattleSeconds, ContainerOpenStart)
            .At(AnimationSeconds, ParticleEnd)
            .Play(this);
    }

    private void OpenDoors(float progress) =>
        _containerLeftImage.Scale = _containerRightImage.Scale = new(float.Lerp(1, -0.14f, progress), 1, 1);

    private void ContainerOpenStart() => Run(CreateParticle());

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

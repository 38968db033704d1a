namespace Tesmerin.Audio;

/// <summary>Builds one sound only, and sets that one up anew on every later build.</summary>
public static class SingleAudioManager
{
    public static Builder builder => new();

    /// <summary>The builder of the one sound, which never destroys itself at its end.</summary>
    public sealed class Builder : AudioManager.Builder
    {
        public override Audio Build(string name, bool isDontDestroy = true)
        {
            SetDestroyEnd(false);
            var slot = Host.Current.Get<Slot>();
            return slot.m_SingleAudio = slot.m_SingleAudio.Exists() ? Bundle(slot.m_SingleAudio.Node) : base.Build(name, true);
        }
    }

    private sealed class Slot
    {
        public Audio? m_SingleAudio { get; set; }
    }
}

/*
 * Gathers settings through chained setters; Build then places a new node, and Bundle puts the
 * settings on its sound. Nothing plays until the caller calls Play on the result. The builder in
 * SingleAudioManager calls Bundle directly for a sound that still exists, and parent and transform
 * then go unused.
 */
namespace Tesmerin.Audio;

public static partial class AudioManager
{
    /// <summary>Collects the settings of a sound and then makes it.</summary>
    public class Builder
    {
        private AudioClip? m_Clip;
        private float m_Volume = 1;
        private float m_Pan;
        private bool m_Loop;
        private bool m_PlayEndDestroy;
        private Node? m_Parent;
        private Vector3 m_Position;
        private Quaternion m_Rotation = Quaternion.Identity;
        private Vector3 m_Scale = Vector3.One;

        public Builder SetClip(AudioClip? clip) => Set(ref m_Clip, clip);
        public Builder SetClip(string fileName) => SetClip(LoadClip(fileName));
        public Builder SetVolume(float volume) => Set(ref m_Volume, volume);
        public Builder SetPan(float pan) => Set(ref m_Pan, pan);
        public Builder SetLoop(bool loop) => Set(ref m_Loop, loop);
        public Builder SetDestroyEnd(bool destroy) => Set(ref m_PlayEndDestroy, destroy);
        public Builder SetParent(Node? parent) => Set(ref m_Parent, parent);
        public Builder SetPosition(Vector3 pos) => Set(ref m_Position, pos);
        public Builder SetRotation(Quaternion rot) => Set(ref m_Rotation, rot);
        public Builder SetScale(Vector3 scale) => Set(ref m_Scale, scale);

        public Builder SetTransform(Node? parent, Vector3 pos, Quaternion rot, Vector3 scale) =>
            SetParent(parent).SetPosition(pos).SetRotation(rot).SetScale(scale);

        /// <summary>
        /// Virtual because the setters return this base type, and a Build at the end of such a
        /// chain must still reach the override in SingleAudioManager.
        /// </summary>
        public virtual Audio Build(string name, bool isDontDestroy = false)
        {
            var node = new Node(name) { Position = m_Position, Rotation = m_Rotation, Scale = m_Scale };
            var scenes = Host.Current.Scenes;
            // A parent alone decides the place; only without one does isDontDestroy choose between
            // the kept and the active scene.
            return Bundle(m_Parent?.Add(node) ?? (isDontDestroy ? scenes.Kept : scenes.Active).Add(node));
        }

        /// <summary>Gives the settings to the node's sound, which is added if there is none.</summary>
        public virtual Audio Bundle(Node go)
        {
            var audio = go.Get<Audio>() ?? go.Attach(new Audio());
            // On a reused sound this stops the old clip first; a null clip leaves the old one as
            // it is.
            audio.InitializeSource(m_Clip);
            audio.volume = m_Volume;
            audio.loop = m_Loop;
            audio.playEndDestroy = m_PlayEndDestroy;
            // The master volume at this moment, 0 while muted; enlisting the sound lets later
            // changes reach it.
            audio.volumeScale = volume;
            audio.pan = m_Pan;
            Master.Enlist(audio);
            return audio;
        }

        private Builder Set<T>(ref T setting, T value)
        {
            setting = value;
            return this;
        }
    }
}

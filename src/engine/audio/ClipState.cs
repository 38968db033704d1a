namespace Marbello.Engine.Audio;

/// <summary>Whether a clip can be played.</summary>
public enum ClipState
{
    Loading,
    Loaded,
    Failed,
}

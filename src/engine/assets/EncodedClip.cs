namespace Marbello.Engine.Assets;

/// <summary>A sound as it lies in its package, for the mixer to decode.</summary>
public sealed record EncodedClip(string Name, byte[] Bytes);

using Marbello.Engine.Assets;
using Marbello.Engine.Audio;
using Marbello.Server;
using Microsoft.Extensions.Configuration;

namespace Marbello.Game.Tests;

/// <summary>A silent host that has downloaded the sound packages.</summary>
public abstract class SoundFixture : HostFixture
{
    protected SoundFixture() : base(ServerSettings.Configuration([]).AsEnumerable()) =>
        DeviceAssets.Install(ContentFolder.Find(), below: "Sound/");

    protected AudioSystem Sounds => Host.Get<AudioSystem>();

    /// <summary>Each playing clip with its volume, such as "Home 0.4".</summary>
    protected string[] Heard => [.. Sounds.Playing.Select(source => $"{source.Clip?.Name} {source.Volume:0.##}")];
}

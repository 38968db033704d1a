using System.Text.Json;
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Audio;
using Marbello.Game.Net;

namespace Marbello.Game.Tests;

/// <summary>A silent host that has downloaded the sound packages.</summary>
public abstract class SoundFixture : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("marbello-").FullName;

    protected SoundFixture()
    {
        var content = ContentFolder.Find();
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "../../appsettings.json")));
        var cipher = settings.RootElement.GetProperty("Assets").EnumerateObject()
            .ToDictionary(key => $"Assets:{key.Name}", string? (key) => key.Value.ToString());
        Host = new Host(new(_folder) { Settings = cipher });

        var served = Directory.GetDirectories(Path.Combine(content, "server/assets/Android")).Single();
        foreach (var file in Directory.GetFiles(Path.Combine(served, "Sound"), "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(GameSettings.GetAssetsDataPath() + Path.GetRelativePath(served, file));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }
    }

    protected Host Host { get; }

    protected AudioSystem Sounds => Host.Get<AudioSystem>();

    /// <summary>Each playing clip with its volume, such as "Home 0.4".</summary>
    protected string[] Heard => [.. Sounds.Playing.Select(source => $"{source.Clip?.Name} {source.Volume:0.##}")];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    protected void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Tick();
    }
}

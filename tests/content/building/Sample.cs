namespace Marbello.Content.Tests;

/// <summary>A tiny repository on a temporary folder, built with the art step and the general checks.</summary>
public sealed class Sample : IDisposable
{
    public const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="3"><path d="M0 0h9v9H0z" fill="red"/></svg>""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marbello-content-");

    public Sample()
    {
        Paths = new BuildPaths(_folder.FullName);
        File.Copy(BuiltContent.Open().Paths.Settings, Paths.Settings);
    }

    public BuildPaths Paths { get; set; }

    public List<ContentStep> Steps { get; } = [new ArtStep()];

    public List<ContentCheck> Checks { get; } =
    [
        new KeyCheck(), new ReferenceCheck(), new RewardCheck(), new ObjectAssetCheck(), new RowAssetCheck(), new TextCheck(),
        new TextUseCheck(), new AssetUseCheck(),
    ];

    /// <summary>The jobs that the last build had to run.</summary>
    public string[] Ran { get; private set; } = [];

    public BuiltContent Built => BuiltContent.Open(Paths);

    /// <summary>Writes a file in which | stands for a line break. It is dated long before this code was compiled.</summary>
    public Sample With(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Paths.Root, path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text.Replace('|', '\n'));
        file.LastWriteTimeUtc = DateTime.UnixEpoch;
        return this;
    }

    public IReadOnlyList<ContentError> TryBuild()
    {
        var progress = new StringWriter();
        var errors = new ContentBuilder(Paths) { Steps = Steps, Checks = Checks, Progress = progress }.Build();
        var lines = progress.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Ran = [.. lines.Select(line => line[(line.IndexOf(']') + 2)..line.LastIndexOf(" (", StringComparison.Ordinal)]).Order()];
        return errors;
    }

    public Sample Build()
    {
        Assert.Empty(TryBuild());
        return this;
    }

    public string Output(string path) => File.ReadAllText(Path.Combine(Paths.Output, path));

    /// <summary>Each built file's path and digest.</summary>
    public string[] Snapshot() =>
    [
        .. Directory.GetFiles(Paths.Output, "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{Path.GetRelativePath(Paths.Output, file)} {Digest.Of(File.ReadAllBytes(file))}"),
    ];

    public void Dispose() => _folder.Delete(recursive: true);
}

namespace Marbello.Server;

/// <summary>What the person who hosts a server may set; docs/hosting.md explains each.</summary>
public sealed record ServerSettings(string WireKey, string WireIV, string ContentPath)
{
    private const string FileName = "appsettings.json";

    private const int EarliestChangeHour = Limits.EarliestDailyChangeHour;
    private const int LatestChangeHour = 23;

    /// <summary>The settings of appsettings.json and the environment.</summary>
    public static ServerSettings Default => field ??= Load([]);

    public int DailyChangeHour
    {
        get;
        init => field = value is >= EarliestChangeHour and <= LatestChangeHour
            ? value
            : throw new InvalidDataException($"Server:DailyChangeHour must be {EarliestChangeHour} to {LatestChangeHour}.");
    } = EarliestChangeHour;

    public Version LeastClientVersion { get; init; } = new(1, 0, 0);

    /// <summary>Where a player with an older client is sent; null for the help page.</summary>
    public Uri? UpdateUrl { get; init; }

    /// <summary>The address that players use, when a proxy hides it; null takes it from each request.</summary>
    public Uri? PublicUrl { get; init; }

    /// <summary>In the server's local time. Without an end, the maintenance is announced as an emergency.</summary>
    public DateTime? MaintenanceStart { get; init; }

    public DateTime? MaintenanceEnd { get; init; }

    private static string Home => field ??= FindHome();

    /// <summary>Reads appsettings.json, then the environment, then the command line.</summary>
    /// <exception cref="InvalidDataException">A setting is missing or unreadable.</exception>
    public static ServerSettings Load(string[] args) => From(Configuration(args));

    /// <summary>Every setting, the client's too, from the same sources as <see cref="Load"/>.</summary>
    public static IConfiguration Configuration(string[] args) => new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(Home, FileName), optional: true)
        .AddEnvironmentVariables()
        .AddCommandLine(args)
        .Build();

    internal static ServerSettings From(IConfiguration source)
    {
        var contentPath = Read(source, "Content:Path", Path.GetFullPath) ?? Path.Combine(Home, "artifacts", "data");
        var defaults = new ServerSettings(CipherText(source, "Wire:Key"), CipherText(source, "Wire:IV"), contentPath);
        return defaults with
        {
            DailyChangeHour = Read(source, "Server:DailyChangeHour", ParseHour) ?? defaults.DailyChangeHour,
            LeastClientVersion = Read(source, "Server:LeastClientVersion", Version.Parse) ?? defaults.LeastClientVersion,
            UpdateUrl = Read(source, "Server:UpdateUrl", text => new Uri(text)),
            PublicUrl = Read(source, "Server:PublicUrl", text => new Uri(text.TrimEnd('/') + "/")),
            MaintenanceStart = Read(source, "Server:MaintenanceStart", ParseDate),
            MaintenanceEnd = Read(source, "Server:MaintenanceEnd", ParseDate),
        };
    }

    /// <summary>Keeps the cipher's key out of logs.</summary>
    public override string ToString() => nameof(ServerSettings);

    private static int? ParseHour(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static DateTime? ParseDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    private static string CipherText(IConfiguration source, string key) =>
        source[key] is var text && ConnectCode.IsSettingForm(text)
            ? text
            : throw new InvalidDataException(ConnectCode.SettingRule(key));

    private static T? Read<T>(IConfiguration source, string key, Func<string, T> parse)
    {
        try
        {
            return source[key] is { Length: > 0 } text ? parse(text) : default;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException($"{key} cannot be \"{source[key]}\".", error);
        }
    }

    private static string FindHome()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, FileName)))
            folder = folder.Parent;
        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}

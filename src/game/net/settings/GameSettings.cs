namespace Marbello.Game.Net;

/// <summary>The client's configuration: where its servers are, where its files go, and what it calls itself.</summary>
public static class GameSettings
{
    public const string MASTER_DATA_PATH = "data/mdata/";
    public const string ASSETS_RESOURCES_DATA_PATH = "data/rdata/";
    public const string SCREENSHOT_DATA_PATH = "data/sdata/";
    public const string SCREENSHOT_DIRECTORY_FULLSIZE_PATH = "FullSize/";
    public const string SCREENSHOT_DIRECTORY_ICONSIZE_PATH = "IconSize/";
    public const string SCREENSHOT_JOSNDATA_NAME = "ScreenShotJsonData.json";
    public const string ASSETS_RESOURCES_VER_PATH = "ver_{0}/";
    public const string ASSETS_CHECK_FILE_NAME = "checkData.json";
    public const string GLOBAL_TEXT_FILE = "Text/GlobalTextData";

    /// <summary>After a login from this hour on, the next daily change falls on the next day.</summary>
    public const int CHANGE_ROGIN_HOUR_TIME = Limits.EarliestDailyChangeHour;

    // Day time lasts from the first of these hours until the second.
    public const int CHANGE_HOUR_TIME06 = 6;
    public const int CHANGE_HOUR_TIME18 = 18;

    public const int CONNECT_ERROR_UNDER_MAINTENANCE_EMERGENCY = ErrorCodes.EmergencyMaintenance;
    public const int CONNECT_ERROR_SERVER_MAINTENANCE = ErrorCodes.PlannedMaintenance;
    public const int CONNECT_ERROR_VERSION_UPDATE = ErrorCodes.VersionUpdate;
    public const int CONNECT_ERROR_INAPPROPRIATE_WORDING = ErrorCodes.InappropriateWording;
    public const int CONNECT_ERROR_DB_BERSION = ErrorCodes.DbVersion;
    public const int CONNECT_ERROR_MAINTENANCE = ErrorCodes.MaintenanceNotice;

    /// <summary>The setting that names one server outright, in place of the environment's.</summary>
    public const string ServerUrlKey = "Connect:Url";

    public static readonly Orientation orientation = Orientation.Horizontal;

    private const ConnectTarget UnknownTarget = (ConnectTarget)(-1);

    public enum ConnectTarget { Develop, Develop2, Develop3, Staging, Release, Develop4 }

    public enum Orientation { Horizontal, Verical }

    public static string AppVersion { get; } = typeof(GameSettings).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string PushApplicationId => Setting("Push:ApplicationId") ?? "";
    public static string PushCredentialId => Setting("Push:CredentialId") ?? "";
    public static string PushSenderId => Setting("Push:SenderId") ?? "";

    /// <summary>A name that is none of the environments gives a value outside them, which has no addresses.</summary>
    public static ConnectTarget _connectTarget =>
        Enum.TryParse<ConnectTarget>(Setting("Connect:Target") ?? nameof(ConnectTarget.Release), ignoreCase: true, out var target)
            ? target
            : UnknownTarget;

    /// <summary>The server has named its own addresses.</summary>
    public static bool _getHostFlg => State._getApiHost is not null;

    /// <summary>The page that a web-page dialog opens when it is given no address.</summary>
    public static string WebViewUrl
    {
        get => State._webViewUrl;
        set => State._webViewUrl = value;
    }

    public static string ResourceUrl
    {
        get => State._resourceUrl;
        set => State._resourceUrl = value;
    }

    private static Addresses State => Host.Current.Get<Addresses>();

    private static string? ChosenServer => Setting(ServerUrlKey) is { Length: > 0 } url ? url.TrimEnd('/') + "/" : null;

    /// <summary>Replaces the built-in base addresses for the rest of the run.</summary>
    public static void SetHosts(string api, string asset) => (State._getApiHost, State._getResoucesHost) = (api, asset);

    public static string GetHostUrl() => State._getApiHost ?? ChosenServer ?? BuiltIn("Api");

    public static string GetResoucesHostUrl() =>
        State._getResoucesHost ?? (ChosenServer is { } url ? url + "asset/" : BuiltIn("Asset"));

    public static string GetDownloadAssetsPath() => $"{GetResoucesHostUrl()}{GetPlatformName()}/";

    public static string GetPlatformName() => IPlatform.Name;

    /// <summary>The folder in which a server would publish a platform's asset files.</summary>
    public static string? GetPlatformForAssetBundles(DevicePlatform platform) =>
        PlatformHelper.GetPlatformForAssetBundles(platform);

    public static string GetMasterDataPath() => Host.Current.CachePath + MASTER_DATA_PATH;
    public static string GetAssetsDataPath() => Host.Current.CachePath + ASSETS_RESOURCES_DATA_PATH;
    public static string GetScreenShotPath() => Host.Current.CachePath + SCREENSHOT_DATA_PATH;

    /// <summary>The size that the screens are designed for.</summary>
    public static Vector2 GetOrientation() => orientation == Orientation.Horizontal ? new(1136, 640) : new(640, 1136);

    public static string? Setting(string key) => Host.Current.Settings.GetValueOrDefault(key);

    /// <summary>A setting that the game cannot run without.</summary>
    public static string Require(string key) =>
        Setting(key) ?? throw new InvalidOperationException($"The setting {key} is missing: see appsettings.json.");

    private static string BuiltIn(string server) =>
        _connectTarget is var target && Enum.IsDefined(target) ? Setting($"Connect:{target}:{server}") ?? "" : "";

    private sealed class Addresses
    {
        public string? _getApiHost;
        public string? _getResoucesHost;
        public string _webViewUrl = "";
        public string _resourceUrl = "";
    }
}

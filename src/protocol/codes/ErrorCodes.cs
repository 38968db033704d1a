namespace Marbello.Protocol;

/// <summary>The refusals that the client answers with a dialog of their own. Any other code opens the retry dialog.</summary>
public static class ErrorCodes
{
    public const int EmergencyMaintenance = 1000100;
    public const int PlannedMaintenance = 1000101;
    public const int VersionUpdate = 1000106;
    public const int InappropriateWording = 1000111;
    public const int EmptyWording = 1000112;
    public const int DbVersion = 1000114;
    public const int WordingTooLong = 1000206;
    public const int ItemLimitReached = 1000802;
    public const int MaintenanceNotice = 10000001;
}

namespace Marbello.Protocol;

/// <summary>Sets the password for a later hand-over.</summary>
public sealed class PostUserMigrationPass : PostBase
{
    public string migration_password = "";
}

/// <summary>Confirms the hand-over password. The client does not read it.</summary>
public sealed class ResponseUserMigrationPass : ResponseBase
{
    public string migration_password = "";
}

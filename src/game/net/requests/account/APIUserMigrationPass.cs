namespace Marbello.Game.Net;

/// <summary>Sets the password for a later hand-over.</summary>
public sealed class APIUserMigrationPass(string password)
    : APIRequest<ResponseUserMigrationPass>(Api.MigrationGetCode.With(new() { migration_password = password }))
{
    protected override bool ReadsReply => false;
}

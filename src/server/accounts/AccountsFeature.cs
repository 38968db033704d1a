namespace Marbello.Server;

/// <summary>Registration, login, the nickname, and handing an account over to another device.</summary>
public sealed class AccountsFeature : Feature
{
    private const int MinPasswordLength = 8;
    private const int MaxPasswordLength = 128;
    private const int MinUuidLength = 16;
    private const int MaxUuidLength = 64;

    /// <summary>The client sends this back to say which database holds the player. There is only one.</summary>
    private const string TableAllocation = "1";

    public override void Map(Routes routes)
    {
        routes.Open(Api.Register, Register, sender: request => $"device {Secrets.Hash(request.uuid)}");
        routes.Open(Api.Login, LogIn);
        // A wrong password is kept and answered again to a repeated request, which the client sends on a retry and after a
        // lost reply: counted anew, each would spend one of the few guesses. A hand-over's own reply holds the new token.
        routes.Open(
            Api.Migration,
            TakeOver,
            sender: request => $"hand-over {request.user_id}",
            keeps: reply => reply.error is { code: not 0 });
        routes.On(Api.MigrationGetCode, SetPassword);
        routes.On(Api.NicknameChange, Rename);
    }

    /// <summary>Makes an account with every feature's share in it, and gives its user id.</summary>
    internal static int Create(Visit visit, string nickname, string uuid)
    {
        var player = new Player { Nickname = Wording.Checked(visit.Masters, nickname, Limits.NicknameLength) };
        var call = new Call(visit, visit.Store<AccountStore>().Add(HashUuid(uuid)), player);
        foreach (var feature in All)
            feature.Welcome(call);
        visit.Store<PlayerStore>().Save(call.UserId, player);
        return call.UserId;
    }

    private static ResponseUserRegist Register(Visit visit, Caller _, PostUserRegist request) =>
        new() { user_id = Create(visit, request.nickname, request.uuid), table_allocate_value = TableAllocation };

    private static ResponseUserLogin LogIn(Visit visit, Caller caller, EmptyBody _)
    {
        var accounts = visit.Store<AccountStore>();
        if (accounts.Find(caller.UserId) is not { } account || !Secrets.Matches(caller.Uuid, account.UuidHash))
            throw Refusal.NotLoggedIn();

        var token = account.IssueToken();
        accounts.Save(account);
        return visit.As(account.UserId, call => new ResponseUserLogin
        {
            login_info = new()
            {
                login_bonus_flag = call.Player.LoginStamps.Announce(call.Today),
                table_allocate_value = TableAllocation,
                access_token = token,
                nickname = call.Player.Nickname,
            },
            client_db_version = call.World.MasterFiles.Version,
        });
    }

    // The password stays valid afterwards, so that a hand-over whose reply was lost can be sent again.
    private static ResponseUserMigration TakeOver(Visit visit, Caller _, PostUserMigration request)
    {
        var wrong = new Error(Refusal.WrongPasswordCode, "プレイヤーIDかパスワードが違います。");
        var uuidHash = HashUuid(request.uuid);
        var accounts = visit.Store<AccountStore>();
        var account = accounts.Find(request.user_id) ?? throw new Refusal(wrong);
        if (account.IsLocked(visit.Now))
            throw new Refusal(Refusal.TooManyGuessesCode, "入力の誤りが続きました。\nしばらくしてからお試しください。");

        if (!account.TryPassword(request.migration_password, visit.Now))
        {
            // Returned, not thrown: a refusal would roll the count of wrong guesses back.
            accounts.Save(account);
            return new() { error = wrong };
        }

        account.UuidHash = uuidHash;
        var token = account.IssueToken();
        accounts.Save(account);
        return new()
        {
            user_id = account.UserId,
            nickname = visit.Store<PlayerStore>().Load(account.UserId).Nickname,
            table_allocate_value = TableAllocation,
            access_token = token,
        };
    }

    private static void SetPassword(Call call, PostUserMigrationPass request)
    {
        if (request.migration_password.Length is < MinPasswordLength or > MaxPasswordLength)
            throw Refusal.Invalid($"パスワードは{MinPasswordLength}文字以上、{MaxPasswordLength}文字以内で入力してください。");

        var accounts = call.Store<AccountStore>();
        var account = accounts.Find(call.UserId) ?? throw Refusal.NotLoggedIn();
        account.SetPassword(request.migration_password);
        accounts.Save(account);
    }

    private static ResponseUserNameChanged Rename(Call call, PostUserNameChanged request)
    {
        call.Player.Nickname = Wording.Checked(call.Masters, request.nickname, Limits.NicknameLength);
        return new() { user_info = new() { nickname = call.Player.Nickname } };
    }

    private static string HashUuid(string uuid) =>
        uuid.Length is >= MinUuidLength and <= MaxUuidLength ? Secrets.Hash(uuid) : throw Refusal.Invalid();
}

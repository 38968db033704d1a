/*
 * Drives registration, login, renaming and the hand-over of an account to another device through
 * the server's API, and checks replies and refusal codes. Clients come from NewPlayer and
 * NewDevice of the base class; Try is used where the error code itself is examined. Restart is
 * called between cause and check where a result has to come from storage rather than memory.
 * HandOver builds the migration request, which succeeds only after the owner has set a password
 * with MigrationGetCode.
 */
namespace Marbello.Server.Tests;

public sealed class AccountTests : ServerTest
{
    private const string Password = "correct horse";

    [Fact]
    public void A_renamed_account_is_found_again_after_a_restart()
    {
        var player = NewPlayer("はじめの名前");
        Assert.Equal("あたらしい名前", player.Send(Api.NicknameChange, new() { nickname = "あたらしい名前" }).user_info.nickname);

        Restart();

        Assert.Equal("あたらしい名前", player.Send(Api.Login).login_info.nickname);
    }

    [Theory]
    [InlineData("", ErrorCodes.EmptyWording)]
    [InlineData(" 　", ErrorCodes.EmptyWording)]
    [InlineData("１２３４５６７８９０１２３", ErrorCodes.WordingTooLong)]
    [InlineData("two\nlines", ErrorCodes.InappropriateWording)]
    [InlineData("a\u202Eb", ErrorCodes.InappropriateWording)]
    [InlineData("xxFuCkxx", ErrorCodes.InappropriateWording)]
    public void An_unusable_nickname_is_refused_with_the_code_for_its_fault(string nickname, int code)
    {
        // This name has twelve characters and is accepted, while the row with thirteen is too
        // long, so the two pin the limit from both sides.
        var player = NewPlayer("１２３４５６７８９０１２");

        // Registration and renaming must give the same code for the same fault, so each row runs
        // through both.
        AssertRefused(code, () => NewDevice().Try(Api.Register, new() { nickname = nickname, uuid = $"{Guid.NewGuid()}" }));
        AssertRefused(code, () => player.Try(Api.NicknameChange, new() { nickname = nickname }));
    }

    [Fact]
    public void One_players_credentials_open_nothing_of_anothers()
    {
        var (victim, thief) = (NewPlayer(), NewPlayer());
        var neverLoggedIn = NewDevice().Register("まだ");
        // With a current DbVersion, a version mismatch cannot be what gets this device refused;
        // the missing login is the only difference left.
        neverLoggedIn.DbVersion = thief.DbVersion;
        // Only the user id is swapped. The uuid and token stay the thief's own, so each request
        // pairs one account's id with another's credentials.
        thief.UserId = victim.UserId;

        AssertRefused(Refusal.NotLoggedInCode, () => thief.Try(Api.Login));
        AssertRefused(Refusal.NotLoggedInCode, () => thief.Try(Api.UserInfo));
        AssertRefused(Refusal.NotLoggedInCode, () => thief.Try(Api.NicknameChange, new() { nickname = "のっとり" }));
        AssertRefused(Refusal.NotLoggedInCode, () => neverLoggedIn.Try(Api.UserInfo));
    }

    [Fact]
    public void A_hand_over_can_be_repeated_and_locks_the_old_device_out()
    {
        var old = NewPlayer("ひっこし");
        old.Send(Api.MigrationGetCode, new() { migration_password = Password });
        var device = NewDevice();
        var request = HandOver(old, device.Uuid);

        // The first reply is treated as lost on its way. The same request must then succeed again,
        // with a fresh token instead of a refusal because the account has already moved.
        var lost = device.Send(Api.Migration, request);
        var reply = device.Send(Api.Migration, request);

        Assert.Equal((old.UserId, "ひっこし", ""), (reply.user_id, reply.nickname, reply.uuid));
        Assert.NotEqual(lost.access_token, reply.access_token);
        AssertRefused(Refusal.NotLoggedInCode, () => old.Try(Api.UserInfo));
        AssertRefused(Refusal.NotLoggedInCode, () => old.Try(Api.Login));
        // The new device has to take over the account's user id before it logs in, because its own
        // uuid now belongs to that account.
        device.UserId = reply.user_id;
        device.LogIn().Send(Api.UserInfo);
    }

    [Fact]
    public void Guessing_passwords_locks_the_hand_over_for_a_while()
    {
        var owner = NewPlayer();
        // Returns the error code, where 0 means that the hand-over succeeded. Each guess comes
        // from a new device, so the count has to be kept for the owner's account and not for the
        // sender.
        int Guess(string password) => NewDevice().Try(Api.Migration, HandOver(owner, owner.Uuid, password)).error.code;
        // No password has been set yet, and an empty one must not match that absence.
        Assert.Equal(Refusal.WrongPasswordCode, Guess(""));
        AssertRefused(Refusal.InvalidCode, () => owner.Try(Api.MigrationGetCode, new() { migration_password = "7 chars" }));
        owner.Send(Api.MigrationGetCode, new() { migration_password = Password });

        // The five guesses differ in text because a repeated one would not be counted, as the next
        // test shows.
        Assert.All(Enumerable.Range(0, 5), attempt => Assert.Equal(Refusal.WrongPasswordCode, Guess($"guess {attempt}")));
        // The lock must survive this, so a restart cannot be used to gain more guesses.
        Restart();

        Assert.Equal(Refusal.TooManyGuessesCode, Guess(Password));
        Clock.Now += TimeSpan.FromMinutes(15);
        Assert.Equal(0, Guess(Password));
    }

    [Fact]
    public void A_wrong_password_sent_again_is_answered_as_before_and_spends_no_further_guess()
    {
        var owner = NewPlayer();
        owner.Send(Api.MigrationGetCode, new() { migration_password = Password });
        var device = NewDevice();
        var typo = HandOver(owner, device.Uuid, "correct hrose");

        // Six repeats are one more than the five different guesses that lock the account in the
        // test above, yet the right password still works afterwards.
        Assert.All(
            Enumerable.Range(0, 6), _ => Assert.Equal(Refusal.WrongPasswordCode, device.Try(Api.Migration, typo).error.code));

        Assert.Equal(owner.UserId, device.Send(Api.Migration, HandOver(owner, device.Uuid)).user_id);
    }

    [Fact]
    public void No_secret_is_stored_in_the_clear()
    {
        var player = NewPlayer();
        Assert.Equal("", player.Send(Api.MigrationGetCode, new() { migration_password = Password }).migration_password);
        var newUuid = $"{Guid.NewGuid()}";
        var moved = NewDevice().Send(Api.Migration, HandOver(player, newUuid));

        var stored = StoredState();

        // Finding the user id proves that the dump really holds this account; without it, an empty
        // dump would pass the checks below.
        Assert.Contains($"{player.UserId}", stored);
        // Covers the credentials from before and after the move, since either pair could be left
        // behind in storage.
        string[] secrets = [Password, player.Uuid, player.Token, newUuid, moved.access_token];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored));
    }

    private static PostUserMigration HandOver(TestClient from, string toUuid, string password = Password) =>
        new() { user_id = from.UserId, uuid = toUuid, migration_password = password };
}

/*
 * Keys login bonus wording by login_bonus_id; ToDictionary drops later rows with a repeated id,
 * and GetLoginBonusTextData gives an empty text for an unknown one.
 */
namespace Marbello.Game.GameData;

/// <summary>The text of each login bonus.</summary>
public sealed class LoginBonusTextData : KeyedTextTable<LoginBonusTextData.Param>
{
    public const string ASSET_PATH = "Text/LoginBonusTextData.dat";
    public const string ASSET_NAME = "LoginBonusTextData";

    protected override int KeyOf(Param row) => row.login_bonus_id;

    public sealed class Param
    {
        public int login_bonus_id;
        public string text_data = "";
    }
}

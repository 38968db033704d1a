namespace Marbello.Protocol;

/// <summary>The player's login bonuses.</summary>
public sealed class ResponseLoginBonus : ResponseBase
{
    public LoginBonusData[] login_bonus = [];
}

/// <summary>One card of login rewards, and how far the player has come on it.</summary>
public sealed class LoginBonusData
{
    public int login_bonus_id;
    public int login_bonus_type;
    public int login_count;
    public REWARD_LIST[] reward_list = [];

    /// <summary>The reward of one day.</summary>
    public sealed class REWARD_LIST
    {
        public int reward_num;
        public int reward_day;
        public int reward_id;
        public int reward_type;
    }
}

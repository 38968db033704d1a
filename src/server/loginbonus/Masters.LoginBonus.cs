namespace Marbello.Server;

public sealed partial class Masters
{
    /// <summary>The days of each login card in order, by the card's id.</summary>
    public ILookup<int, LoginBonusRow> LoginCards =>
        field ??= Rows<LoginBonusRow>("login_bonus").ToLookup(row => row.LoginBonusId);
}

namespace Marbello.Game.Framework;

/// <summary>Tells that the server is under maintenance.</summary>
public sealed class DialogMaintenance() : NoticeDialog(titled: true)
{
    /// <summary>Said in place of the period when the server has given none, as in an emergency.</summary>
    public const string UnannouncedInfo = "終わるまで、しばらくお待ちください。";

    public override void OnStart(object? param)
    {
        if (param is OpenParam { _info: "" } notice)
            notice._info = UnannouncedInfo;
        base.OnStart(param);
    }

    protected override ResultParam Answer() => new CloseParam { _result = CloseResult.OK };

    public sealed class OpenParam : NoticeParam
    {
        public OpenParam() => _button = "戻る";
    }

    public sealed class CloseParam : ResultParam;
}

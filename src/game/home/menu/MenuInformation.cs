namespace Marbello.Game.Home;

/// <summary>Tells how to reach whoever runs the server, and starts a mail to them in the device's mail program.</summary>
public sealed partial class MenuInformation : PageScreen
{
    private const int AddressTextId = 3;

    private static string MAIL_ADRESS => InformationText(AddressTextId);

    private static string InformationText(int id) => MasterDataManager.Instance.GetInformationTextData(id).text_data;

    private static void OnClickInformationButton() => OpenMailer();

    private static void OpenMailer()
    {
        var (now, device) = (Time.Now, Host.Current.Platform);
        var subject = FormattableString.Invariant($"【マルベロ】お問い合わせ : {now.Year - 2000}{now:MMddHHmmss}");
        var body = $"プレイヤーID : {PlayerPrefsData.UserID}\n"
            + $"プレイヤーネーム : {UserDataManager.Instance.UserData.nickname}\n"
            + $"OS種類 : {device.OperatingSystem}\n"
            + $"機種 : {device.DeviceModel}\n"
            + $"Ver : {GameSettings.AppVersion}\n"
            + "お問い合わせ内容 : (ご入力ください)\n";
        var link = $"mailto:{MAIL_ADRESS}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (Uri.TryCreate(link, UriKind.Absolute, out var mail))
            device.Open(mail);
        else
            DialogOK.Tell("お問い合わせ先のアドレスが正しくありません。");
    }
}

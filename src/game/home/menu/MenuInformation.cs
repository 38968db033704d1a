/*
 * Reads the contact texts and the address from the master data, and composes a mailto link whose
 * body names the player, the device and the app's version. The platform opens the link; if it does
 * not parse as a URI, a dialog says so instead.
 */
namespace Marbello.Game.Home;

/// <summary>Tells how to reach whoever runs the server, and starts a mail to them in the device's mail program.</summary>
public sealed partial class MenuInformation : PageScreen
{
    private const int AddressTextId = 3;
    private const string NEW_LINE_STRING = "\n";

    private static string MAIL_ADRESS => InformationText(AddressTextId);

    private static string InformationText(int id) => MasterDataManager.Instance.GetInformationTextData(id).text_data;

    private static void OnClickInformationButton() => OpenMailer();

    private static void OpenMailer()
    {
        var (now, device) = (Time.Now, Host.Current.Platform);
        // The subject ends in a time stamp: 14:05:09 on 7 March 2031 gives 310307140509.
        var subject = FormattableString.Invariant($"【マルベロ】お問い合わせ : {now.Year - 2000}{now:MMddHHmmss}");
        var body = $"プレイヤーID : {PlayerPrefsData.UserID}{NEW_LINE_STRING}"
            + $"プレイヤーネーム : {UserDataManager.Instance.UserData.nickname}{NEW_LINE_STRING}"
            + $"OS種類 : {device.OperatingSystem}{NEW_LINE_STRING}"
            + $"機種 : {device.DeviceModel}{NEW_LINE_STRING}"
            + $"Ver : {GameSettings.AppVersion}{NEW_LINE_STRING}"
            + "お問い合わせ内容 : (ご入力ください)" + NEW_LINE_STRING;
        // Subject and body are escaped because a raw & would end the field early, and a URI cannot
        // hold line breaks.
        var link = $"mailto:{MAIL_ADRESS}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (Uri.TryCreate(link, UriKind.Absolute, out var mail))
            device.Open(mail);
        else
            DialogOK.Tell("お問い合わせ先のアドレスが正しくありません。");
    }
}

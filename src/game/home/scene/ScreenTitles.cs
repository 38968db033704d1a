namespace Marbello.Game.Home;

/// <summary>The headings of the home scene's screens.</summary>
public static class ScreenTitles
{
    /// <summary>Empty where the header shows only the player's name.</summary>
    public static string Of(SceneId screen) => screen switch
    {
        SceneId.ShopMain => "ショップ",
        SceneId.ShopRecycle => "リサイクル",
        SceneId.Gacha or SceneId.GachaResult => "ガチャ",
        SceneId.MissionSelect => "ミッション",
        SceneId.Garage => "車庫",
        SceneId.MapSelect => "マップ選択",
        SceneId.RunTypeSelect => "走行モード",
        SceneId.RunTrainSelect => "編成選択",
        SceneId.TrainFormation => "編成の組み替え",
        SceneId.Chat => "掲示板",
        SceneId.PresentBox => "プレゼント",
        SceneId.MenuMain => "メニュー",
        SceneId.MenuConfig => "設定",
        SceneId.MenuAlbum => "アルバム",
        SceneId.MenuItemList => "アイテム",
        SceneId.MenuPictureBook => "図鑑",
        SceneId.MenuTekeOver => "データ引継ぎ",
        SceneId.MenuInformation => "お問い合わせ",
        SceneId.EventTop => "イベント",
        SceneId.EventRanking => "ランキング",
        _ => "",
    };
}

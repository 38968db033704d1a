namespace Marbello.Game;

/// <summary>Where the game's features are put together.</summary>
public static class MarbelloGame
{
    /// <summary>Registers every feature's templates and loads the title, which is there after the host's next tick.</summary>
    public static void Start(Host host)
    {
        var templates = host.Enter().Get<Templates>();
        FrameworkTemplates.Register(templates);
        FieldTemplates.Register(templates);
        RunDialogTemplates.Register(templates);
        RunningTemplates.Register(templates);
        SelectionTemplates.Register(templates);
        TitleTemplates.Register(templates);
        HomeTemplates.Register(templates);
        ShopTemplates.Register(templates);
        GachaTemplates.Register(templates);
        GarageTemplates.Register(templates);
        WebPageTemplates.Register(templates);
        MenuTemplates.Register(templates);
        RewardTemplates.Register(templates);
        EventTemplates.Register(templates);
        host.Scenes.Load(SceneId.Title.GroupSceneName);
    }
}

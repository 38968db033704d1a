namespace Marbello.Game.Framework;

/// <summary>The scene between two groups, with one of the player's photos or a built-in picture as its background.</summary>
public sealed class SceneLoadingSceneSManager : SceneSManager
{
    private const string PATH = "BackGround/wall_dummy_{0:00}";
    private const int BuiltinPictures = 5;

    private readonly Image _backGroundImage = new Image(fit: ImageFit.Cover).Fill();

    public SceneLoadingSceneSManager() : base(SceneId.SceneLoadingMain) => _canvasRect.Add(_backGroundImage).SiblingIndex = 0;

    public override void OnStart()
    {
        base.OnStart();
        _backGroundImage.Sprite = PhotoIndex.PickAtRandom() ?? SetDummySprite();
    }

    /// <summary>
    /// Asks again at every press, whatever is open. The change that shows this scene refuses to go back, so neither
    /// answer stops the loading.
    /// </summary>
    public override void OnClickBackKey()
    {
        if (_currentSceneSBase?.OnClickBackKey() == true)
            AskBackToTitle();
    }

    private static Sprite? SetDummySprite() =>
        Host.Current.Get<BuiltinResources>().Load<Sprite>(string.Format(PATH, Host.Current.Random.Next(BuiltinPictures) + 1));
}

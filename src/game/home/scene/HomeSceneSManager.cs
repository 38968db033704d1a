namespace Marbello.Game.Home;

/// <summary>The scene of all screens between the title and the field. It lends them its header, 3D view and background.</summary>
public sealed partial class HomeSceneSManager : SceneSManager
{
    public const int ItemShopTab = 3;

    private const int FirstShopTab = 2;

    /// <summary>Takes the place of the back button's next move. The screen that sets it clears it when it leaves.</summary>
    public Action? _onClickBackButton;

    private readonly HomeHeader _headerObject;
    private readonly HomeDiorama _3DObjects = new();
    private readonly Panel _background = Kit.Ground().Named("Background").Hidden();

    public HomeSceneSManager() : base(SceneId.HomeMain)
    {
        (_assets, _masters) = (new AssetDownloader(this), new MasterDownloader(this));
        Add(_3DObjects);
        _canvasRect.Add(_background).SiblingIndex = 0;
        _headerObject = _canvasRect.Add(new HomeHeader(OnClickBackButton, OnClickMenuButton));
    }

    /// <summary>Null while another scene is the current one.</summary>
    public static HomeSceneSManager? Current => SceneController.Instance.SceneSManager as HomeSceneSManager;

    /// <summary>The trains have driven in since this scene was loaded.</summary>
    public bool TrainPerformance { get => _trainPerformance; set => _trainPerformance = value; }

    private bool _trainPerformance;

    private int indexNum = FirstShopTab;

    /// <summary>The tab on which the shop opens next.</summary>
    public int ShopIndex { get => indexNum; set => indexNum = value; }

    public IReadOnlyList<Node> GetHomeTrainObject => _3DObjects.Trains._homeTrainObj;

    /// <summary>One entry for each train: that of its first car, if it has one.</summary>
    public IReadOnlyList<Animator?> GetHomeTrainAnimator => _3DObjects.Trains._homeTrainAnimator;

    private static UserDataManager User => UserDataManager.Instance;

    public static void TransitionScene(SceneId sceneId)
    {
        if (sceneId == SceneId.None)
            SceneController.Instance.BackScene();
        else
            SceneController.Instance.NextScene(sceneId);
    }

    public static void SetLayer(Node node, int layer) => FieldManager.SetLayer(node, layer);

    public void DrawHeader(bool draw) => _headerObject.Active = draw;

    /// <summary>The header has either its back button or its menu button.</summary>
    public void DrawBackButton(bool draw) => _headerObject.ShowBackButton(draw);

    public void Draw3DObjecrt(bool draw) => _3DObjects.Active = draw;

    public void DrawBackground(bool draw) => _background.Active = draw;

    /// <summary>What most screens stand on: the header with its back button, and the plain background.</summary>
    public void DrawPage()
    {
        DrawHeader(true);
        DrawBackButton(true);
        Draw3DObjecrt(false);
        DrawBackground(true);
    }

    /// <summary>Replaces the heading that the header gives a screen by its id. Call it from <c>OnShow</c> on.</summary>
    public void SetTitle(string title) => _headerObject.SetTitle(title);

    public Node Get3DObjectRoot() => _3DObjects;
    public Camera Get3DCamera() => _3DObjects._3DCamera;
    public Node GetLookAtObject(int index) => _3DObjects._lookAtObject[index];
    public Node GetHomeFloorRoot() => _3DObjects._HomeFloorRoot;

    public void ChangeValue() => _headerObject.ChangeValue();
    public void ChangeName() => _headerObject.ChangeName();

    /// <summary>For a screen that ends: by then the next one may have set a replacement of its own, which stays.</summary>
    public void ReleaseBackButton(Action replacement)
    {
        if (_onClickBackButton == replacement)
            _onClickBackButton = null;
    }

    public void OnClickBackButton()
    {
        if (User.UserTutorial.IsTutorial)
            return;

        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Cancel);
        if (_onClickBackButton is { } replacement)
            replacement();
        else
            SceneController.Instance.BackScene();
        _onClickBackButton = null;
    }

    public void OnClickMenuButton()
    {
        if (!User.UserTutorial.IsTutorial)
            TransitionScene(SceneId.MenuMain);
    }

    public override void OnShow()
    {
        User.ValuesChanged += ChangeValue;
        User.NameChanged += ChangeName;
        ChangeName();
        ChangeValue();
    }

    public override void OnUpdate()
    {
        _headerObject.UpdateRepairTime();
        if (SceneController.Instance.CurrentSceneId == SceneId.ShopMain)
            ShopIndex = FirstShopTab;
    }

    public override void OnClickBackKey()
    {
        // The key waits as the pointer does, while a change of screen runs or a request's indicator holds the screen, or a
        // reply would arrive on another screen than it was meant for. A request that stays after its notice holds nothing.
        var queue = ConnectionManager.Instance;
        if (SceneController.Instance.IsTransition || (queue.ConnectFlag && queue.HoldsScreen))
            return;
        if (_currentSceneSBase?.OnClickBackKey() == false || _androidBackKey)
            return;

        if (SceneController.Instance.CurrentSceneId == SceneId.HomeMain)
        {
            _androidBackKey = true;
            AskBackToTitle();
        }
        else if (DialogController.Instance.OpenDialogNum() == 0)
        {
            OnClickBackButton();
        }
    }

    public override void OnEnd()
    {
        base.OnEnd();
        ResourcesManager.Instance.UnloadCacheAsset(AssetUseType.Home);
    }

    protected override Steps StartTransitionEffectSceneS(SceneSBase screen)
    {
        SetTitle(ScreenTitles.Of(Enum.Parse<SceneId>(screen.Name)));
        return base.StartTransitionEffectSceneS(screen);
    }

    protected override void Destroyed()
    {
        UserDataManager.Existing?.ValuesChanged -= ChangeValue;
        UserDataManager.Existing?.NameChanged -= ChangeName;
    }
}

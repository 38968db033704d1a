namespace Marbello.Game.Framework;

/// <summary>Keeps the start-up object, with the managers that outlive every scene, and sets the device up.</summary>
public sealed class BaseSystemManager : Component
{
    /// <summary>Before the scene controller, whose first screen already asks for the data managers.</summary>
    protected override int Order => -100;

    /// <summary>Adds the start-up object to the title scene. On a return to the title this copy removes itself.</summary>
    public static void AddTo(Scene titleScene)
    {
        var node = titleScene.Add(new Node("BaseSystem"));
        node.Attach(new BaseSystemManager());
        node.Attach(new SceneController());
        node.Attach(new DialogController()).SetSceneDialogManager(titleScene);
        node.Attach(new FadeController());
        node.Attach(new ResourcesManager());
        node.Attach(new ConnectionManager());
    }

    /// <summary>A desktop has one pointer whatever is asked, so this only tells the log.</summary>
    public static void SetMultiTouchEnabled(bool enabled) => DebugCommon.Log($"Multi-touch: {enabled}");

    protected override void Begin()
    {
        if (!DontDestroyManager.AddDontDestroyOnLoad(Node))
            return;

        PushService.Initialize(GameSettings.PushApplicationId, GameSettings.PushCredentialId);
        PushService.RequestDeviceToken(GameSettings.PushSenderId);
        var queue = ConnectionManager.Instance;
        (queue.AccessToken, queue.TableAllocateValue, queue.ClientDbVersion) = ("", "", "0");
        Node.Attach(new UserDataManager());
        Node.Attach(new MasterDataManager());
        Node.Attach(new MissionToastManager());
        SetMultiTouchEnabled(false);
    }
}

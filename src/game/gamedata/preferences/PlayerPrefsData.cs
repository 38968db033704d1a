namespace Marbello.Game.GameData;

/// <summary>What the game keeps in the device's preference store, with the keys and the defaults.</summary>
public static class PlayerPrefsData
{
    public const string KEY_BGM_VOLUME = "KEY_BGM_VOLUME";
    public const string KEY_SE_VOLUME = "KEY_SE_VOLUME";
    public const string KEY_JINGLE_VOLUME = "KEY_JINGLE_VOLUME";
    public const string KEY_BGM_FLAG = "KEY_BGM_FLAG";
    public const string KEY_SE_FLAG = "KEY_SE_FLAG";
    public const string KEY_PUSH_NOTICE_FLAG = "KEY_PUSH_NOTICE_FLAG";
    public const string KEY_RESOURCE_VERSION = "ResourceVersion";
    public const string KEY_UUID = "UUID";
    public const string KEY_USER_ID = "UserID";
    public const string KEY_TABLE_ALLOCATE_VALUE = "Table_allocate_value";
    public const string KEY_SCREENSHOT_ID = "SCREENSHOT_ID";
    public const string KEY_LOGIN_VONUS = "KEY_LOGIN_VONUS";

    public const float INTI_VOLUME = 1;

    /// <summary>The counter of saved screenshots before the first.</summary>
    public const int SCREENSHOT_ID = 0;
    public const string DEF_TABLE_ALLOCATE_VALUE = "0";

    // The values of the three switches.
    public const int SwitchOn = 0;
    public const int SwitchOff = 1;

    public static float BgmVolume
    {
        get => Store.GetFloat(KEY_BGM_VOLUME, INTI_VOLUME);
        set => Store.Set(KEY_BGM_VOLUME, value);
    }

    /// <summary>Of sound effects and voices.</summary>
    public static float SeVolume
    {
        get => Store.GetFloat(KEY_SE_VOLUME, INTI_VOLUME);
        set => Store.Set(KEY_SE_VOLUME, value);
    }

    public static float JingleVolume
    {
        get => Store.GetFloat(KEY_JINGLE_VOLUME, INTI_VOLUME);
        set => Store.Set(KEY_JINGLE_VOLUME, value);
    }

    public static int BgmFlag
    {
        get => Store.GetInt(KEY_BGM_FLAG, SwitchOn);
        set => Store.Set(KEY_BGM_FLAG, value);
    }

    public static int SeFlag
    {
        get => Store.GetInt(KEY_SE_FLAG, SwitchOn);
        set => Store.Set(KEY_SE_FLAG, value);
    }

    public static int PushNoticeFlag
    {
        get => Store.GetInt(KEY_PUSH_NOTICE_FLAG, SwitchOn);
        set => Store.Set(KEY_PUSH_NOTICE_FLAG, value);
    }

    public static int ResourceVersion
    {
        get => Store.GetInt(KEY_RESOURCE_VERSION);
        set => Store.Set(KEY_RESOURCE_VERSION, value);
    }

    /// <summary>The device's identity. With the user id it opens the account, so it is never logged.</summary>
    public static string UUID
    {
        get => Store.GetText(KEY_UUID);
        set => Store.Set(KEY_UUID, value);
    }

    /// <summary>0 until the player has registered.</summary>
    public static int UserID
    {
        get => Store.GetInt(KEY_USER_ID);
        set => Store.Set(KEY_USER_ID, value);
    }

    public static string TableAllocateValue
    {
        get => Store.GetText(KEY_TABLE_ALLOCATE_VALUE, DEF_TABLE_ALLOCATE_VALUE);
        set => Store.Set(KEY_TABLE_ALLOCATE_VALUE, value);
    }

    /// <summary>The counter that numbers saved photos.</summary>
    public static int ScreenshotId
    {
        get => Store.GetInt(KEY_SCREENSHOT_ID, SCREENSHOT_ID);
        set => Store.Set(KEY_SCREENSHOT_ID, value);
    }

    /// <summary>1 while a login bonus waits to be shown.</summary>
    public static int LoginBonusFlag
    {
        get => Store.GetInt(KEY_LOGIN_VONUS);
        set => Store.Set(KEY_LOGIN_VONUS, value);
    }

    private static Preferences Store => Host.Current.Preferences;

    /// <summary>The user reset: forgets the account, the settings and the album.</summary>
    public static void Initialize()
    {
        JingleVolume = SeVolume = INTI_VOLUME;
        PushNoticeFlag = SeFlag = BgmFlag = SwitchOn;
        BgmVolume = GameDefs.SOUND_VOLUME_BGM;
        UserID = 0;
        ResourceVersion = 0;
        if (FileUtil.IsDirectoryExists(GameSettings.GetScreenShotPath()))
        {
            FileUtil.DeleteDirectory(GameSettings.GetScreenShotPath());
            ScreenshotId = SCREENSHOT_ID;
        }
        UUID = "";
    }
}

namespace Marbello.Game.Framework;

/// <summary>The icon of a car, rail, structure or item.</summary>
public sealed class ObjectIconImage : FadingImage
{
    private bool _nativeSize;
    private int _objectId;

    /// <summary>Whether the box takes the size of each picture that arrives.</summary>
    public bool SetNativeSize { set => _nativeSize = value; }

    /// <summary>Does nothing for the id that was last asked for: ids are unique across the types.</summary>
    public void setObjectImage(int objectId, int objectType)
    {
        if (objectId == _objectId)
            return;
        _objectId = objectId;
        setObjectImage(MasterDataManager.Instance.GetMasterObjectNameData(objectId, objectType));
    }

    /// <summary>Without a record, the old picture stays.</summary>
    public void setObjectImage(MasterObjectNameData? nameData) => StartLoading(nameData is null ? [] : Load(nameData));

    /// <summary>Shows a ready picture, or hides the icon.</summary>
    public void setObjectImage(Sprite? sprite)
    {
        if (sprite is null)
            IsShown = false;
        else
            StartLoading(Show(sprite));
    }

    public void DebugSetImage() => IsShown = true;

    private Steps Load(MasterObjectNameData nameData)
    {
        var package = nameData.asset_bundle_2d;
        yield return Packages.Load(AssetUseType.Home, package);
        yield return Wait.For(
            Show(ResourcesManager.Instance.GetResources<Sprite>(AssetUseType.Home, package, nameData.icon_image_name)));
    }

    private Steps Show(Sprite? sprite)
    {
        if (_nativeSize)
            UseNativeSize();
        yield return Wait.For(FadeIn(sprite));
    }
}

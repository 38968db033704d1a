namespace Marbello.Game.Collection;

/// <summary>The photos taken on runs, newest first.</summary>
public sealed partial class MenuAlbum : PageScreen
{
    private List<ScreenShotData> _photoDataList = [];

    /// <summary>An index that cannot be read gives an empty album, from which nothing can be deleted: the file stays.</summary>
    public override void OnStart()
    {
        base.OnStart();
        _photoDataList = PhotoIndex.Read() ?? [];
        _photoDataList.Reverse();
    }

    public override void OnShow()
    {
        base.OnShow();
        CreateObject();
    }

    private void CreateObject()
    {
        var count = _photoDataList.Count;
        _maxPhotonumText.Show($"{count} / {GameDefs.MAX_PHOTO_NUM}", count, GameDefs.MAX_PHOTO_NUM);
        (_nonPhotoObj.Active, _list.Active) = (count == 0, count > 0);
        _list.Show(count);
    }

    private void SetPhotoData(AlbumPartsControll cell, int index) => cell.Show(_photoDataList[index]);

    private void OnClickPhotoButton(ScreenShotData photo) => DialogController.Instance.CreateDialog(
        DialogId.DialogAlbumPhoto,
        new DialogAlbumPhoto.OpenParam { path = PhotoIndex.FullSizePath(photo) },
        result =>
        {
            if (result is DialogAlbumPhoto.CloseParam { _result: DialogBase.CloseResult.NG })
                DeletePhotoData(photo);
        },
        bg: false);

    /// <summary>The index goes first, so that a failed write leaves the album whole.</summary>
    private void DeletePhotoData(ScreenShotData photo)
    {
        if (!PhotoIndex.Write(_photoDataList.Where(other => other != photo).Reverse()))
        {
            Prompts.Tell(title: null, "写真を削除できませんでした。", GlobalTextId.BUTTON_TEXT.CONFIMATION);
            return;
        }
        FileUtil.DeleteFile(PhotoIndex.FullSizePath(photo));
        FileUtil.DeleteFile(PhotoIndex.IconPath(photo));
        _photoDataList.Remove(photo);
        CreateObject();
    }
}

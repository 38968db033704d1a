namespace Marbello.Game.Collection;

/// <summary>The photos taken on runs, newest first.</summary>
public sealed partial class MenuAlbum : PageScreen
{
    private List<ScreenShotData> _photoDataList = [];
    private int _maxPhotoNum;

    /// <summary>The photo open in the dialog.</summary>
    private int _selectDataIndex;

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
        _maxPhotoNum = _photoDataList.Count;
        _maxPhotonumText.Show($"{_maxPhotoNum} / {GameDefs.MAX_PHOTO_NUM}", _maxPhotoNum, GameDefs.MAX_PHOTO_NUM);
        (_nonPhotoObj.Active, _list.Active) = (_maxPhotoNum == 0, _maxPhotoNum > 0);
        _list.Show(_maxPhotoNum);
    }

    /// <summary>Fills a cell that the list has moved to another row.</summary>
    private void FindObject(AlbumPartsControll obj, int itemCount) => SetPhotoData(obj, itemCount);

    private void SetPhotoData(AlbumPartsControll c, int i)
    {
        if (i < 0 || i >= _maxPhotoNum)
            return;
        c.SetSelectButtonDeleg = OnClickPhotoButton;
        c.Show(i, _photoDataList[i]);
    }

    private void OnClickPhotoButton(int dataIndex)
    {
        _selectDataIndex = dataIndex;
        DialogController.Instance.CreateDialog(
            DialogId.DialogAlbumPhoto,
            new DialogAlbumPhoto.OpenParam { path = PhotoIndex.FullSizePath(_photoDataList[dataIndex]) },
            result =>
            {
                if (result is DialogAlbumPhoto.CloseParam { _result: DialogBase.CloseResult.NG })
                    DeletePhotoData();
            },
            bg: false);
    }

    /// <summary>The index goes first, so that a failed write leaves the album whole.</summary>
    private void DeletePhotoData()
    {
        var photo = _photoDataList[_selectDataIndex];
        if (!PhotoIndex.Write(_photoDataList.Where(other => other != photo).Reverse()))
        {
            Prompts.Tell(title: null, "写真を削除できませんでした。", GlobalTextId.BUTTON_TEXT.CONFIMATION);
            return;
        }
        FileUtil.DeleteFile(PhotoIndex.FullSizePath(photo));
        FileUtil.DeleteFile(PhotoIndex.IconPath(photo));
        _photoDataList.RemoveAt(_selectDataIndex);
        CreateObject();
    }
}

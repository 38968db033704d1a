/*
 * Checks the two widgets that load their own picture: an icon, found by object id through a table
 * of names, and a photo, read from a path. The constructor installs two packages and the table
 * rows that point to them before it creates the icon. The tests then ask for pictures and count
 * frames with Tick.
 */
using Marbello.Engine.Assets;

namespace Marbello.Game.Tests;

public class IconTests : AssetFixture
{
    private const int Item = GameDefs.OBJECT_TYPE_ITEM;

    private readonly ObjectIconImage _icon;

    public IconTests()
    {
        Install("2D/1.dat", "one");
        Install("2D/2.dat", "two");
        LoadTable("mst_object_name", """
            {'base_id':1,'asset_bundle_2d':'2D/1.dat','icon_image_name':'one'},
            {'base_id':2,'asset_bundle_2d':'2D/2.dat','icon_image_name':'two'}
            """);
        _icon = Host.Scenes.Kept.Add(new ObjectIconImage());
    }

    [Fact]
    public void Only_the_icon_asked_for_last_is_shown_and_a_cached_one_fades_in_from_the_next_frame()
    {
        _icon.setObjectImage(1, Item);
        Tick(1);
        // Asked for while the first icon is still loading, whose late arrival must not replace
        // this one.
        _icon.setObjectImage(2, Item);
        Assert.False(_icon.IsShown);
        Tick(30);
        Assert.Equal(("two", Color.White, false), (_icon.Sprite?.Name, _icon.Color, _icon.IsLoading));

        _icon.SetColor = Color.Black;
        _icon.setObjectImage(1, Item);
        Tick(1);
        Assert.Equal(("one", 0), (_icon.Sprite?.Name, _icon.Color.A));
        // The fade lasts 12 frames: alpha is 0 in the first frame and 0.5 six frames later, and
        // seven more take it past its end.
        Tick(6);
        Assert.Equal(0.5, _icon.Color.A, 0.01);
        Tick(7);
        Assert.Equal((Color.Black, false), (_icon.Color, _icon.IsLoading));
    }

    [Fact]
    public void The_same_id_of_another_type_and_an_id_without_a_record_keep_the_old_picture()
    {
        _icon.setObjectImage(1, Item);
        Tick(30);

        // The id equals the one shown, so nothing is loaded although the type differs.
        _icon.setObjectImage(1, GameDefs.OBJECT_TYPE_TRAIN);
        Assert.False(_icon.IsLoading);
        // Without a record the request never finishes: IsLoading stays true and the old picture
        // stays up.
        _icon.setObjectImage(99, Item);
        Tick(30);

        Assert.Equal(("one", true, true), (_icon.Sprite?.Name, _icon.IsShown, _icon.IsLoading));
    }

    [Fact]
    public void A_photo_is_read_once_at_the_size_asked_for_and_an_unreadable_one_leaves_it_up()
    {
        var photo = Host.Scenes.Kept.Add(new ObjectIconRawImage());
        // The second pixel has an alpha of 100, yet the last pixel of the enlarged photo is
        // expected to be opaque.
        FileUtil.SaveFile(OnDevice("good.png"), Pictures.EncodePng(new("good", 2, 1, [1, 2, 3, 255, 4, 5, 6, 100])));
        FileUtil.SaveFile(OnDevice("bad.png"), "no picture");

        photo.SetObjectImage(OnDevice("good.png"), 160, 90);
        Tick(20);
        photo.SetObjectImage(OnDevice("good.png"), 160, 90);
        Assert.False(photo.IsLoading);
        Assert.Equal((160, 90, 1f), (photo.Sprite?.Texture.Width, photo.Sprite?.Texture.Height, photo.Sprite?.Texture[159, 89].A));
        foreach (var broken in new[] { "bad.png", "missing.png" })
        {
            photo.SetObjectImage(OnDevice(broken), 90, 90);
            Tick(20);
            Assert.Equal(("good.png", true), (photo.Sprite?.Name, photo.IsLoading));
        }
    }
}

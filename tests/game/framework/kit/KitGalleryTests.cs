/*
 * Builds screens from the parts of the kit with fixed contents, saves a picture of them and fails
 * if the picture checks find a fault. Photograph does both for the tests that call it, while
 * TrainCard, Gauge, Choices and Actions supply the parts of the largest screen. Two tests also
 * measure dialog frames, whose height has to follow their text and heading.
 */
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Marbello.Engine.UI;
using Marbello.Game.Framework;

namespace Marbello.Game.Tests;

/// <summary>Draws every part of the kit, for the documentation and for judging a change to the theme.</summary>
public sealed class KitGalleryTests : KitFixture
{
    [Fact]
    public void Every_control_shows_its_text_whole()
    {
        var list = new ListView<Panel>(TrainCard, (_, _) => { }, cellHeight: 108);
        var header = new Header("車庫", () => { });
        header.Tools.With(
            new Counter(Coin.Ticket()) { Value = 1250 },
            new Counter(Coin.Point()) { Value = 48600 },
            Kit.FlatButton(Icons.Menu, "メニュー"));
        var tools = new Row(Theme.Gap)
        {
            new Tabs(["編成", "車両"]), Kit.Spring(), Kit.Figure("24 / 50"), Kit.Plain("絞り込み", icon: Icons.Filter), Kit.Plain("並べ替え"),
        };
        Show(Kit.Page(new Column(12) { tools.FillX(), list.Fill(), Choices().FillX(), Actions().FillX() }.Fill()).With(header));
        list.Show(24);
        // Single demands exactly one input field on the screen, the one that Choices makes.
        // Pressing it gives it the focus, without which the keys below would not reach it.
        Press(Host.Scenes.GetAll<InputField>().Single());
        Release();
        Host.Input.FeedKey(new(KeyKind.Text, "さくら"));
        // A composition is text that an input method has not yet committed, so the picture shows
        // the field with both kinds of text in it.
        Host.Input.FeedKey(new(KeyKind.Composition, "てつ"));

        Photograph("kit");
    }

    [Fact]
    public void A_dialog_is_as_high_as_its_body_needs()
    {
        var question = Kit.Body("この編成で出発します。");
        var price = Kit.Entry("必要", Coin.Ticket(), Kit.Figure("30"), new MarchingArrows(), Coin.Bonus(), Kit.Figure("1,200"));
        var frame = new DialogFrame("確認")
        {
            Body = new Column(Theme.Gap) { question.FillX(), Kit.Rule(), price },
            Buttons = [Kit.Secondary("いいえ"), Kit.Primary("はい")],
            OnClose = () => { },
        };
        Show(Kit.Ground().With(Kit.Dimmer(), frame));
        // Taken before the text grows, so the frame has to measure its body again after it has
        // been shown.
        var oneLine = frame.Height;

        question.Text += "\n<color=#DD4A3C>【★3】</color>よろしいですか？";
        Photograph("kit-dialog");

        // The colour tags take no room, so the text gains exactly one line. The check also fails
        // if the added line is too long and wraps.
        Assert.Equal(oneLine + Theme.BodySize * question.LineSpacing, frame.Height, 0.01);
        // Y grows upwards, so the lower edge of the price row must lie above the top of the
        // buttons.
        Assert.True(price.CanvasBounds.Y > frame.ButtonRow.CanvasBounds.Max.Y);
    }

    [Fact]
    public void A_message_without_a_title_shows_no_empty_band_but_a_page_waiting_for_its_title_keeps_it()
    {
        // Both headings are empty at first. The message declares its heading optional and hides
        // the band; the page does not, and keeps the band for a title still to come.
        var (heading, waiting) = (Kit.Heading(), Kit.Heading());
        var message = new DialogFrame(heading)
        {
            Body = Kit.Body("レイアウトを保存しました。"),
            Buttons = [Kit.Primary("OK")],
            HeadingOptional = true,
        };
        // Has the same body and button as the message but no heading at all, which makes its
        // height the measure for a frame without a band.
        var plain = new DialogFrame { Body = Kit.Body("レイアウトを保存しました。"), Buttons = [Kit.Primary("OK")] };
        var page = new DialogFrame(waiting) { Body = Kit.Body("読み込み中…") };
        Show(Kit.Ground().With(message.At(-280, 160), plain.At(-280, -160), page.At(280, 0)));

        Assert.Equal(plain.Height, message.Height, 0.01);
        Assert.False(HasBand(message));
        Assert.True(HasBand(page));

        // A title that arrives later brings the band back, and the frame grows by exactly the
        // height of the header.
        heading.Text = "確認";
        Tick();
        Assert.Equal(plain.Height + Theme.HeaderHeight, message.Height, 0.01);
        Assert.True(HasBand(message));

        // Recognises the band as an active panel in the theme's green directly under the frame, so
        // a new colour or a deeper nesting of the band has to be followed here.
        static bool HasBand(DialogFrame frame) =>
            frame.Children.Any(child => child is Panel { Active: true } band && band.Color == Theme.Green);
    }

    [Fact]
    public void The_older_kits_question_shows_its_texts_whole()
    {
        Framework.Legacy.YesNoDialog.Create("通信エラー", "通信タイムアウト\nリトライしますか？", null, null)?.Show();

        Photograph("kit-legacy");
    }

    [Fact]
    public void Every_icon_is_drawn()
    {
        var grid = new Grid(12, 92, 78);
        // Reads the icons by reflection, so a new one appears in the picture without a change
        // here. A public field of any other type in Icons fails the test.
        foreach (var field in typeof(Icons).GetFields())
            grid.Add(new Column(2) { Kit.Icon(Assert.IsType<IconShape>(field.GetValue(null)), size: 44), Kit.Small(field.Name) });
        Show(Kit.Ground().With(grid));

        Photograph("kit-icons");
    }

    /// <summary>
    /// The parts are placed by hand and must not overlap: the picture well runs from 12 to 262 and
    /// the text starts at 284, while on the right the button takes 20 to 174 and the gauges end at
    /// 210. A change to one width calls for a look at its neighbour.
    /// </summary>
    private static Panel TrainCard() => Kit.Card().With(
        Kit.Well(Theme.Sky).At(Anchor.Left, 12).Sized(250, 84).With(Kit.Icon(Icons.Car, size: 64)),
        new Column(12, Anchor.Left) { Kit.Strong("210系 あかね"), new Row(8) { new Stars(3, places: 5), new Tag("NEW", Theme.Red) } }
            .At(Anchor.Left, 284),
        new Column(6, Anchor.Right)
            .With(Gauge("速度", Theme.Blue, 0.5f), Gauge("加速", Theme.Green, 0.7f), Gauge("ブレーキ", Theme.Amber, 1))
            .At(Anchor.Right, -210),
        Kit.Primary("編成する").Wide(154).At(Anchor.Right, -20));

    private static Row Gauge(string name, Color color, float value)
    {
        var meter = Kit.Meter(color);
        meter.Value = value;
        return new(12) { Kit.Small(name), meter };
    }

    private static Row Choices()
    {
        var slider = Kit.Slider().FillX();
        slider.Value = 0.6f;
        // Disabled after it is made, so that the picture includes the look of a button that cannot
        // be pressed.
        var disabled = Kit.Primary("交換").Compact();
        disabled.Interactable = false;
        return new(12)
        {
            new Chip("特急", isOn: true), new CheckBox("保存", isOn: true), new Switch(isOn: true), slider,
            Kit.Field("ニックネーム").Wide(220), disabled, Kit.Danger("削除", icon: Icons.Trash).Compact(),
        };
    }

    /// <summary>
    /// The parts differ in height, and the anchor lines them up along their lower edges.
    /// </summary>
    private static Row Actions() => new(12, Anchor.BottomLeft)
    {
        Kit.Tile(Icons.Garage, "車庫", color: Theme.Blue), Kit.Tile(Icons.Map, "マップ", color: Theme.Green),
        Kit.Tile(Icons.Shop, "ショップ", color: Theme.Amber), Kit.SmallTile(Icons.Gift, "プレゼント").With(new Badge { Count = 5 }),
        Kit.IconButton(Icons.Camera, "撮影"), Kit.Glass().Sized(160, 94).With(Kit.Overlay("68", 56)), Kit.Spring(),
        Kit.Hero(Icons.Train, "走行"),
    };

    private void Photograph(string name)
    {
        // Two frames pass so that changes made just before are laid out and drawn. The picture is
        // saved before the check, so it is there to look at when the check fails.
        Tick(2);
        FrameCapture.Save(Host, Path.Combine(ContentFolder.Find(), $"../screens/{name}.png"));
        Assert.Empty(PictureChecks.Faults());
    }
}

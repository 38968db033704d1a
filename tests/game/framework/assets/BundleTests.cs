/*
 * Exercises the bundle loader, the scene transitions and the older dialog kit on a host with a
 * scripted server. The constructor serves the packages in _served by the last part of the
 * requested path and answers 404 for other names. A package is turned into bytes at each answer,
 * so a test may add assets to it until it is fetched. Callbacks write into _got, whose order is
 * compared at the end, and Tick moves the loads along frame by frame.
 */
using System.Net;
using System.Text;
using Marbello.Engine.Assets;
using Tesmerin.AssetBundles;
using Marbello.Game.Framework.Legacy;

namespace Marbello.Game.Tests;

public class BundleTests : AssetFixture
{
    /// <summary>
    /// The package main asks for icons.sd, which the active variant hd turns into icons.hd. A hash
    /// is given for main alone, and it decides whether a fetched package is cached.
    /// </summary>
    private const string Manifest = """
        {"bundles":[{"name":"main","hash":"1","dependencies":["icons.sd"]},{"name":"icons.sd"},{"name":"icons.hd"}]}
        """;

    private readonly Dictionary<string, PackageWriter> _served = new()
    {
        ["Android"] = new PackageWriter().AddTable("AssetBundleManifest", Encoding.UTF8.GetBytes(Manifest)),
        ["main"] = new PackageWriter().AddText("a", "A").AddText("b", "B"),
    };

    private readonly List<string?> _got = [];

    public BundleTests()
    {
        // The picture is enciphered and stored as a text asset, so LoadDecryptSprite has to
        // decipher the bytes first and then decode the PNG.
        _served["icons.hd"] =
            new PackageWriter().Add("secret", AssetKind.Text, AssetAesCryptography.Encrypt(Pictures.EncodePng(Dot)));
        AssetBundleManager.ActiveVariants = ["hd"];
        Wire.Answers = (call, _) => Task.FromResult(_served.TryGetValue(Path.GetFileName(call.Path), out var package)
            ? new HttpResponseMessage { Content = new ByteArrayContent(package.ToBytes()) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }

    private static SimpleAssetBundleLoader Loader => SimpleAssetBundleLoader.Instance;
    /// <summary>
    /// Throws where the kit could not be made, so a test of that case reads DialogManager.Instance
    /// directly.
    /// </summary>
    private static DialogManager Dialogs => DialogManager.Instance ?? throw new InvalidOperationException("No dialog kit");

    private IEnumerable<string> Fetched => Wire.Calls.Select(call => Path.GetFileName(call.Path));

    [Fact]
    public void Requests_are_served_in_order_with_the_wanted_variant_of_what_they_need_and_hashed_packages_are_cached()
    {
        Loader.LoadAsset<string>("main", "a", _got.Add);
        Loader.RegisterAsset<string>("main", "b", _got.Add);
        Loader.LoadDecryptSprite("icons", "secret", sprite => _got.Add(sprite.Name));
        Tick(60);
        // No Tick follows, so this answer has to come within the call itself, from a package that
        // is still loaded.
        Loader.RegisterAsset<string>("main", "a", _got.Add);

        Assert.Equal(["A", "B", "secret", "A"], _got);
        // Sorted, so the check is on how often a package is fetched and not on when. The hashed
        // main is fetched once for three requests, while icons.hd, without a hash, is fetched
        // twice.
        Assert.Equal(["Android", "icons.hd", "icons.hd", "main"], Fetched.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Bytes_that_cannot_be_deciphered_or_are_no_picture_fail_their_load_and_the_next_is_served()
    {
        // The two loads fail at different stages: five bytes cannot be deciphered at all, while
        // the noise deciphers well but is no picture. Neither takes the queue with it, so A still
        // arrives.
        _served["main"].AddText("short", "12345");
        _served["icons.hd"].Add("noise", AssetKind.Text, AssetAesCryptography.Encrypt(Encoding.UTF8.GetBytes("no picture")));

        Loader.LoadDecryptAssetBundle("main", "short", _ => _got.Add("deciphered"), () => _got.Add("short fails"));
        Loader.LoadDecryptSprite("icons", "noise", _ => _got.Add("decoded"), () => _got.Add("noise fails"));
        Loader.LoadAsset<string>("main", "a", _got.Add);
        Tick(90);

        Assert.Equal(["short fails", "noise fails", "A"], _got);
    }

    [Fact]
    public void A_package_loaded_twice_is_closed_by_its_second_unload()
    {
        Loader.RegisterAsset<string>("main", "a", _got.Add);
        Tick(30);
        // As a dependency of main the package is already loaded, so this raises its count to 2.
        // Unloading main takes one away, and the unload by name takes the last and closes it.
        AssetBundleManager.LoadAssetBundle("icons.hd");

        AssetBundleManager.UnloadAssetBundle("main");
        Assert.EndsWith("icons.hd : 参照カウンタ : 1", Log.Lines[^1].Message);
        Assert.NotNull(AssetBundleManager.GetLoadedAssetBundle("icons.hd"));
        AssetBundleManager.UnloadAssetBundle("icons.hd");
        Assert.Null(AssetBundleManager.GetLoadedAssetBundle("icons.hd"));
    }

    /// <summary>
    /// The first row lacks the whole package, the second only the asset inside it. Yes leads to
    /// three attempts in both cases, and No ends the request after its first failure.
    /// </summary>
    [Theory]
    [InlineData("missing", "a", "Yes", 3)]
    [InlineData("main", "missing", "Yes", 3)]
    [InlineData("missing", "a", "No", 1)]
    public void A_failing_request_is_tried_three_times_at_most_and_takes_the_queue_with_it(
        string bundle, string asset, string answer, int attempts)
    {
        var failures = 0;
        Loader.LoadAsset<string>(bundle, asset, _got.Add, () => failures++);
        Loader.LoadAsset<string>("main", "a", _got.Add);

        // Gives the same answer for as long as a dialog masks the screen. The bound of 9 ends the
        // loop if the retries should not stop by themselves.
        for (Tick(30); Dialogs.IsMaskShown && failures < 9; Tick(30))
            Click(answer);
        Loader.LoadAsset<string>("main", "b", _got.Add);
        Tick(30);

        Assert.Equal(attempts, failures);
        // A was queued behind the failing request and never arrives, but B, asked for afterwards,
        // does: the queue is emptied and not left blocked.
        Assert.Equal(["B"], _got);
    }

    [Fact]
    public void A_download_that_takes_three_seconds_is_a_time_out()
    {
        Host.Jobs.HoldsClock = false;
        // This task never completes by itself, so the wait ends only when the caller cancels it.
        Wire.Answers = (_, cancel) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel);
        Loader.LoadAsset<string>("main", "a", _got.Add);

        // At 60 frames a second the limit of three seconds lies at frame 180: 175 frames are 2.92
        // seconds and ten more make 3.08. The message names the manifest, which is needed before
        // the package.
        Tick(175);
        Assert.False(Dialogs.IsMaskShown);
        Tick(10);
        Assert.Contains(Host.Scenes.GetAll<Label>(), label => label.Text == "Manifestのダウンロードに失敗しました");
    }

    [Fact]
    public void A_level_and_a_transition_each_replace_the_loaded_scenes()
    {
        Host.Scenes.Register("first", _ => { });
        Host.Scenes.Register("second", _ => { });
        Loader.LoadLevel("main", "first", isAdditive: false, () => _got.Add(Host.Scenes.Active.Name));
        Tick(30);

        var transitions = TransitionManager.Instance ?? throw new InvalidOperationException("No transition kit");
        // Three of the four transition calls are refused and never call back: to a scene that is
        // not registered, to the one already active, and any made while a transition runs. After
        // 25 frames the fade has not yet changed scenes, so first is still active.
        transitions.LoadScene("nowhere", () => _got.Add("an unknown scene"));
        Assert.False(transitions.IsTransition);
        transitions.LoadScene("first", () => _got.Add("already there"));
        transitions.LoadSceneEffect<TransitionFade>("second", () => _got.Add(Host.Scenes.Active.Name));
        Tick(25);
        transitions.LoadScene("second", () => _got.Add("during a transition"));
        Assert.Equal("first", Host.Scenes.Active.Name);
        Tick(45);

        Assert.Equal(["first", "second"], _got);
        Assert.Null(Host.Scenes.Find("first"));
    }

    [Fact]
    public void A_dialog_of_the_older_kit_shown_twice_takes_the_mask_with_it_when_it_closes()
    {
        var question = YesNoDialog.Create("通信エラー", "もう一度？", null, null) ?? throw new InvalidOperationException();
        question.Show();
        // The second Show must not put up another mask or dialog, since a single click on No has
        // to clear both.
        question.Show();
        Tick();

        Click("No");
        Tick();

        Assert.False(Dialogs.IsMaskShown);
        Assert.DoesNotContain(Host.Scenes.GetAll<YesNoDialog>(), dialog => dialog.IsLive);
    }

    [Fact]
    public void Without_its_templates_the_older_kit_makes_no_dialog_and_the_loader_gives_up_as_after_a_no()
    {
        // A factory that gives null makes the kit impossible to build. With nobody to ask, the
        // loader acts as after a No: the queued A is dropped, and B, requested later, is served.
        Host.Get<Prefabs>().Add(LegacyTemplates.DialogManagerPath, () => null);
        Loader.LoadAsset<string>("missing", "a", _got.Add);
        Loader.LoadAsset<string>("main", "a", _got.Add);
        Tick(30);

        Assert.Null(DialogManager.Instance);
        Assert.Null(YesNoDialog.Create("通信エラー", "もう一度？", null, null));
        Loader.LoadAsset<string>("main", "b", _got.Add);
        Tick(30);
        Assert.Equal(["B"], _got);
    }

    /// <summary>
    /// Single throws unless exactly one live label carries the text, so a missing or doubled dialog
    /// fails here too.
    /// </summary>
    private void Click(string text) =>
        Click(Host.Scenes.GetAll<Label>().Single(label => label.IsLive && label.Text == text).CanvasBounds.Center);
}

/*
 * Checks how the asset manager finds an asset by name, first with only its built-in ones and then
 * with bundles registered. Each test works on a manager of its own, made in the constructor, and
 * Holding builds small bundles in memory whose label text tells which one answered.
 */
using System.IO.Compression;

namespace Quorvane.Druvell.Tests;

public class AssetManagerTests : GameTest
{
    private readonly AssetManager _assets;

    public AssetManagerTests() => (_assets = new Node("Assets").Add<AssetManager>()).Init();

    [Theory]
    [InlineData("LoaderPopup", true)]
    [InlineData("loaderpopup", false)]
    [InlineData("ChallengedMatchRecordPopup", false)]
    [InlineData("MessagePopup", false)]
    public void WithoutBundlesOnlyBuiltInNamesAreServed(string name, bool isServed)
    {
        // Starts as null so that a callback that never ran differs from one that reported failure.
        // Names must match in case: "loaderpopup" is refused.
        bool? found = null;
        _assets.LoadAssetAsync(name, (success, _) => found = success);
        Game.Frames(2);

        Assert.Equal(isServed, found);
        Assert.Equal(isServed, _assets.LoadAssetComponent<BasePopup>(name) is not null);
    }

    [Fact]
    public void TheFirstBundleThatHoldsAnAssetServesItAndAnswersThoseWhoWait()
    {
        _assets.RegisterAllAssetBundles(new Dictionary<string, Bundle> { ["a"] = Holding("a"), ["b"] = Holding("b") });
        var answers = new List<string?>();

        // More wait together than a fixed five-place queue could hold.
        for (var waiting = 0; waiting < 6; waiting++)
        {
            _assets.LoadAssetAsync("MessagePopup", (_, template) => answers.Add(template?.Get<Label>()?.Text));
        }

        // Nobody is answered within the call itself; the callbacks come in later frames, even
        // though the bundles are already registered.
        Assert.Empty(answers);

        Game.Frames(3);

        // Both bundles hold the popup, so six times "a" shows that the first registered one wins
        // for all who wait.
        Assert.Equal(Enumerable.Repeat<string?>("a", 6), answers);
        Assert.Equal("a", _assets.LoadAssetComponent<Label>("MessagePopup")?.Text);
    }

    [Fact]
    public void ADestroyedManagerServesNothing()
    {
        _assets.RegisterAllAssetBundles(new Dictionary<string, Bundle> { ["a"] = Holding("a") });
        Assert.NotNull(_assets.LoadAsset("MessagePopup"));

        // Destroying the manager must end built-in names such as "LoaderPopup" too, not just those
        // from bundles.
        _assets.Node.Destroy();
        Game.Frames(1);

        Assert.Null(AssetManager.instance);
        Assert.All(["LoaderPopup", "MessagePopup"], name => Assert.Null(_assets.LoadAsset(name)));
    }

    private static Bundle Holding(string text)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because a zip's directory is
        // written only then. Disposing it also closes the stream, but ToArray still works on a
        // closed MemoryStream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var file = new StreamWriter(zip.CreateEntry(Path.ChangeExtension(AssetName.Popup.MessagePopup, "xml")).Open());
            file.Write($"""<Label text="{text}" />""");
        }

        return Bundle.Open(text, bytes.ToArray())!;
    }
}

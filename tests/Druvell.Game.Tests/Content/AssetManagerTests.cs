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
        _assets.LoadAssetAsync("MessagePopup", (_, template) => answers.Add(template?.Get<Label>()?.Text));
        Assert.Empty(answers);

        Game.Frames(3);

        Assert.Equal(["a"], answers);
        Assert.Equal("a", _assets.LoadAssetComponent<Label>("MessagePopup")?.Text);
    }

    private static Bundle Holding(string text)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var file = new StreamWriter(zip.CreateEntry(Path.ChangeExtension(AssetName.Popup.MessagePopup, "xml")).Open());
            file.Write($"""<Label text="{text}" />""");
        }

        return Bundle.Open(text, bytes.ToArray())!;
    }
}

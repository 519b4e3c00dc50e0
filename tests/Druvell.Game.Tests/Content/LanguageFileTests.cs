/*
 * Plays the server's side of the language check and follows the texts into the running table, the
 * data folder and later launches. Check sends the request and answers it in one go, while the
 * start-up test answers two languages one by one. Relaunch shows what was truly stored and not
 * just held in memory.
 */
namespace Quorvane.Druvell.Tests;

public sealed class LanguageFileTests : LinkTest
{
    private const string EnglishFile = "localization_EN.json";

    private static readonly object NewTexts = new { cancel = "Never mind" };

    private static LocalizationManager Manager => LocalizationManager.Instance;

    [Fact]
    public void AnUpdateReplacesTheTableAtOnceAndInLaterRuns()
    {
        Check(new { IsUpdate = true, LangID = "EN", Version = "2", Data = NewTexts });
        Assert.Equal("Never mind", Texts.Get("cancel"));
        Assert.Equal([0xEF, 0xBB, 0xBF], DataFolder.ReadBytes(EnglishFile)![..3]);

        Relaunch();
        // The new table replaces the old one as a whole. It has no "confirm", so that key comes
        // back in angle brackets instead of its former text.
        Assert.Equal(("Never mind", "<confirm>"), (Texts.Get("cancel"), Texts.Get("confirm")));
        Check(new { IsUpdate = false });
        // The stored version is sent with the next check, which lets the server tell whether the
        // file is out of date.
        Assert.Equal("2", (string?)Server.Requests[^1].Values["Version"]);
    }

    /// <summary>
    /// The first three cases have good texts but a language code that is not acceptable as part of
    /// a file name; the last has a good code but no table.
    /// </summary>
    [Theory]
    [InlineData("../EN", true)]
    [InlineData("E N", true)]
    [InlineData("", true)]
    [InlineData("EN", false)]
    public void AnUnusableUpdateChangesNothing(string langID, bool readable)
    {
        Check(new { IsUpdate = true, LangID = langID, Version = "2", Data = readable ? NewTexts : "not a table" });
        Assert.Equal("Cancel", Texts.Get("cancel"));
        Assert.DoesNotContain(DataFolder.List(""), file => file.StartsWith("localization"));
    }

    /// <summary>
    /// The cases are a file cut off in the middle, a file without a table, a choice that is a path
    /// and a language that is not on offer. All end with "EN" written back as the choice.
    /// </summary>
    [Theory]
    [InlineData("EN", "{\"LangID\": \"EN\", \"Locali")]
    [InlineData("EN", "{\"LangID\": \"EN\", \"Localization\": null}")]
    [InlineData("../../EN", "")]
    [InlineData("FR", "")]
    public void ADamagedFileOrChoiceFallsBackToBuiltInEnglish(string chosen, string content)
    {
        Settings.SetString("lang", chosen);
        DataFolder.WriteText(EnglishFile, content);
        Relaunch();
        Assert.Equal(("Cancel", "EN"), (Texts.Get("cancel"), Settings.GetString("lang")));
    }

    [Fact]
    public void TheStartUpGoesOnWhenEveryLanguageHasAnsweredEvenWithAFailure()
    {
        var finished = 0;
        // A second language means two requests, answered in turn. The failed one for English
        // counts as answered, but the callback must wait for the other.
        LocalizationManager.LanguageList["TH"] = "ไทย";
        Manager.CheckUpdateFromServer(() => finished++);
        Answer("IsLangUpdate", new { Error = new { Message = "Down for tea" } }, success: false);
        Assert.Equal(0, finished);
        Assert.Contains(Game.TakeErrors(), error => error.Message == "Cannot check the version for 'EN' : Down for tea");

        Answer("IsLangUpdate", new { IsUpdate = true, LangID = "TH", Version = "2", Data = NewTexts });
        // The Thai table has arrived, yet English stays in use until the language is switched.
        Assert.Equal((1, "Cancel"), (finished, Texts.Get("cancel")));
        Manager.SetLanguage("TH");
        Assert.Equal(("Never mind", "TH"), (Texts.Get("cancel"), Settings.GetString("lang")));
    }

    private void Check(object reply)
    {
        var finished = false;
        // The request must be out before Answer can reply to it, and the callback is expected to
        // have run by the time Answer returns.
        Manager.CheckUpdateFromServer(() => finished = true);
        Answer("IsLangUpdate", reply);
        Assert.True(finished);
    }
}

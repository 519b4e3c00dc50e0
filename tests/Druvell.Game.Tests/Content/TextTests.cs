/*
 * Checks the language files, the code that formats and looks up their texts, and the labels, fonts
 * and filters that work on text. The catalogue tests gather all offenders and assert that none are
 * left, so a failure lists the keys to mend. The label tests spawn nodes and read back the text
 * and font each label ended up with.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using DrillCards = Quorvane.Druvell.LocalizationKeys.TrainingDrillCard;
using DrillName = Quorvane.Druvell.TrainingDrillCardContent.DrillName;
using DrillType = Quorvane.Druvell.TrainingSelectDrillsNode.DrillType;

namespace Quorvane.Druvell.Tests;

public sealed class TextTests : GameTest
{
    private static Dictionary<string, string> English => BuiltInLanguages.Load("EN")!.Localization;

    [Fact]
    public void NoKeyIsDefinedTwice()
    {
        // By default the parser lets the last of two equal names win in silence. With this setting
        // a repeat within one file throws, and the grouping below finds repeats across files.
        var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
        var twice = Assets.List("Languages/EN")
            .SelectMany(file => JObject.Parse(Assets.Text(file)!, strict).Properties().Select(text => (text.Name, File: file)))
            .GroupBy(text => text.Name, text => text.File)
            .Where(files => files.Count() > 1)
            .Select(files => $"\"{files.Key}\" is in {string.Join(" and ", files)}");
        Assert.Equal("", string.Join('\n', twice));
    }

    /// <summary>
    /// The number picks the wording: 1 takes the singular, and 0 takes the plural like any larger
    /// number.
    /// </summary>
    [Theory]
    [InlineData("won_by_runs", 1, "Foxes won by 1 run")]
    [InlineData("won_by_runs", 33, "Foxes won by 33 runs")]
    [InlineData("won_by_wickets", 1, "Foxes won by 1 wicket")]
    [InlineData("won_by_wickets", 7, "Foxes won by 7 wickets")]
    [InlineData("balls_left", 1, "1 ball left")]
    [InlineData("balls_left", 3, "3 balls left")]
    [InlineData("balls_left", 0, "0 balls left")]
    public void AMarginReadsRightForAnyNumber(string key, int margin, string text) =>
        Assert.Equal(text, key == "balls_left" ? Texts.Get(key, margin) : Texts.Get(key, "Foxes", margin));

    // Commentary texts carry named places ("{actor}") that the replay fills itself.
    [Fact]
    public void EveryNumberedTextIsAPlainCompositeFormat()
    {
        // Ten arguments, so places {0} to {9} can be filled and a higher one is refused.
        var args = Enumerable.Range(0, 10).Select(index => (object)index).ToArray();
        // Texts with only named places are left out. Those without an opening brace stay in,
        // because a stray closing brace would also break the format.
        var refused = English.Where(text => !text.Value.Any(letter => letter == '{') || text.Value.Contains("{0", StringComparison.Ordinal) || text.Value.Contains("{1", StringComparison.Ordinal)).Where(text =>
        {
            try
            {
                _ = PluralFormat.Format(CultureInfo.CurrentCulture, text.Value, args);
                return false;
            }
            catch (FormatException)
            {
                return true;
            }
        }).Select(text => text.Key);
        Assert.Empty(refused);
    }

    [Fact]
    public void EveryKeyOfTheCatalogueHasAText()
    {
        // Only constants are gathered here. Keys kept in card arrays and in the tactic dictionary
        // are not literals and are added separately.
        var constants = typeof(LocalizationKeys).GetNestedTypes().SelectMany(group => group.GetFields())
            .Where(field => field.IsLiteral).Select(field => (string)field.GetValue(null)!);
        var cards = DrillCards.Batting_cardDatas.Concat(DrillCards.Fielding_cardDatas).Concat(DrillCards.PhysicalMetal_cardDatas)
            .SelectMany(card => new[] { card.cardname, card.description });
        Assert.Empty(constants.Concat(cards).Concat(LocalizationKeys.Sqaud.tacticOptionNameToLocalizationKey.Values).Except(English.Keys));
    }

    [Fact]
    public void ADrillCardIsFoundOnlyUnderItsOwnType()
    {
        // Gym belongs to PhysicalMental, so asking for it under Fielding gives null and not the
        // card of the other type.
        Assert.Null(DrillCards.GetDrillCardKey(DrillType.Fielding, DrillName.Gym));
        var gym = DrillCards.GetDrillCardKey(DrillType.PhysicalMental, DrillName.Gym)!;
        Assert.Equal(
            ("p4_text", "Batting, Bowling, Throwing, Strength, Stamina"), (gym.description, gym.GetAttributesLocalize(", ", " - ")));
    }

    [Fact]
    public void LabelsTakeTheirTextsAndFollowTheLanguageAcrossTheStartUp()
    {
        // Each entry is tied to a label by its text, which equals the label's name. Pair fills its
        // two places with the texts of the keys in ArgumentKeyList, and Fixed needs no entry
        // because its own text names a key after the at sign.
        const string markup = """
            <Node>
              <LocalizeTextHelper>
                <LocalizeTextData text="Week" key="week" />
                <LocalizeTextData text="Pair" key="{0}/{1}" ArgumentKeyList="bat, bowl" />
              </LocalizeTextHelper>
              <Label name="Week" />
              <Label name="Pair" />
              <Label name="Fixed" text="@cancel" />
            </Node>
            """;
        var library = AssetLibrary.FromTexts(new Dictionary<string, string> { ["Page.xml"] = markup }, Assets.Library);
        var node = library.Template("Page")!.Spawn();
        Game.Frame();
        Assert.Equal(["Week ", "bat/bowl", "Cancel"], node.GetAllInChildren<Label>().Select(label => label.Text));

        // The manager is spawned after the labels already show their texts, so they have to pick
        // up a change made through a manager they did not start with.
        Template.Load("Prefabs/LocalizationManager").Spawn<LocalizationManager>().Init();
        LocalizationManager.IsDebugging = true;
        // Debugging shows each key behind an at sign in place of its text, inside the composed
        // pattern too.
        Assert.Equal("@bat/@bowl", node.Require<Label>("Pair").Text);
        Assert.Equal("<unheard_of>", Texts.Get("unheard_of"));
    }

    [Fact]
    public void OnlyThaiTextChangesALabelsFont()
    {
        var label = new Node("Name").Add<Label>();
        // An accented Latin letter must not count as a reason to change the font.
        label.SetText("Zoë XI");
        Assert.Null(label.Font);

        // One Thai word is enough to switch the font of the whole label, Latin part included.
        label.SetText("XI ไทย");
        Assert.Equal("Noto Sans Thai", label.Font);
        Assert.True(label.PreferredWidth > 0);
    }

    [Fact]
    public void PlainAndRichLabelsBothTakeTheirLanguagesFont()
    {
        var (rich, plain) = (new Node("Rich").Add<Label>(), new Node("Plain").Add<Label>());
        plain.Rich = false;
        rich.SetText("ไทย");
        plain.SetText("ไทย");
        Assert.Equal(("Noto Sans Thai", "Noto Sans Thai"), (rich.Font, plain.Font));
        // A language without a font of its own gives null for both kinds of label.
        Assert.Equal((null, null), (GlobalSettings.Instance.GetFont("JA"), GlobalSettings.Instance.GetFontRichText("JA")));
    }

    /// <summary>
    /// An empty string means the name is refused and null means it is accepted. A banned word
    /// inside a longer word or joined to another by a hyphen does not count, and case does not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("Royal SHIT Kickers", "")]
    [InlineData("wanker", "")]
    [InlineData("Scunthorpe Shit-hot", null)]
    [InlineData("   ", null)]
    public void OnlyWholeBannedWordsAreRefused(string name, string? expected)
    {
        using var culture = new CultureScope("tr-TR");
        Assert.Equal(expected, Template.Load("Prefabs/ProhibitedWordManager").Spawn<ProhibitedWordManager>().CheckProhibitedWord(name));
    }

    [Fact]
    public void EmojiAreRecognisedAtTheStartOfAText()
    {
        // A high surrogate is read with the unit after it even when that is no low surrogate, as a typed text may hold.
        Assert.All(["🏏 four", "7\u20E3", "©", "\uD83C\uC000"], text => Assert.True(EmojiFilter.Filter(text)));
        // Only the start counts, so an emoji after a letter is not found. By the usual surrogate
        // formula D83C with C000 above gives 1D400, whereas D83C with the letter a gives 11461,
        // which is no emoji.
        Assert.All(["\uD83C", "\uD83Ca", "a🏏", "\u24C2"], text => Assert.False(EmojiFilter.Filter(text)));
    }
}

/*
 * Checks the game's assets and the names by which the code reaches them. One test runs the asset
 * checker over the whole library, one searches the code for names written out in calls, using the
 * patterns at the end of the class, and one rebuilds the names that the code composes from tables.
 * The tests gather what is missing before they assert, so that a single run shows more than the
 * first mistake.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell.Tests;

public sealed partial class AssetTests : GameTest
{
    [Fact]
    public void NoTemplatePictureOrSoundHasAMistake()
    {
        // Templates can only name the components of assemblies that are loaded.
        Assembly.Load("Druvell.Game");
        // The English text keys, against which the checker tests the keys that templates name.
        var keys = Assets.List("Languages/EN")
            .SelectMany(path => JObject.Parse(Assets.Text(path)!).Properties()).Select(text => text.Name).ToHashSet();

        var mistakes = AssetChecker.Check(Assets.Library, keys.Contains);

        Assert.True(mistakes.Count == 0, string.Concat(mistakes.Select(mistake => $"\nassets/{mistake}")));
    }

    [Fact]
    public void EveryTextSoundTemplateAndPictureThatTheCodeNamesExists()
    {
        var texts = BuiltInLanguages.Load("EN")!.Localization;
        // A sound exists if the SoundManager template lists it, whatever sound files there are.
        var sounds = Template.Load("Prefabs/SoundManager").Get<SoundManager>()!.sounds.Select(sound => sound.name).ToHashSet();
        (Regex Call, string Kind, Func<string, bool> Exists)[] kinds =
        [
            (TextCall(), "text", texts.ContainsKey),
            (SoundCall(), "sound", sounds.Contains),
            (TemplateCall(), "template", path => Assets.Template(path) is not null),
            (SpriteCall(), "picture", path => Assets.Sprite(path) is not null),
            (SheetCall(), "sheet", path => Assets.Sheet(path) is not null),
            (FileCall(), "file", Assets.Exists),
        ];

        // Icons are recognised by the form of the literal and not by a call, so they are found
        // wherever the code writes them.
        var icons = CodeNames.Literals(IconName()).Where(icon => Assets.Sprite(icon.Name) is null);
        var missing = (from kind in kinds
                       from use in CodeNames.PassedTo(kind.Call).Distinct()
                       where !kind.Exists(use.Name)
                       select $"\n{use.File} names the {kind.Kind} \"{use.Name}\", which does not exist")
            .Concat(icons.Select(icon => $"\n{icon.File} names the icon \"{icon.Name}\", which does not exist"));
        var mistakes = string.Concat(missing);
        Assert.True(mistakes.Length == 0, mistakes);
    }

    /// <summary>Names that the code puts together from a table, the server's offer or a data file, checked for each value.</summary>
    [Fact]
    public void EveryNameThatTheCodeBuildsFromATableExists()
    {
        Game.SignIn();
        var texts = BuiltInLanguages.Load("EN")!.Localization;
        List<string> missing = [];
        // An empty table would let the loop below pass without checking anything.
        Assert.NotEmpty(DataManager.Instance.NewTacticData);
        foreach (var tactic in DataManager.Instance.NewTacticData)
        {
            // Looks the tactic up backwards, from its name to its key. Single throws if the name
            // is missing or mapped twice, which fails the test as well.
            var list = TacticOptionRe.TacticMapping.Single(entry => entry.Value == tactic.Name).Key;
            var (titleKey, infoKeyFormat, icon) = TacticOptionRe.Captions[list];
            var options = tactic.Choice.Keys.Select(name => TacticOptionRe.OptionKeyMapping.Single(entry => entry.Value == name).Key);
            // One title, then one info text for each option, whose key comes from putting the
            // option's info name into the format.
            string[] keys = [titleKey, .. options.Select(option => string.Format(infoKeyFormat, TacticOptionRe.OptionKeyInfoMapping[option]))];
            missing.AddRange(keys.Where(key => !texts.ContainsKey(key)).Select(key => $"the text \"{key}\""));
            missing.AddRange(Assets.Sprite("Art/Tactics#" + icon) is null ? [$"the picture of {tactic.Name}"] : []);
        }

        // Reads the static fields of TextIcon and keeps those that are inline sprite tags:
        // "<sprite=12>" gives 12, and other values are skipped.
        var tags = typeof(TextIcon).GetFields().Select(field => field.GetValue(null)).OfType<string>()
            .Select(value => SpriteTag().Match(value)).Where(tag => tag.Success).Select(tag => int.Parse(tag.Groups[1].Value));
        missing.AddRange(tags.Where(index => TextIcon.SpriteAt(index) is null).Select(index => $"the inline icon {index}"));

        var tutorials = GameJson.Read<TutorialData>(Assets.Text("StartedResources/Data/tutorialData")!)!;
        var words = GameJson.Read<TutorialTexts>(Assets.Text("StartedResources/Data/tutorialTexts")!)!;
        // Only steps with a visible panel need words. The main text is looked up under its own
        // tutorial, the button's text in a table shared by all tutorials, and an empty button key
        // means that there is nothing to look up.
        missing.AddRange(
            from tutorial in tutorials.tutorialByType
            from step in tutorial.Value.Where(step => step.isPanelVisible)
            let keys = step.tutorialTextKeys
            where !words.tutorialMainTexts.GetValueOrDefault(tutorial.Key, []).ContainsKey(keys.mainTextKey)
                || (keys.buttonTextKey.Length > 0 && !words.tutorialButtonTexts.ContainsKey(keys.buttonTextKey))
            select $"the words of a step of the tutorial {tutorial.Key}, \"{keys.mainTextKey}\"");

        Assert.Empty(missing);
    }

    [Fact]
    public void TheWheelsCurveRunsFromRestToItsPrize()
    {
        var curve = AnimationCurves.Find("SpinWheel")!;

        Assert.Equal((0, 1), (curve.Evaluate(0), curve.Evaluate(1)));
    }

    /// <summary>
    /// The anchors make the whole literal count: "icon:coin" matches, while a sentence that merely
    /// contains it does not.
    /// </summary>
    [GeneratedRegex(@"^icon:\w+$")]
    private static partial Regex IconName();

    [GeneratedRegex(@"^<sprite=(\d+)>$")]
    private static partial Regex SpriteTag();

    /// <summary>
    /// This and the patterns below stop at the opening bracket, and PassedTo finds the names handed
    /// to the call. A new method that takes such names has to be added to its pattern, or its names
    /// go unchecked.
    /// </summary>
    [GeneratedRegex(@"\b(?:Texts\.Get|GetText)\(")]
    private static partial Regex TextCall();

    [GeneratedRegex(@"\b(?:SoundManager\.Play|PlaySound|PlayBGSound|StopSound)\(")]
    private static partial Regex SoundCall();

    [GeneratedRegex(@"\b(?:Template\.Load|Assets\.Template)\(")]
    private static partial Regex TemplateCall();

    [GeneratedRegex(@"\bAssets\.Sprite\(")]
    private static partial Regex SpriteCall();

    [GeneratedRegex(@"\bAssets\.Sheet\(")]
    private static partial Regex SheetCall();

    /// <summary>
    /// Data is matched only with a plain type name between its angle brackets.
    /// </summary>
    [GeneratedRegex(@"\bAssets\.(?:Text|Bytes|Data<\w+>)\(")]
    private static partial Regex FileCall();
}

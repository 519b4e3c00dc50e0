/*
 * Spawns small markup templates and checks the nodes, members and handlers that come out, the
 * mistakes that are reported, and how clones, scenes and zip bundles behave. Most tests pass their
 * markup to Spawn or Library, which files it as Main.xml beside a shared theme and a shared card,
 * so "$gold", the "loud" styles and Kit/Card can be used in it. Gadget serves as the probe: its
 * fields show what was set, SecretAtCreation shows when, and Notes shows which handlers ran on
 * which instance.
 */
using System.IO.Compression;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class TemplateTests : StageTest
{
    /// <summary>
    /// Each entry leans on another: accent resolves through gold, "loud" takes accent at half
    /// alpha, and "louder" builds on "loud" and also reaches into a child named Caption. Tests rely
    /// on the numbers 9 and 24, so changing them here breaks assertions further down.
    /// </summary>
    private const string ThemeFile = """
        <Theme>
          <Values gold="#FFCC00" accent="$gold" gap="24" />
          <Aliases alpha="Fader.alpha" />
          <Style name="loud" count="9" tint="$accent/50%" />
          <Style name="louder" style="loud" word="styled"><Set path="Caption" count="$gap" /></Style>
        </Theme>
        """;

    /// <summary>
    /// Params names what a use may pass and gives the defaults. An empty icon drops the Icon node
    /// through its "if", and the Slot between First and Last marks where the children of a use go.
    /// </summary>
    private const string CardFile = """
        <Gadget box="200x80" onPress="{onPress}">
          <Params text="OK" icon="" onPress="" />
          <Gadget name="Caption" word="{text}" />
          <Picture name="Icon" if="{icon}" sprite="{icon}" />
          <Node name="Body"><Node name="First" /><Slot /><Node name="Last" /></Node>
        </Gadget>
        """;

    /// <summary>
    /// The expected numbers are left, bottom, width and height in a 1000x500 parent with the origin
    /// at the bottom left. The four insets of "fill" run left, top, right, bottom: "fill 10 20 30
    /// 40" gives a width of 1000-10-30=960, a height of 500-20-40=440 and a bottom of 40. "top 110
    /// 32 8" is 110 high, 32 in from both sides and 8 below the top, so its bottom is
    /// 500-8-110=382.
    /// </summary>
    [Theory]
    [InlineData("fill", 0, 0, 1000, 500)]
    [InlineData("fill 10 20 30 40", 10, 40, 960, 440)]
    [InlineData("fill 50%+12 0 0 0", 512, 0, 488, 500)]
    [InlineData("top 110 32 8", 32, 382, 936, 110)]
    [InlineData("left 30%", 0, 0, 300, 500)]
    [InlineData("across 100", 0, 200, 1000, 100)]
    [InlineData("200x80", 400, 210, 200, 80)]
    [InlineData("centre 80%x100 10 -20", 110, 180, 800, 100)]
    [InlineData("top-right 200x80 32 24", 768, 396, 200, 80)]
    [InlineData("bottom 200x80 16", 400, 16, 200, 80)]
    public void BoxesLieWhereTheirShorthandSays(string box, float left, float bottom, float width, float height)
    {
        // B differs from A only in its pivot, and both must cover the same rectangle, so a pivot
        // may not shift a box given in shorthand.
        var root = Spawn(
            $"""<Node box="bottom-left 1000x500"><Node name="A" box="{box}" /><Node name="B" box="{box}" pivot="top-left" /></Node>""");

        Assert.All(root.Children, child =>
        {
            Assert.InRange(Vector2.Distance(new Vector2(left, bottom), child.Box.WorldRect.Min), 0, 0.01f);
            Assert.InRange(Vector2.Distance(new Vector2(width, height), child.Box.Size), 0, 0.01f);
        });
    }

    [Fact]
    public void MembersAreSetBeforeCreationAndEachSpawnGetsItsOwn()
    {
        Template.Texts = key => key.ToUpperInvariant();
        // The Gadget element has no name of its own and becomes a component of the enclosing Node,
        // which is why its node is called Main and finds Stars as a child. The name passed to
        // Template differs from the file's in case and extension and still has to match.
        var template = Library("""
            <Node>
              <Gadget style="loud" secret="7" word="@hello" partner="Star2" stars="Stars/*" numbers="1, 2" row="#Row" alpha="0.5">
                <Entry label="a" day="friday" target="Stars" />
                <Entry repeat="b|1, c|2" label="{item}{item2}" />
                <prices><price key="cap" value="5" /></prices>
              </Gadget>
              <Node name="Stars" active="false"><Gadget name="Star{n}" repeat="3" count="{i}" /></Node>
              <Define name="Row"><Gadget count="4" /></Define>
            </Node>
            """).Template("MAIN.prefab")!;
        // Spawned first so that the lists of two spawns can be compared: a list shared through the
        // template would show up as the same object.
        var other = template.Spawn<Gadget>();
        var gadget = template.Spawn<Gadget>();

        // A secret of 7 instead of -1 proves that fields are filled before OnCreate runs. The
        // count of 9 comes from the style, as the element sets none.
        Assert.Equal(("Main", 7, "HELLO", 9), (gadget.Node.Name, gadget.SecretAtCreation, gadget.Word, gadget.count));
        // The style's "$accent/50%" resolves to gold, #FFCC00, with its alpha halved.
        Assert.Equal(Color.FromBytes(255, 204, 0).WithAlpha(0.5f), gadget.tint);
        // Gadget has no alpha member: the theme's alias sends the attribute to a Fader, which the
        // markup never adds by itself.
        Assert.Equal(0.5f, gadget.Require<Fader>().Alpha);
        Assert.Equal(gadget.Node.At("Stars").Children, gadget.stars);
        Assert.Same(gadget.Node.Require<Gadget>("Stars/Star2"), gadget.partner);
        // In a repeat {n} counts from 1 and {i} from 0, so Star2 has a count of 1. It isn't
        // running because its parent Stars is inactive, yet the reference to it is still resolved.
        Assert.Equal((1, false), (gadget.partner!.count, gadget.partner.IsRunning));
        // One repeated Entry yields two: "b|1" splits into item "b" and item2 "1", giving "b1",
        // and "c|2" gives "c2".
        Assert.Equal(["a", "b1", "c2"], gadget.entries.Select(entry => entry.label));
        Assert.Equal((DayOfWeek.Friday, gadget.Node.At("Stars")), (gadget.entries[0].day, gadget.entries[0].target));
        Assert.Equal([1, 2], gadget.numbers);
        Assert.NotSame(other.numbers, gadget.numbers);
        Assert.Equal((5, 4), (gadget.prices["cap"], gadget.row!.Spawn<Gadget>().count));
    }

    [Fact]
    public void AUseTakesParametersStylesOverridesAndChildren()
    {
        // Uses the card twice: Plain by its dotted tag with the defaults, Rich with a style,
        // parameters, a guest child and two changes to the card's inner nodes. The "/" in onPress
        // starts at the root, so the note should land on the outer Gadget and not on Rich.
        var root = Spawn("""
            <Gadget>
              <Kit.Card name="Plain" />
              <Use template="Kit/Card" name="Rich" style="louder" count="1" text="Buy"
                  icon="icon:Trophy" onPress="/:Gadget.Note(outer)">
                <Node name="Guest" />
                <Set path="Body/Last" name="End" />
                <Set path="First" remove="true" />
              </Use>
            </Gadget>
            """);
        var (rich, caption) = (root.Require<Gadget>("Rich"), root.Require<Gadget>("Rich/Caption"));
        // Clears listeners before the press: the handler written in markup has to survive this, or
        // the root would have no note.
        rich.OnPress.RemoveAllListeners();
        rich.OnPress.Invoke();

        // Plain passed no icon, so no Icon node appears. Descendants begins with the node itself.
        Assert.Equal(["Plain", "Caption", "Body", "First", "Last"], root.At("Plain").Descendants().Select(node => node.Name));
        Assert.Equal("OK", root.Require<Gadget>("Plain/Caption").Word);
        // Guest took the Slot's place, First was removed and Last was renamed End.
        Assert.Equal(["Rich", "Caption", "Icon", "Body", "Guest", "End"], rich.Node.Descendants().Select(node => node.Name));
        // The count of 1 on the use beats the 9 inherited from "loud", while the word comes from
        // "louder". The caption gets its word from the text parameter and its 24 from the style's
        // Set, which reads $gap.
        Assert.Equal((1, "styled", "Buy", 24), (rich.count, rich.Word, caption.Word, caption.count));
        Assert.Equal(["outer"], root.Require<Gadget>().Notes);
        Assert.Empty(rich.Notes);
    }

    [Fact]
    public void ACloneHoldsTheLiveStateAndPointsIntoItself()
    {
        var root = Spawn("""
            <Gadget secret="7" partner="Inner" onPress="Inner:Note(pressed); Inner:SetActive(false)" onWord="Note">
              <Entry target="Inner" />
              <Gadget name="Inner" box="top 40" />
            </Gadget>
            """);
        var source = root.Require<Gadget>();
        // Has no parent inside the cloned tree, so the clone must keep pointing at this same node,
        // whereas references to nodes within the tree must move to their copies.
        var outsider = new Node("Outsider");
        source.Word = "live";
        source.stars = [outsider, new Node("Added", root)];
        // Would fail the test if the clone's press reached it: only handlers from markup may be
        // carried over.
        source.OnPress.AddListener(() => Assert.Fail("Listeners of code stay behind."));
        new Node("Gone", root).Destroy();

        var clone = source.Clone();
        clone.OnPress.Invoke();
        clone.OnWord.Invoke("said");

        var inner = clone.Node.At("Inner");
        // The clone's OnCreate already saw 7, so private fields are copied before it runs too. Its
        // two children are Inner and Added, as the destroyed Gone isn't copied.
        Assert.Equal((7, "live", 2), (clone.SecretAtCreation, clone.Word, clone.Node.ChildCount));
        Assert.Equal([outsider, clone.Node.At("Added")], clone.stars);
        Assert.Equal((inner, inner, 40, false), (clone.partner!.Node, clone.entries[0].target, inner.Box.Height, inner.ActiveSelf));
        // The press went to the clone's own Inner and the word to the clone itself. The next
        // assertion shows that neither reached the source.
        Assert.Equal(["said", "pressed"], [.. clone.Notes, .. clone.partner.Notes]);
        Assert.Empty(source.Notes.Concat(source.partner!.Notes));
    }

    /// <summary>
    /// Each case pairs one faulty line with a piece of the message it must cause. Some depend on
    /// the plain Node put around it: "/" means that Node, which has no Gadget, and two unnamed
    /// Pictures both try to join it. "loud" fails on a Node because a Node has no count to set.
    /// </summary>
    [Theory]
    [InlineData("""<Gadjet name="A" />""", "Gadjet")]
    [InlineData("""<Gadget cuont="1" />""", "cuont")]
    [InlineData("""<Gadget count="many" />""", "many")]
    [InlineData("""<Gadget partner="Nobody" />""", "Nobody")]
    [InlineData("""<Gadget name="A" partner="/" />""", "has no Gadget")]
    [InlineData("""<Gadget onPress="Note" />""", "no method")]
    [InlineData("""<Gadget tint="$silver" />""", "$silver")]
    [InlineData("""<Gadget word="@absent" />""", "@absent")]
    [InlineData("""<Gadget><Entry lable="a" /></Gadget>""", "lable")]
    [InlineData("""<Picture sprite="Art/Absent" />""", "Art/Absent")]
    [InlineData("""<Picture /><Picture />""", "already")]
    [InlineData("""<Gadget word="{titel}" />""", "no parameter")]
    [InlineData("""<Node box="top" />""", "not a box")]
    [InlineData("""<Node style="absent" />""", "no style")]
    [InlineData("""<Node style="loud" />""", "no attribute")]
    [InlineData("""<Kit.Card icon="icon:NoSuchIcon" />""", "NoSuchIcon")]
    [InlineData("""<Use template="Kit/Absent" />""", "Kit/Absent")]
    [InlineData("""<Use template="Main" />""", "uses itself")]
    [InlineData("""<Node name=A />""", "unexpected")]
    public void EachMistakeIsReportedWithItsLine(string line, string expected)
    {
        // The line is wrapped so that it stands second in Main.xml, which the expected place
        // counts on. For the unknown icon this also means that the blame falls on the line passing
        // the value, not on the card that uses it.
        var mistake = AssetChecker.Check(Library($"<Node>\n{line}\n</Node>"), hasText: _ => false)[0];

        Assert.Equal(new Place("Main.xml", 2), mistake.Place);
        Assert.Contains(expected, mistake.Message);
    }

    [Fact]
    public void WidgetsInARowAreSizedAndWiredAlsoInAClone()
    {
        // The widths have to fill 600: two gaps of 10 and the button's 200 leave 380 for label and
        // toggle. The label takes what its text prefers and the toggle, with its "fill" box, the
        // rest. Everything is checked on a clone, so layout and wiring must both survive cloning.
        var row = Spawn("""
            <Row box="600x100" gap="10" with="Gadget">
              <Label name="Caption" text="Overs" />
              <Toggle name="Rest" box="fill" isOn="true" mark="Mark" onChanged="Caption:SetActive"><Node name="Mark" /></Toggle>
              <Button name="Go" box="200x76" onClick="Note(go)" />
            </Row>
            """).Clone();
        Stage.Tick();
        var text = row.Require<Label>("Caption").PreferredWidth;
        Assert.Equal([text, 380 - text, 200], row.Children.Select(child => child.Box.Width), (a, b) => Math.Abs(a - b) < 0.01f);

        // Switching off passes false on to the caption's SetActive and also hides the toggle's own
        // mark.
        row.Require<Toggle>("Rest").IsOn = false;
        row.Require<Button>("Go").OnClick.Invoke();
        Assert.Equal((false, false), (row.At("Caption").ActiveSelf, row.At("Rest/Mark").ActiveSelf));
        Assert.Equal(["go"], row.Require<Gadget>().Notes);
    }

    [Fact]
    public void AFaultyTemplateStillSpawnsAndLogsWhy()
    {
        // The unknown partner may cost only that one member: count is still set, and the single
        // logged error names the file and line.
        var root = Spawn("""<Gadget partner="Nobody" count="3" />""");

        Assert.Equal(3, root.Require<Gadget>().count);
        Assert.StartsWith("Main.xml:1", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void AScenesChildrenBecomeItsRootsAndAPrototypeJoinsNone()
    {
        var template = Library("""<Scene><Gadget name="A" partner="/B" secret="1" /><Gadget name="B" /></Scene>""").Template("Main")!;
        template.SpawnInto(Scenes.Active);

        // Stays 0, the default, and not 1 or -1, because OnCreate never ran on the prototype.
        Assert.Equal(0, template.Prototype.Require<Gadget>("A").SecretAtCreation);
        Assert.Equal(["A", "B"], Scenes.Roots.Select(root => root.Name));
        Assert.Same(Scenes.Find("/B"), Scenes.Find<Gadget>()!.partner!.Node);
    }

    [Fact]
    public void ABundleServesItsOwnFilesAndRefusesWhatIsNoZip()
    {
        var bytes = new MemoryStream();
        // The two usings close in reverse order, first the entry's writer and then the archive,
        // which writes the zip directory on disposal. The bytes must therefore be read only after
        // this block; MemoryStream allows ToArray even when closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry("Popups/Gift.xml").Open()))
        {
            writer.Write("""<Gadget count="2" />""");
        }

        var bundle = Bundle.Open("extras", bytes.ToArray())!;

        // Folder and file names match whatever their case, and listed names carry no extension.
        Assert.Equal(["Popups/Gift"], bundle.List("popups"));
        Assert.Equal(2, bundle.Template("popups/gift.prefab")!.Spawn<Gadget>().count);
        Assert.Null(Bundle.Open("broken", [1, 2, 3]));
    }

    internal static Node Spawn(string markup) => Library(markup).Template("Main")!.Spawn();

    /// <summary>
    /// Takes texts in place of files on disk, keyed by the paths that templates use to refer to
    /// each other.
    /// </summary>
    private static AssetLibrary Library(string main) =>
        AssetLibrary.FromTexts(
            new Dictionary<string, string> { ["Main.xml"] = main, ["Theme.xml"] = ThemeFile, ["Kit/Card.xml"] = CardFile });
}

/*
 * Drives buttons, toggles, sliders and dropdowns with a simulated pointer and checks their values,
 * events and looks. Each test shows its own markup, finds the controls by name and then presses,
 * drags or taps at screen points. Many of them count what listeners heard, since a control must
 * stay silent when nothing changed or when it can't be used.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void AButtonShowsItsStateAndClicksOnlyWhenUsable()
    {
        Show("""<Fader name="Panel"><Picture name="Ok" box="300x80" with="Button"><Label name="Text" /></Picture></Fader>""");
        var (button, face, clicks) = (Named<Button>("Ok"), Named<Picture>("Ok"), 0);
        button.OnClick.AddListener(() => clicks++);

        MoveTo(CentreOf("Ok"));
        // A tint above 1 brightens under the pointer and one below 1 darkens while pressed.
        Assert.True(face.StateTint.R > 1);
        AssertAtRest();
        Press(CentreOf("Ok"));
        Assert.True(face.StateTint.R < 1);
        // Leaving before the release both restores the look and calls off the click.
        MoveTo(Vector2.Zero);
        Release();
        Assert.Equal((Color.White, 0), (face.StateTint, clicks));

        Tap("Ok");
        Named<Fader>("Panel").Interactable = false;
        Tap("Ok");
        Named<Fader>("Panel").Interactable = true;
        button.Interactable = false;
        Tap("Ok");
        // Only the first of the three taps counts; the others met a disabled panel and a disabled
        // button. The button's tint also reaches the label inside it.
        Assert.Equal((1, button.DisabledTint), (clicks, Named<Label>("Text").StateTint));
    }

    [Fact]
    public void ADisabledControlDoesNotDimWhatItsScreenHasAlreadyFaded()
    {
        Show("""
            <Toggle name="Tab" box="300x80" interactable="false">
              <Picture name="Surface" color="#FFFFFF99" /><Label name="Title" text="Cup" /><Label name="Hint" text="Locked" />
            </Toggle>
            """);
        var (tab, title, hint) = (Named<Toggle>("Tab"), Named<Label>("Title"), Named<Label>("Hint"));
        // An alpha of 0.5 counts as already faded and gets no further dimming, whereas 0.6 is
        // still dimmed, as is the surface, whose hex 99 is 153/255=0.6. The colours change after
        // the toggle was disabled, so the tint has to follow them.
        title.Color = title.Color.WithAlpha(0.5f);
        hint.Color = hint.Color.WithAlpha(0.6f);

        Assert.Equal((Color.White, tab.DisabledTint, tab.DisabledTint),
            (title.StateTint, hint.StateTint, Named<Picture>("Surface").StateTint));
        tab.Interactable = true;
        title.Color = title.Color.WithAlpha(1);
        tab.Interactable = false;
        Assert.Equal(tab.DisabledTint, title.StateTint);
    }

    [Fact]
    public void AControlThatGreysWhenDisabledGreysAllItHoldsAndLetsGoOfItWhenEnabled()
    {
        Show("""
            <Button name="Claim" box="300x80" disabledGrey="true"><Picture name="Face" color="#22C55E" /><Label name="Text" text="Claim" /></Button>
            """);
        var (button, face, text) = (Named<Button>("Claim"), Named<Picture>("Face"), Named<Label>("Text"));
        // The picture's own grey must outlast the control's: once enabled, the button takes back
        // only the grey it added, so the face stays grey and the text doesn't.
        face.Grey = true;
        button.Interactable = false;
        Assert.Equal((true, true), (face.ShowsGrey, text.ShowsGrey));

        button.Interactable = true;
        Assert.Equal((true, false), (face.ShowsGrey, text.ShowsGrey));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsOnlyChanges()
    {
        Show("""
            <Row name="Tabs" with="ToggleGroup" equal="true" stretch="true">
              <Toggle name="A" isOn="true" mark="MarkA"><Node name="MarkA" /></Toggle><Toggle name="B" />
            </Row>
            """);
        List<string> heard = [];
        foreach (var toggle in Root.GetAllInChildren<Toggle>())
        {
            toggle.OnChanged.AddListener(isOn => heard.Add($"{toggle.Node.Name} {isOn}"));
        }

        Tap("B");
        // The second tap hits the toggle that is already on; it must neither switch off nor
        // report.
        Tap("B");
        Assert.False(Named("MarkA").ActiveSelf);
        // Being silent applies to the events only: the mark and the rest of the group still
        // follow. So the third report comes from SetAllOff.
        Named<Toggle>("A").SetSilently(true);
        Assert.True(Named("MarkA").ActiveSelf && !Named<Toggle>("B").IsOn);
        Named<ToggleGroup>("Tabs").SetAllOff();

        Assert.Equal(["A False", "B True", "A False"], heard);
    }

    [Fact]
    public void ASliderJumpsToAPressButNotWhenTakenByItsHandle()
    {
        Show("""
            <Slider name="Stars" box="bottom-left 1000x60" value="5" max="10" fill="Fill" handle="Handle">
              <Picture name="Fill" /><Picture name="Handle" box="60x60" />
            </Slider>
            """);
        var slider = Named<Slider>("Stars");

        // At 100 px per unit the value 5 puts the 60 px handle between 470 and 530, so the press
        // at 520 takes hold of it. The value moves by the drag alone, from 5 to 6, and doesn't
        // jump to the pointer, which would end at 6.2.
        Drag(new Vector2(520, 30), new Vector2(100, 0));
        Assert.Equal(6, slider.Value, 0.001f);

        slider.Whole = true;
        // This press misses the handle and jumps to 1.8, which rounds to 2; fill and handle then
        // go to 200 and not to the pressed 180.
        Tap(new Vector2(180, 30));
        Assert.Equal((2, 200, 200), (slider.Value, Named("Fill").Box.Width, CentreOf("Handle").X));
    }

    [Theory]
    [InlineData("top", 3)]
    [InlineData("bottom", 3)]
    [InlineData("centre", 40)]
    public void ADropdownOpensOnScreenAboveEverythingAndClosesOnAChoice(string place, int count)
    {
        Show($"""
            <Dropdown name="Pick" box="{place} 400x80">
              <Label name="Label" />
              <ScrollView name="Template" box="bottom 400 0 0 0 -400">
                <Node name="Viewport">
                  <Node name="Content"><Toggle name="Item" box="top 75"><Label name="Text" /></Toggle></Node>
                </Node>
              </ScrollView>
            </Dropdown>
            <Picture name="Above" box="fill 0 80" active="false" />
            """);
        var dropdown = Named<Dropdown>("Pick");
        dropdown.AddOptions(Enumerable.Range(0, count).Select(index => $"No. {index}"));
        // Set before the listener is added, so only later choices are heard.
        dropdown.Value = count - 1;
        List<int> heard = [];
        dropdown.OnChanged.AddListener(heard.Add);

        Tap("Pick");
        // Appears after the list has opened, and the item must still take the tap below it in the
        // test, so the list has to stay on top.
        Named("Above").SetActive(true);
        Assert.Equal(count, dropdown.Node.At("Dropdown List/Viewport/Content").ChildCount);
        // Rows are 75 high: three give 225, while 40 stop at the template's 400.
        Assert.Equal(Math.Min(400, count * 75), Named("Dropdown List").Box.Height);
        Assert.False(Named("Dropdown List").Box.WorldRect.Overlaps(dropdown.Box.WorldRect));
        Tap($"Item {count - 2}: No. {count - 2}");
        Assert.Equal($"No. {count - 2}", dropdown.Caption!.Text);

        // Picking the current option again and tapping outside must both close the list, and
        // neither may add to what was heard.
        foreach (var dismiss in new Action[] { () => Tap($"Item {count - 2}: No. {count - 2}"), () => Tap(Vector2.One) })
        {
            dropdown.Show();
            dismiss();
            Assert.False(dropdown.IsOpen);
        }

        Assert.Equal([count - 2], heard);
        Assert.Null(Root.Find("Blocker"));
    }
}

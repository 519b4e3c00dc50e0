/*
 * Checks that SameSize keeps two labels at one text size, the smaller of what they need, and
 * leaves hidden labels out. The constructor shows the pair anew for each test; a test then changes
 * texts and calls Stage.Tick before reading the sizes.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class SameSizeTests : InterfaceTest
{
    private const string Short = "Foxes";
    private const string Long = "Yarrowvale Pioneers of the North";

    /// <summary>
    /// Wrapping is off, so a name too long for its 300 px can only shrink, between 40 and 12.
    /// </summary>
    public SameSizeTests() => Show("""
        <Node name="Pair" box="600x100">
          <SameSize labels="Left, Right" />
          <Label name="Left" box="left 300" size="40" minSize="12" wrap="false" />
          <Label name="Right" box="right 300" size="40" minSize="12" wrap="false" />
        </Node>
        """);

    private Label Left => Named<Label>("Left");

    private Label Right => Named<Label>("Right");

    [Fact]
    public void ANameThatMustShrinkTakesItsPartnerDownWithItAndLetsItGrowBackAfter()
    {
        (Left.Text, Right.Text) = (Short, Short);
        Stage.Tick();
        Assert.Equal((40f, 40f), (Left.ShownSize, Right.ShownSize));

        Right.Text = Long;
        Stage.Tick();
        Assert.InRange(Right.ShownSize, 12, 39);
        Assert.Equal(Right.ShownSize, Left.ShownSize, tolerance: 0.01);
        Assert.False(Right.Overflows);

        Right.Text = Short;
        Stage.Tick();
        Assert.Equal((40f, 40f), (Left.ShownSize, Right.ShownSize));
    }

    [Fact]
    public void AHiddenLabelHasNoSayInTheSize()
    {
        (Left.Text, Right.Text) = (Short, Long);
        // Left would fall below 40 here if the long but hidden name still counted.
        Right.Node.SetActive(false);
        Stage.Tick();
        Assert.Equal(40f, Left.ShownSize);
    }
}

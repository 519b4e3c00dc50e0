/*
 * Checks the reading of colours from text and the repeatability of the shared dice.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class PlatformTests : StageTest
{
    /// <summary>
    /// A red of -1 marks text that must be refused. The alpha digits 80 are 128 of 255, or 0.502.
    /// </summary>
    [Theory]
    [InlineData("#F00", 1, 0, 0, 1)]
    [InlineData("#0000FF80", 0, 0, 1, 0.502f)]
    [InlineData("#00FF0080", 0, 1, 0, 0.502f)]
    [InlineData("Teal", 0, 0.502f, 0.502f, 1)]
    [InlineData("#12", -1, 0, 0, 0)]
    [InlineData("#GG0000", -1, 0, 0, 0)]
    [InlineData("F00", -1, 0, 0, 0)]
    public void HtmlColoursAreReadByDigitsOrName(string text, float r, float g, float b, float a)
    {
        var read = Color.TryParse(text, out var color);

        Assert.Equal(r >= 0, read);
        if (read)
        {
            Assert.True(Vector4.Distance(new(r, g, b, a), new(color.R, color.G, color.B, color.A)) < 0.01f, color.ToString());
        }
    }

    [Fact]
    public void TheSharedDiceRollAlikeFromOneSeed()
    {
        // The list is filled at once, so the rolls are drawn at the call and not when compared.
        int[] Roll() => [.. Enumerable.Range(0, 8).Select(_ => Dice.Shared.Range(0, 1000))];

        Dice.Reseed(42);
        var first = Roll();
        Dice.Reseed(42);
        Assert.Equal(first, Roll());
        // Without a new seed the dice go on from where they stood.
        Assert.NotEqual(first, Roll());
    }
}

namespace Quorvane.Druvell.Engine.Tests;

public sealed class MinimumScaleTests : InterfaceTest
{
    [Theory]
    [InlineData("500x200", 1, 2)]
    [InlineData("500x200", 0.8f, 1.6f)]
    [InlineData("750x300", 0.5f, 1)]
    [InlineData("2000x800", 1, 1)]
    public void ACardOnAShrunkenDrawingKeepsItsLeastScaleAndFollowsOneThatGrows(string room, float least, float scale)
    {
        Show($"""
            <Node name="Room" box="bottom-left {room}">
              <Node name="Drawing" box="centre 1000x400"><ScaleToFit grow="true" />
                <Node name="Card" box="centre 100x40"><MinimumScale least="{least}" /><Label name="Name" text="K Fourie" size="20" /></Node>
              </Node>
            </Node>
            """);
        Stage.Tick();
        Stage.Tick();

        Assert.Equal(scale, Named("Card").LocalScale.X, 3);
        var drawing = Named("Drawing").LocalScale.X;
        Assert.Equal(Math.Max(least, drawing), Named("Name").WorldScale.Y, 3);

        Named("Room").Box.Size = new Vector2(2000, 800);
        Stage.Tick();
        Stage.Tick();
        Assert.Equal(1, Named("Card").LocalScale.X, 3);
        Assert.Equal(new Vector2(200, 80), Named("Card").Box.WorldRect.Size);
    }
}

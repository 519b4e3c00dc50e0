namespace Quorvane.Druvell.Engine.Tests;

public sealed class ScaleToFitTests : InterfaceTest
{
    [Theory]
    [InlineData("500x200", "false", 0.5f)]
    [InlineData("2000x800", "false", 1)]
    [InlineData("1500x800", "true", 1.5f)]
    [InlineData("2000x400", "true", 1)]
    public void AFixedBoxScalesToTheRoomItsParentGives(string room, string grow, float scale)
    {
        Show($"""
            <Node name="Room" box="bottom-left {room}">
              <Node name="Drawing" box="centre 1000x400"><ScaleToFit grow="{grow}" /><Node name="Spot" box="bottom-left 10x10" /></Node>
            </Node>
            """);
        Stage.Tick();

        Assert.Equal(scale, Named("Drawing").LocalScale.X, 3);
        var bounds = Named("Room").Box.WorldRect;
        Assert.True(Named("Drawing").Box.WorldRect.Width <= bounds.Width + 0.01f);
        Assert.Equal(bounds.Centre.X - 500 * scale, Named("Spot").Box.WorldRect.X, 1);
    }
}

/*
 * Binds one AnimatedPlayer2D to each field slot by index, then checks that the labels read, slot
 * by slot, the shirt numbers of the signed-in user's squad.
 */
namespace Quorvane.Druvell.Tests;

public sealed class AnimatedPlayerTests : GameTest
{
    [Fact]
    public void TheFieldsSlotsShowTheShirtsOfTheUsersSquad()
    {
        Game.SignIn();
        var slots = Template.Load("Replay/FieldArea2D").Spawn().At("Field/PlayersContainersGroup").Children;
        var shirt = Template.Load("StartedResources/Prefabs/UI/Items/TeamPageRe/TeamLineUpPage/AnimatedPlayer");
        foreach (var (index, slot) in slots.Index())
        {
            new AnimatedPlayer2D(shirt, slot).SetPlayer(index);
        }

        // Sequence equality also compares lengths, so there must be exactly thirteen slots.
        Assert.Equal(
            UserManager.Instance.SquadManager.ManipulateSquadData.Players.Take(13).Select(player => $"{player.ShirtNumber}"),
            slots.Select(slot => slot.GetInChildren<Label>(includeInactive: true)!.Text));
    }
}

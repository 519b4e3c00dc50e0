/*
 * Checks which line-ups the server accepts and that an accepted one is used in the next match.
 * SaveOf turns the login reply into a valid save request, and each test then changes that copy
 * before sending it. For the refusals, a table maps the name of a breach to the change that causes
 * it.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer.Tests;

public class LineUpTests
{
    /// <summary>
    /// Each action spoils a save that was valid before, so the refusal comes from that change. A
    /// new rule needs only a new entry here, as the theory takes its cases from the keys.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonNode>> Breaches = new()
    {
        ["a player without a place"] = save => save.At("Formation").AsArray().RemoveAt(17),
        ["a null unit"] = save => save.At("Formation")[17] = null,
        ["a stranger"] = save => save.At("Formation.17")["PlayerID"] = Guid.NewGuid(),
        ["twelve on the field"] = save => save.At("Formation.17")["Role"] = 0,
        ["a gap in the reserves"] = save => save.At("Formation.17")["Role"] = 20,
        ["a position twice"] = save => save.At("Formation.0")["RegularLineUp"] = "Point",
        ["an unknown position"] = save => save.At("Formation.0")["RegularLineUp"] = "Mid Off",
        ["six outfielders"] = save => save.At("Formation.0")["RegularLineUp"] = "Long Stop",
        ["three in the powerplay"] = save => save.At("Formation.0")["PowerPlayLineUp"] = "Long Stop",
        ["a substitute bats"] = save => save.At("SubSquad.BattingList")[0] = PlayerAt(save, 11),
        ["a keeper in the slips"] = save => save.At("SubSquad.WicketKeeperList")[0] = PlayerAt(save, 0),
        ["another opens the bowling"] = save => save.At("SubSquad.BowlerList")[0] = PlayerAt(save, 0),
        ["a fifth over"] = save => save.At("SubSquad.BowlerList")[2] = PlayerAt(save, 10),
        ["two overs in a row"] = save =>
        {
            // The same player is put into two neighbouring entries, so the overs follow each other
            // whatever the saved plan held.
            save.At("SubSquad.BowlerList")[1] = PlayerAt(save, 0);
            save.At("SubSquad.BowlerList")[2] = PlayerAt(save, 0);
        },
        ["no bowling plan"] = save => save.At("SubSquad").AsObject().Remove("BowlerList"),
        ["an unknown tactic"] = save => save.At("Tactics")[Tactic.Fielding.Id.ToString()] = "Bat",
        ["another club"] = save => save["ClubID"] = Guid.NewGuid(),
    };

    /// <summary>
    /// Only the names go to the theory, which keeps its cases readable, and the test looks the
    /// action up by name.
    /// </summary>
    public static TheoryData<string> BreachNames => [.. Breaches.Keys];

    [Theory]
    [MemberData(nameof(BreachNames))]
    public void ABrokenRuleIsRefusedAndLeavesTheSquad(string breach)
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var save = SaveOf(client);
        Breaches[breach](save);

        client.Refused("UpdateSquadData", save);

        // The first login reply still holds the squad from before the save, and a new sign-in
        // reads what the server now has. Equal texts mean that no part of the refused save was
        // stored.
        Assert.Equal(client.Login.At("CricketSquadData").ToJsonString(), world.SignIn().Login.At("CricketSquadData").ToJsonString());
    }

    /// <summary>
    /// The club's id may be left out of a save: both rows must be accepted, though a wrong id is
    /// refused above.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASavedSideIsTheOneThatPlays(bool namesClub)
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var save = SaveOf(client);
        var (dropped, picked) = (PlayerAt(save, 0), PlayerAt(save, 11));
        save.At("Formation.0")["PlayerID"] = picked;
        save.At("Formation.11")["PlayerID"] = dropped;
        // Units 0 and 11 change places in the formation, so the batting list must follow.
        // Otherwise it would still name the dropped player, who is now a substitute, and the save
        // would break a rule.
        save.At("SubSquad.BattingList")[0] = picked;
        save.At("Tactics")[Tactic.Toss.Id.ToString()] = "Bowl";
        if (namesClub)
        {
            save["ClubID"] = client.ClubId;
        }

        client.Ask("UpdateSquadData", save);

        var squad = client.PlayCupMatch(client.Cup(3).At("id").Id()).At("CupMatchResultData.PlayerSquad");
        var matches = squad.At("Players").Items().ToDictionary(player => player.At("ID").Id(), player => player.Int("matchPlays"));
        // The match counts show who played: one for the player brought in and none for the one
        // left out.
        Assert.Equal((1, 0), (matches[picked], matches[dropped]));
        Assert.Equal("Bowl", (string?)squad.At($"NewTactics.{Tactic.Toss.Id}"));
    }

    private static Guid PlayerAt(JsonNode save, int unit) => save.At($"Formation.{unit}.PlayerID").Id();

    /// <summary>
    /// The login reply and the save request use different names for the same lists, such as LineUp
    /// and Formation. The key "Bolwers" must stay as spelt, since that is how the reply names it.
    /// DeepClone is needed because a JsonNode can have only one parent, and it also keeps later
    /// changes out of client.Login.
    /// </summary>
    private static JsonObject SaveOf(TestClient client)
    {
        var squad = client.Login.At("CricketSquadData");
        return new JsonObject
        {
            ["Formation"] = squad.At("LineUp").DeepClone(),
            ["SubSquad"] = new JsonObject
            {
                ["BattingList"] = squad.At("Batters").DeepClone(),
                ["BowlerList"] = squad.At("Bolwers").DeepClone(),
                ["WicketKeeperList"] = squad.At("WicketKeepers").DeepClone(),
            },
            ["Tactics"] = squad.At("NewTactics").DeepClone(),
        };
    }
}

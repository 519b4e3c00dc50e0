using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer;

/// <summary>A side's manager, club and squad in wire form, as they were when the match was played.</summary>
internal sealed record TeamBlock(JsonNode User, JsonNode Club, JsonNode Squad)
{
    /// <summary>
    /// The side as a record or a report carries it, with its ratings and training bonus. The ratings run in batting order,
    /// the order in which a report lists the side's batters and bowlers.
    /// </summary>
    public JsonObject ToJson(SideResult side) => new()
    {
        ["User"] = User.DeepClone(),
        ["Club"] = Club.DeepClone(),
        ["Squad"] = Squad.DeepClone(),
        ["MatchRating"] = new JsonObject(side.Players
            .Where(player => player.Played)
            .OrderBy(player => side.Sheet.BattingOrder.Index().First(entry => entry.Item == player.PlayerId).Index)
            .Select(player => KeyValuePair.Create(player.PlayerId.ToString(), (JsonNode?)player.Rating))),
        ["TrainBonus"] = new JsonObject(side.Sheet.TrainingBonus
            .Select(bonus => KeyValuePair.Create(bonus.Key, (JsonNode?)bonus.Value))),
    };
}

using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>The community invite: its published sheet, and the reward for the first visit, which each account gets once.</summary>
internal static class Community
{
    public const string SheetPath = "/sheets/community.csv";

    public const string InviteLink = "https://discord.gg/druvell";

    /// <summary>What a first visit earns. The client only shows it; the claim pays these amounts whatever it asks for.</summary>
    public static readonly Bundle VisitReward = new(Tokens: 20);

    /// <summary>The link, then the five amounts under the names the client credits.</summary>
    public static IEnumerable<string> Rows()
    {
        yield return "Link,Token,Cash,HealthPacks,MoralePacks,RestPacks";
        var r = VisitReward;
        yield return $"{InviteLink},{r.Tokens},{r.Cash},{r.HealthPacks},{r.MoralePacks},{r.RestPacks}";
    }

    [Action("ClaimDiscordReward")]
    private static object Claim(Career career)
    {
        var user = career.User;
        Refusal.Unless(!user.IsClaimDiscordReward, "The community reward has already been claimed.");
        user.IsClaimDiscordReward = true;
        career.Wallet.Grant(VisitReward);
        return new { user.Cash, user.Tokens, user.HealthPacks, user.MoralePacks, user.RestPacks };
    }
}

internal sealed partial class User
{
    [JsonPropertyName("isClaimDiscordReward")]
    public bool IsClaimDiscordReward { get; set; }
}

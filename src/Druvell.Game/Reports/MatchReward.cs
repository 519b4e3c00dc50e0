/*
 * Carries one match's earnings, stored beside its report; the token total is summed from its three
 * parts on each read and stays out of the JSON.
 */
using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>What a club earned from one match.</summary>
public sealed class MatchReward
{
    public Guid ID;
    public Guid ClubID;
    public decimal Money;
    public int HealthPack;
    public int RestPack;
    public int MoralePack;
    public int TokenForWinMatch;
    public int TokenForHomeTeam;
    public int TokenForPlayedMatch;
    public int Fans;
    public int ActualFans;

    [JsonIgnore]
    public int Tokens => TokenForHomeTeam + TokenForPlayedMatch + TokenForWinMatch;

    /// <summary>
    /// Amounts are not checked.
    /// </summary>
    public bool IsDataValid() => ID != Guid.Empty && ClubID != Guid.Empty;
}

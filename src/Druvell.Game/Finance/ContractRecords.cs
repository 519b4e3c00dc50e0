namespace Quorvane.Druvell;

/// <summary>The kinds of sponsorship contract.</summary>
public enum SponsorshipOption
{
    None,
    Seasonal,
    Biweekly,
    Weekly,
    Daily,
}

/// <summary>The kinds of television-rights contract.</summary>
public enum TVRightOption
{
    None,
    Stability,
    Dedication,
    Gamble,
    Quick,
}

/// <summary>The club's television-rights contract.</summary>
public sealed class TVRightModel
{
    public DateTime StartDate;
    public DateTime LastClaimedDate;
    public int ActivePeriod;
    public TVRightOption Option;
}

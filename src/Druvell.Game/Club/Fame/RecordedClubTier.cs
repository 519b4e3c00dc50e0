namespace Quorvane.Druvell;

/// <summary>What the device remembers of a user's club tier and world ranking.</summary>
public sealed class RecordedClubTier
{
    public Guid userID = CurrentUserID;
    public string? highestClubTier;

    /// <summary>The ranking at the last weekly calibration.</summary>
    public long worldRanking;

    public DateTime nextDateToCalibrateRank;

    public static Guid CurrentUserID => UserManager.Instance?.userData?.ID ?? Guid.Empty;

    public bool HasData => !string.IsNullOrEmpty(highestClubTier);
}

/*
 * Decides which single status a player shows and supplies its icon. GetStatus ranks the
 * conditions, with ContractWarning grading an expiring contract by the season day. SetStatus puts
 * a status on a picture using SpriteManager, while GetSprite reads this component's own icons.
 */
namespace Quorvane.Druvell;

/// <summary>The table of status icons, and the rule for which of them a player gets.</summary>
public sealed class UIRefStatus : Component
{
    /// <summary>
    /// Exclusive: a condition of 29.9 counts as exhausted, 30 does not.
    /// </summary>
    public const float ExhaustedBelow = 30;

    /// <summary>
    /// Day 20 still gives PRE_WARNING and day 21 gives WARNING. Outside the season it is
    /// PRE_WARNING, and NextMatch is not read.
    /// </summary>
    private const int FirstDayOfLastWeek = 21;

    public Sprite? warningIcon;
    public Sprite? preWarningIcon;
    public Sprite? exhaustIcon;
    public Sprite? injuryIcon;
    public Sprite? warningIcon2;
    public Sprite? preWarningIcon2;

    /// <summary>How urgent a contract that ends this season is by now.</summary>
    public static STATUS ContractWarning =>
        MatchDataManager.Instance.IsDuringSeason() && MatchDataManager.Instance.NextMatch.SeasonDay >= FirstDayOfLastWeek
            ? STATUS.WARNING
            : STATUS.PRE_WARNING;

    /// <summary>
    /// An expiring contract hides everything else: an injured player at condition 10 shows the
    /// contract icon, and without that clause the injury, not the exhaustion.
    /// </summary>
    public static STATUS GetStatus(bool injured, float percentCondition, bool contractExpireThisSeason) =>
        contractExpireThisSeason ? ContractWarning
        : injured ? STATUS.INJURY
        : percentCondition < ExhaustedBelow ? STATUS.EXHAUST
        : STATUS.NONE;

    public static void SetStatus(Picture stateImage, STATUS status, bool isFullIcon)
    {
        if (status == STATUS.NONE)
        {
            stateImage.Node.SetActive(false);
        }
        else if (SpriteManager.GetSprite(status, isFullIcon) is { } icon)
        {
            stateImage.ShowIcon(icon);
        }
        else
        {
            // The picture is left as it was.
            Log.Error($"Sprite {status} status = null");
        }
    }

    public Sprite? GetSprite(STATUS stat, bool isFull) => stat switch
    {
        STATUS.PRE_WARNING => isFull ? preWarningIcon2 : preWarningIcon,
        STATUS.WARNING => isFull ? warningIcon2 : warningIcon,
        STATUS.EXHAUST => exhaustIcon,
        STATUS.INJURY => injuryIcon,
        _ => null,
    };

    public Sprite? GetWarningSprite(bool isFull) => GetSprite(ContractWarning, isFull);
}

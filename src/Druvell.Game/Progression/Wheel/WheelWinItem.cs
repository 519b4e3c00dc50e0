/*
 * Shows one sector as a slot and pays it out or dims it when the spin ends. SetByData has to come
 * first, since it chooses the reward that the base class later credits.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One slot of the wheel.</summary>
public sealed class WheelWinItem : WinItemBase
{
    private readonly Node _backgrounds;

    public WheelWinItem(Node parent)
        : base(parent)
    {
        _backgrounds = Self.GetChildGameObject("Panel_WheelBackgrounds");
        _backgrounds.SetActive(true);
        Self.GetChildGameObject("Panel_Divers").SetActive(true);
    }

    public event Action? OnRewardClaimed;

    /// <summary>
    /// Null until SetByData runs, so an unfilled slot matches no winning id.
    /// </summary>
    public Sector? SectorInfo { get; private set; }

    public void SetByData(Sector sector, int slotNumber, int? jackpotIndex = null)
    {
        SectorInfo = sector;
        var rewards = sector.GetTypifiedRewards();
        // Shows the last amount that is not zero: 50 cash and 3 tokens give 3 tokens. The count is
        // tested first because Last throws on an empty set.
        Show(sector.IsJackpot || rewards.Count == 0 ? null : rewards.Last(), jackpotIndex);

        // Jackpot comes before parity; otherwise slot 1 is dark and slot 2 light.
        var background = sector.IsJackpot ? "Image_Jackpot" : slotNumber % 2 == 0 ? "Image_CommonLight" : "Image_CommonDark";
        foreach (var child in _backgrounds.Children)
        {
            child.SetActive(child.Name == background);
        }
    }

    /// <summary>A jackpot's slot credits nothing itself: its <see cref="JackpotItem"/> does.</summary>
    public void StartWinOrBlackout(bool isWin)
    {
        if (isWin)
        {
            Credit(OnRewardClaimed);
        }
        else
        {
            StartBlackout();
        }
    }

    public void StartBlackout() => Blackout(Self.GetPicture("Panel_Divers/Image_Blackout"));
}

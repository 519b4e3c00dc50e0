/*
 * Fills a jackpot's card with one small item for each reward of its sector, and plays its win or
 * blackout. SetByData must come before StartWin, which credits the items that it made and hands
 * OnRewardClaimed to the last.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The card that lists what one jackpot of the wheel holds.</summary>
public sealed class JackpotItem(Node parent)
{
    private readonly Node _self = Template.Load(WinItemBase.TemplatePath + "JackpotObject").Spawn(parent);
    private List<JackpotPanelWinItem> _winItems = [];

    public event Action? OnRewardClaimed;

    public Sector? JackpotData { get; private set; }

    public void SetByData(Sector sector, int jackpotIndex)
    {
        JackpotData = sector;
        var panel = _self.GetChildGameObject("Panel_WinItems");
        panel.DestroyChildren();
        _winItems = [.. sector.GetTypifiedRewards().Select(reward => new JackpotPanelWinItem(panel, reward))];
        // Index 0 shows the first bag and index 1 the second; from 2 on both stay hidden.
        _self.GetChildGameObject("Panel_Bags/Image_Bag1").SetActive(jackpotIndex == 0);
        _self.GetChildGameObject("Panel_Bags/Image_Bag2").SetActive(jackpotIndex == 1);
    }

    public void StartWin()
    {
        _self.Require<Animator>().SetTrigger("StartPrizeAnimation");
        foreach (var item in _winItems)
        {
            // Only the last item carries the callback, so a jackpot of three rewards passes it on
            // once, not three times.
            item.Credit(item == _winItems[^1] ? OnRewardClaimed : null);
        }
    }

    public void StartBlackout() => WinItemBase.Blackout(_self.GetPicture("Image_Blackout"));
}

/// <summary>One currency of a jackpot's card.</summary>
public sealed class JackpotPanelWinItem : WinItemBase
{
    public JackpotPanelWinItem(Node parent, KeyValuePair<eCurrencies, int> reward)
        : base(parent)
    {
        Self.LocalScale = new Vector3(0.8f);
        Show(reward);
    }
}

using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The classic player view's overview: the player's build in every group that shows it, and the sell buttons.</summary>
public sealed class PlayerViewOverviewContent : Component
{
    public List<PhysicalGroup> physicalGroups = [];
    public List<Button> physicalButtons = [];
    public Action? OnClickSell;

    public void SetSellButton_Active(bool b) => physicalButtons.ForEach(button => button.Node.SetActive(b));

    public void SetSellButton_Interactable(bool b) => physicalButtons.ForEach(button => button.Interactable = b);

    public void SetPlayerPhysicalValue(float weight, float height, string hand)
    {
        var texts = LocalizationManager.Instance;
        foreach (var group in physicalGroups)
        {
            group.weightText.Text = texts.GetText("weight") + ":";
            group.heightText.Text = texts.GetText("height") + ":";
            group.handText.Text = texts.GetText("hand") + ":";
            SetValues(group, weight, height, hand);
        }
    }

    /// <summary>Fills the values only: the fame has no place on this panel, and the hand keeps its label.</summary>
    public void SetPlayerPhysicalValue(float weight, float height, string hand, int fame, int lowerFame, int upperFame, string fameName)
    {
        var texts = LocalizationManager.Instance;
        foreach (var group in physicalGroups)
        {
            group.weightText.Text = texts.GetText("weight") + ":";
            group.heightText.Text = texts.GetText("height") + ":";
            SetValues(group, weight, height, hand);
        }
    }

    protected override void OnStart()
    {
        foreach (var button in physicalButtons)
        {
            button.OnClick.AddListener(() => OnClickSell?.Invoke());
            button.Node.GetInChildren<Label>(includeInactive: true)?.Text = LocalizationManager.Instance.GetText("Sell");
        }
    }

    private static void SetValues(PhysicalGroup group, float weight, float height, string hand)
    {
        group.weightValueText.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0} kg", weight);
        group.heightValueText.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0} cm", height);
        group.handValueText.Text = LocalizationManager.Instance.GetText(hand);
    }

    /// <summary>The labels of one place that shows weight, height and batting hand.</summary>
    public sealed class PhysicalGroup
    {
        public Label weightText = null!;
        public Label weightValueText = null!;
        public Label heightText = null!;
        public Label heightValueText = null!;
        public Label handText = null!;
        public Label handValueText = null!;
    }

    /// <summary>A fame bar with its title; no panel holds one.</summary>
    public sealed class PlayerFameGroup
    {
        public Label fameText = null!;
        public Label fameNameText = null!;
        public Label fameValueText = null!;
        public Picture fameBar = null!;
    }
}

/*
 * Draws one achievement into a row, and can be called again with another, since rows are reused.
 * SetAchievementNodeData picks the look by whether the user's status is Notified: a full bar and a
 * live button if so, otherwise the progress so far and a dead button. SetInUse has to come after
 * it, as it copies the sticker already set and takes over the progress text.
 */
namespace Quorvane.Druvell;

/// <summary>One achievement of the list: its sticker, its goal, its progress, and once shown, the way to pin its sticker.</summary>
public sealed class AchievementNode : Component
{
    private const int ZentribScale = 1000;

    public Picture achievementImage = null!, progessBar = null!, outlineBackground = null!;
    public Label achiementNameText = null!, achiementDescriptionText = null!, achiementRewardText = null!, progessBarText = null!;
    public Outline background = null!;
    public Button nodeButton = null!;

    /// <summary>Whether an achievement not yet shown is drawn in grey, which stands in for a greyscale material.</summary>
    public bool greyscale = true;

    /// <summary>The bar's track, which shows or hides with the bar.</summary>
    public Node progressGroup = null!;

    public DataManager.AchievementData? Data { get; private set; }

    public void SetAchievementNodeData(DataManager.AchievementData data, int progess, Action action)
    {
        Data = data;
        var isShown = UserManager.Instance.userData.Achievements.GetValueOrDefault(data.ID) == AchievementStatus.Notified;
        achievementImage.Sprite = StickerManager.Instance.GetAchievementStickerSprite(data.ID);
        achievementImage.Grey = greyscale && !isShown;
        achiementNameText.Text = Texts.Get(data.Name);
        achiementDescriptionText.Text = Texts.Get(data.Description);
        achiementRewardText.Text = $"{data.Reward}";

        // At 3 of 10 the bar is filled to 0.3; at 10 of 10, or with Track off, the numbers are
        // hidden.
        var inProgress = data.Track && progess >= 0 && progess < data.Target;
        progessBarText.Node.SetActive(inProgress && data.Type != AchievementType.Architect);
        if (inProgress)
        {
            progessBar.Fill = (float)progess / data.Target;
            var scale = data.Type == AchievementType.Zentrib ? ZentribScale : 1;
            // For Zentrib, 2 of 5 reads 2000/5000, and the cast to long keeps the product from
            // overflowing an int.
            progessBarText.Text = $"{(long)progess * scale}/{(long)data.Target * scale}";
        }

        progressGroup.SetActive(data.Track || isShown);
        if (isShown)
        {
            progessBar.Fill = 1;
        }

        outlineBackground.Node.SetActive(false);
        background.Enabled = false;
        // A reused row still has the listener for its earlier achievement, which would open a
        // popup of its own on a click.
        nodeButton.OnClick.RemoveAllListeners();
        nodeButton.Interactable = isShown;
        nodeButton.OnClick.AddListener(() =>
            Classic.UIManager.inst?.SpawnPopup<AchievementSettingPopup>()?.SetPopupData(data, action));
    }

    /// <summary>
    /// False hides the progress text too, so calling this on an unfinished row would lose its
    /// numbers.
    /// </summary>
    public void SetInUse(bool set)
    {
        outlineBackground.Node.SetActive(set);
        outlineBackground.Sprite = achievementImage.Sprite;
        background.Enabled = set;
        progessBarText.Node.SetActive(set);
        progessBarText.Text = Texts.Get("achievement_in_use");
    }
}

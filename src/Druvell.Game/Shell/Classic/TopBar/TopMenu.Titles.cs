/*
 * Sets the texts of the top bar and chooses which groups are visible. ShowGroups switches the
 * plain, back and stadium groups together, so each mode leaves no remnant of another among these
 * three. The squad, training and live groups have their own switches, and a caller that turns one
 * on must also turn it off.
 */
namespace Quorvane.Druvell;

// The title, and the groups that take turns in the bar under it.
public sealed partial class TopMenu
{
    public Node normalGroup = null!, rightGroup = null!, liveGroup = null!, subBar = null!;
    public Node subtitleNormalGroup = null!, subtitleWithBackGroup = null!, subtitleWithStadiumGroup = null!;
    public Node subtitleWithSquadGroup = null!, subtitleWithTrainingGroup = null!, subtitleWithLiveGroup = null!;
    public Label titleText = null!, subtitleText = null!, backTitleText = null!, stadiumTitleText = null!, stadiumNameText = null!;

    public void SetTitleText(string title) => titleText.Text = title.ToUpper();

    public void SetSubTitleText(string subtitle) => subtitleText.Text = subtitle.ToUpper();

    /// <summary>
    /// Keeps the case it is given, whereas the title and subtitle are put in capitals.
    /// </summary>
    public void SetBackTitleText(string text) => backTitleText.Text = text;

    public void SetStadiumTitleText(string text) => stadiumTitleText.Text = text;

    public void SetStadiumNameText(string text) => stadiumNameText.Text = text;

    public void UpdateStadiumName() => SetStadiumNameText(UserManager.Instance.clubData.StadiumName ?? "");

    public void SetEnableSubTitleText(bool isEnable) => subtitleText.Node.SetActive(isEnable);

    /// <summary>
    /// The plain and back groups exclude each other here.
    /// </summary>
    public void SetSubtitleMode(bool isHaveBack) => ShowGroups(plain: !isHaveBack, back: isHaveBack, stadium: false);

    public void SetSubtitleStadium() => ShowGroups(plain: false, back: false, stadium: true);

    /// <summary>
    /// Puts the text in one of two labels. With subtitle_isback true, the subtitle is emptied and
    /// hidden and the back title takes the text; otherwise the subtitle shows it and the back title
    /// keeps its old text.
    /// </summary>
    public void SetSubtitleOrSubBackTitleWithoutPagination(string subtitle, bool subtitle_isback)
    {
        SetSubTitleText(subtitle_isback ? "" : subtitle);
        SetEnableSubTitleText(!subtitle_isback);
        if (subtitle_isback)
        {
            SetBackTitleText(subtitle);
        }

        // The plain group stays on even beside the back group, unlike in SetSubtitleMode.
        ShowGroups(plain: true, back: subtitle_isback, stadium: false);
    }

    /// <summary>
    /// Touches the back group alone, and holds only until the next mode change through ShowGroups.
    /// </summary>
    public void SetSubBackGroup(bool isActive) => subtitleWithBackGroup.SetActive(isActive);

    public void SetSubtitleSquad(bool isActive) => subtitleWithSquadGroup.SetActive(isActive);

    public void SetSubtitleTraining(bool isActive) => subtitleWithTrainingGroup.SetActive(isActive);

    public Node GetSubtitleSquad() => subtitleWithSquadGroup;

    public Button GetTrainingDoneButton() => trainingDoneButton;

    public void SetSubtitleLive(bool isActive)
    {
        subtitleWithLiveGroup.SetActive(isActive);
        // The sub bar gives way while the live group is shown and returns when it goes.
        subBar.SetActive(!isActive);
    }

    public void SetEnableLiveMode(bool isLive)
    {
        normalGroup.SetActive(!isLive);
        rightGroup.SetActive(!isLive);
        liveGroup.SetActive(isLive);
    }

    private void ShowGroups(bool plain, bool back, bool stadium)
    {
        subtitleNormalGroup.SetActive(plain);
        subtitleWithBackGroup.SetActive(back);
        subtitleWithStadiumGroup.SetActive(stadium);
    }
}

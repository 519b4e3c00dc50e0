/*
 * Rebuilds the report from the manager's PlayerGains each time the page is shown. If there are
 * gains, Fill rates the training by the estimates made when the drills were chosen, drops players
 * who have left, and spawns one card per result. It then clears the selection and those estimates,
 * so they must be read before that point. Without gains the summary is hidden and a popup reports
 * the failure.
 */
using System.Globalization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Sums a training up: the squad's state, and a card of gains for each player, best first.</summary>
public sealed class TrainingReportPage : TrainingPage
{
    private const string ListPath = "FrameContainer/Content/ContentRowList";
    private const string SummaryPath = "FrameContainer/QualityContainer/";
    private const int NameLength = 18;

    private static readonly string[] SkillLines = ["Text_FirstSkill", "Text_SecondSkill"];
    private static readonly Color Red = new(1, 0.12f, 0.13f, 1);

    private readonly Template _cardTemplate = Template.Load("StartedResources/Prefabs/UI/Items/TrainingReportPage/ItemCol");
    private readonly Node _content;
    private readonly Label _summary;
    private readonly Node _arrowUp;
    private readonly Node _arrowDown;
    private readonly Color _green;

    public TrainingReportPage()
    {
        _content = SelfPage.GetChildGameObject(ListPath + "/Values");
        _summary = SelfPage.GetLabel(SummaryPath + "AvarageQualityValue");
        _arrowUp = SelfPage.GetChildGameObject(SummaryPath + "ArrowContainer/ArrowUpImage");
        _arrowDown = SelfPage.GetChildGameObject(SummaryPath + "ArrowContainer/ArrowDownImage");
        // The good colour is the one the label was designed with, so it has to be read here,
        // before Fill can turn the label red.
        _green = _summary.Color;
    }

    protected override string PrefabName => "TrainingReportPage";

    /// <summary>
    /// Both condition limits are inclusive, and at least four players are needed. A sum of 6 with
    /// two drill types and eleven players is good; a third drill type makes it bad.
    /// </summary>
    public static bool IsGoodTraining(float conditionUsed, int drillTypes, int players) =>
        conditionUsed is >= 2.25f and <= 9.75f && drillTypes < 3 && players > 3;

    /// <summary>
    /// Role and speciality give one point at most, while every ordinary attribute gives its own. A
    /// new star, a role gain and two ordinary gains make 1 + 1 + 0 + 2 = 4. The size of a gain
    /// doesn't matter.
    /// </summary>
    public static int GetResultScore(TrainingManager.PlayerResult result) =>
        (result.StarUp ? 1 : 0)
        + (result.TryGetTrainingType(TrainingManager.TrainingType.Role, out _) ? 1 : 0)
        + (result.TryGetTrainingType(TrainingManager.TrainingType.Speciality, out _) ? 1 : 0)
        + result.AttributeGained.Count(gain => gain.TrainingType == TrainingManager.TrainingType.None);

    public override void Hide()
    {
        BaseHide();
        if (SelfPage.ActiveSelf)
        {
            UiManager.FadeScreen(SelfPage, fadeIn: false, () =>
            {
                SelfPage.SetActive(false);
                // The node is used again, so its opacity is restored once it is inactive;
                // otherwise the next report could open still faded.
                SelfPage.Get<Fader>()?.Alpha = 1;
            });
        }
    }

    protected override void ShowPage()
    {
        UiManager.BottomMenuController.SetToggles(new() { ["done"] = () => SetPage<TrainingOverviewPage>(false) });
        // Done before the gains are checked, so a failed training doesn't show the cards of an
        // earlier one.
        _content.DestroyChildren();
        _summary.Node.Parent!.SetActive(Training.PlayerGains is not null);
        if (Training.PlayerGains is { } results)
        {
            Fill(results);
        }
        else
        {
            UiManager.DrawPopup<NullNotificationPopup>(
                new object[] { "Error connection", "Training wasn't completed, because network connection is failed" });
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<TrainingOverviewPage>(false);
    }

    /// <summary>
    /// The gains were sorted by size when the reply was parsed, so the two lines show the largest.
    /// Five gains fill both lines and leave "and 3 more".
    /// </summary>
    private static void SetSkills(Node panel, List<TrainingManager.AttributeGain> gains)
    {
        foreach (var (index, name) in SkillLines.Index())
        {
            var line = panel.GetLabel(name);
            line.Node.SetActive(index < gains.Count);
            if (gains.ElementAtOrDefault(index) is { } gain)
            {
                line.Text = string.Create(CultureInfo.InvariantCulture, $"+{gain.GainedPoint}% {gain.AttributeName.ConvertCamelCase()}");
            }
        }

        var more = panel.GetLabel("Text_More");
        // With two gains or fewer the text below would count zero or less, so the label is hidden.
        more.Node.SetActive(gains.Count > SkillLines.Length);
        more.Text = $"and {gains.Count - SkillLines.Length} more";
    }

    private void Fill(List<TrainingManager.PlayerResult> results)
    {
        var squad = UserManager.Instance.SquadData;
        var isGood = IsGoodTraining(Training.TotalConditionValue(), Training.TotalDrillTypesCountUsedValue(), results.Count);
        // The cast cuts the fraction off, so 67.9 shows as 67%. The invariant culture keeps a
        // decimal point in every locale.
        _summary.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)squad.AverageCondition}% ({squad.AverageCAForAllPlayers:##.0})");
        _summary.Color = isGood ? _green : Red;
        _arrowUp.SetActive(isGood);
        _arrowDown.SetActive(!isGood);

        // Removes results of players no longer in the squad from the very list that results refers
        // to. It has to run before the loop, where the lookup of each player is taken to succeed.
        Training.RemoveDeletedAndUpdateSquadSelectedPlayers();
        // The sort is stable, so players with equal scores keep the order of the reply.
        foreach (var result in results.OrderByDescending(GetResultScore))
        {
            AddCard(squad.GetPlayerData(result.PlayerID)!, result);
        }

        // Needs the finished cards, as it gathers both skill labels from each, hidden ones
        // included.
        SelfPage.Require<SameSize>(ListPath).Labels =
            [.. _content.Children.SelectMany(card => SkillLines.Select(line => card.GetLabel("Background/AddSkillsProcent/" + line)))];
        SelfPage.GetComponentByType<ScrollView>(ListPath).HorizontalPosition = 0;
        Training.ClearSelectedPlayers();
        // The reply handler clears the drills but not the estimates, so they last until here and
        // would otherwise add to those of the next session.
        Training.ClearDrillsAndEstimates();
    }

    private void AddCard(PlayerData player, TrainingManager.PlayerResult result)
    {
        var card = _cardTemplate.Spawn(_content);
        card.Name = "Item";
        card.GetLabel("Background/NamePanel/Name_Text").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
        card.GetComponentByType<SetJerseyTemplate>("Background/Jersey").UpdateJerseyData();

        var icon = SpriteManager.GetSprite(player.GetShownSpeciality(), false);
        card.GetPicture("Background/SpecialtyTextValue/Image_Spec").ShowIcon(icon);
        // The text is blanked only when there is an icon to stand for the speciality.
        if (icon is not null)
        {
            card.GetLabel("Background/SpecialtyTextValue").Text = "";
        }

        card.GetChildGameObject("Background/StarsPanel").ShowStars(player.Stars);
        // Condition runs to 100 and the fill is a fraction, so 80 fills 0.8 of the picture.
        card.GetPicture("Background/QualityProcentPanel/ProcentImage/ProcentImageFill").Fill = player.Condition / 100;
        card.GetLabel("Background/QualityProcentPanel/ProcentImage/ProcentValueText").Text = $"{player.ConditionInt}";
        SetSkills(card.GetChildGameObject("Background/AddSkillsProcent"), result.AttributeGained);
    }
}

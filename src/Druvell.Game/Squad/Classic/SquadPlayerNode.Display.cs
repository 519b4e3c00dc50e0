/*
 * Fills a table row from a PlayerData. SetData calls DisplayData, which writes all five column
 * groups although one shows at a time, so changing the group needs no new player data. Contract,
 * injury and exhaustion share one status icon, and SetStat decides which of them wins. Two results
 * outlast the drawing: the head colour that SetBackground restores, and the attribute sums that
 * ShowForm leaves for sorting.
 */
namespace Quorvane.Druvell;

// What the row shows of a player.
public sealed partial class SquadPlayerNode
{
    private const int ShortNameLength = 12;
    private const int ExhaustedBelow = 30;

    private void DisplayData(PlayerData player)
    {
        var role = player.GetSquadRole();
        var header = SquadData.IsReserveOrSubstitute(role) ? resHeaderColor : normalHeaderColor;
        // This overwrites any tint on the head, which stays in the role's colour until the next
        // change of row look.
        imageHeaderBackground_Fix.Color = header;

        // A row look is a tint that gives way to the colours kept here: the head's is now the one of the player's role.
        if (defaultBackgrounds.ContainsKey(imageHeaderBackground_Fix))
        {
            // Only an entry that exists is replaced. Without one, the first SetBackground call
            // picks up the colour just set on the picture.
            defaultBackgrounds[imageHeaderBackground_Fix] = header;
        }

        textPos_Fix.Text = player.GetBattingOrderOrRule();
        textNo_Fix.Text = player.ShirtNumber.ToString();
        textName_Fix.Text = PlayerUtils.FormatName(player.FirstName, player.LastName, ShortNameLength);
        wicketkeepIcon.Node.SetActive(player.IsWicketKeeper());
        captainIcon.Node.SetActive(false);
        foreach (var stars in new[] { startGroup_General, startGroup_Stat, startGroup_Form, startGroup_Contract, startGroup_Fame })
        {
            stars.SetQuality(player.CA);
        }

        textAge_General.Text = textAge_Fame.Text = player.Age.ToString();
        imageMorale_General.Sprite = MoraleIcon(player.Morale);
        // A duration of 1 or 0 counts as ending, but never while the alliance squad is active.
        var contractEnds = player.ContractDuration < 2 && !UserManager.Instance.IsAllianceSquadActive();
        SetStat(player.IsPlayerInjured, player.ConditionInt, contractEnds);
        ShowCondition(player.ConditionInt);
        ShowStatistics(player);
        ShowForm(player);
        ShowContract(player);
        ShowFame(player);
    }

    /// <summary>
    /// Bands of twenty with the upper bound included: 20 is superpoor, 21 and 40 are poor, 41 is
    /// normal, 81 is excellent. Values outside 0 to 100 fall into the end bands.
    /// </summary>
    private Sprite? MoraleIcon(int morale) => morale switch
    {
        < 21 => iconMorale_superpoor,
        <= 40 => iconMorale_poor,
        <= 60 => iconMorale_normal,
        <= 80 => iconMorale_good,
        _ => iconMorale_excellent,
    };

    /// <summary>
    /// One icon is shown by priority: contract, then injury, then exhaustion. An injured player
    /// whose contract ends gets the warning icon, yet his name still takes the injured colour,
    /// because that is set before the early return.
    /// </summary>
    private void SetStat(bool injured, int percentCondition, bool contractExpireThisSeason)
    {
        textName_Fix.Color = injured ? injuredNameColor : normalNameColor;
        if (contractExpireThisSeason)
        {
            ShowStatus(WarningSprite());
            return;
        }

        ShowStatus(injured ? iconInjury : null);
        // The limit is exclusive: condition 29 shows the exhausted icon, 30 does not. An injured
        // player keeps the injury icon however low his condition is.
        if (!injured && percentCondition < ExhaustedBelow)
        {
            ShowStatus(iconExhaust);
        }
    }

    private void ShowStatus(Sprite? icon)
    {
        // A null icon only switches the picture off; its last sprite stays on it, unseen.
        imageStat_General.Enabled = icon is not null;
        if (icon is not null)
        {
            imageStat_General.Sprite = icon;
        }
    }

    /// <summary>The urgent warning in the last week of a season, else the early one; the urgent one also marks the contract.</summary>
    private Sprite? WarningSprite()
    {
        if (UIRefStatus.ContractWarning != STATUS.WARNING)
        {
            return iconPreWarning;
        }

        // A side effect on the contract group. Whether that picture is visible is decided
        // separately by ShowContract, which runs later in DisplayData.
        imageWarning_Contract.Sprite = iconWarning;
        return iconWarning;
    }

    private void ShowCondition(int condition)
    {
        // The float divisor matters: 45 gives a fill of 0.45, while whole-number division would
        // give 0 for everything from 0 to 99.
        barCondition_General.Fill = barConditionHilight_General.Fill = condition / 100f;
        barCondition_General_colorbar.Color = ColorPalette.Condition(condition);
        textCondition_General.Text = $"{condition}%";
    }

    private void ShowStatistics(PlayerData player)
    {
        textMatchedPlay_Stat.Text = player.MatchPlays.ToString();
        textRuns_Stat.Text = player.RunCounts.ToString();
        textWicket_Stat.Text = player.WicketCounts.ToString();
    }

    private void ShowForm(PlayerData player)
    {
        // The grouped values go two ways: turned into percentages for the labels, and kept
        // unrounded in Batting, Fielding and Physical.
        QualityUtil.AttributeGrouping(player.Attributes, out var batting, out var fielding, out var physical);
        textBatting_Form.Text = QualityUtil.GetStatPercentPerGroup(batting).FormatRoundedPercent();
        textFielding_Form.Text = QualityUtil.GetStatPercentPerGroup(fielding).FormatRoundedPercent();
        textPhysical_Form.Text = QualityUtil.GetStatPercentPerGroup(physical).FormatRoundedPercent();
        textForm_Form.Text = player.PlayerForm;
        (Batting, Fielding, Physical) = (batting, fielding, physical);
    }

    private void ShowContract(PlayerData player)
    {
        var retiresThisYear = player.Age == player.RetireAge;
        textYears_Contract.Text = player.ContractDurationWithAge.ToString();
        textWage_Contract.Text = player.Wage.FormatNumberToMillions(isPositiveOnly: false);
        textValue_Contract.Text = player.MarketValue.FormatNumberToMillions(isPositiveOnly: false);
        imageTransfer_Contract.Enabled = false;
        // The mark depends on the retirement age and not on the contract's length, so the status
        // icon can warn while this one stays hidden.
        imageWarning_Contract.Node.SetActive(retiresThisYear);
        if (retiresThisYear)
        {
            imageWarning_Contract.Sprite = WarningSprite();
        }
    }

    private void ShowFame(PlayerData player)
    {
        // Gold is tested first and excludes silver. With the default limits 701 is gold, 700 and
        // 301 are silver, and 300 shows neither.
        var isGold = player.PlayerFame >= goldFameValue;
        gold_Fame.SetActive(isGold);
        silver_Fame.SetActive(!isGold && player.PlayerFame >= silverFameValue);
        textFame_Fame.Text = player.PlayerFame.ToString();
        // A negative number brings its own minus sign, so only a gain needs one added: 5 becomes
        // "+5", -5 stays "-5".
        textFameChange_Fame.Text = player.PlayerFameChanged switch
        {
            0 => "±0",
            < 0 => player.PlayerFameChanged.ToString(),
            _ => $"+{player.PlayerFameChanged}",
        };
    }
}

/*
 * Spawns one table row from a template, binds its parts once and rewrites them from the player on
 * each update. The constructor ends in UpdateUI and both RefreshUI overloads lead back to it, so a
 * change to what a row shows belongs there. All three column sets are filled every time, and the
 * view type only decides which set's node is active. That type is remembered, so a refresh with
 * another player keeps the same columns on screen. The base class supplies the morale icon, the
 * status icon and the wicket-keeper test.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One row of the older team page's squad table: a fixed block of columns and one of three column sets.</summary>
public sealed partial class MemberTableItem : TeamMemberItemBase
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/MemberTableItem";

    /// <summary>
    /// Each prefix ends in a slash so that a child's name can be appended directly: Fixed + "NO"
    /// gives SquadPlayer/Container/PlayerFixNode/NO.
    /// </summary>
    private const string Row = "SquadPlayer/Container/";
    private const string Fixed = Row + "PlayerFixNode/";
    private const string General = Row + "ExpandNode/PlayerNodeGeneral/";
    private const string Contract = Row + "ExpandNode/PlayerNodeContract/";
    private const string Stats = Row + "ExpandNode/PlayerNodeStat/";

    private readonly Label _battingText;
    private readonly Label _ageText;
    private readonly Label _yearsText;
    private readonly Label _wageText;
    private readonly Label _contractValueText;
    private readonly Label _matchesPlayText;
    private readonly Label _runsText;
    private readonly Label _wicketText;
    private readonly UINodeSpec _speciallyElement;
    private readonly Picture _conditionFillImage;
    private readonly Label _conditionFillText;
    private readonly QualityStarGroup _starsGroupElement;
    private readonly QualityStarGroup _starsGroupContractElement;
    private readonly QualityStarGroup _starsGroupStatsElement;
    private readonly Node _nameWKTObject;
    private readonly Node _nameCPTObject;
    private readonly Node _rolesObject;
    /// <summary>
    /// Holds the switchable sets only; the fixed block has no entry, so changing the view leaves it
    /// showing.
    /// </summary>
    private readonly Dictionary<TeamPage.MembersTableViewType, Node> _membersTableViewObjectParents;
    private TeamPage.MembersTableViewType _membersTableViewType;

    public MemberTableItem(Node parent, PlayerData playerData, TeamPage.MembersTableViewType viewType)
    {
        PlayerData = playerData;
        _selfObject = Template.Load(TemplatePath).Spawn(parent);
        _selectButton = _selfObject.Require<Button>();
        _battingText = _selfObject.GetLabel(Fixed + "Header/POS");
        _numberText = _selfObject.GetLabel(Fixed + "NO");
        _nameText = _selfObject.GetLabel(Fixed + "NameGroup/NameText");
        _nameWKTObject = _selfObject.GetChildGameObject(Fixed + "NameGroup/WKT");
        _nameCPTObject = _selfObject.GetChildGameObject(Fixed + "NameGroup/CPT");
        _speciallyElement = _selfObject.Require<UINodeSpec>(Fixed + "SpecGroup");
        _ageText = _selfObject.GetLabel(General + "Age");
        _conditionFillImage = _selfObject.Require<Picture>(General + "ConditionGroup/BarBG/Bar");
        _conditionFillText = _selfObject.GetLabel(General + "ConditionGroup/BarBG/ConditionText");
        _statImage = _selfObject.Require<Picture>(General + "StatGroup/StatImage");
        _moraleImage = _selfObject.Require<Picture>(General + "MoraleGroup/MoraleImage");
        _starsGroupElement = _selfObject.Require<QualityStarGroup>(General + "StarGroup/StarQualityGroup");
        _starsGroupContractElement = _selfObject.Require<QualityStarGroup>(Contract + "StarGroup/StarQualityGroup");
        _starsGroupStatsElement = _selfObject.Require<QualityStarGroup>(Stats + "StarGroup/StarQualityGroup");
        _yearsText = _selfObject.GetLabel(Contract + "YearsGroup/YearsText");
        _wageText = _selfObject.GetLabel(Contract + "WageText");
        _contractValueText = _selfObject.GetLabel(Contract + "ValueText");
        _matchesPlayText = _selfObject.GetLabel(Stats + "MatchedPlayText");
        _runsText = _selfObject.GetLabel(Stats + "RunsText");
        _wicketText = _selfObject.GetLabel(Stats + "WicketText");
        // The closing slash is trimmed because the path here names the set's own node and not a
        // child of it.
        _membersTableViewObjectParents = new()
        {
            [TeamPage.MembersTableViewType.General] = _selfObject.GetChildGameObject(General.TrimEnd('/')),
            [TeamPage.MembersTableViewType.Contract] = _selfObject.GetChildGameObject(Contract.TrimEnd('/')),
            [TeamPage.MembersTableViewType.Stats] = _selfObject.GetChildGameObject(Stats.TrimEnd('/')),
        };
        // Kept in a field because UpdateUI wraps this same node in a new RoleGroupInfo on each
        // call.
        _rolesObject = _selfObject.GetChildGameObject(Fixed + "RoleGroup");
        _roleGroupInfo = new RoleGroupInfo(_rolesObject, playerData);
        _selectButton.OnClick.AddListener(SelectButtonOnClickHandler);
        // Has to come last, since it reads PlayerData and writes to the parts bound above.
        UpdateUI(viewType);
    }

    public TeamPage.MembersTableViewType ViewType => _membersTableViewType;

    /// <summary>
    /// PlayerData must be set before this runs, as the player is read without a null check.
    /// </summary>
    public void UpdateUI(TeamPage.MembersTableViewType viewType)
    {
        _membersTableViewType = viewType;
        var player = PlayerData!;
        var condition = player.ConditionInt;
        _battingText.Text = player.GetBattingOrderOrRule(UserManager.Instance.SquadManager.ManipulateSquadData);
        _numberText!.Text = $"{player.ShirtNumber}";
        _nameText!.Text = PlayerUtils.FormatName(player.FirstName, player.LastName, 12);
        // The test looks PlayerData up in the line-up of the formation that the field is showing,
        // so the same player can gain or lose this mark when the field switches to or from
        // powerplay.
        _nameWKTObject.SetActive(IsWicketKeeper());
        _nameCPTObject.SetActive(false);
        _speciallyElement.Set(player);
        _ageText.Text = $"{player.Age}";
        // Dividing by 100f gives a fraction: a condition of 73 fills 0.73 of the bar and reads
        // 73%. An integer division would leave the bar empty for everything below 100.
        _conditionFillImage.Fill = condition / 100f;
        _conditionFillImage.Color = ColorPalette.Condition(condition);
        _conditionFillText.Text = $"{condition}%";
        // Each column set has its own star group, so all three are set to keep the rating right
        // after a change of view.
        foreach (var stars in (QualityStarGroup[])[_starsGroupElement, _starsGroupContractElement, _starsGroupStatsElement])
        {
            stars.SetQuality(player.CA);
        }

        SetContractYearText(player.ContractDuration, player.Age == player.RetireAge);
        _wageText.Text = player.Wage.FormatNumberToMillions();
        _contractValueText.Text = player.MarketValue.FormatNumberToMillions();
        _matchesPlayText.Text = $"{player.Stats.MatchesPlayed}";
        _runsText.Text = $"{player.Stats.Runs}";
        _wicketText.Text = $"{player.Stats.WicketsDowned}";
        SetMorale(player.Morale);
        // In SetStat a contract warning takes the icon before an injury does, and exhaustion shows
        // only when neither applies. The name still turns to the injury colour under a contract
        // warning.
        SetStat(player.IsPlayerInjured, condition, ContractWarning(player));
        // A RoleGroupInfo cannot change its player, so one left from the previous player would go
        // on showing that player's role.
        _roleGroupInfo = new RoleGroupInfo(_rolesObject, player);
        _roleGroupInfo.SetRoles();
        // A set is active only if its key equals the view type; a type without an entry, such as
        // Fixed, hides all three.
        foreach (var (type, set) in _membersTableViewObjectParents)
        {
            set.SetActive(type == viewType);
        }
    }

    public override void RefreshUI(TeamPage.MemberViewMode mode)
    {
        // The mode is only stored: UpdateUI does not read it, so the row's columns do not depend
        // on it.
        _memberViewMode = mode;
        RefreshUI(PlayerData, false);
    }

    public override void RefreshUI(PlayerData? playerData, bool reserve)
    {
        // Assigned first because UpdateUI takes the player from the property; the reserve flag has
        // no effect on a row.
        PlayerData = playerData;
        UpdateUI(_membersTableViewType);
    }

    public void SetAsFirstInParent() => _selfObject.SetAsFirstSibling();

    /// <summary>
    /// A player in his retirement year reads 1 whatever the contract says: with 3 years left he
    /// still shows 1, otherwise 3.
    /// </summary>
    public void SetContractYearText(int contractYear, bool retireThisYear) =>
        _yearsText.Text = retireThisYear ? "1" : $"{contractYear}";

    public override void Dispose() => _selfObject.Destroy();

    /// <summary>A row only shows its player; tapping it does nothing.</summary>
    private void SelectButtonOnClickHandler()
    {
    }
}

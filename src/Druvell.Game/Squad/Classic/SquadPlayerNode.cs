/*
 * Holds one row of a player table and controls what it shows. SetData comes first: it stores the
 * player, has DisplayData fill the labels and icons, and wires the tooltip buttons if it gets a
 * callback. After that SetShowCurrentPage picks the visible column group, and the background
 * methods tint the row or restore it. The tints rely on defaultBackgrounds, which remembers the
 * untinted colour of each picture and which DisplayData also updates for the head.
 */
namespace Quorvane.Druvell;

/// <summary>
/// One row of a classic player table: a fixed head (order, number, name, keeper mark) and five column groups of which
/// one shows. It shows what it is given and raises the pointer events of its base.
/// </summary>
public sealed partial class SquadPlayerNode : PlayerNode
{
    /// <summary>
    /// Both fame limits are inclusive lower bounds, and the silver one has to stay below the gold
    /// one for silver to show at all.
    /// </summary>
    public int goldFameValue = 701;
    public int silverFameValue = 301;
    public Sprite? iconWarning, iconPreWarning, iconInjury, iconAuction, iconYellowCard, iconRedCard, iconExhaust;
    public Sprite? iconMorale_superpoor, iconMorale_poor, iconMorale_normal, iconMorale_good, iconMorale_excellent;
    public Color normalNameColor = Color.White, injuredNameColor = Color.White;
    public Color normalHeaderColor = Color.White, resHeaderColor = Color.White;
    /// <summary>
    /// These two are plain colours that replace the background colour outright; they are not
    /// blended with it.
    /// </summary>
    public Color highlightMaterial = Color.White, darkerMaterial = Color.White;
    /// <summary>
    /// The pictures that a row look recolours. A picture left out of this list keeps its colour
    /// under each look.
    /// </summary>
    public List<Picture> nodeBackground = [];
    public Button? playerNodeBtn;
    public Animator? animator;
    public Node SquadPlayer = null!;
    public Picture HilightTutorial = null!;
    public Label textPos_Fix = null!, textNo_Fix = null!, textName_Fix = null!;
    public Picture captainIcon = null!, wicketkeepIcon = null!, imageHeaderBackground_Fix = null!;
    public UINodeRole uiRole = null!;
    public UINodeSpec uiSpec = null!;

    public Node playerNodeGeneral = null!;
    public Picture barCondition_General = null!, barConditionHilight_General = null!, barCondition_General_colorbar = null!;
    public Label textAge_General = null!;
    public Picture imageStat_General = null!, imageMorale_General = null!;
    public QualityStarGroup startGroup_General = null!;
    public Label textCondition_General = null!;

    public Node playerNodeStat = null!;
    public Label textMatchedPlay_Stat = null!, textRuns_Stat = null!, textWicket_Stat = null!;
    public QualityStarGroup startGroup_Stat = null!;

    public Node playerNodeForm = null!;
    public Label textBatting_Form = null!, textFielding_Form = null!, textPhysical_Form = null!, textForm_Form = null!;
    public QualityStarGroup startGroup_Form = null!;

    public Node playerNodeContract = null!;
    public Picture imageTransfer_Contract = null!;
    public Label textYears_Contract = null!;
    public Picture imageWarning_Contract = null!;
    public Label textWarning_Contract = null!, textWage_Contract = null!, textValue_Contract = null!;
    public QualityStarGroup startGroup_Contract = null!;

    public Node playerNodeFame = null!;
    public Node silver_Fame = null!, gold_Fame = null!;
    public Label textFame_Fame = null!, textFameChange_Fame = null!, textAge_Fame = null!;
    public QualityStarGroup startGroup_Fame = null!;

    public Button statButton = null!, roleButton = null!, roleTrainButton = null!, specButton = null!;

    /// <summary>
    /// Filled by SetBackground the first time it meets a picture, so it is empty until a row look
    /// has been applied.
    /// </summary>
    private readonly Dictionary<Picture, Color> defaultBackgrounds = [];
    /// <summary>
    /// Null until the first SetData. The tooltip listeners read this field when pressed, not when
    /// they are added.
    /// </summary>
    private PlayerData? playerdata;

    /// <summary>The player's batting attributes summed, kept for sorting.</summary>
    public float Batting { get; private set; }

    /// <summary>
    /// ShowForm sets this together with Batting and Physical. All three are 0 until SetData has
    /// run, so rows have to be filled before they are sorted by them.
    /// </summary>
    public float Fielding { get; private set; }

    public float Physical { get; private set; }

    public PlayerData? Player => playerdata;

    /// <summary>Shows the player; the tooltip callback, when given, is what the three tooltip buttons call.</summary>
    public void SetData(PlayerData player, Action<string, Node>? showToolTip)
    {
        playerdata = player;
        uiRole.Set(player);
        uiSpec.Set(player);
        DisplayData(player);
        // Without a callback the buttons are left as they are: listeners from an earlier call
        // remain, and show the tips of the player now stored.
        if (showToolTip is null)
        {
            return;
        }

        foreach (var button in new[] { statButton, roleButton, roleTrainButton, specButton })
        {
            // Clearing first keeps a row that is filled again from opening a tip once for each
            // earlier SetData. It also drops listeners that other code has added to these buttons.
            button.OnClick.RemoveAllListeners();
        }

        // The text is worked out at the press, from the player held at that time, so it follows
        // later changes to the player's data.
        statButton.OnClick.AddListener(() => ShowTip(showToolTip, GetStatsToolTipText(playerdata), statButton));
        roleButton.OnClick.AddListener(() => ShowTip(showToolTip, GetRoleToolTipText(playerdata.Role), roleButton));
        roleTrainButton.OnClick.AddListener(() => ShowTip(showToolTip, GetRoleToolTipText(playerdata.CurrentRoleTraining), roleTrainButton));
    }

    public void SetShowCurrentPage(TablePage.NodeType tab)
    {
        // All groups go off first, so at most one is on afterwards, whichever was showing before.
        foreach (var group in new[] { playerNodeGeneral, playerNodeStat, playerNodeForm, playerNodeContract, playerNodeFame })
        {
            group.SetActive(false);
        }

        var shown = tab switch
        {
            TablePage.NodeType.General => playerNodeGeneral,
            TablePage.NodeType.Contract => playerNodeContract,
            TablePage.NodeType.Fame => playerNodeFame,
            TablePage.NodeType.Stats => playerNodeStat,
            _ => null,
        };
        // The groups are already hidden here, so a tab without a group leaves only the fixed head
        // of the row visible.
        if (shown is null)
        {
            Log.Error("SquadPlayerNode: not supported TablePage.NodeType: " + tab);
            return;
        }

        shown.SetActive(true);
    }

    public void SetHilightBackground() => SetBackground(highlightMaterial);

    /// <summary>
    /// Null asks for the remembered colours instead of a tint.
    /// </summary>
    public void SetDefaultBackground() => SetBackground(null);

    public void SetDarkerBackground() => SetBackground(darkerMaterial);

    public void PlayAnimation() => Play("Show");

    public void HideAnimation() => Play("Hide");

    /// <summary>
    /// The first match wins, in the same order as the icons in SetStat: a player with a duration of
    /// 1 who is also injured gets the contract text. The limit of 29 matches ExhaustedBelow, which
    /// is 30 and exclusive, so change the two together or the icon and its text will disagree.
    /// </summary>
    public string GetStatsToolTipText(PlayerData player) =>
        player.ContractDuration < 2 ? Texts.Get(LocalizationKeys.Sqaud.contract_warning)
        : player.IsPlayerInjured ? Texts.Get(LocalizationKeys.Sqaud.injured)
        : player.ConditionInt <= 29 ? Texts.Get(LocalizationKeys.Sqaud.exhausted)
        : "";

    /// <summary>The tooltip of a role; null, with an error logged, for a role that has none.</summary>
    public string? GetRoleToolTipText(string? role)
    {
        switch (role)
        {
            case "BT":
                return Texts.Get(LocalizationKeys.Sqaud.batsmen);
            case "BL":
                return Texts.Get(LocalizationKeys.Sqaud.bowlers);
            case "AR":
                return Texts.Get(LocalizationKeys.Sqaud.allrounder);
            // A null role ends up here as well, so a player without a role in training logs an
            // error when that button is pressed.
            default:
                Log.Error("Tool Tip: unsupported role: " + role);
                return null;
        }
    }

    private static void ShowTip(Action<string, Node> showToolTip, string? text, Button anchor)
    {
        // GetRoleToolTipText returns null for a role it does not know; the callback is then not
        // called and no tip opens.
        if (text is not null)
        {
            showToolTip(text, anchor.Node);
        }
    }

    private void Play(string state)
    {
        // The pattern also covers a missing animator. A row that is not active in the hierarchy
        // skips the animation, and the request is not kept for later.
        if (animator is { Node.ActiveInHierarchy: true })
        {
            animator.Play(state);
        }
    }

    /// <summary>A row look is a tint over the row's backgrounds; none brings back the template's colours.</summary>
    private void SetBackground(Color? material)
    {
        foreach (var image in nodeBackground)
        {
            // The colour has to be read before the line below overwrites it, and only on the first
            // visit. Going from highlighted to darker finds the kept entry, so the default look
            // returns to the untinted colour and not to the highlight.
            var original = defaultBackgrounds.TryGetValue(image, out var kept) ? kept : defaultBackgrounds[image] = image.Color;
            image.Color = material ?? original;
        }
    }
}

/*
 * Drives the preparation bar and its popup. UpdatePreparationLevel asks TrainingManager for the
 * level and for what the squad lacks, shows a line for each need and fills the bar. OnStart sets
 * the fixed texts and binds rest, health and morale to their buttons; a confirmed recovery is
 * followed by WaitForRecovery, which waits for TrainingManager and then redraws everything. The
 * public labels, buttons and nodes have to be assigned before OnStart, which uses them unchecked.
 */
namespace Quorvane.Druvell;

/// <summary>The classic home screen's preparation bar, whose popup recovers the whole line-up with one press.</summary>
public sealed partial class PreparationHandler : Singleton<PreparationHandler>
{
    public Label preparationLevelText = null!, preparationText = null!, preparationTitleText = null!;
    public Picture preparationBar = null!;
    public Button openPopupButton = null!;
    public Node preparationPopup = null!;
    public Node restPreparationGroup = null!, restConfirmGroup = null!;
    public Label restText = null!, restButtonText = null!, restAdsButtonTitleText = null!, restAdsButtonTypeText = null!;
    public Label restConfirmText = null!, restPopupText = null!;
    public Button restButton = null!, restAdsButton = null!, restCancelButton = null!, restConfirmButton = null!;
    public Node healthPreparationGroup = null!, healthConfirmGroup = null!;
    public Label healthText = null!, healthButtonText = null!, healthAdsButtonTitleText = null!, healthAdsButtonTypeText = null!;
    public Label healthConfirmText = null!, healthPopupText = null!;
    public Button healthButton = null!, healthAdsButton = null!, healthCancelButton = null!, healthConfirmButton = null!;
    public Node moralePreparationGroup = null!, moraleConfirmGroup = null!;
    public Label moraleText = null!, moraleButtonText = null!, moraleAdsButtonTitleText = null!, moraleAdsButtonTypeText = null!;
    public Label moraleConfirmText = null!, moralePopupText = null!;
    public Button moraleButton = null!, moraleAdsButton = null!, moraleCancelButton = null!, moraleConfirmButton = null!;
    public Node squadPreparationGroup = null!;
    public Label squadText = null!;
    public Button ordersButton = null!;

    private static TrainingManager Training => TrainingManager.Instance;

    public void UpdatePreparationLevel()
    {
        Log.Info("<color=red>Update Prep Level</color>");
        var level = Training.CalculatePreparationLevel(
            UserManager.Instance.SquadData,
            out var restPacks,
            out var bowlersNotSet,
            out var battersNotSet,
            out var moralePacks,
            out var injured,
            out var healthPacks);
        // Health is needed when somebody is injured, although its line shows the number of packs
        // and not of injured players. Either missing list, bowlers or batters, is enough for the
        // orders line.
        var (isTired, isHurt, lacksOrders) = (restPacks > 0, injured > 0, bowlersNotSet || battersNotSet);
        SetNeed(restPreparationGroup, restButtonText, restPopupText, isTired, restPacks);
        SetNeed(healthPreparationGroup, healthButtonText, healthPopupText, isHurt, healthPacks);
        squadPreparationGroup.SetActive(lacksOrders);
        // Morale is not counted here, so with only morale lacking the title stays centred.
        preparationTitleText.Align = isTired || isHurt || lacksOrders ? TextAlign.Left : TextAlign.Centre;

        // The popup has room for three lines, and morale matters least.
        SetNeed(moralePreparationGroup, moraleButtonText, moralePopupText, moralePacks > 0 && !(isTired && isHurt && lacksOrders), moralePacks);
        // Has to follow the SetNeed calls, because OfferAdvert reads whether the group has just
        // been made active.
        OfferAdvert(restPreparationGroup, restAdsButton);
        OfferAdvert(moralePreparationGroup, moraleAdsButton);
        // MathF.Round takes a half to the even neighbour, so 82.5 becomes 82 and 99.5 becomes 100.
        SetPreparationLevel((int)MathF.Round(level));
    }

    /// <summary>
    /// Takes a whole percentage: 85 fills the bar to 0.85. The divisor has to be a float, since
    /// dividing whole numbers would give 0 for anything under 100.
    /// </summary>
    public void SetPreparationLevel(int percent)
    {
        Log.Info($"Set prep level {percent / 100f}");
        preparationBar.Fill = percent / 100f;
        // Without a key for this percentage the previous verdict stays on the screen.
        if (PreparationCaption.VerdictKey(percent) is { } key)
        {
            preparationText.Text = Texts.Get(key);
        }

        // Only exactly 100 counts as full; 99 still asks for better preparation.
        preparationTitleText.Text = Texts.Get(percent == 100 ? "prepare_full" : "prepare_better");
    }

    /// <summary>Shows that confirmation and no other; null hides all three.</summary>
    public void ShowPopup(Node? group) =>
        Array.ForEach([restConfirmGroup, healthConfirmGroup, moraleConfirmGroup], confirm => confirm.SetActive(confirm == group));

    public void HidePopup(Node group) => group.SetActive(false);

    public void SetAdsRestButton(bool enable) => SetAdsButton(restAdsButton, enable);

    public void SetAdsMoraleButton(bool enable) => SetAdsButton(moraleAdsButton, enable);

    public void SetAdsHealthButton(bool enable) => SetAdsButton(healthAdsButton, enable);

    protected override void OnStart()
    {
        preparationLevelText.Text = Texts.Get("preparation_level") + ": ";
        restText.Text = "• " + Texts.Get("prepare_rest");
        healthText.Text = "• " + Texts.Get("prepare_health");
        squadText.Text = "• " + Texts.Get("prepare_squad");
        moraleText.Text = "• " + Texts.Get("prepare_morale");
        restConfirmText.Text = Texts.Get("prepare_rest_confirm");
        healthConfirmText.Text = Texts.Get("prepare_health_confirm");
        moraleConfirmText.Text = Texts.Get("prepare_morale_confirm");
        restAdsButtonTitleText.Text = moraleAdsButtonTitleText.Text = Texts.Get("minor");
        restAdsButtonTypeText.Text = Texts.Get("rest");
        moraleAdsButtonTypeText.Text = Texts.Get("boost");
        // Each recovery shares the same flow in Bind and differs only in its controls and in the
        // TrainingManager method that is passed along.
        Bind(restButton, restCancelButton, restConfirmButton, restConfirmGroup, Training.FullyRestLineupAndSub);
        Bind(healthButton, healthCancelButton, healthConfirmButton, healthConfirmGroup, Training.FullyHealPlayersInLineupAndSub);
        Bind(moraleButton, moraleCancelButton, moraleConfirmButton, moraleConfirmGroup, Training.FullyRecoverMoraleForLineUpAndSub);
        ordersButton.OnClick.AddListener(OpenOrders);
        // Toggles the popup and hides the confirmations either way, so that it doesn't open again
        // on a question left unanswered.
        openPopupButton.OnClick.AddListener(() =>
        {
            preparationPopup.SetActive(!preparationPopup.ActiveSelf);
            ShowPopup(null);
        });
    }

    protected override void OnFrame()
    {
        // Closes the popup when the press is outside it. A press on the open button is left out,
        // because closing here would make that button's own click open the popup again.
        if (Input.IsHeld && preparationPopup.ActiveSelf
            && !preparationPopup.Box.Contains(Input.Position) && !openPopupButton.Box.Contains(Input.Position))
        {
            preparationPopup.SetActive(false);
        }
    }

    private static void SetNeed(Node group, Label buttonText, Label popupText, bool isNeeded, int packs)
    {
        group.SetActive(isNeeded);
        // The button and the confirmation show the same number of packs. Both are set even when
        // the group is hidden.
        buttonText.Text = popupText.Text = $"{packs}";
    }

    /// <summary>The earlier rewarded-video service offers no placement, so the advert button stays hidden.</summary>
    private static void OfferAdvert(Node group, Button adsButton)
    {
        adsButton.Interactable = true;
        // Needs both a visible group and an available placement. If there is no video manager the
        // comparison with true fails, and the button is hidden.
        adsButton.Node.SetActive(
            group.ActiveSelf && VideoAdsManager.Instance?.IsPlacementAvailable(VideoAdsManager.PLACEMENT_PREPAREATIONBAR_RESTORE) == true);
    }

    /// <summary>
    /// Needs both the caller's wish and the general switch for adverts on this bar. It looks at
    /// neither the group nor the placement, so between this and OfferAdvert the later call decides.
    /// </summary>
    private static void SetAdsButton(Button adsButton, bool enable) =>
        adsButton.Node.SetActive(enable && AdsUIManager.IsAdsOnPreparetionBarEnable);

    /// <summary>
    /// The first button only opens the question and cancel only closes it; nothing is recovered
    /// until the confirm button is pressed.
    /// </summary>
    private void Bind(Button button, Button cancelButton, Button confirmButton, Node confirmGroup, Action<Action<bool>?> recover)
    {
        button.OnClick.AddListener(() => ShowPopup(confirmGroup));
        cancelButton.OnClick.AddListener(() => HidePopup(confirmGroup));
        confirmButton.OnClick.AddListener(() =>
        {
            // Passes no callback, so the end of the recovery is noticed only by the routine
            // started next.
            recover(null);
            StartRoutine(WaitForRecovery());
            SoundManager.Play("fade");
        });
    }

    private IEnumerator WaitForRecovery()
    {
        LoaderPopup.Show();
        // IsBusy is first read after this pause, so the loader stays for at least half a second
        // even when the recovery ends at once. The pause counts real time and does not depend on
        // the game's time scale.
        yield return Wait.RealSeconds(0.5f);
        yield return Wait.While(() => Training.IsBusy);
        LoaderPopup.Hide();
        // Runs whether or not the recovery succeeded, as the bar is worked out anew from the squad
        // data.
        UpdatePreparationLevel();
        // The working copy is replaced with a clone of the current squad, so later editing starts
        // from the recovered players and does not write into UserManager's data.
        UserManager.Instance.SquadManager.ManipulateSquadData = SquadData.Clone(UserManager.Instance.SquadData);
    }

    /// <summary>The squad page opens on the list that still lacks players: bowlers first, then batters.</summary>
    public void SetSquadPageStartingMode()
    {
        var squad = UserManager.Instance.SquadData;
        // With both lists incomplete the bowlers win, as they are tested first. A complete squad
        // sets Default, which also clears a mode left from an earlier visit.
        SquadFieldContent.StartingMode = Training.IsBowlersNotSet(squad) ? SquadFieldContent.StartMode.SetBowlers
            : Training.IsBattersNotSet(squad) ? SquadFieldContent.StartMode.SetBatmen
            : SquadFieldContent.StartMode.Default;
    }

    private void OpenOrders()
    {
        // Set before the page opens, so that the mode is already in place when the squad page
        // starts.
        SetSquadPageStartingMode();
        MainMenu.Instance.OpenPage(Page.Squad);
        MainMenu.Instance.HideMainMenu();
        preparationPopup.SetActive(false);
    }
}

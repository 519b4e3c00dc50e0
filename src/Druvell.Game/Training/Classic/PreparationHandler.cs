namespace Quorvane.Druvell;

/// <summary>The classic home screen's preparation bar, whose popup recovers the whole line-up with one press.</summary>
public sealed partial class PreparationHandler : Singleton<PreparationHandler>
{
    public Label preparationLevelText = null!, preparationText = null!, preparationTitleText = null!;
    public Picture preparationBar = null!;
    public Button openPopupButton = null!;
    public Node preparationPopup = null!;
    public PreparationRemedy rest = null!, health = null!, morale = null!;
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
        var (isTired, isHurt, lacksOrders) = (restPacks > 0, injured > 0, bowlersNotSet || battersNotSet);
        rest.SetNeed(isTired, restPacks);
        health.SetNeed(isHurt, healthPacks);
        squadPreparationGroup.SetActive(lacksOrders);
        preparationTitleText.Align = isTired || isHurt || lacksOrders ? TextAlign.Left : TextAlign.Centre;

        // The popup has room for three lines, and morale matters least.
        morale.SetNeed(moralePacks > 0 && !(isTired && isHurt && lacksOrders), moralePacks);
        rest.OfferAdvert();
        morale.OfferAdvert();
        SetPreparationLevel((int)MathF.Round(level));
    }

    public void SetPreparationLevel(int percent)
    {
        Log.Info($"Set prep level {percent / 100f}");
        preparationBar.Fill = percent / 100f;
        if (PreparationCaption.VerdictKey(percent) is { } key)
        {
            preparationText.Text = Texts.Get(key);
        }

        preparationTitleText.Text = Texts.Get(percent == 100 ? "prepare_full" : "prepare_better");
    }

    /// <summary>Shows that confirmation and no other; null hides all three.</summary>
    public void ShowPopup(Node? group) =>
        Array.ForEach([rest, health, morale], remedy => remedy.confirmGroup.SetActive(remedy.confirmGroup == group));

    public void HidePopup(Node group) => group.SetActive(false);

    public void SetAdsRestButton(bool enable) => rest.SetAdsButton(enable);

    public void SetAdsMoraleButton(bool enable) => morale.SetAdsButton(enable);

    public void SetAdsHealthButton(bool enable) => health.SetAdsButton(enable);

    protected override void OnStart()
    {
        preparationLevelText.Text = Texts.Get("preparation_level") + ": ";
        squadText.Text = "• " + Texts.Get("prepare_squad");
        Bind(rest, Training.FullyRestLineupAndSub);
        Bind(health, Training.FullyHealPlayersInLineupAndSub);
        Bind(morale, Training.FullyRecoverMoraleForLineUpAndSub);
        ordersButton.OnClick.AddListener(OpenOrders);
        openPopupButton.OnClick.AddListener(() =>
        {
            preparationPopup.SetActive(!preparationPopup.ActiveSelf);
            ShowPopup(null);
        });
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld && preparationPopup.ActiveSelf
            && !preparationPopup.Box.Contains(Input.Position) && !openPopupButton.Box.Contains(Input.Position))
        {
            preparationPopup.SetActive(false);
        }
    }

    private void Bind(PreparationRemedy remedy, Action<Action<bool>?> recover)
    {
        remedy.button.OnClick.AddListener(() => ShowPopup(remedy.confirmGroup));
        remedy.cancelButton.OnClick.AddListener(() => HidePopup(remedy.confirmGroup));
        remedy.confirmButton.OnClick.AddListener(() =>
        {
            recover(null);
            StartRoutine(WaitForRecovery());
            SoundManager.Play("fade");
        });
    }

    private IEnumerator WaitForRecovery()
    {
        LoaderPopup.Show();
        yield return Wait.RealSeconds(0.5f);
        yield return Wait.While(() => Training.IsBusy);
        LoaderPopup.Hide();
        UpdatePreparationLevel();
        UserManager.Instance.SquadManager.ManipulateSquadData = SquadData.Clone(UserManager.Instance.SquadData);
    }

    /// <summary>The squad page opens on the list that still lacks players: bowlers first, then batters.</summary>
    public void SetSquadPageStartingMode()
    {
        var squad = UserManager.Instance.SquadData;
        SquadFieldContent.StartingMode = Training.IsBowlersNotSet(squad) ? SquadFieldContent.StartMode.SetBowlers
            : Training.IsBattersNotSet(squad) ? SquadFieldContent.StartMode.SetBatmen
            : SquadFieldContent.StartMode.Default;
    }

    private void OpenOrders()
    {
        SetSquadPageStartingMode();
        MainMenu.Instance.OpenPage(Page.Squad);
        MainMenu.Instance.HideMainMenu();
        preparationPopup.SetActive(false);
    }
}

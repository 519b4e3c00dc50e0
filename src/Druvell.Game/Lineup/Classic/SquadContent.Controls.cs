namespace Quorvane.Druvell;

// The switches, buttons, scroll locks and the dragged shirt of the line-up screen.
public sealed partial class SquadContent
{
    public void SetEnabledScrollViews(bool enabled)
    {
        scrollView.Horizontal = enabled;
        parentScrollView?.Horizontal = enabled;
        InitScrollViews(enabled);
    }

    public void InitScrollViews(bool enabled)
    {
        squadLineUpTable.battingOrderTable.SetEnabledScrollViews(enabled);
        squadLineUpTable.bowlerOrderTable.SetEnabledScrollViewsOnTable(enabled);
        squadLineUpTable.subTable.SetEnabledScrollViews(enabled);
    }

    public void SetEnabledTabs(bool enabled) => squadLineUpTable.SetEnabledTabs(enabled);

    /// <summary>Every scroll view below the screen back at its start, the main one at the place it had when the screen was set up.</summary>
    public void ResetAllScroll()
    {
        if (allScrollRects.Length == 0)
        {
            allScrollRects = [.. Node.GetAllInChildren<ScrollView>(includeInactive: true)];
        }

        foreach (var scroll in allScrollRects)
        {
            scroll.Content.Box.AnchoredPosition = Vector2.Zero;
        }

        mainScrollNest?.Content.Box.AnchoredPosition = originalMainScrollNestPos;
    }

    public void OnSwitchPowerPlayMode()
    {
        Log.Info("OnSwitchPowerPlayMode");
        isPowerplay = !powerplayButton.isLeft;
    }

    public void OnSwitchViewMode()
    {
        Log.Info("OnSwitchViewMode");
        if (viewModeButton.isLeft)
        {
            StartAnimSwitchToField();
        }
        else
        {
            StartAnimSwitchToTable();
            squadtableContent.PopulatePlayerTable(EditingCopy.Players);
        }
    }

    public void OnShowConditionMode()
    {
        Log.Info("OnShowConditionMode");
        OnClickSwitchModeInLineupField(JerseyPlayerUI.Mode.CONDITION_MODE);
    }

    public void OnShowRoleMode()
    {
        Log.Info("OnShowRoleMode");
        OnClickSwitchModeInLineupField(JerseyPlayerUI.Mode.ROLE_MODE);
    }

    public void OnClickSwitchModeInLineupField(JerseyPlayerUI.Mode mode)
    {
        squadLineUpTable.battingOrderTable.SwitchMode(mode);
        squadLineUpTable.bowlerOrderTable.SwitchMode(mode);
        squadLineUpTable.subTable.SwitchMode(mode);
        squadBowlerField.SwitchMode(mode);
    }

    /// <summary>The over-by-over table switched its own shirts; the other tables follow it.</summary>
    public void OnClickSwitchModeInBowlerField()
    {
        var mode = squadLineUpTable.bowlerOrderTable.GetPlayerViewMode();
        squadLineUpTable.battingOrderTable.SwitchMode(mode);
        squadLineUpTable.subTable.SwitchMode(mode);
    }

    /// <summary>Saving is the squad manager's; the button only leaves a trace.</summary>
    public void OnSaveSquad() => Log.Info("OnSaveSquad");

    public void OnCancelSaveSquad() => Log.Info("OnCancelSaveSquad");

    public void ShowTemplate(PlayerData player) => _ShowTemplate(player);

    public void _ShowTemplate(PlayerData player)
    {
        if (_template is null)
        {
            return;
        }

        var token = _template.PlayerEntity ?? _template.Get<PlayerEntity>();
        token?.SetData(player.ShirtNumber.ToString());
        _template.Enable();
        if (token?.IsHighlightTutorial() == true)
        {
            token.SetDefaultMaterial();
        }
    }

    public void HideTemplate() => _HideTemplate();

    public void _HideTemplate() => _template?.Disable();

    public string GetTutorialFirstReservePlayerIdFound() => squadLineUpTable.subTable.GetFirstReservePlayer()?.GetPlayerID().ToString() ?? "";

    /// <summary>Tags the shirt of the third reserve slot, which the tutorial lifts; the player id is not needed.</summary>
    public void SetTutorialTag(string targetPlayerId, string tag)
    {
        if (squadLineUpTable.subTable.GetLastReservePlayer() is { } shirt)
        {
            shirt.Node.Tag = tag;
        }
    }
}

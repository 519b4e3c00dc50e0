namespace Quorvane.Druvell;

/// <summary>The choice of a role to learn: batsman or bowler, each a toggle, and a button that applies it.</summary>
public sealed class PlayerViewRoleSelect : Component
{
    public const string Batsmen = "Batsmen";
    public const string Bowler = "Bowler";

    public ToggleGroup roleToggleGroup = null!;
    public Toggle roleBT = null!;
    public Toggle roleBW = null!;
    public Button selectRoleButton = null!;
    public Node rolesGroup = null!;
    public Picture roleBG = null!;
    public Label roleNameText = null!;

    private bool AnyOn => roleBT.IsOn || roleBW.IsOn;

    public void SetApplyButtonState()
    {
        selectRoleButton.Interactable = AnyOn;
        rolesGroup.SetActive(AnyOn);
    }

    public void SetToggleState(Toggle toggle)
    {
        PlayerViewToggles.ShowLabelWhileOff(toggle);
        toggle.Node.Find("Outline")?.SetActive(toggle.IsOn);
        SetApplyButtonState();
    }

    public void SetAllToggleState()
    {
        SetToggleState(roleBT);
        SetToggleState(roleBW);
    }

    /// <summary>Unlike <see cref="GetSelectedRole"/>, the bowler wins when both are on; the picture says it, so the name goes.</summary>
    public void SetRoleTypeInButton()
    {
        if ((roleBW.IsOn ? Bowler : roleBT.IsOn ? Batsmen : null) is { } role)
        {
            roleBG.Sprite = Classic.UIManager.inst?.GetRoleImage(role, false);
        }

        roleNameText.Text = "";
    }

    /// <summary>The batsman wins when both are on.</summary>
    public string? GetSelectedRole() => roleBT.IsOn ? Batsmen : roleBW.IsOn ? Bowler : null;

    public void ResetSelectedRole()
    {
        roleBT.IsOn = false;
        roleBW.IsOn = false;
    }

    public void DespawnPopup() => Node.Get<Animator>()?.SetTrigger("hide");

    public void HidePopup() => Node.SetActive(false);

    protected override void OnStart()
    {
        rolesGroup.SetActive(AnyOn);
        selectRoleButton.Interactable = false;
    }
}

/// <summary>What the choice panels of the player view do with a toggle's own label.</summary>
internal static class PlayerViewToggles
{
    public static void ShowLabelWhileOff(Toggle toggle)
    {
        if (toggle.Node.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Enabled = !toggle.IsOn;
        }
    }
}

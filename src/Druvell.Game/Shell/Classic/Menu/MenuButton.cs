namespace Quorvane.Druvell;

/// <summary>A row of the classic menu: an icon, a title and a dot while its page wants attention.</summary>
public sealed class MenuButton : MainMenuButton, IClickHandler
{
    public bool disabled;
    public Picture? notificationDot;
    public Label? title;
    public Toggle toggle = null!;

    public override void Init()
    {
        base.Init();
        Node.Name = $"{pageName.ToUpperInvariant()} Page Toggle";
    }

    /// <summary>The row's own mark shows which page is open.</summary>
    public override void SetTextColor()
    {
    }

    public override void UpdateText()
    {
        if (!isSimpleToggle)
        {
            title?.Text = Texts.Get(pageName).ToUpper();
        }
    }

    public override void UpdateFont()
    {
        if (!isSimpleToggle)
        {
            title?.UpdateFont();
        }
    }

    public override void UpdateToggle() =>
        toggle.OnChanged.AddListener(pageName.Contains("bubble_", StringComparison.Ordinal) ? OnBubbleChanged : OnToggleValueChanged);

    public override void ResetNotification() => notificationDot?.Node.SetActive(false);

    public void EnableNotification(string pageName)
    {
        if (pageName == PageName)
        {
            notificationDot?.Node.SetActive(true);
        }
    }

    /// <summary>Binds the row's parts by their names, for a template that does not.</summary>
    public void SetRefs()
    {
        if (isInitializedWithIcon)
        {
            (icon, title) = (Node.Require<Picture>("Icon"), Node.Require<Label>("Title"));
        }

        notificationDot = Node.Find("Notification")?.Get<Picture>() ?? notificationDot;
        toggle = PageToggle;
        toggle.Group = Node.GetInParents<ToggleGroup>();
    }

    /// <summary>Any choice closes the menu, that of the open page too.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (toggle.IsUsable)
        {
            MainMenu.Instance.HideMainMenu();
        }
    }

    protected override void OnCreate()
    {
        MainMenu.OnActiveNotification += EnableNotification;
        MainMenu.OnResetNotifications += ResetNotification;
        if (disabled)
        {
            toggle.Interactable = false;
            icon?.Color = new Color(0.5f, 0.5f, 0.5f);
        }
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MainMenu.OnActiveNotification -= EnableNotification;
        MainMenu.OnResetNotifications -= ResetNotification;
    }

    private void OnBubbleChanged(bool isOn)
    {
        if (isOn)
        {
            Log.Info($"<color=green>Open bubble {pageName}</color>");
        }
    }
}

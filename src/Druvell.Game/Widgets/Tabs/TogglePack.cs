namespace Quorvane.Druvell;

/// <summary>The tab of one offer pack.</summary>
public sealed class TogglePack : Toggle
{
    public Label titleText = null!;
    public Node disableScreen = null!;

    /// <summary>The tab's face for each pack.</summary>
    public Node[] contents = [];

    private int iCurrentPack;
    private SpecialPacksContent? specialPackContent;

    /// <summary>Shows the pack while the tab is on, and dims the tab while it is off.</summary>
    public new void OnChanged()
    {
        disableScreen.SetActive(!IsOn);
        specialPackContent?.Node.SetActive(IsOn);
    }

    public void SetFirstPage()
    {
        IsOn = true;
        OnChanged();
    }

    public void SetToggle(string packName) => (titleText.Text, iCurrentPack) = (packName, 0);

    public void SetToggle(string packName, int iPack)
    {
        for (var i = 0; i < contents.Length; i++)
        {
            contents[i].SetActive(i == iPack);
        }

        (titleText.Text, iCurrentPack) = (packName, iPack);
    }

    public int GetCurrentPack() => iCurrentPack;

    public SpecialPacksContent? GetSpecialPackContent() => specialPackContent;

    public void SetSpecialPackContent(SpecialPacksContent specialPackContent) => this.specialPackContent = specialPackContent;

    protected override void OnCreate()
    {
        base.OnCreate();
        base.OnChanged.AddListener(_ => OnChanged());
    }
}

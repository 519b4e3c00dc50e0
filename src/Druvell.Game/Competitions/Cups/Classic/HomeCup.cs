namespace Quorvane.Druvell;

/// <summary>The classic home's cup tile: it and its trophy open the classic cup page.</summary>
public sealed class HomeCup : Component
{
    public Label cupText = null!;
    public Label playNowText = null!;
    public Button trophyButton = null!;
    public Button cupButton = null!;

    public void OpenCup() => MainMenu.Instance.OpenPage(Page.Cup, null, true, MainMenu.OpenPageFrom.Else);

    protected override void OnStart()
    {
        cupButton.OnClick.AddListener(OpenCup);
        trophyButton.OnClick.AddListener(OpenCup);
        cupText.Text = LocalizationManager.Instance.GetText("Cup").ToUpperInvariant();
        playNowText.Text = "PLAY NOW";
    }
}

namespace Quorvane.Druvell;

/// <summary>Asks the player to rate the game, and takes them to its store page if they will.</summary>
public sealed class RateUsPopup : BasePopup
{
    public Button rateButton = null!, laterButton = null!;

    protected override void OnStart()
    {
        rateButton.OnClick.AddListener(() =>
        {
            StoreLinks.OpenStorePage();
            Classic.UIManager.inst?.DespawnPopup(Node.Name);
        });
        laterButton.OnClick.AddListener(() => Classic.UIManager.inst?.DespawnPopup(Node.Name));
    }
}

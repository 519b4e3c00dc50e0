namespace Quorvane.Druvell;

/// <summary>A gift from a friend, shown with its sender; nothing opens it, and accepting it does nothing.</summary>
public sealed class InventoryClaimGiftPopup : BasePopup
{
    public Label titleText = null!, jerseyText = null!, descriptionText = null!, friendNameText = null!, friendClubName = null!;
    public Label itemNum = null!, acceptButtonText = null!;
    public SetJerseyTemplate jersey = null!;
    public Picture jerseyTag = null!, friendProfile = null!, itemIcon = null!;
    public SetEmblemTemplate friendClubEmblem = null!;
    public Button acceptButton = null!;

    public void OnAcceptButtonClicked() { }

    protected override void OnStart() => acceptButton.OnClick.AddListener(OnAcceptButtonClicked);
}

namespace Quorvane.Druvell;

/// <summary>A row of the tactics tab: a line-up player's position, name, quality and injury mark.</summary>
public sealed class ReportPlayerNode : Component
{
    public Picture playerHeaderBackground = null!;
    public Color normalPlayerColor;
    public Color resPlayerColor;
    public Label playerPosition = null!;
    public Label? playerNumber;
    public Label playerName = null!;
    public Picture playerStatus = null!;
    public QualityStarGroup playerQuality = null!;
    public List<Sprite> playerStatusSprite = [];
    public UINodeSpec? uiSpec;
    public Button? button;

    public PlayerData? Player { get; private set; }

    public Guid club { get; private set; }

    public void SetPlayerData(SquadData squad, PlayerData playerData, Guid clubID)
    {
        (Player, club) = (playerData, clubID);
        SetPlayerData(playerData.GetPositionText(squad), PlayerUtils.FormatName(playerData.FirstName, playerData.LastName),
            playerData.CA, playerData.RecoveryRemain > 0);
        uiSpec?.Node.SetActive(playerData.HasSpeciality);
        if (playerData.HasSpeciality)
        {
            uiSpec?.Set(playerData);
        }

        SetupOnSelectPlayer();
    }

    public void SetPlayerData(string position, string name, float CA, bool injured)
    {
        playerPosition.Text = position;
        playerHeaderBackground.Color = position == "RES" ? resPlayerColor : normalPlayerColor;
        playerName.Text = name;
        playerQuality.SetQuality(CA);
        playerStatus.Enabled = injured;

        // The mark stands beside the name, which has its room back while the player is fit.
        playerStatus.Node.SetActive(injured);
        playerStatus.Sprite = playerStatusSprite.FirstOrDefault();
    }

    /// <summary>A row answers a tap with nothing.</summary>
    public void SetupOnSelectPlayer()
    {
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() => { });
    }
}

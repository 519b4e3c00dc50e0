namespace Quorvane.Druvell;

// One row of the table and its shirt on the field.
public sealed partial class TablePage
{
    /// <summary>A row of the table: the player it shows, its widget and his shirt on the field.</summary>
    public sealed partial class PlayerRow
    {
        public readonly int ID;
        public readonly SquadPlayerNode squadPlayerNode;
        public readonly PlayerEntity playerEntity;
        public bool isUseInList;

        private PlayerData? playerData;

        public PlayerRow(int id, PlayerData playerData, SquadPlayerNode squadPlayerNode, PlayerEntity playerEntity)
        {
            (ID, this.squadPlayerNode, this.playerEntity) = (id, squadPlayerNode, playerEntity);
            this.playerData = playerData;

            // In use before the first fill, so that it already stands his shirt on the field or puts it away.
            isUseInList = true;
            MapPlayerData();
        }

        /// <summary>Setting it refills the row.</summary>
        public PlayerData? PlayerData
        {
            get => playerData;
            set
            {
                playerData = value;
                MapPlayerData();
            }
        }

        /// <summary>The row's place among its siblings, which is its display order.</summary>
        public int SquadPlayerNodeSiblingIndex
        {
            get => squadPlayerNode.Node.SiblingIndex;
            set => squadPlayerNode.Node.SiblingIndex = value;
        }

        public void MapPlayerData()
        {
            if (playerData is null)
            {
                Log.Error("Player data is empty!");
                return;
            }

            squadPlayerNode.SetData(playerData, null);
            playerEntity.SetData(playerData.ShirtNumber.ToString());
            playerEntity.SetInjury(playerData.IsPlayerInjured);
            UpdatePlayerPosition();
        }

        public void UpdatePlayerPosition()
        {
            if (!isUseInList || playerData is null)
            {
                return;
            }

            squadPlayerNode.SetData(playerData, null);
            var field = instance?.squadField;
            if (GetRole() != SquadRole.Lineup)
            {
                playerEntity.HidePlayerEntity();
                return;
            }

            if (field is not null && ClubSquad.GetLineUpPosition(playerData.ID, IsPowerplayShown) is { } position)
            {
                field.PutOnField(playerEntity, position);
            }

            playerEntity.ShowPlayerEntity();
        }

        public SquadRole GetRole() => playerData is null ? SquadRole.Reserve10 : ClubSquad.GetLineUp(playerData.ID)?.Role ?? SquadRole.Reserve10;

        /// <summary>The key of his position in the formation shown, or else the bench he sits on.</summary>
        public string GetPositionText()
        {
            if (playerData is null)
            {
                return "";
            }

            return ClubSquad.GetLineUpPosition(playerData.ID, IsPowerplayShown) is { Length: > 0 } position
                ? DataManager.Instance.GetPositionDataByName(position).PositionKey ?? ""
                : playerData.GetPositionText();
        }

        public void SetEnable(bool enable)
        {
            squadPlayerNode.Node.SetActive(enable);
            if (!enable || GetRole() != SquadRole.Lineup)
            {
                playerEntity.HidePlayerEntity();
            }
            else
            {
                playerEntity.ShowPlayerEntity();
            }
        }

        public void SetUseInList(bool flag) => isUseInList = flag;

        public bool IsUseInList() => isUseInList;

        public void SetHilight() => squadPlayerNode.SetHilightBackground();

        public void SetSelectedHilight() => squadPlayerNode.SetHilightBackground();

        public void SetDefault() => squadPlayerNode.SetDefaultBackground();

        public void SetDarker() => squadPlayerNode.SetDarkerBackground();
    }

    /// <summary>A row with its display position, as the row animation orders them.</summary>
    public readonly record struct PlayerRowSiblingIndex(int SiblingIndex, PlayerRow PlayerRow);
}

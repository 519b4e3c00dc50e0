using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The six buttons that the bottom bar shows for the home page, which says what they do.</summary>
public sealed class HomeButtons(Node area)
{
    public Button LeagueButton { get; } = area.GetButton("Manager");

    public Button QuestButton { get; } = area.GetButton("Quests");

    public Button ArenaButton { get; } = area.GetButton("Arena");

    public Button TeamButton { get; } = area.GetButton("Team");

    public Button ClubButton { get; } = area.GetButton("Club");

    public Button TransferButton { get; } = area.GetButton("Transfer");
}

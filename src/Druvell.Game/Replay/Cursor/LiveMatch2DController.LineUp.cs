namespace Quorvane.Druvell;

// A line-up entry keeps its role and positions; players change places by exchanging the ids of two entries.
public sealed partial class LiveMatch2DController
{
    public const string BOWLER_POS_NAME = "Bowler A-Left";
    public const string WICKET_KEEPER_POS_NAME = "Wicket Keeper";

    private Guid currentBowler;

    /// <summary>The bowler whose entry the current one has taken.</summary>
    private Guid lastBowler;
    private Guid currentWicketKeeper;

    /// <summary>The striker.</summary>
    private Guid currentBatsManA;
    private Guid currentBatsManB;

    public void ReplacePlayer(List<UnitLineUp> lineUp, Guid oldPlayer, Guid newPlayer) =>
        SwapPlayerInLineUp(lineUp, oldPlayer, newPlayer, assignCurrentBowler: true);

    private static UnitLineUp EntryOf(List<UnitLineUp> lineUp, Guid player) =>
        lineUp.Find(unit => unit.PlayerID == player)
        ?? throw new InvalidOperationException($"The player id ({player}) is not found in lineup");

    private void ResetCurrentPlayers() =>
        currentBowler = lastBowler = currentWicketKeeper = currentBatsManA = currentBatsManB = Guid.Empty;

    /// <summary>An empty id leaves that end as it is.</summary>
    private void AssignBatsMan(Guid assignBatsmanA, Guid assignBatsmanB)
    {
        currentBatsManA = assignBatsmanA == Guid.Empty ? currentBatsManA : assignBatsmanA;
        currentBatsManB = assignBatsmanB == Guid.Empty ? currentBatsManB : assignBatsmanB;
    }

    private void AssignBowler(Guid bowler)
    {
        var lineUp = CurrentBowlTeamLineUp;

        // Undoing the previous over's exchange sends that over's bowler back to his own place in the field.
        if (lastBowler != Guid.Empty && currentBowler != Guid.Empty)
        {
            SwapPlayerInLineUp(lineUp, currentBowler, lastBowler, assignCurrentBowler: false);
            (currentBowler, lastBowler) = (lastBowler, currentBowler);
        }

        if (currentBowler != Guid.Empty && EntryOf(lineUp, bowler).PowerPlayLineUp != BOWLER_POS_NAME)
        {
            SwapPlayerInLineUp(lineUp, currentBowler, bowler, assignCurrentBowler: false);
        }

        lastBowler = currentBowler;
        currentBowler = bowler;
    }

    private void AssignWicketKeeper(Guid wicketKeeper)
    {
        if (currentWicketKeeper != Guid.Empty
            && EntryOf(CurrentBowlTeamLineUp, wicketKeeper).PowerPlayLineUp != WICKET_KEEPER_POS_NAME)
        {
            ReplacePlayer(CurrentBowlTeamLineUp, currentWicketKeeper, wicketKeeper);
        }

        currentWicketKeeper = wicketKeeper;
    }

    private void AssignPlayerOutIn(Guid outPlayer, Guid inPlayer)
    {
        List<UnitLineUp>[] lineUps = [CurrentBowlTeamLineUp, CurrentBatsTeamLineUp];

        // A player may leave with nobody to replace him.
        if (inPlayer != Guid.Empty && Array.Find(lineUps, units => units.Exists(unit => unit.PlayerID == outPlayer)) is { } lineUp)
        {
            ReplacePlayer(lineUp, outPlayer, inPlayer);
        }
    }

    private void SwapPlayerInLineUp(List<UnitLineUp> lineUp, Guid player1, Guid player2, bool assignCurrentBowler)
    {
        var (first, second) = (EntryOf(lineUp, player1), EntryOf(lineUp, player2));
        first.PlayerID = player2;
        second.PlayerID = player1;
        if (assignCurrentBowler)
        {
            currentBowler = currentBowler == player1 ? player2 : currentBowler == player2 ? player1 : currentBowler;
        }
    }
}

namespace Quorvane.Druvell;

// Nothing is validated here: the rule book and the repair run on the copy before it is saved.
public sealed partial class SquadManager
{
    private const int FirstOverOfPlayer = -1;

    /// <summary>Lets two fielders change places; the keeper's gloves and the head bowler's overs go with the position.</summary>
    public void SwapRegularFieldPosition(bool isPowerPlay, Guid playerA, Guid playerB)
    {
        var (unitA, unitB) = (UnitOf(playerA), UnitOf(playerB));
        var (a, b) = (DutiesOf(playerA), DutiesOf(playerB));
        if (a.Keeps || b.Keeps || a.Opens || b.Opens)
        {
            unitA.SwapPositions(unitB);
        }
        else
        {
            var positionA = unitA.GetPosition(isPowerPlay);
            unitA.SetPosition(unitB.GetPosition(isPowerPlay), isPowerPlay);
            unitB.SetPosition(positionA, isPowerPlay);
        }

        UpdateWicketKeeperList(playerA, playerB);
        if (a.Opens != b.Opens)
        {
            ExchangeAllOvers(playerA, playerB);
        }

        // A bowler who takes the gloves hands his overs to the former keeper.
        if ((b.Keeps && a.Bowls && !a.Opens) || (a.Keeps && b.Bowls && !b.Opens))
        {
            ExchangeAllOvers(playerA, playerB);
        }

        MarkChanged();
    }

    public void MoveRegularFieldPosition(bool isPowerPlay, Guid playerA, string newPos)
    {
        UnitOf(playerA).SetPosition(newPos, isPowerPlay);
        MarkChanged();
    }

    /// <summary>Lets a fielder and a substitute take over each other's role, positions and places in the lists.</summary>
    public void SwapFieldAndSubsPosition(Guid playerA, Guid playerB)
    {
        ExchangeUnits(playerA, playerB);
        ExchangeInLists(playerA, playerB);
        MarkChanged();
    }

    /// <summary>
    /// Lets a reserve take a line-up player's place: the role and the positions, and his places in the batting order, the
    /// bowling plan and the keeper list, so that the choices made there survive the change of players.
    /// </summary>
    public void BringInReserve(PlayerData reserve, PlayerData fielder)
    {
        SwapPlayerRole(reserve.ID, fielder.ID);
        ManipulateSquadData.SwapLineupPosition(reserve, fielder);
        ExchangeInLists(reserve.ID, fielder.ID);
    }

    /// <summary>Exchanges two players' roles and places in the unit list; each keeps his positions.</summary>
    public void SwapPlayerRole(Guid playerA, Guid playerB)
    {
        var (unitA, unitB) = (UnitOf(playerA), UnitOf(playerB));
        (unitA.Role, unitB.Role) = (unitB.Role, unitA.Role);
        Exchange(ManipulateSquadData.LineUp, unitA, unitB);
        MarkChanged();
    }

    public void SwapBattingOrder(Guid playerA, Guid playerB)
    {
        Exchange(ManipulateSquadData.Batters, playerA, playerB);
        MarkChanged();
    }

    /// <summary>Exchanges two overs; whoever gets the first one becomes the head bowler.</summary>
    public void SwapBowlerOrder(Guid playerA, Guid playerB, int slotIndexA, int slotIndexB)
    {
        if ((slotIndexA == 0 && CheckFirstBowler(playerA)) || (slotIndexB == 0 && CheckFirstBowler(playerB)))
        {
            SwapFirstBowlerInLineUp(playerA, playerB);
        }

        UpdateBowlerList(playerA, playerB, slotIndexA, slotIndexB, updateAllBowlers: false);
        MarkChanged();
    }

    /// <summary>Gives one over to a player; with the first one he becomes the head bowler.</summary>
    public void AssignBowlerOrder(PlayerData srcData, IBowlerOverSlot desObj, int desIndex)
    {
        if (desIndex == 0 && desObj.PlayerData is { } shown && CheckFirstBowler(shown.ID))
        {
            SwapFirstBowlerInLineUp(srcData.ID, shown.ID);
            SquadContent.inst?.PopulateFieldData();
        }

        ManipulateSquadData.Bolwers[desIndex] = srcData.ID;
        desObj.ShowBowler(srcData);
        MarkChanged();
    }

    public void ChangeTactic(Guid tacticID, string option)
    {
        ManipulateSquadData.NewTactics[tacticID] = option;
        MarkChanged();
    }

    public void SwapFirstBowlerInLineUp(Guid playerA, Guid playerB) => ExchangeUnits(playerA, playerB);

    public void UpdateWicketKeeperList(Guid playerA, Guid playerB)
    {
        var keepers = ManipulateSquadData.WicketKeepers;
        if (keepers.Contains(playerA))
        {
            keepers[0] = playerB;
        }
        else if (keepers.Contains(playerB))
        {
            keepers[0] = playerA;
        }
    }

    /// <summary>Lets the plan follow an exchange, in all overs or in the two given; slot -1 is a bowler's first over.</summary>
    public void UpdateBowlerList(Guid playerA, Guid playerB, int slotIndexA, int slotIndexB, bool updateAllBowlers)
    {
        var plan = ManipulateSquadData.Bolwers;
        var (firstA, firstB) = (plan.IndexOf(playerA), plan.IndexOf(playerB));
        var bothBowl = firstA >= 0 && firstB >= 0;
        if (updateAllBowlers)
        {
            for (var over = 0; over < plan.Count; over++)
            {
                if (plan[over] == playerB)
                {
                    plan[over] = playerA;
                }
                else if (plan[over] == playerA || (bothBowl && plan[over] == Guid.Empty))
                {
                    plan[over] = playerB;
                }
            }
        }
        else if (bothBowl)
        {
            plan[slotIndexA == FirstOverOfPlayer ? firstA : slotIndexA] = playerB;
            plan[slotIndexB == FirstOverOfPlayer ? firstB : slotIndexB] = playerA;
        }
        else
        {
            HandOverFirstEntry(plan, playerA, playerB);
        }
    }

    public void UpdateBatsmanList(Guid playerA, Guid playerB) => HandOverFirstEntry(ManipulateSquadData.Batters, playerA, playerB);

    public bool CheckFirstBowler(Guid playerId) => ManipulateSquadData.Bolwers is [var first, ..] && first == playerId;

    private UnitLineUp UnitOf(Guid player) =>
        ManipulateSquadData.GetLineUp(player) ?? throw new ArgumentException($"Player {player} is not in the squad.");

    private (bool Keeps, bool Bowls, bool Opens) DutiesOf(Guid player) =>
        (ManipulateSquadData.WicketKeepers.Contains(player), ManipulateSquadData.Bolwers.Contains(player), CheckFirstBowler(player));

    /// <summary>Puts each player in the other's places in the keeper list, every over of the plan and the batting order.</summary>
    private void ExchangeInLists(Guid playerA, Guid playerB)
    {
        UpdateWicketKeeperList(playerA, playerB);
        ExchangeAllOvers(playerA, playerB);
        UpdateBatsmanList(playerA, playerB);
    }

    private void ExchangeUnits(Guid playerA, Guid playerB)
    {
        var (unitA, unitB) = (UnitOf(playerA), UnitOf(playerB));
        (unitA.PlayerID, unitB.PlayerID) = (playerB, playerA);
    }

    private void ExchangeAllOvers(Guid playerA, Guid playerB) =>
        UpdateBowlerList(playerA, playerB, FirstOverOfPlayer, FirstOverOfPlayer, updateAllBowlers: true);

    private static void Exchange<T>(List<T> list, T a, T b)
    {
        var (indexA, indexB) = (list.IndexOf(a), list.IndexOf(b));
        (list[indexA], list[indexB]) = (b, a);
    }

    private static void HandOverFirstEntry(List<Guid> list, Guid playerA, Guid playerB)
    {
        if (list.Contains(playerA))
        {
            list[list.IndexOf(playerA)] = playerB;
        }
        else if (list.Contains(playerB))
        {
            list[list.IndexOf(playerB)] = playerA;
        }
    }
}

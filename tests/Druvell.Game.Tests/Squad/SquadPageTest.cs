namespace Quorvane.Druvell.Tests;

/// <summary>A test on the classic squad page, whose players are lifted with a long press and dropped.</summary>
public abstract class SquadPageTest : GameTest
{
    protected const float Hold = LongPressEventTrigger.DURATION_THRESHOLD + 0.1f;

    protected static SquadData Club => UserManager.Instance.SquadData;

    protected static TablePage Table => TablePage.Instance!;

    protected static SubSquadContent Lists => Druvell.Squad.Instance!.SubSquad;

    protected static Guid PlayerWith(SquadRole role) => Club.LineUp.First(unit => unit.Role == role).PlayerID;

    protected static Node RowNode(Guid player) => Table.playerRowList.First(row => row.PlayerData!.ID == player).squadPlayerNode.Node;

    protected static Vector2 Centre(Node node) => node.Box.WorldRect.Centre;

    /// <summary>A long press, a move and a release.</summary>
    protected void Lift(Vector2 from, Vector2 to)
    {
        Game.Press(from);
        Game.Wait(Hold);
        Game.MoveTo(to);
        Game.Release();
        Game.Wait(0.3f);
    }

    /// <summary>A long press on one node and a release on another: on a row's name, or else in the middle.</summary>
    protected void Lift(Node from, Node to) => Lift(PointOn(from), PointOn(to));

    private static Vector2 PointOn(Node node) => node.Get<SquadPlayerNode>() is null ? Centre(node) : SubSquadScenarios.Grip(node);
}

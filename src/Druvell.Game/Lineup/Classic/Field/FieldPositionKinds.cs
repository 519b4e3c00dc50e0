namespace Quorvane.Druvell;

/// <summary>An outfield marker: its zone on its child "hit", lit through its child "outline", and its neighbours' zones.</summary>
public class OuterFieldPosition : FieldPosition
{
    public OuterFieldPosition(Node marker, IEnumerable<Node> neighbours) : base(marker)
    {
        _onBehaviourHandler = marker.Get<OnBehaviourHandler>();
        glow = hit = marker.At("outline");
        zone = marker.Require<CricketFieldShape>("hit");
        adjacentZone = [.. neighbours.Select(neighbour => neighbour.Require<CricketFieldShape>())];
    }
}

/// <summary>An inner-field marker of either ring; built as an outfield marker is.</summary>
public class InnerFieldPosition(Node marker, IEnumerable<Node> neighbours) : OuterFieldPosition(marker, neighbours);

/// <summary>The wicket keeper's or the first bowler's marker: no zone and no highlight, but an "active" mark on the drawing.</summary>
public class SpecialFieldPosition : FieldPosition
{
    public SpecialFieldPosition(Node marker, Node activeMark) : base(marker)
    {
        _onBehaviourHandler = marker.Get<OnBehaviourHandler>();
        activePosition = activeMark;
    }
}

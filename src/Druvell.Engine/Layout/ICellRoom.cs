namespace Quorvane.Druvell.Engine;

/// <summary>A layout that places each of its children in a cell of its own, and tells how large those cells are now.</summary>
public interface ICellRoom
{
    /// <summary>The size of one cell; none while the layout has not yet shared out its room.</summary>
    Vector2? CellRoom { get; }
}

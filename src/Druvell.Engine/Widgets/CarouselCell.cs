namespace Quorvane.Druvell.Engine;

/// <summary>One page of a carousel. Cells are recycled, so binding must set everything that an item decides.</summary>
public abstract class CarouselCell<TItem> : Component
{
    public abstract void Bind(TItem item);
}

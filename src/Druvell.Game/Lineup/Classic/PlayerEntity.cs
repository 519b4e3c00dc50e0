namespace Quorvane.Druvell;

// TODO: the shirt token of the classic squad screens is not built yet; the dragged shirt only carries it.
public class PlayerEntity : LongPressEventTrigger
{
}

namespace Quorvane.Druvell;

/// <summary>One line-up player in the grid beside the bowling plan, with a marker for each over he bowls.</summary>
public sealed class BowlerPlayerUI : JerseyPlayerUI
{
    public Node bowlListConent = null!;
    public int maxBowl = 4;
    public Picture[] bowlList = [];
    public int iBowl;

    public void SetTotalBowl(int total)
    {
        if (total is >= 5 or < 0)
        {
            Log.Error($"BowlerPlayer name object:{Node.Name}: SetTotalBowl = {total}, total should be value between 1-4");
            return;
        }

        if (bowlList.Length != maxBowl)
        {
            Log.Error($"bowlList.Length != maxBowl : bowlList.Length = {bowlList.Length}");
            return;
        }

        iBowl = total;
        for (var i = 0; i < bowlList.Length; i++)
        {
            bowlList[i].Node.SetActive(i < total);
        }
    }

    public override void OnPointerDown(PointerEvent pointer) =>
        SquadEventHandler.OnPointerDown(this, GetCurrentPage(), SquadSubsTable.ROLE.UNDEFINED);

    public override void OnPointerEnter(PointerEvent pointer) =>
        SquadEventHandler.OnPointerEnter(this, GetCurrentPage(), SquadSubsTable.ROLE.UNDEFINED);

    /// <summary>Leaving the shirt for its own markers is no exit.</summary>
    public override void OnPointerExit(PointerEvent pointer)
    {
        if (!Box.Contains(pointer.Position))
        {
            SquadEventHandler.OnPointerExit(pointer.Delta, this, GetCurrentPage(), SquadSubsTable.ROLE.UNDEFINED);
        }
    }
}

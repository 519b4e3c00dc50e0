namespace Quorvane.Druvell;

/// <summary>One line-up player in the grid beside the bowling plan, with a marker for each over he bowls.</summary>
public sealed class BowlerPlayerUI : JerseyPlayerUI
{
    public Node bowlListConent = null!;
    public int maxBowl = 4;
    public Picture[] bowlList = [];
    public int iBowl;

    private (float Scale, float Width, float NameSize)? template;

    /// <summary>
    /// Draws the plate at a multiple of the scale its template gives it, and widens it by another: the name grows with
    /// the width, so that a name of twelve letters still stands whole at one size.
    /// </summary>
    public void SetPlateSize(float factor, float widen = 1)
    {
        template ??= (Node.LocalScale.X, Box.Width, nameText.Size);
        var (scale, width, nameSize) = template.Value;
        Node.LocalScale = new(scale * factor, scale * factor, 1);
        Box.Width = width * widen;
        nameText.Size = nameSize * widen;
    }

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

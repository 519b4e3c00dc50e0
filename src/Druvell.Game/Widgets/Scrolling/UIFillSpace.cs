namespace Quorvane.Druvell;

/// <summary>Stretches a filler below a short list, down to the end of the view.</summary>
public sealed class UIFillSpace : Component
{
    public Node view = null!;
    public Node content = null!;
    public Node fillSpace = null!;
    public bool isUpdate = true;

    public void UpdateUI()
    {
        var spare = Math.Max(0, view.Box.Height - content.Box.Height);
        fillSpace.Box.AnchoredPosition = new Vector2(0, spare > 0 ? -content.Box.Height : 0);
        fillSpace.SetHeightDelta(spare);
    }

    protected override void OnStart() => fillSpace.Box.Pivot = new Vector2(0, 1);

    protected override void OnFrame()
    {
        if (isUpdate)
        {
            UpdateUI();
        }
    }
}

namespace Quorvane.Druvell;

/// <summary>A report page that shows a copy of one of the live page's panels, as it stood when the match ended.</summary>
public abstract class PanelCopyPage : ReportChainPage
{
    protected override string PrefabName => "MatchReport/ContainerPage";

    private Node Area => SelfPage.At("Area");

    /// <summary>Takes the copy. The result page calls it, before the live page clears its panels.</summary>
    public abstract void FillPage();

    public void ClearPage() => Area.DestroyChildren();

    /// <summary>Replaces the copy, and scrolls its lists to the top.</summary>
    protected Node Copy(Node panel)
    {
        ClearPage();
        var copy = panel.Clone(Area);
        copy.Box.Fill();
        copy.SetActive(true);
        foreach (var list in copy.GetAllInChildren<ScrollView>(includeInactive: true))
        {
            list.Content.Box.AnchoredPosition = list.Content.Box.AnchoredPosition with { Y = 0 };
        }

        return copy;
    }
}

namespace Quorvane.Druvell;

/// <summary>A choice in a design editor, marked as free or with its price.</summary>
public abstract class CustomDesignNode : Component
{
    public Node FreeButtonGroup = null!;
    public Node PriceButtonGroup = null!;
    public Label AmountText = null!;
    public Toggle NodeToggle = null!;

    protected void ShowPrice(int price)
    {
        FreeButtonGroup.SetActive(price < 1);
        PriceButtonGroup.SetActive(price > 0);
        AmountText.Text = price.ToString();
    }
}

/// <summary>An emblem to choose in a design editor.</summary>
public sealed class CustomEmblemNode : CustomDesignNode
{
    public SetEmblemTemplate Emblem = null!;

    public void SetNodeData(ClubEmblemData data, int price)
    {
        UpdateNodeData(data);
        ShowPrice(price);
    }

    public void UpdateNodeData(ClubEmblemData data) => Emblem.SetEmblemPattern(data);
}

/// <summary>A jersey to choose in a design editor.</summary>
public sealed class CustomJerseyNode : CustomDesignNode
{
    public SetJerseyTemplate Jersey = null!;

    public void SetNodeData(ClubJerseyData data, int price)
    {
        Jersey.SetShirtPattern(data);
        ShowPrice(price);
    }
}

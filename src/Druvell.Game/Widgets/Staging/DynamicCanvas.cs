namespace Quorvane.Druvell;

/// <summary>Hands each classic page a canvas of its own, copied from a template on first use.</summary>
public sealed class DynamicCanvas : Component
{
    public Canvas templateCanvas = null!;
    public List<Canvas> canvases = [];

    public static DynamicCanvas? inst { get; private set; }

    public static string GetCanvasName(string pageName) => $"{char.ToUpperInvariant(pageName[0])}{pageName[1..]}Canvas";

    public static Canvas GetContentCanvas(string pageName)
    {
        var owner = inst ?? throw new InvalidOperationException("No DynamicCanvas has started.");
        var name = GetCanvasName(pageName);
        if (owner.canvases.Find(canvas => canvas.Node.Name == name) is { } known)
        {
            return known;
        }

        var made = owner.templateCanvas.Clone();
        made.Node.Name = name;
        made.Node.SetActive(true);
        owner.canvases.Add(made);
        return made;
    }

    /// <summary>Shows the loader until the images of the club's jersey are ready.</summary>
    public IEnumerator CheckingJerseyTexture(Action? callBack)
    {
        LoaderPopup.Show();
        JerseyManager.inst?.PrepareToSaveClubJersey(null);
        yield return Wait.While(() => JerseyManager.inst is { isBusy: true });
        LoaderPopup.Hide();
        callBack?.Invoke();
    }

    protected override void OnStart() => inst = this;
}

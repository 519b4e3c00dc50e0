namespace Quorvane.Druvell;

/// <summary>A page whose node is made from the template that it names.</summary>
public abstract class CustomUiElementWithScale : CustomUiElement
{
    protected CustomUiElementWithScale()
    {
        SelfPage = SpawnPage(PrefabName);
        ChangeScale(SelfPage);
    }

    /// <summary>The template's path below <see cref="BaseUiElement.PrefabRootPath"/>; it is read during construction.</summary>
    protected abstract string PrefabName { get; }

    protected Node SelfPage { get; }
}

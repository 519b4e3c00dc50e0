namespace Quorvane.Druvell.Engine;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyRoots()
    {
        // Destroy hooks may leave new roots behind, so go on until there is none.
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }
    }
}

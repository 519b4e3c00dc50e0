namespace Quorvane.Druvell;

/// <summary>Templates listed by hand, which the asset registry prefers while its own template carries such a list.</summary>
public sealed class EditorAssetProvider : Component
{
    public List<PagePrefab> pagesPrefab = [];
    public List<Prefab> prefabs = [];

    public Template? GetPagePrefab(string pageName) => pagesPrefab.Find(entry => entry.pageName == pageName)?.page;

    public T? GetPrefab<T>(string name)
        where T : class => prefabs.Find(entry => entry.prefabName == name)?.prefab?.Get<T>();

    public sealed class PagePrefab
    {
        public string pageName = "";
        public Template? page;
    }

    public sealed class Prefab
    {
        public string prefabName = "";
        public Template? prefab;
    }
}

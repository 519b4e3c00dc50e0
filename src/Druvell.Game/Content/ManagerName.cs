namespace Quorvane.Druvell;

/// <summary>The keys under which the asset registry files the templates of managers.</summary>
public static class ManagerName
{
    public const string BundleUIManager = "BundleUIManager";
}

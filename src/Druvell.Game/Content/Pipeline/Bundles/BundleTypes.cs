namespace Quorvane.Druvell;

/// <summary>The server tier whose column of the content sheets applies.</summary>
public enum BundleTierType
{
    None,
    Development,
    Staging,
    Production,
}

/// <summary>The platform that a row of the content sheets is for.</summary>
public enum PlatformBundleType
{
    None,
    Android,
    iOS,
    Windows,
}

namespace Quorvane.Druvell;

/// <summary>The names by which an order says where it was paid.</summary>
public static class Stores
{
    public const string GooglePlay = "Google Play Store";
    public const string Apple = "Apple App Store";
    public const string Free = "Free";
    public const string Current = GooglePlay;
}

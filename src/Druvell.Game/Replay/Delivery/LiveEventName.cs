namespace Quorvane.Druvell;

/// <summary>The names of the stretches of a delivery to which the fielders react.</summary>
public static class LiveEventName
{
    public const string beforeHit = "BeforeHit";
    public const string ballFly = "BallFly";
    public const string throwBack = "ThrowBack";
}

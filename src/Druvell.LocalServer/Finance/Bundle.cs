namespace Quorvane.Druvell.LocalServer;

/// <summary>Amounts of the five currencies: a reward or a price. Cash counts in thousands and tokens are gold bars.</summary>
internal readonly record struct Bundle(int Cash = 0, int Tokens = 0, int RestPacks = 0, int HealthPacks = 0, int MoralePacks = 0)
{
    public static Bundle operator +(Bundle a, Bundle b) => new(
        a.Cash + b.Cash, a.Tokens + b.Tokens, a.RestPacks + b.RestPacks, a.HealthPacks + b.HealthPacks, a.MoralePacks + b.MoralePacks);

    public static Bundle operator *(Bundle a, int times) => checked(
        new Bundle(a.Cash * times, a.Tokens * times, a.RestPacks * times, a.HealthPacks * times, a.MoralePacks * times));
}

namespace Quorvane.Druvell;

/// <summary>The catalogue of sponsors whose cards present rewards, and the pictures of those rewards.</summary>
public sealed class SponsorManager : Component
{
    private static readonly string[] RewardNames = ["Cash", "HealthPack", "MoralePack", "RestPack", "Token"];

    public List<SponsorList> sponsorList = [];

    /// <summary>Cash, health pack, morale pack, rest pack and gold bars, in that order.</summary>
    public List<Sprite?> RewardSpriteList = [];

    public static SponsorManager? Instance { get; private set; }

    /// <summary>Positions in a catalogue of that many sponsors, each drawn on its own, so they may repeat.</summary>
    public static int[] RandomSponser(int numSponsers, int numCards) =>
        [.. Enumerable.Range(0, numCards).Select(_ => Dice.Shared.Range(0, numSponsers))];

    /// <summary>Positions that differ from one another; there must be no more cards than sponsors.</summary>
    public static int[] UniqueRandomSponser(int numSponsers, int numCards)
    {
        var pool = Enumerable.Range(0, numSponsers).ToArray();
        var half = numSponsers / 2;
        if (numSponsers > 1)
        {
            for (var i = 0; i < half; i++)
            {
                Swap(Draw(i, half), Draw(half, numSponsers));
            }
        }

        for (var i = 0; i < numSponsers; i++)
        {
            Swap(Draw(i, numSponsers), Draw(i, numSponsers));
        }

        return pool[..numCards];

        void Swap(int a, int b) => (pool[a], pool[b]) = (pool[b], pool[a]);

        static int Draw(int from, int to) => Dice.Shared.Range(from, to);
    }

    public int GetNumberOfSponsers() => sponsorList.Count;

    public SponsorList GetSponsor(int index) => sponsorList[index];

    public SponsorList? GetSponsor(string id) => sponsorList.Find(sponsor => sponsor.id == id);

    public Sprite? GetSponsorLogo(string id) => GetSponsor(id)!.sponsorLogo;

    public string GetSponsorName(string id) => GetSponsor(id)!.name;

    public Sprite? GetReward(string? rewardName) =>
        Array.IndexOf(RewardNames, rewardName) is var at and >= 0 && at < RewardSpriteList.Count ? RewardSpriteList[at] : null;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>One sponsor of the catalogue.</summary>
    public sealed class SponsorList
    {
        public string id = "";
        public string name = "";
        public Sprite? sponsorLogo;
    }
}

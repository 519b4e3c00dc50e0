/*
 * Checks small helpers on their own: a fixed-size list, a two-way map, a weighted picker, text
 * encryption and the competition colours. The tests share no data, and each builds its own input.
 */
using Org.BouncyCastle.Crypto;

namespace Quorvane.Druvell.Tests;

public sealed class HelperTests : GameTest
{
    [Fact]
    public void AFixedListForgetsItsElementsOnlyOnADeepClear()
    {
        var list = new List5<string>();
        Array.ForEach(["a", "b", "c", "d", "e"], item => list.Add(item));
        Assert.True(list.IsFull && list.Contains("c") && list.Contains("d"));

        list.Clear();
        // A plain Clear resets only the count, so slot 0 still returns "a" while Contains no
        // longer looks at it.
        Assert.Equal((0, "a", false), (list.Count, list.Get(0), list.Contains("a")));
        list.Clear(deepClear: true);
        Assert.Null(list.Get(0));
    }

    [Fact]
    public void TakingAnothersPartnerExchangesThePairs()
    {
        var map = new Map<string, int>(new() { ["a"] = 1, ["b"] = 2 });
        // The value 2 belongs to "b", so "b" receives the 1 that "a" gives up and both directions
        // stay one to one.
        map["a"] = 2;
        Assert.Equal((2, 1, "a", "b"), (map["a"], map["b"], map[2], map[1]));

        // Nobody holds 3, so there is no exchange and the old value 2 leaves the map.
        map["a"] = 3;
        Assert.False(map.Contain(2));
        Assert.Throws<ArgumentException>(() => map.Add("c", 3));
    }

    [Fact]
    public void ItemsArePickedInProportionToTheirWeights()
    {
        var picker = WeightedRandomizer.From(new Dictionary<char, int> { ['b'] = 3, ['z'] = 0, ['a'] = 1 });
        var picks = Enumerable.Range(0, 2000).Select(_ => picker.TakeOne()).ToList();
        Assert.DoesNotContain('z', picks);
        // Weights 1 and 3 give 'a' a quarter of 2000 picks, about 500. The standard deviation is
        // near 19, so a margin of 70 rarely fails by chance.
        Assert.InRange(picks.Count(pick => pick == 'a'), 430, 570);
    }

    [Fact]
    public void ACipherTextIsSaltedAndOpensWithItsPassPhrase()
    {
        var cipherText = StringCipherHelper.Encrypt("Howzät!", "googly");
        Assert.Equal(3 * 32, Convert.FromBase64String(cipherText).Length);
        Assert.NotEqual(cipherText, StringCipherHelper.Encrypt("Howzät!", "googly"));
        Assert.Equal("Howzät!", StringCipherHelper.Decrypt(cipherText, "googly"));
        // 96 bytes make 128 Base64 characters without padding, so cutting four leaves 93 bytes, no
        // longer a multiple of 32.
        Assert.ThrowsAny<CryptoException>(() => StringCipherHelper.Decrypt(cipherText[..^4], "googly"));
    }

    [Fact]
    public void EveryCompetitionHasAColourOfItsOwn()
    {
        var types = Enum.GetValues<CompetitiveType>();
        Assert.Distinct(types.Select(ColorUtil.GetCompetitiveColor));
        Assert.Equal(Color.White, ColorUtil.GetCompetitiveColor(CompetitiveType.AllianceLeague));
    }
}

/*
 * Checks that ShardFramework.FallsTo gives each of 500 generated test names to exactly one shard,
 * numbered from 1, whether or not its class is ordered, so that a split run neither skips nor
 * repeats a test.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ShardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void EveryTestFallsToExactlyOneShard(int count)
    {
        var names = Enumerable.Range(0, 500).Select(index => $"Quorvane.Druvell.Tests.Some.Test(index: {index})").ToList();
        foreach (var ordered in new[] { false, true })
        {
            var shares = Enumerable.Range(1, count)
                .Select(number => names.Count(name => ShardFramework.FallsTo(number, count, ordered, name)))
                .ToList();

            Assert.All(names, name => Assert.Single(Enumerable.Range(1, count), number => ShardFramework.FallsTo(number, count, ordered, name)));
            if (count > 2 && !ordered)
            {
                // The first shard keeps the ordered classes; the rest share the others about evenly.
                Assert.Equal(0, shares[0]);
                // With 6 shards, five share 500 names: 100 on average, so 50 to 200 pass.
                Assert.All(shares.Skip(1), share => Assert.InRange(share, 500 / (count - 1) / 2, 500 / (count - 1) * 2));
            }
        }
    }
}

/*
 * Pins down how GetData and TryGetData read members of a server reply: what they accept, what they
 * return when they cannot read, and which warnings they log. The tests share one small reply whose
 * members each stand for one shape of value.
 */
using Newtonsoft.Json.Linq;
using static Quorvane.Druvell.NetworkResponseHelper;

namespace Quorvane.Druvell.Tests;

public class ReplyReaderTests : GameTest
{
    private readonly JObject _reply = GameJson.ParseObject("""
        {
          "Null": null, "Word": "many", "Digits": "12", "Array": [{}], "Dateish": "2024-03-05T14:07:09Z",
          "Zoned": "2024-03-05T16:00:00+02:00", "Emblem": { "EmblemParts": ["a"] }
        }
        """);

    /// <summary>
    /// Names are case sensitive, so "digits" is as absent as "Missing" and warns once. A member
    /// that exists but cannot become an int warns three times, with the same closing message.
    /// </summary>
    [Theory]
    [InlineData("Missing", 1)]
    [InlineData("digits", 1)]
    [InlineData("Null", 3)]
    [InlineData("Word", 3)]
    [InlineData("Array", 3)]
    public void WhatCannotBeReadIsTheDefaultAndOnlyWarnings(string key, int warnings)
    {
        Assert.Equal(0, GetData<int>(key, _reply));
        Assert.Equal(warnings, Game.LogEntries.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Equal("NetworkResponseHelper: fail to GetData() from dataObject using key: " + key, Game.LogEntries[^1].Message);
    }

    [Fact]
    public void EachKindOfTypeAcceptsItsOwnShapes()
    {
        Assert.Equal(12, GetData<int>("Digits", _reply));
        // An array is no single object, but its one empty element makes a list of one.
        Assert.Null(GetData<SquadData>("Array", _reply));
        Assert.Single(GetData<List<SquadData>>("Array", _reply)!);
        Assert.False(TryGetData<UserData>("Null", _reply, out _));
        Assert.Null(GetData<string>("Word", _reply["Array"]));
    }

    [Theory]
    [InlineData("Array")]
    [InlineData("Word")]
    public void AValueWithoutMembersIsReadWithTheErrorOfItsAccess(string key)
    {
        // Json.NET throws when an array or a plain value is indexed by name; the reader catches
        // that and puts the error into the first warning.
        Assert.Null(GetData<string>("Word", _reply[key]));

        var warnings = Game.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToArray();
        Assert.Equal(2, warnings.Length);
        Assert.StartsWith("NetworkResponseHelper: cannot find Word from the response tokenData. Error message is System.", warnings[0]);
        Assert.Equal("NetworkResponseHelper: fail to GetData() from dataToken using key: Word", warnings[1]);
    }

    [Fact]
    public void TextsStayTextsDatesAreUtcAndPresetListsAreReplaced()
    {
        // Json.NET would by default turn such text into a date. Zoned is 16:00 at +02:00 and so
        // reads as 14:00 UTC.
        Assert.Equal("2024-03-05T14:07:09Z", GetData<string>("Dateish", _reply));
        Assert.Equal("2024-03-05T14:00:00.0000000Z", GetData<DateTime>("Zoned", _reply).ToString("O"));
        Assert.Equal("a", Assert.Single(GetData<ClubEmblemData>("Emblem", _reply)!.EmblemParts));
    }
}

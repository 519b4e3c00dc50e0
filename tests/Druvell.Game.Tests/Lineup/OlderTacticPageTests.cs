/*
 * Tests the older tactics page: picking an option, saving or cancelling it, the tooltips, and a
 * stored option the page doesn't know. A pick goes into the editing copy at once and reaches the
 * saved squad through Save, while Cancel brings the copy and the row back to the stored value.
 * Open signs in unless told not to, and Pick works the batting dropdown. Whether the Save button
 * can be tapped serves as the sign of unsaved changes.
 */
namespace Quorvane.Druvell.Tests;

public sealed class OlderTacticPageTests : GameTest
{
    private const string Batting = "BattingMentalityGroup/Dropdown_Tactics";

    private static SquadData Copy => UserManager.Instance.SquadManager.ManipulateSquadData;

    private static SquadData Saved => UserManager.Instance.SquadData;

    private static Guid BattingId => DataManager.Instance.TryGetNewTacticGuid("Batting Mentalilty", out var id) ? id : Guid.Empty;

    [Fact]
    public void APickWaitsForSaveAndCancelPutsTheRowsBack()
    {
        var page = Open();
        var stored = Saved.NewTactics[BattingId];
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));

        Pick("Very Defensive");
        // The pair shows both sides at once: the copy has the new option while the saved squad
        // still holds the old one.
        Assert.Equal(("Very Defensive", stored), (Copy.NewTactics[BattingId], Saved.NewTactics[BattingId]));
        Assert.Equal(TacticOption.TacticOptions.VeryDefensive, page.Options[1].option);
        Game.Tap("Panel_Top/Button_Cancel");
        Game.Settle();
        Assert.Equal(stored, Copy.NewTactics[BattingId]);
        Assert.Equal(stored, Game.TextOf(Batting + "/Label"));
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));

        // The same pick is made again after Cancel, so Save is tested from a state known to hold
        // no edits.
        Pick("Very Defensive");
        Game.Tap("Panel_Top/Button_Save");
        Game.Settle();
        Assert.Equal("Very Defensive", Saved.NewTactics[BattingId]);
        Assert.False(Game.CanTap("Panel_Top/Button_Save"));
        Assert.Equal("Very Defensive", Game.TextOf(Batting + "/Label"));
    }

    [Fact]
    public void TheInfoButtonTogglesTheTooltipOfItsRowBesideIt()
    {
        var tooltip = Open().SelfPage.At("Frame/Container/Tactics/Content/BowlingMentalityToolTipGroup");
        Assert.False(tooltip.ActiveSelf);
        Game.Tap("BowlingMentalityGroup/Button_Info");
        Assert.True(tooltip.ActiveSelf);
        // Each row has its own TooltipPos node, and the tooltip must stand exactly there.
        Assert.Equal(Game.Find("BowlingMentalityGroup/Button_Info/TooltipPos").Position, tooltip.Position);
        Game.Tap("BowlingMentalityGroup/Button_Info");
        Assert.False(tooltip.ActiveSelf);
    }

    [Fact]
    public void AnUnknownStoredOptionIsReportedAndTheFirstShows()
    {
        Game.SignIn();
        // The unknown option has to be in the copy before the page opens, so the test signs in
        // itself and tells Open not to.
        Copy.NewTactics[BattingId] = "normal";
        Open(signIn: false);
        var error = Assert.Single(Game.TakeErrors());
        Assert.Contains("Wrong option! trying to set option [normal] to tactic [Batting Mentality]", error.Message);
        Assert.Equal("Very Offensive", Game.TextOf(Batting + "/Label"));
    }

    private TeamTacticPage Open(bool signIn = true)
    {
        if (signIn)
        {
            Game.SignIn();
        }

        return Game.OpenUnregistered<TeamTacticPage>();
    }

    private void Pick(string option)
    {
        Game.Tap(Batting);
        Game.Tap(option);
        Game.Wait(0.3f);
    }
}

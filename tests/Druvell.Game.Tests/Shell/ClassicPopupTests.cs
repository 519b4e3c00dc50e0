/*
 * Checks the classic popups through their manager, Host, after the constructor has signed in.
 * Popups are spawned by type or by name, and most tests then wait, because opening and closing
 * take time. Several tests act during a closing or straight after one, where a callback could run
 * twice or a popup could come back by mistake.
 */
namespace Quorvane.Druvell.Tests;

public class ClassicPopupTests : GameTest
{
    public ClassicPopupTests() => Game.SignIn();

    private static Classic.UIManager Host => Classic.UIManager.inst!;

    [Theory]
    [InlineData("Buttons/Confirm", ConfirmPopup.Result.Confirm)]
    [InlineData("Buttons/Cancel", ConfirmPopup.Result.Cancel)]
    [InlineData("Panel/Close", ConfirmPopup.Result.Close)]
    public void AQuestionIsAnsweredOnceForEachShowingEvenByADoubleTap(string button, ConfirmPopup.Result expected)
    {
        var answers = new List<ConfirmPopup.Result>();
        // The second showing proves that the guard against a double answer is lifted when the
        // popup is shown again.
        for (var showing = 0; showing < 2; showing++)
        {
            var popup = Game.Spawn<ConfirmPopup>();
            popup.ShowMessage("Title", "Sure?", answers.Add);
            Game.Wait(0.5f);
            // The point is worked out before the first tap, so the second lands on the same spot
            // even if the button has begun to move.
            var point = Game.Find("ConfirmPopup").Descendants().Single(node => node.Path.EndsWith(button)).Box.WorldRect.Centre;
            Game.Tap(point);
            Game.Tap(point);
            Game.WaitUntil(() => !popup.popupActive, 1);
        }

        Assert.Equal([expected, expected], answers);
        // One child under the canvas means that both showings used the same popup node.
        Assert.Single(Host.Canvas.Node.Children);
    }

    [Fact]
    public void AMessageClosesByItselfAndCallsBackOnce()
    {
        var calls = 0;
        var popup = Game.Spawn<MessagePopup>();
        popup.Show("Title", "Text", () => calls++, 2);

        // The message lasts 2 s: at 1.9 s nothing has been called, and at 2.05 s it has closed
        // itself. OkPressed then comes just too late and must not call back again.
        Game.Wait(1.9f);
        Assert.Equal(0, calls);
        Game.Wait(0.15f);
        popup.OkPressed();
        Game.Wait(1);

        Assert.Equal(1, calls);
        Assert.False(Host.HasActivePopup());
    }

    [Fact]
    public void APopupIsNotBroughtBackWhileItClosesAndAClosingAskedTwiceClosesItOnce()
    {
        var popup = Game.Spawn<MessagePopup>();
        Game.Wait(0.5f);
        Host.DespawnPopup("MessagePopup");
        Game.Wait(0.1f);
        // These three calls all fall within the closing begun 0.1 s before. The spawn is refused
        // with a log line and the activation with an error, while popupActive stays true until the
        // closing ends.
        Host.DespawnPopup("MessagePopup");
        Host.SpawnPopup("MessagePopup");
        popup.Activate();

        Assert.Single(Game.LogEntries, entry => entry.Message.StartsWith("UIManager: trying to spawn popup that is alrerady active", StringComparison.Ordinal));
        Assert.Single(Game.TakeErrors(), error => error.Message.StartsWith("BasePopup: trying to call Activate() again", StringComparison.Ordinal));
        Assert.True(popup.popupActive);
        Game.Wait(2);

        Assert.False(popup.popupActive || popup.Node.ActiveSelf);
        Assert.Single(Game.LogEntries, entry => entry.Message.StartsWith("ClosePopup: { name: MessagePopup", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOutsideClosesOnlyAPopupThatAllowsIt(bool allowed)
    {
        var popup = Game.Spawn<RemovePopup>();
        Host.SetIsClick("RemovePopup", allowed);
        Game.Wait(0.5f);

        Game.Tap(Screen.Size / 2);
        // The middle of the screen lies on the popup, so this tap must not close it, whatever the
        // setting. The next one, near a corner, falls outside.
        Assert.False(popup.isClose);
        Game.Tap(new Vector2(20, 20));
        Game.Wait(0.5f);

        Assert.Equal(!allowed, Host.IsPopupActive("RemovePopup"));
    }

    [Fact]
    public void HiddenPopupsComeBackAndTheBusyIndicatorCanFollowItselfAtOnce()
    {
        // Starts with a Hide that has nothing to hide, then switches with no frame in between, so
        // each call meets the unfinished work of the last.
        LoaderPopup.Hide();
        LoaderPopup.Show();
        LoaderPopup.Hide();
        LoaderPopup.Show();
        Game.Spawn<MessagePopup>();

        Host.HidePopups();
        Game.Wait(0.5f);
        Assert.False(Host.HasActivePopup());
        Host.RestorePopups();

        // The popups return in the order in which they were first shown.
        Assert.Equal(["LoaderPopup", "MessagePopup"], Host.DebugGetActivePopups().Select(popup => popup.Node.Name));
        Assert.Null(Host.SpawnPopup("NoSuchPopup"));
    }

    [Fact]
    public void APopupWhoseNodeWasDestroyedIsMadeAfreshWhenItsNameIsSpawned()
    {
        var first = Game.Spawn<MessagePopup>();
        first.Node.Destroy();
        Game.Frames(1);

        var again = Host.SpawnPopup("MessagePopup");
        Assert.NotNull(again);
        Assert.NotSame(first, again);
        Game.Wait(0.5f);
        Assert.True(Host.IsPopupActive("MessagePopup"));
    }

    [Fact]
    public void TheTermsOpenAtTheirTopEveryTime()
    {
        var popup = Game.Spawn<TermOfServicePopup>();
        Game.Wait(0.5f);
        var list = popup.Node.GetInChildren<ScrollView>()!;
        // Zero is the far end of the list and 1 is its top. The same list object is read after the
        // second spawn, so the popup has to be reused for this check to mean anything.
        list.VerticalPosition = 0;
        popup.Deactivate();
        Game.Wait(0.5f);

        Game.Spawn<TermOfServicePopup>();
        Game.Wait(0.5f);

        Assert.Equal(1, list.VerticalPosition, 2);
    }

    [Fact]
    public void NoLoadingTipRepeatsBeforeAllHaveBeenShown()
    {
        var popup = Game.Spawn<Classic.LoadingPopup>();

        // The query is lazy: tips are drawn while Distinct runs, and only that once. With twenty
        // tips a single repeat would leave 19.
        var tips = Enumerable.Range(0, popup.quoteCount).Select(_ =>
        {
            popup.RandomQuote();
            return popup.playerQuote.Text;
        });

        Assert.Equal(20, tips.Distinct().Count());
    }
}

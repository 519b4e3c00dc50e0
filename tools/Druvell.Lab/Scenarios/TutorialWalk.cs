/*
 * Plays one unbroken session from launch to the last claimed reward, each step starting on the
 * screen that the step before has left. Go follows the quest's button to its task, Next steps
 * through the tutorial's messages, and Claim collects the reward. Fixed waits cover page changes,
 * while Hurry and HurryMatch run on until a condition holds. The order cannot be changed, and a
 * tap added or left out shifts all that follows it.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>A new guest's way through the six tutorials by the pointer, each reward claimed on the quests page.</summary>
public static class TutorialWalk
{
    public static void Play(Rig game)
    {
        game.Launch();
        // Runs the launch on until the clock has passed 10, before the guest button is tapped.
        game.Hurry(() => Clock.Time > 10);
        game.Tap("Button_Guest");
        game.WaitForHome();
        game.Wait(1);
        Next(game, times: 2);
        game.Tap("HomeMenuArea/Quests");
        Claim(game);
        Next(game);

        Go(game);
        game.Tap("HomeMenuArea/Manager");
        game.Wait(2);
        Next(game, times: 3);
        Claim(game);

        Go(game);
        game.Tap("MiddleMenuArea/TrainingButton");
        game.Wait(2);
        game.Tap("AdvancedTrainingButton");
        game.Wait(2);
        game.Tap("CheckButtons/AllButton");
        game.Wait(1);
        game.Tap("CommonToggleParent/Done");
        game.Wait(2);
        // ToList fixes the first four drills before any tap, so the loop is not disturbed if a tap
        // changes the list's children. With fewer than four, it taps those there are.
        foreach (var drill in game.Find("MainPanel/ContentRowList/Values").Children.Take(4).ToList())
        {
            game.Tap(drill);
            game.Wait(0.5f);
        }

        game.Tap("StartButton");
        game.Wait(1);
        // Waits for step index 8 exactly, not for 8 or more, so a change in the number of training
        // steps has to be followed here.
        game.Hurry(() => ((ITutorialManager)TutorialManager.Instance).GetCurrentTutorialStepIndex() == 8);
        Next(game);
        Claim(game);

        Go(game);
        game.Tap("HomeMenuArea/Transfer");
        game.Wait(2);
        game.Tap(game.Find("PlayersPanel/ContentRowList/Values").Child(0).Find("Background/PlayerDetails_Button")!);
        game.Wait(2);
        game.Tap("PlayerSignPanel/Sign_Button");
        game.Wait(2);
        Next(game);
        Claim(game);

        Go(game);
        SwapInTheFirstSub(game);
        Next(game);
        Claim(game);

        // The cup waits for a second training.
        Go(game);
        game.Tap("Container/Button_Close");
        game.Wait(1);
        game.Tap("CloseButton");
        game.Wait(1);
        game.Tap("TrainingButton");
        game.Tap("StartButton");
        game.WaitFor("Training Report");
        game.Tap("done");
        game.Wait(1);
        // The second training ends away from the quests page, so the page is opened directly, on
        // its tutorial tab, to give Go its button.
        game.Open<QuestsPage>(QuestsPage.QuestsType.Tutorial);
        Go(game);
        game.Tap("MiddleMenuArea/CupButton");
        game.Wait(2);
        game.Tap("Item_SmallCup");
        game.Wait(2);
        game.Tap("Container/Button_Play");
        game.Frames(2);
        game.HurryMatch(() => game.CurrentPage is LiveGamePage);
        game.Wait(2);
        game.FinishMatch();
        // Six taps on the match toggle's next button lead from the finished match to the point
        // where Claim can find its button.
        for (var page = 0; page < 6; page++)
        {
            game.Tap("MatchToggleParent/next");
            game.Wait(2);
        }

        Claim(game);
    }

    /// <summary>The team tutorial's task: from home, a substitute takes the highlighted player's place and is saved.</summary>
    public static void SwapInTheFirstSub(Rig game)
    {
        game.Tap("HomeMenuArea/Team");
        game.Wait(2);
        var lineUp = UIManager.Instance.GetPage<TeamLineUpPage>().LineUpPlayer!;
        var sub = game.Find("Subs/Subs/Container/ContentColList/Value").Child(0);
        // The target is found by first and last name joined without a space, so "Ann" and "Lee"
        // would be looked up as "AnnLee". Both centres are read before the drag starts, while the
        // rows are at rest.
        game.Drag(sub.Box.WorldRect.Centre, game.Find(lineUp.FirstName + lineUp.LastName).Box.WorldRect.Centre);
        game.Wait(1);
        game.Tap("SaveButton");
        game.Wait(2);
    }

    private static void Next(Rig game, int times = 1)
    {
        for (var step = 0; step < times; step++)
        {
            game.Tap("Next_Button");
            game.Wait(1);
        }
    }

    private static void Go(Rig game)
    {
        game.Tap("Button_Go");
        game.Wait(2);
    }

    /// <summary>
    /// Waits before the tap as well as after it, so callers can claim straight after their last
    /// action.
    /// </summary>
    private static void Claim(Rig game)
    {
        game.Wait(2);
        game.Tap("Button_Claim");
        game.Wait(3);
    }
}

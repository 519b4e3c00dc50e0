using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell.Lab;

internal static class ClassicShellScenarios
{
    [Scenario]
    private static void MainMenu(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Club, "club_inventory");
        game.Tap("TopBar/Bar/Normal/MenuButton");
    }

    /// <summary>Ten days into the season, so that both clubs have a form to show.</summary>
    [Scenario]
    private static void Home(Rig game)
    {
        game.SignInClassic();
        game.MoveClock(TimeSpan.FromDays(10));
        game.RestartClassic();
    }

    [Scenario]
    private static void Option(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Option);
    }

    /// <summary>After the first visit to the community, as the options page offers it.</summary>
    [Scenario]
    private static void DiscordRewardPopup(Rig game)
    {
        game.SignInClassic();
        var page = (Druvell.Option)game.OpenClassic(Page.Option);
        DiscordUtil.SetPlayerOpenDiscordLink();
        page.CheckDiscordReward();
        game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("DiscordRewardPopup"));
        game.Wait(0.5f);
    }

    [Scenario]
    private static void PrivacyPolicyPopup(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Option);
        game.Tap("PrivacyButton");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void OptionLanguage(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Option);
        game.Tap("Language/Edit");
    }

    /// <summary>The home's second sub page, the day after the first league match was played.</summary>
    [Scenario]
    private static void HomeLastMatch(Rig game)
    {
        game.SignInClassic();
        game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromHours(2));
        game.RestartClassic();
        game.OpenClassic(Page.Home).OpenPage(1);
        game.Wait(1);
    }

    /// <summary>The home's empty faces, as after the season's last match, when no match lies ahead.</summary>
    [Scenario]
    private static void HomeNoMatch(Rig game)
    {
        game.SignInClassic();
        MatchDataManager.Instance.NextMatch = default;
        Druvell.Home.Instance!.SetNoMatch();
        game.Wait(0.5f);
    }

    /// <summary>A match prize whose money flies into the top bar's counter, while a second prize is sent on its way.</summary>
    [Scenario]
    private static void FloatFlying(Rig game)
    {
        game.SignInClassic();
        var shell = Classic.UIManager.inst!;
        Template.Load("Lab/ClassicRewards").Spawn(Druvell.MainMenu.Instance.contentGroup);
        var (chest, lid, counter) = (game.Find("Chest"), game.Find("Chest/Lid"), TopMenu.instance!.moneyButton.Node);
        OnTap("Fly", () =>
        {
            shell.FloatFly.SetType(IconType.Money);
            shell.FloatFly.FlyToTarget(counter, chest, 1000);
        });
        OnTap("Pop", () => shell.FloatPop.SpawnFromObject(lid, IconType.Money, "+250K"));
        OnTap("Send", () => shell.FloatPop.SpawnObject(lid, counter, IconType.Money, "Prize", "+1.2M"));
        game.Tap("Fly");
        game.Wait(0.1f);
        game.Tap("Send");
        game.Wait(0.55f);
        game.HoldsMoment = true;

        void OnTap(string button, Action action) => game.Find(button).Require<Button>().OnClick.AddListener(action);
    }
}

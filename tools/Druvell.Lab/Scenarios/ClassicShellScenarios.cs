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

    [Scenario]
    private static void Home(Rig game) => game.SignInClassic();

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
}

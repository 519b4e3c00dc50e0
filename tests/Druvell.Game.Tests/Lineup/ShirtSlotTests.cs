/*
 * Checks how a squad shirt slot draws a player, and how it and the dragged shirt answer input.
 * Tests sign in first, because Spawn and Copy go through singletons, then spawn a slot, hand it a
 * player with SetData and read its images, texts and tags. Player supplies altered clones where a
 * case needs exact values, while other cases use squad members directly. The slot keeps its mode
 * and its full-status flag between SetData calls, so the order of steps within a test matters.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ShirtSlotTests : GameTest
{
    private const string SlotTemplate = "StartedResources/Prefabs/UI/Squad/JerseyPlayerUI";

    private static SquadData Copy => UserManager.Instance.SquadManager.ManipulateSquadData;

    [Fact]
    public void AnInjuryComesFirstAndTheContractWarningsSpareTheAllianceSquad()
    {
        Game.SignInClassic();
        var shirt = Spawn();
        var icons = shirt.uiRefStatus;
        // Each player qualifies for two icons at once, so the one shown reveals the ranking:
        // injury before contract, contract before tiredness.
        var injuredAndLeaving = Player(player => (player.InjuryID, player.ContractDuration) = (1, 1));
        var leavingAndTired = Player(player => (player.ContractDuration, player.Condition) = (1, 25));

        shirt.SetData(injuredAndLeaving, isTestMode: false);
        Assert.Equal(icons.injuryIcon, StatusShown(shirt));
        shirt.SetData(leavingAndTired, isTestMode: false);
        Assert.Equal(icons.preWarningIcon, StatusShown(shirt));
        // Setting the flag is followed by UpdateUI to redraw the same player. It stays set for the
        // remaining checks, including the one on the alliance page.
        shirt.isShowFullStatusIcon = true;
        shirt.UpdateUI(isTestMode: false);
        Assert.Equal(icons.preWarningIcon2, StatusShown(shirt));
        // Condition 31 shows no icon, while 25 counts as exhausted once the contract warning is
        // out of the way.
        shirt.SetData(Player(player => player.Condition = 31), isTestMode: false);
        Assert.Null(StatusShown(shirt));

        // The alliance squad is filled before the page claims to be "alliance". The same player
        // who showed a contract warning must now show exhaustion instead.
        UserManager.Instance.AllianceSquadData = SquadData.Clone(UserManager.Instance.SquadData);
        Frontend.Current = new AlliancePage();
        // Frontend.Current is static, so it is put back even when the assertion fails; otherwise
        // later tests could see the alliance page.
        try
        {
            shirt.SetData(leavingAndTired, isTestMode: false);
            Assert.Equal(icons.exhaustIcon, StatusShown(shirt));
        }
        finally
        {
            Frontend.Current = new Frontend();
        }
    }

    [Fact]
    public void ASpecialistLearningAnotherSpecialityShowsHisOwnGreyedAndTestModeDrawsOnlyTheBasics()
    {
        Game.SignInClassic();
        var shirt = Spawn();
        var specialist = Copy.Players.First(player => player.HasSpeciality);
        // He owns one speciality and trains for a different one, so the sprite tells which of the
        // two the slot draws. His own is expected, in its training variant.
        var learning = Player(player => (player.SpecialityID, player.IsTrainingSpeciality, player.CurrentSpecialityTraining) =
            (specialist.SpecialityID, true, DataManager.Instance.SpecialityData.First(data => data.ID != specialist.SpecialityID).ID));

        shirt.SetData(learning, isTestMode: false);
        Assert.True(shirt.specialityImage.Node.ActiveSelf);
        Assert.Equal(shirt.uiRefSpec.GetIcon(specialist.GetSpecialty(), isTraining: true), shirt.specialityImage.Sprite);
        Assert.Equal(learning.ShirtNumber.ToString(), shirt.playerNumberText.Text);

        // This player has no speciality and a different morale, so a full redraw would be expected
        // to alter both images. Finding them unchanged shows that test mode passed them over.
        var other = Copy.Players.First(player => player.ID != learning.ID && !player.HasSpeciality && player.Morale != learning.Morale);
        var morale = shirt.moraleImage.Sprite;
        shirt.SetData(other, isTestMode: true);
        Assert.Equal(other.ShirtNumber.ToString(), shirt.playerNumberText.Text);
        Assert.Equal(PlayerUtils.FormatName(other.FirstName, other.LastName, 12), shirt.nameText.Text);
        Assert.True(shirt.specialityImage.Node.ActiveSelf, "test mode leaves the speciality as it was");
        Assert.Equal(morale, shirt.moraleImage.Sprite);
    }

    [Fact]
    public void TheModesSwapTheTagsAndTheConditionFillsWhatThePlayerHasLost()
    {
        Game.SignInClassic();
        var shirt = Spawn();
        var keeper = Copy.Players.First(player => Copy.GetLineUp(player.ID)?.RegularLineUp == "Wicket Keeper");
        // Changes the squad's own player in place, not a clone as Player would make.
        keeper.Condition = 70;
        keeper.IsTrainingRole = true;

        shirt.SetData(keeper, isTestMode: false);
        Assert.Equal(
            (true, true, true, true, false, 0f),
            (shirt.specialRoleTag_wkt.ActiveSelf, shirt.roleTag.ActiveSelf, shirt.specialityTag.ActiveSelf,
                shirt.roleTrainingTag.ActiveSelf, shirt.moraleTag.ActiveSelf, shirt.conditionImg.Fill));

        shirt.SwitchMode(JerseyPlayerUI.Mode.CONDITION_MODE);
        Assert.Equal(
            (false, false, false, false, true),
            (shirt.specialRoleTag_wkt.ActiveSelf, shirt.roleTag.ActiveSelf, shirt.specialityTag.ActiveSelf,
                shirt.roleTrainingTag.ActiveSelf, shirt.moraleTag.ActiveSelf));
        // The fill is the share lost: condition 70 gives (100 - 70) / 100 = 0.3, compared to three
        // decimals because it is a float. In role mode the fill was 0 for the same player.
        Assert.Equal(0.3f, shirt.conditionImg.Fill, 3);

        // A new player does not reset the mode. Only after switching back to role mode does the
        // hidden keeper tag say something about him, since condition mode hides it even for a
        // keeper.
        shirt.SetData(Copy.Players.First(player => player.ID != keeper.ID), isTestMode: false);
        Assert.Equal(JerseyPlayerUI.Mode.CONDITION_MODE, shirt.mode);
        shirt.SwitchMode(JerseyPlayerUI.Mode.ROLE_MODE);
        Assert.False(shirt.specialRoleTag_wkt.ActiveSelf);
    }

    /// <summary>
    /// Either colour alone is enough, as the second case shows with a listed secondary. Matching is
    /// by exact text: "#ffffff" tints but "#FFFFFF" does not, and the near-white "#fefefe" does not
    /// either.
    /// </summary>
    [Theory]
    [InlineData("#ffffff", "#1F6FD6", true)]
    [InlineData("#1F6FD6", "#929497", true)]
    [InlineData("#353535", "#1F6FD6", true)]
    [InlineData("#FFFFFF", "#1F6FD6", false)]
    [InlineData("#fefefe", "#1F6FD6", false)]
    public void OnlyAMonochromeJerseyTintsTheShirt(string primary, string secondary, bool tinted)
    {
        Game.SignInClassic();
        var club = UserManager.Instance.ClubData;
        // Stored under "plain" and made the active jersey before the slot is drawn, so that
        // SetData finds these colours.
        var jersey = new ClubJerseyData { ID = "plain", TeamPrimaryColor = primary, TeamSecondaryColer = secondary };
        (club.Jerseys["plain"], club.ActiveJersey) = (jersey, "plain");
        var shirt = Spawn();

        shirt.SetData(Copy.Players[0], isTestMode: false);

        Assert.Equal(tinted, shirt.tintImg.Node.ActiveSelf);
    }

    [Fact]
    public void TheShirtTellsItsScreenOfTapsAndTheDraggedShirtFollowsOnlyATouch()
    {
        Game.SignInClassic();
        var shirt = Spawn();
        shirt.SetData(Copy.Players[0], isTestMode: false);
        var clicked = new List<JerseyPlayerUI>();
        shirt.OnClick.AddListener(clicked.Add);
        Game.Tap(shirt.Node);
        // Comparing the whole list checks that one tap raises exactly one click and passes the
        // slot itself.
        Assert.Equal([shirt], clicked);
        Assert.Equal(SquadLineUpTable.PAGE.UNDEFINED, shirt.GetCurrentPage());

        var dragged = Template.Load("StartedResources/Prefabs/UI/Squad/ShirtTemplate").Spawn(MainMenu.Instance.contentGroup)
            .Require<ShirtTemplate>();
        // Enable moves the shirt from the content group to the main canvas, as the parent check
        // shows.
        dragged.Enable();
        Assert.Equal("MainCanvas", dragged.Node.Parent!.Name);
        Assert.NotNull(dragged.PlayerEntity);
        dragged.MoveToInputPosition(new Vector2(300, 400));
        Game.Frame();
        Assert.Equal(new Vector2(300, 400), dragged.Node.Position.XY);

        // Presses away from the shirt's position. After the move the shirt sits at the pointer
        // itself, with no offset kept from where the press began.
        Game.Press(new Vector2(700, 500));
        Game.MoveTo(new Vector2(800, 520));
        Assert.Equal(new Vector2(800, 520), dragged.Node.Position.XY);
        Game.Release();
        dragged.Disable();
        Assert.False(dragged.Node.ActiveSelf);
    }

    private JerseyPlayerUI Spawn() => Template.Load(SlotTemplate).Spawn(MainMenu.Instance.contentGroup).Require<JerseyPlayerUI>();

    /// <summary>A fit, contented player under contract, changed as the case needs.</summary>
    private static PlayerData Player(Action<PlayerData> change)
    {
        // Works on a clone so that the shared squad stays as it was. The change runs after the
        // defaults and so overrides them; these defaults alone call for no status icon.
        var player = SquadData.Clone(Copy.Players[0]);
        (player.InjuryID, player.ContractDuration, player.Condition, player.Morale) = (0, 3, 100, 90);
        change(player);
        return player;
    }

    /// <summary>
    /// Gives null when the image's node is inactive, so a sprite left over from an earlier player
    /// does not count as shown.
    /// </summary>
    private static Sprite? StatusShown(JerseyPlayerUI shirt) => shirt.statusImage.Node.ActiveSelf ? shirt.statusImage.Sprite : null;

    private sealed class AlliancePage : Frontend
    {
        public override string LastSelectedPage => "alliance";
    }
}

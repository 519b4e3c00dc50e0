/*
 * Checks the Facebook and Apple login helpers and the names behind share IDs. Login callbacks
 * append to one list, so its length and order show how often and with what result a login was
 * answered. The tests step the frames themselves, which lets them place a logout or a deadline
 * exactly.
 */
namespace Quorvane.Druvell.Tests;

public class ProviderTests : GameTest
{
    private readonly List<bool> _answers = [];

    [Fact]
    public void AnUnansweredFacebookLoginIsTriedTwiceAndThenFails()
    {
        var facebook = new Node("Facebook").Add(new FacebookHelper { isAllowLoginAttemp = true });
        facebook.Login(_answers.Add);

        // Two tries share about ten seconds: no answer at 9.9, a single false by 10.2, and two
        // dialogs opened on the way.
        Game.Wait(9.9f);
        Assert.Empty(_answers);
        Game.Wait(0.3f);

        Assert.Equal([false], _answers);
        Assert.Equal(2, Scenes.Roots.Count(root => root.Name == "TestAccountDialog"));
        Assert.False(facebook.IsUnderLoginOperation);
    }

    [Fact]
    public void InRetryModeAPlayerWhoIsLoggedInIsAnsweredAtOnceEveryTime()
    {
        var facebook = new Node("Facebook").Add(new FacebookHelper { isAllowLoginAttemp = true });
        facebook.Login(_answers.Add);
        Game.Frame();
        Game.Tap("Continue");
        Game.Frames(2);

        for (var login = 0; login < 2; login++)
        {
            facebook.Login(_answers.Add);
            Game.Frames(3);
        }

        Assert.Equal([true, true, true], _answers);
        Assert.False(facebook.IsUnderLoginOperation);
    }

    [Fact]
    public void ASecondFacebookLoginAsksNothingAndALogoutOvertakesItsProfile()
    {
        var facebook = new Node("Facebook").Add<FacebookHelper>();
        facebook.Login(_answers.Add);
        Game.Frame();
        Game.Tap("Continue");
        Game.Frames(2);

        facebook.Login(_answers.Add);
        // No frame runs between login and logout, so the logout arrives before the profile: the
        // answer is false and no name remains.
        facebook.Logout();
        Game.Frames(2);

        Assert.Equal([true, false], _answers);
        Assert.Null(facebook.FirstName);
    }

    [Fact]
    public void AppleFailsAtOnceOnAndroid()
    {
        new AppleHelper().Login(model => _answers.Add(model.IsSuccess));

        Assert.Equal([false], _answers);
        Assert.Single(Game.TakeErrors());
        Assert.Null(Scenes.Find<AppleManager>());
    }

    /// <summary>
    /// achi1300 is the case of an ID without a name, which returns null and logs one error.
    /// </summary>
    [Theory]
    [InlineData("achi1200", "Achieve Master Scout")]
    [InlineData("achi1300", null)]
    [InlineData("achi1700", "Achieve Champion I")]
    [InlineData("achi4600", "Achieve Army of Two")]
    [InlineData("cont0008", "Sign a 9 stars player")]
    [InlineData("upgd0000", "1 star player turns 2 stars")]
    public void ShareIdsHaveTheirNames(string id, string? name)
    {
        Assert.Equal(name, FacebookShareId.GetShareNameById(id));
        Assert.Equal(name is null, Game.TakeErrors().Length == 1);
    }
}

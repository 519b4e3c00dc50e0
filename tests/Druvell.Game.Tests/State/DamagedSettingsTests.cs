/*
 * Signs in as a guest, damages the stored settings between two runs, and checks that a second
 * guest sign-in still reaches the home page with the club ID noted in the first run.
 */
using System.Text.Json;
using Quorvane.Druvell.Popups;

namespace Quorvane.Druvell.Tests;

public class DamagedSettingsTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedSettingsFileOnlyCostsTheSignInRecord(bool wholeFile)
    {
        SignInAsGuest();
        var club = UserManager.Instance.clubData.ID;
        Game.Reboot();

        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(DataFolder.ReadBytes(Settings.FileName))!;
        Assert.True(stored.Count > 30, string.Join(", ", stored.Keys));
        // The whole-file case cuts the last 40 bytes, so the JSON ends before its closing brace.
        // The other case stays valid JSON but halves the values, so one of 36 characters keeps 18.
        var damaged = wholeFile
            ? DataFolder.ReadBytes(Settings.FileName)![..^40]
            : JsonSerializer.SerializeToUtf8Bytes(stored.ToDictionary(
                entry => entry.Key, entry => entry.Key == "CLIENT_VERSION" ? entry.Value : entry.Value[..(entry.Value.Length / 2)]));
        DataFolder.WriteBytes(Settings.FileName, damaged);
        SignInAsGuest();

        Assert.Equal(club, UserManager.Instance.clubData.ID);
        Assert.IsType<HomePage>(Game.CurrentPage);
    }

    private void SignInAsGuest()
    {
        Game.Launch();
        Game.Hurry(() => UIManager.Instance.GetPopup<AuthenticationPopup>().Self.ActiveSelf);
        Game.Tap("Button_Guest");
        Game.WaitForHome();
    }
}

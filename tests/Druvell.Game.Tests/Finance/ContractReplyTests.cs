namespace Quorvane.Druvell.Tests;

/// <summary>What the television replies leave in the club record, whatever the server chose to put in them.</summary>
public sealed class ContractReplyTests : LinkTest
{
    public static TheoryData<string, bool, bool, TVRightOption, bool> Replies => new()
    {
        // action, "Success", reply carries a contract (Dedication), option held afterwards, what the callback hears
        { "CancelTVRights", true, false, TVRightOption.None, true },
        { "CancelTVRights", false, false, TVRightOption.Stability, false },
        { "CancelTVRights", false, true, TVRightOption.Dedication, false },
        { "RegisterTVRights", true, true, TVRightOption.Dedication, true },
        { "RegisterTVRights", false, false, TVRightOption.Stability, false },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void AGrantedRequestReplacesTheContractWholeAndARefusalTakesOnlyWhatItCarries(
        string action, bool success, bool carriesContract, TVRightOption held, bool heard)
    {
        PretendSignedIn();
        User.clubData.TVRights = new TVRightModel { Option = TVRightOption.Stability };
        bool? answer = null;
        if (action == "CancelTVRights")
        {
            TVRightsHelper.Cancel(result => answer = result);
        }
        else
        {
            TVRightsHelper.Register(TVRightOption.Dedication, result => answer = result);
        }

        Answer(action, carriesContract
            ? (object)new { Success = success, TVRights = new { Option = (int)TVRightOption.Dedication } }
            : new { Success = success });

        Assert.Equal((held, heard), (User.clubData.CurrentTVRightOption, answer));
    }
}

namespace Quorvane.Druvell;

// TODO: the start of a match is not watched for yet.
public sealed partial class MatchTimeController
{
    public void Init() { }

    public void Update() { }
}

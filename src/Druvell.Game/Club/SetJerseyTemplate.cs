namespace Quorvane.Druvell;

// TODO: the shirt is not drawn yet.
public sealed class SetJerseyTemplate : Component
{
    public void SetShirtPattern(ClubJerseyData jersey)
    {
    }
}

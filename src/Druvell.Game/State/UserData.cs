namespace Quorvane.Druvell;

// TODO: the user's fields and wallet are missing.
public class UserData
{
    public Guid ID;
}

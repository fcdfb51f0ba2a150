namespace Statecraft.Core.Model;

/// <summary>One entry on a side of a war; each entry rolls one die.</summary>
public sealed partial class WarUser
{
    public int id;
    public string name = "";
    public CHAR_TYPE charType;

    public WarUser()
    {
    }

    public WarUser(UserData user)
    {
        id = user.id;
        name = user.name;
        charType = user.set.charType;
    }
}

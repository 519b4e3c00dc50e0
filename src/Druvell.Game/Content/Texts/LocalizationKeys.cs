namespace Quorvane.Druvell;

/// <summary>The keys that code looks texts up by, in a nested group for each feature.</summary>
public static partial class LocalizationKeys
{
    /// <summary>The key of a player attribute's display name, or the empty text for a name that is no attribute.</summary>
    public static string GetTraingingAttributeKey(string? attributeName)
    {
        var key = attributeName switch
        {
            DataManager.PlayerAttribute.BATTING => Menu.batting_skill,
            DataManager.PlayerAttribute.DEXTERITY => Menu.dexterity,
            DataManager.PlayerAttribute.DECISION_MAKING => Menu.decision_making,
            DataManager.PlayerAttribute.ANTICIPATION => Menu.anticipation,
            DataManager.PlayerAttribute.BATTING_CREATIVITY => Menu.batting_creativity,
            DataManager.PlayerAttribute.BOWLING => Menu.bowling,
            DataManager.PlayerAttribute.CATCHING => Menu.catching,
            DataManager.PlayerAttribute.DIVING => Menu.diving,
            DataManager.PlayerAttribute.BOWL_CREATIVITY => Menu.bowl_creativity,
            DataManager.PlayerAttribute.THROWING => Menu.throwing,
            DataManager.PlayerAttribute.STRENGTH => Menu.strength,
            DataManager.PlayerAttribute.SPEED => Menu.speed,
            DataManager.PlayerAttribute.STAMINA => Menu.stamina,
            DataManager.PlayerAttribute.REACTION => Menu.reaction,
            DataManager.PlayerAttribute.COMMUNICATION => Menu.communication,
            _ => "",
        };
        if (key.Length == 0)
        {
            Log.Error("LocalizationKeys: unable to find attributeName: " + attributeName);
        }

        return key;
    }
}

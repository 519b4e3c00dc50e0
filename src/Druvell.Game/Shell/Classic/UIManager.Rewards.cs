/*
 * Sends reward icons flying from a spawner to a target and runs a matching counter routine beside
 * them. The overloads that take a reward name or an item type translate it to an IconType and end
 * in the main SetFlyObject, which picks the bar's button and counter. Experience and construction
 * plans have their own entry points because the main one refuses those types. All flights go
 * through Fly, which uses the one FloatFly component, while Credit only changes the wallet and
 * shows nothing.
 */
namespace Quorvane.Druvell.Classic;

// The reward effect in which icons fly into the classic top bar. Without that bar nothing flies.
public abstract partial class UIManager
{
    private const int FewIcons = 3;

    /// <summary>
    /// Fetched or added on the manager's own node at first use, then kept in the property's backing
    /// field.
    /// </summary>
    public FloatFlying FloatFly => field ??= Node.GetOrAdd<FloatFlying>();

    public FloatPopping FloatPop => field ??= Node.GetOrAdd<FloatPopping>();

    /// <summary>A reward that the server has booked: the client's copy of the wallet follows it. Experience is not kept there.</summary>
    public static void Credit(UserData user, IconType type, int amount)
    {
        // Xp, Favour, Fund and ConstructionPlan have no case, so crediting them leaves the user
        // unchanged.
        switch (type)
        {
            case IconType.Money:
                user.money += amount;
                break;
            case IconType.Morale:
                user.moralePacks += amount;
                break;
            case IconType.Rest:
                user.recoveryPacks += amount;
                break;
            case IconType.Health:
                user.healthPacks += amount;
                break;
            case IconType.Token:
                user.goldCoin += amount;
                break;
        }
    }

    /// <summary>
    /// Turns a reward's size into a number of icons; the first arm that fits wins. For example 1
    /// gives 3, 10 gives 7 and 176 gives 20, while 501 drops back to 10. Zero and negative amounts
    /// give 0, which SetFlyObject treats as nothing to do.
    /// </summary>
    public int GetProperFlyingObjectAmount(int amount) => amount switch
    {
        < 1 => 0,
        <= 3 => 3,
        <= 14 => 7,
        <= 37 => 12,
        <= 80 => 16,
        <= 176 => 20,
        <= 500 => 30,
        _ => 10,
    };

    /// <summary>
    /// itemAmount goes to the bar's counter, while flyAmount is the number of icons.
    /// </summary>
    public void SetFlyObject(IconType type, Node spawner, int itemAmount, int flyAmount, bool isScaleAnim = false)
    {
        if (flyAmount <= 0)
        {
            return;
        }

        FloatFly.iconType = type;
        // Relies on the order of IconType: Money to Token must stay together, with only the five
        // wallet types between them. The last arm of the switch below takes whatever is left as
        // Token, so a type added inside that range would fly to the token button.
        if (type is < IconType.Money or > IconType.Token)
        {
            Log.Error("UIManager: Unable to SetFlyObject() because of unsupported IconType: " + type);
        }
        else if (TopMenu.instance is { IsGone: false } bar)
        {
            var (target, counter) = type switch
            {
                IconType.Money => (bar.moneyButton, bar.UpdateMoney(itemAmount, flyAmount, isScaleAnim)),
                IconType.Morale => (bar.moraleButton, bar.UpdateMorale(itemAmount, flyAmount, isScaleAnim)),
                IconType.Rest => (bar.restButton, bar.UpdateRest(itemAmount, flyAmount, isScaleAnim)),
                IconType.Health => (bar.healthButton, bar.UpdateHealth(itemAmount, flyAmount, isScaleAnim)),
                _ => (bar.tokenButton, bar.UpdateToken(itemAmount, flyAmount, isScaleAnim)),
            };
            Fly(type, spawner, target.Node, flyAmount, counter);
        }
    }

    public void SetFlyObject(string? rewardType, Node rectTransform, int amount)
    {
        IconType? type = rewardType switch
        {
            "Token" => IconType.Token,
            "Cash" => IconType.Money,
            "HealthPack" => IconType.Health,
            "MoralePack" => IconType.Morale,
            "RestPack" => IconType.Rest,
            _ => null,
        };
        if (type is null)
        {
            Log.Error("UIManager: Unable to SetFlyObject() because of unsupported rewardType: " + rewardType);
            return;
        }

        // The icon count is fixed here, so 500 of "Cash" flies 3 icons and passes 500 to the
        // counter.
        SetFlyObject(type.Value, rectTransform, amount, FewIcons);
    }

    public void SetFlyObject(DataManager.InAppItemType itemType, Node rectTransform, int amount)
    {
        if (!Enum.IsDefined(itemType))
        {
            throw new ArgumentOutOfRangeException(nameof(itemType));
        }

        // Faver is passed over quietly; its name is not among those the string overload knows and
        // would be logged as an error there. Other members are matched by their exact names, so
        // renaming one breaks the translation.
        if (itemType != DataManager.InAppItemType.Faver)
        {
            SetFlyObject(itemType.ToString(), rectTransform, amount);
        }
    }

    public void SetFlyObjects(Node spawnPos, int tokens, int cash, int healthPacks, int moralPacks, int restPacks)
    {
        (IconType Type, int Amount)[] rewards =
        [
            (IconType.Token, tokens), (IconType.Money, cash), (IconType.Health, healthPacks),
            (IconType.Morale, moralPacks), (IconType.Rest, restPacks),
        ];
        // Rewards of zero or less are dropped, and the rest are started one after another in the
        // order listed, without waiting in between.
        foreach (var (type, amount) in rewards.Where(reward => reward.Amount > 0))
        {
            SetFlyObject(type, spawnPos, amount, FewIcons);
        }
    }

    public void SetFlyObjectForXp(Node spawner, float targetXpPercent, int targetLevel, int flyAmount)
    {
        if (flyAmount > 0 && TopMenu.instance is { IsGone: false } bar)
        {
            Fly(IconType.Xp, spawner, bar.managerButton.Node, flyAmount, bar.UpdateManagerLevel(targetXpPercent, targetLevel));
        }
    }

    /// <summary>
    /// Needs no top bar, since the caller supplies the target. Here amount is the number of icons,
    /// and onFinishFlying is called by the timed wait, not by the flight. With an amount of zero or
    /// less nothing starts and the callback is not called.
    /// </summary>
    public void SetFlyObjectForConstructionPlan(Node spawner, Node target, int amount, Action? onFinishFlying)
    {
        if (amount > 0)
        {
            Fly(IconType.ConstructionPlan, spawner, target, amount, TopMenu.WaitForFlyItemToFinish(onFinishFlying));
        }
    }

    private void Fly(IconType type, Node from, Node to, int icons, IEnumerator meanwhile)
    {
        // The component holds a single icon type, so it is set again right before each flight. The
        // routine starts straight after and runs alongside the icons.
        FloatFly.iconType = type;
        FloatFly.FlyToTarget(to, from, icons);
        StartRoutine(meanwhile);
    }
}

namespace Quorvane.Druvell.CupDailyReward;

// TODO: this page is not built yet.
public sealed partial class CupDailyRewardsPage() : PlaceholderPage("Cup Rewards");

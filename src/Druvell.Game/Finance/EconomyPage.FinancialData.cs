/*
 * Holds the finance record that the overview displays, as pairs of figures for the day and the
 * season. The fields are the stored data, and the properties add them up on each read. The totals
 * cover all income or all spending fields, while the two Other groups gather the kinds that have
 * no row of their own on the overview. A new kind of income or spending therefore has to be added
 * to the total and, unless it gets its own row, to the Other group.
 */
using Newtonsoft.Json;

public partial class EconomyPage
{
    /// <summary>The club's income and spending for the day and the season; the server fixes each figure's sign.</summary>
    public class FinancialData
    {
        public decimal SponsorshipToday;
        public decimal SponsorshipSeason;
        public decimal InvestmentToday;
        public decimal InvestmentSeason;
        public decimal TicketSaleToday;
        public decimal TicketSaleSeason;
        public decimal CompetitivePrizeToday;
        public decimal CompetitivePrizeSeason;
        public decimal TransferOutToday;
        public decimal TransferOutSeason;
        /// <summary>
        /// Json.NET matches members by name by default, so the spelling of these fields is part of
        /// the data format; renaming one would leave it at 0 when a record is read.
        /// </summary>
        public decimal TraningRewardToday;
        public decimal TraningRewardSeason;
        public decimal ManagerLevelToday;
        public decimal ManagerLevelSeason;
        public decimal PlayerWageToday;
        public decimal PlayerWageSeason;
        public decimal ContractFeeToday;
        public decimal ContractFeeSeason;
        public decimal TransferInToday;
        public decimal TransferInSeason;
        public decimal WinBonusToday;
        public decimal WinBonusSeason;
        public decimal GroundToday;
        /// <summary>
        /// The season's counterpart of GroundToday, though its name departs from the pattern of the
        /// other pairs.
        /// </summary>
        public decimal GroundInSeason;
        public decimal AgencyFeesToday;
        public decimal AgencyFeesSeason;
        public decimal AllianceDonationToday;
        public decimal AllianceDonationSeason;
        public decimal AllianceItemGivenToday;
        public decimal AllianceItemGivenSeason;
        /// <summary>
        /// The two summaries and the balance are read as given, and nothing here checks them
        /// against the totals.
        /// </summary>
        public decimal TodaySummary;
        public decimal SeasonSummary;
        public decimal CurrentBalance;

        /// <summary>
        /// Computed from the fields, so it is kept out of the JSON.
        /// </summary>
        [JsonIgnore]
        public decimal TotalIncomeToday =>
            InvestmentToday + TicketSaleToday + CompetitivePrizeToday + TransferOutToday
            + SponsorshipToday + TraningRewardToday + ManagerLevelToday;

        [JsonIgnore]
        public decimal TotalIncomeSeason =>
            InvestmentSeason + TicketSaleSeason + CompetitivePrizeSeason + TransferOutSeason
            + SponsorshipSeason + TraningRewardSeason + ManagerLevelSeason;

        /// <summary>
        /// A plain sum that changes no signs, so the total carries whatever sign its parts have.
        /// </summary>
        [JsonIgnore]
        public decimal TotalOutcomeToday =>
            PlayerWageToday + ContractFeeToday + TransferInToday + WinBonusToday
            + GroundToday + AgencyFeesToday + AllianceDonationToday + AllianceItemGivenToday;

        [JsonIgnore]
        public decimal TotalOutcomeSeason =>
            PlayerWageSeason + ContractFeeSeason + TransferInSeason + WinBonusSeason
            + GroundInSeason + AgencyFeesSeason + AllianceDonationSeason + AllianceItemGivenSeason;

        /// <summary>The lesser kinds, which share a row.</summary>
        [JsonIgnore]
        public decimal OtherIncomeToday => TicketSaleToday + SponsorshipToday + TraningRewardToday;

        /// <summary>
        /// With ticket sales of 50, sponsorship of 200 and training rewards of 10, this gives 260,
        /// and the season's total counts the same three fields.
        /// </summary>
        [JsonIgnore]
        public decimal OtherIncomeSeason => TicketSaleSeason + SponsorshipSeason + TraningRewardSeason;

        /// <summary>
        /// Equals the day's total spending less wages, contract fees, incoming transfers and ground
        /// costs, which have rows of their own.
        /// </summary>
        [JsonIgnore]
        public decimal OtherOutcomeToday =>
            WinBonusToday + AgencyFeesToday + AllianceDonationToday + AllianceItemGivenToday;

        [JsonIgnore]
        public decimal OtherOutcomeSeason =>
            WinBonusSeason + AgencyFeesSeason + AllianceDonationSeason + AllianceItemGivenSeason;
    }
}

/*
 * Shows the next match in two passes. SetMatch first fills the league name and both clubs'
 * emblems, names and scores from the schedule entry in hand, then asks the server for the match
 * preview. When the preview arrives, each Side puts the club's rounded ClubCA over the score and
 * adds its stars and recent matches. HomePage calls SetMatch with the earliest coming match.
 */
namespace Quorvane.Druvell;

public sealed partial class HomePage
{
    /// <summary>The two clubs of the next fixture, the home club on the left, with their strength and recent form.</summary>
    public sealed class NextMatchInfoPanel(Node selfObject)
    {
        private readonly Label _leagueNameText = selfObject.Require<Label>("Panel_Center/Panel_League/Text_League");
        private readonly Side _left = new(selfObject.At("Panel_Left"), selfObject.At("Panel_Center/Panel_Emblem_Left"));
        private readonly Side _right = new(selfObject.At("Panel_Right"), selfObject.At("Panel_Center/Panel_Emblem_Right"));

        public void SetMatch(CricketMatchScheduleResponse match)
        {
            _leagueNameText.Text = match.LeagueType.ToString();
            _left.ShowClub(match.HomeClub, match.HomeScore);
            _right.ShowClub(match.AwayClub, match.AwayScore);

            // A league with no entry in Competitives gives the default value here instead of
            // throwing, so the request is still sent.
            var competitiveId = UserManager.Instance.ClubData.Competitives.GetValueOrDefault(match.LeagueType);
            NetworkController.Instance.GetHomeData(match.MatchID, competitiveId, false, (_, reply) =>
            {
                // The success flag is ignored: whether the reply holds preview data decides. If it
                // does not, the panel keeps what ShowClub wrote.
                if (NetworkResponseHelper.TryGetData<HomePageData>(NetworkKeys.homePageMatchPreviewData, reply, out var preview))
                {
                    _left.ShowPreview(preview.HomeClub);
                    _right.ShowPreview(preview.AwayClub);
                }
            });
        }

        /// <summary>A row of stars, lit from the left.</summary>
        public sealed class StarsGroup(Node selfObject)
        {
            private readonly List<Node> _stars = [.. selfObject.Children];

            /// <summary>Each star takes as many points as the row has stars.</summary>
            public void SetStarsPercent(int percent)
            {
                foreach (var (index, star) in _stars.Index())
                {
                    // Integer division drops the rest: in a row of ten, 79 gives 7 and lights
                    // indexes 0 to 6. An empty row never reaches the division, so it cannot divide
                    // by zero.
                    star.SetActive(index < percent / _stars.Count);
                }
            }
        }

        /// <summary>One club's half of the panel.</summary>
        private sealed class Side(Node panel, Node emblem)
        {
            private readonly Label _nameText = panel.Require<Label>("Text_Name");
            private readonly Label _scoreText = panel.Require<Label>("Text_Value");
            private readonly StarsGroup _starsGroup = new(panel.At("StarsPanel"));
            private readonly Node _history = panel.At("Panel_History");

            public void ShowClub(ClubMatchSheduleInfo club, int score)
            {
                emblem.SetActive(true);
                emblem.Require<SetEmblemTemplate>().SetEmblemPattern(club.EmblemData);
                _nameText.ShowLiteral(club.Name);
                _scoreText.Text = $"{score}";
            }

            public void ShowPreview(CricketHomePageMatchPreviewClubData club)
            {
                _starsGroup.SetStarsPercent(club.ClubStar);
                // MathF.Round takes a half to the nearest even number, so 72.5 shows as 72 and
                // 73.5 as 74.
                _scoreText.Text = $"{(int)MathF.Round(club.ClubCA)}";
                ClubUtil.SetMatchHistory(club.MatchHistories, _history);
            }
        }
    }
}

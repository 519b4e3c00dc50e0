/*
 * Shows the players, figures and messages that callers push in, and works out little beyond their
 * wording. The left and right groups are twin sets of labels: SetDisplayBatterScoreOnLeftSide
 * picks one and points the shared content fields at it, and the player and bowler setters write
 * through those fields. A side must therefore be chosen, directly or through SetBatIcon, before
 * SetBatter1, SetBatter2, SetBowler or SetBowlerScore is called. Messages take a separate path, in
 * which AddLiveMessage clones a template label, signals older ones to move up and evens out the
 * size of the newest.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The match tab of the classic live screen: both clubs with the bat beside the one batting, the batsmen and the bowler
/// with their figures on the batting club's side, the running score, the runs still needed and a stack of live messages.
/// </summary>
public sealed class LiveMatchContent : Component
{
    private const int NameLength = 11;
    private const float LongestClubName = 580;

    /// <summary>How many of the newest messages the stack's window shows at once.</summary>
    private const int VisibleMessages = 2;

    public Label homeTeamNameText = null!;
    public Label awayTeamNameText = null!;
    public LayoutItem homeTeamNameLayout = null!;
    public LayoutItem awayTeamNameLayout = null!;
    public SetEmblemTemplate homeTeamBadge = null!;
    public SetEmblemTemplate awayTeamBadge = null!;
    public Button? awayTeamBadgeButton;
    public Picture homeTeamBatIcon = null!;
    public Picture awayTeamBatIcon = null!;
    public Node textStatusContent = null!;
    public Label textStatus = null!;
    public Node scoreDescriptionGroupL = null!;
    public Node batter1ContentL = null!;
    public Node batter2ContentL = null!;
    public Node? batter1animateL;
    public Node? batter2animateL;
    public Node bowlerContentL = null!;
    public Node scoreDescriptionGroupR = null!;
    public Node batter1ContentR = null!;
    public Node batter2ContentR = null!;
    public Node? batter1animateR;
    public Node? batter2animateR;
    public Node bowlerContentR = null!;
    public Label currentBallText = null!;
    public Label currentBallDescriptionText = null!;
    public Node followBallGroup = null!;
    public Label followBallText = null!;
    public Label? followBallDescriptionText;
    public Label runToWinText = null!;
    public Color whiteColor = Color.White;
    public Color redColor = Color.Red;
    public Color greenColor = Color.Green;

    /// <summary>
    /// These paths are relative to one batter or bowler node. Both kinds have the name label; the
    /// ball and runs labels are read on batters only and the score label on bowlers only.
    /// </summary>
    private const string nameTextPath = "ScoreArea/NameText";
    private const string ballTextPath = "ScoreArea/BallText";
    private const string runsTextPath = "ScoreArea/RunsText";
    private const string scoreTextPath = "ScoreArea/ScoreText";

    /// <summary>
    /// Oldest first, in the order added; ShowNewestAlike relies on this when it takes the newest
    /// from the end.
    /// </summary>
    private readonly List<Label> liveMessages = [];
    private PlayerData? currentBatter1;
    private PlayerData? currentBatter2;
    private PlayerData? currentBowler;
    /// <summary>
    /// Null until a side has been chosen. The content fields below are filled in at the same moment
    /// and must not be used before it.
    /// </summary>
    private Node? scoreDescriptionGroup;
    private Node batter1Content = null!;
    private Node batter2Content = null!;
    private Node? batter1animate;
    private Node? batter2animate;
    private Node bowlerContent = null!;

    public PlayerData? CurrentBatter1 => currentBatter1;

    public PlayerData? CurrentBatter2 => currentBatter2;

    public Node Batter1Content => batter1Content;

    public Node Batter2Content => batter2Content;

    public static Label GetNameTextComponentFromBowlerOrBatterGroup(Node group, string componentPath) => group.Require<Label>(componentPath);

    public static void AssignTextFromOneToAnother(Node from, Node to, string componentPath)
    {
        string text = GetNameTextComponentFromBowlerOrBatterGroup(from, componentPath).Text;
        // An empty source is skipped, so the target keeps the text it had instead of being
        // blanked.
        if (!string.IsNullOrEmpty(text))
        {
            GetNameTextComponentFromBowlerOrBatterGroup(to, componentPath).Text = text;
        }
    }

    /// <summary>Fires a trigger only on an animator whose object is showing.</summary>
    public static void SetTriggerIfActive(Node? trans, string triggerName)
    {
        if (trans is { ActiveSelf: true, ActiveInHierarchy: true } && trans.Get<Animator>() is { } animator)
        {
            animator.SetTrigger(triggerName);
        }
    }

    /// <summary>
    /// Enters the named animation directly, where SetTriggerIfActive only raises a trigger for the
    /// animator to act on. A hidden node or one without an animator is passed over.
    /// </summary>
    public static void PlayAnimationifActive(Node? trans, string animName)
    {
        if (trans is { ActiveSelf: true, ActiveInHierarchy: true } && trans.Get<Animator>() is { } animator)
        {
            animator.Play(animName);
        }
    }

    /// <summary>
    /// An index outside the children yields null, which SetTriggerIfActive ignores, so no range
    /// check is needed by the caller.
    /// </summary>
    public static void SetTriggerAnimatorInchild(Node parent, int childIndex, string triggerName) =>
        SetTriggerIfActive(parent.Children.ElementAtOrDefault(childIndex), triggerName);

    public void SetHomeTeamDescription(ClubEmblemData? emblem, string clubName, bool isBat) =>
        SetTeamDescription(homeTeamBadge, homeTeamNameText, homeTeamNameLayout, homeTeamBatIcon, emblem, clubName, isBat);

    public void SetAwayTeamDescription(ClubEmblemData? emblem, string clubName, bool isBat) =>
        SetTeamDescription(awayTeamBadge, awayTeamNameText, awayTeamNameLayout, awayTeamBatIcon, emblem, clubName, isBat);

    /// <summary>
    /// One BatIcon value goes to both clubs. SetBatIcon reads the home icon to detect a change of
    /// side, so after hiding both icons here SetBatIcon(true) counts as a change and forgets the
    /// players, while SetBatIcon(false) does not.
    /// </summary>
    public void ShowIcon(bool TeamBadge, bool BatIcon)
    {
        homeTeamBadge.Node.SetActive(TeamBadge);
        awayTeamBadge.Node.SetActive(TeamBadge);
        homeTeamBatIcon.Enabled = awayTeamBatIcon.Enabled = BatIcon;
    }

    /// <summary>A new batting side forgets the players shown and moves the figures to its own side.</summary>
    public void SetBatIcon(bool forHome)
    {
        // The home icon's Enabled value doubles as the record of who is batting, so it must be
        // compared before it is overwritten below. Repeating the same side keeps the current
        // players.
        if (homeTeamBatIcon.Enabled != forHome)
        {
            currentBatter1 = currentBatter2 = currentBowler = null;
        }

        homeTeamBatIcon.Enabled = forHome;
        awayTeamBatIcon.Enabled = !forHome;
        SetDisplayBatterScoreOnLeftSide(forHome, false);
    }

    public void SetDisplayBatterScoreOnLeftSide(bool useLeftBatter, bool alsoAssignTextFromPrevious)
    {
        scoreDescriptionGroupL.SetActive(useLeftBatter);
        scoreDescriptionGroupR.SetActive(!useLeftBatter);
        var chosen = useLeftBatter ? scoreDescriptionGroupL : scoreDescriptionGroupR;
        // The side is already in use, so the content fields are right and there is nothing to
        // copy. The visibility of both groups has still been applied above.
        if (chosen == scoreDescriptionGroup)
        {
            return;
        }

        var (batter1, batter2, bowler) = useLeftBatter
            ? (batter1ContentL, batter2ContentL, bowlerContentL)
            : (batter1ContentR, batter2ContentR, bowlerContentR);
        // On the first choice there is no previous side, and the content fields are still null, so
        // copying has to be skipped.
        if (alsoAssignTextFromPrevious && scoreDescriptionGroup is not null)
        {
            // The content fields still point at the old side here, which makes them the source.
            // Reassigning them before this loop would copy each label onto itself.
            foreach (var (from, to, path) in new[]
            {
                (batter1Content, batter1, nameTextPath), (batter2Content, batter2, nameTextPath), (bowlerContent, bowler, nameTextPath),
                (batter1Content, batter1, runsTextPath), (batter2Content, batter2, runsTextPath),
                (batter1Content, batter1, ballTextPath), (batter2Content, batter2, ballTextPath), (bowlerContent, bowler, scoreTextPath),
            })
            {
                AssignTextFromOneToAnother(from, to, path);
            }
        }

        scoreDescriptionGroup = chosen;
        (batter1Content, batter2Content, bowlerContent) = (batter1, batter2, bowler);
        (batter1animate, batter2animate) = useLeftBatter ? (batter1animateL, batter2animateL) : (batter1animateR, batter2animateR);
    }

    /// <summary>
    /// Null is allowed and blanks the name. Only the name is written; the runs and balls stay until
    /// SetBatterScore is called.
    /// </summary>
    public void SetBatter1(PlayerData? player)
    {
        currentBatter1 = player;
        SetBatterName(batter1Content, player);
    }

    public void SetBatter2(PlayerData? player)
    {
        currentBatter2 = player;
        SetBatterName(batter2Content, player);
    }

    public void SetBowler(PlayerData player)
    {
        currentBowler = player;
        SetBowlerName(bowlerContent, player);
    }

    /// <summary>
    /// Players are matched by ID, so another PlayerData object for the same player also counts. The
    /// answer is false while no batter is set.
    /// </summary>
    public bool IsBatter1(PlayerData player) => currentBatter1 is not null && currentBatter1.ID == player.ID;

    public bool IsBatter2(PlayerData player) => currentBatter2 is not null && currentBatter2.ID == player.ID;

    /// <summary>
    /// The caller chooses the batter by passing Batter1Content or Batter2Content, which must be
    /// read again after a change of side because they then refer to other nodes.
    /// </summary>
    public void SetBatterScore(Node playerContent, int runs, int ball)
    {
        GetNameTextComponentFromBowlerOrBatterGroup(playerContent, ballTextPath).Text = $"{ball}";
        GetNameTextComponentFromBowlerOrBatterGroup(playerContent, runsTextPath).Text = $"{runs}";
    }

    /// <summary>
    /// Wickets come first here, so two wickets for 31 runs reads "2-31". The team score in
    /// SetScoreText is the other way round, with runs first.
    /// </summary>
    public void SetBowlerScore(int wickets, int runsLost) =>
        GetNameTextComponentFromBowlerOrBatterGroup(bowlerContent, scoreTextPath).Text = $"{wickets}-{runsLost}";

    /// <param name="endsOver">Whether the ball ends its over, which an umpire's miscount can make other than the sixth.</param>
    /// <remarks>The overs read as a scorer writes them, as on the board above: "4 overs" once the fourth is complete, not "3.6".</remarks>
    public void SetScoreText(MatchTimeLine timeline, int runs, int wicketLost, bool? endsOver = null)
    {
        followBallGroup.SetActive(timeline.Inning == 2);
        currentBallText.Text = $"{runs}-{wicketLost}";
        // A given endsOver wins over the ball count; only null falls back to comparing with
        // BallsPerOver.
        bool isOverComplete = endsOver ?? timeline.Ball == MatchTimeLine.BallsPerOver;
        // Over counts from zero. Over 3 with ball 2 gives "3.2", and over 3 once complete gives
        // "4", even if it was ended at ball 5. When the last over is complete the bare number of
        // overs is shown, without the "overs" wording; while it is still in progress it takes the
        // ordinary "over.ball" form.
        currentBallDescriptionText.Text = (timeline.Over == MatchTimeLine.OversPerInning - 1, isOverComplete) switch
        {
            (true, true) => $"{MatchTimeLine.OversPerInning}",
            (false, true) => Texts.Get("overs", $"{timeline.Over + 1}"),
            _ => Texts.Get("overs", $"{timeline.Over}.{timeline.Ball}"),
        };
    }

    public void SetRunToWin(MatchTimeLine timeline, int runs)
    {
        followBallGroup.SetActive(timeline.Inning == 2);
        // Passing the target leaves a negative remainder, so -2 is shown as 0.
        followBallText.Text = $"{Math.Max(0, runs)}";
    }

    /// <summary>
    /// Names are blanked on both sides through the side-specific fields, so this works before a
    /// side has been chosen. The chosen side, the bowler's label, the figures and the messages are
    /// left as they are.
    /// </summary>
    public void ResetData()
    {
        currentBatter1 = currentBatter2 = currentBowler = null;
        foreach (var batter in new[] { batter1ContentL, batter2ContentL, batter1ContentR, batter2ContentR })
        {
            ResetBatterName(batter);
        }
    }

    public void AddLiveMessage(string message, Color color)
    {
        var added = AddLiveMessage(message);
        added.Color = color;
    }

    public Label AddLiveMessage(string message)
    {
        var node = textStatus.Node.Clone(textStatusContent);
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        var label = node.Require<Label>();
        label.Text = message;
        // The clone is switched on explicitly, so it shows even when the template itself is kept
        // inactive. This has to come before SetFadeStatusText, whose triggers reach only active
        // nodes.
        node.SetActive(true);
        // The label must be in the list before ShowNewestAlike runs, or the newest message would
        // be left out of the matched pair.
        liveMessages.Add(label);
        SetFadeStatusText();
        ShowNewestAlike();
        return label;
    }

    public void ClearMessages()
    {
        liveMessages.ForEach(message => message.Node.Destroy());
        liveMessages.Clear();
        // With the list now empty, this hands over an empty set, so the size matcher no longer
        // holds the destroyed labels.
        ShowNewestAlike();
    }

    /// <summary>The two newest messages are read together, so a long one shrinking to fit takes its neighbour along.</summary>
    private void ShowNewestAlike()
    {
        // Matching sizes is optional: without a SameSize component on the container, the labels
        // keep their own sizes.
        if (textStatusContent.Get<SameSize>() is not { } alike)
        {
            return;
        }

        // All labels return to the template's size first. Otherwise a message that shrank beside a
        // long neighbour would stay small after that neighbour had left the pair.
        liveMessages.ForEach(message => message.Size = textStatus.Size);
        alike.Labels = [.. liveMessages.TakeLast(VisibleMessages)];
    }

    public Color GetWhiteColor() => whiteColor;

    public Color GetRedColor() => redColor;

    public Color GetGreenColor() => greenColor;

    /// <summary>
    /// Only the player fields change places here, so IsBatter1 and IsBatter2 answer for the new
    /// order at once. The name labels keep the old order until SwitchBatterContent rewrites them.
    /// </summary>
    public void playSwitchBatterAnimation()
    {
        (currentBatter1, currentBatter2) = (currentBatter2, currentBatter1);
        SetTriggerIfActive(scoreDescriptionGroup, "switch");
    }

    public void playBatterOutAnimation() => SetTriggerIfActive(scoreDescriptionGroup, "batterOut");

    /// <summary>
    /// Rewrites both names from the current player fields. The runs and balls are not moved, so
    /// they need SetBatterScore.
    /// </summary>
    public void SwitchBatterContent()
    {
        Log.Info("swap batters...");
        SetBatter1(currentBatter1);
        SetBatter2(currentBatter2);
    }

    /// <summary>The three messages before the newest move up a place; a first message gets the signal itself.</summary>
    public void SetFadeStatusText()
    {
        int n = textStatusContent.ChildCount;
        // With five children the loop signals 1, 2 and 3, leaving out the newest at 4 and the
        // oldest at 0. With two it signals only child 0. With one, the Math.Max keeps child 0 in
        // range so that it is signalled, and with none the second loop condition stops it at once.
        int first = n >= 4 ? n - 4 : 0;
        for (int child = first; child <= Math.Max(0, n - 2) && child < n; child++)
        {
            SetTriggerAnimatorInchild(textStatusContent, child, "Next");
        }
    }

    /// <summary>Puts every message straight into its place, the newest first.</summary>
    public void ForceSetFadeStatusText()
    {
        // The index is a message's age, with the newest at 0. Of five children, index 4 gets the
        // first place, 3 gets UP1, 2 gets UP2, and both 1 and 0 fall through to UP3.
        string[] places = ["liveStatusTextAnimation", "liveStatusTextAnimation_UP1", "liveStatusTextAnimation_UP2"];
        var children = textStatusContent.Children;
        for (int age = 0; age < children.Count; age++)
        {
            PlayAnimationifActive(children[children.Count - 1 - age], places.ElementAtOrDefault(age) ?? "liveStatusTextAnimation_UP3");
        }
    }

    protected override void OnStart() => runToWinText.Text = Texts.Get("runs_to_win");

    /// <summary>
    /// Triggers are dropped while the panel is hidden, so messages added in that time have not
    /// moved the older ones up. Placing each by age on showing puts the stack right.
    /// </summary>
    protected override void OnEnable() => ForceSetFadeStatusText();

    private static void SetTeamDescription(
        SetEmblemTemplate badge, Label name, LayoutItem layout, Picture batIcon, ClubEmblemData? emblem, string clubName, bool isBat)
    {
        badge.Node.SetActive(true);
        badge.SetEmblemPattern(emblem);
        name.ShowLiteral(clubName);
        layout.Enabled = true;
        // Read after the name is written, so it measures the new text. A preferred width of 300 is
        // used as it is, while 640 is cut to 580.
        layout.Width = Math.Min(name.PreferredWidth, LongestClubName);
        // False leaves the icon alone rather than hiding it; hiding is done by SetBatIcon or
        // ShowIcon. True for the home club also means that a following SetBatIcon(true) sees no
        // change of side and keeps the current players.
        if (isBat)
        {
            batIcon.Enabled = true;
        }
    }

    private static void SetBowlerName(Node content, PlayerData player) =>
        GetNameTextComponentFromBowlerOrBatterGroup(content, nameTextPath).Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);

    private static void SetBatterName(Node content, PlayerData? player)
    {
        if (player is null)
        {
            ResetBatterName(content);
            return;
        }

        GetNameTextComponentFromBowlerOrBatterGroup(content, nameTextPath).Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
    }

    private static void ResetBatterName(Node content) => GetNameTextComponentFromBowlerOrBatterGroup(content, nameTextPath).Text = "";
}

/*
 * Serves as the entry to the score game, from which the player goes on to the stage, the rewards
 * or the leaderboard. SetData stores the town screen, which the navigation goes through, then
 * fills the labels from the season and the account's record. Without a season it leaves the mode
 * instead.
 */
namespace Lanternwake.Game;

/// <summary>The score game's home: high score, tries and time left, the rewards and the leaderboard.</summary>
public sealed partial class UI_Quest_ScoreGame_Home : QuestScreen
{
    public const string TemplatePath = "Quests/UI_Quest_ScoreGame_Home";

    private Button btnback = null!;
    private Button btnbegin = null!;
    private Label begintxt = null!;
    private Label highscoretxt = null!;
    private Label remaintimetxt = null!;
    private Button btnRewards = null!;
    private Button btngpgsranking = null!;

    public void SetData(UI_Town manui)
    {
        theUITown = manui;
        if (Account.questStatus.ScoreGameSeason is not { } season)
        {
            LeaveClosedMode(QuestTexts.NoScoreGameSeason);
            return;
        }

        // A player who has no record yet sees the values of a new one.
        var record = Account.questStatus.ScoreGameRecord ?? new();
        highscoretxt.Text = Captions.Number(record.highscore);
        // Shows the tries left and the limit: with a daylimit of 3 and 1 play today, the caption
        // gets 2 and 3.
        begintxt.Text = Captions.Format("ui_begin_format", season.daylimit - record.daily_play_cnt, season.daylimit);
        remaintimetxt.Text = CaptionCodeUtil.MakeTimeRemain(season.remaintimesec, season.synch_dt);
        FadeShow();
    }

    public override void OnClickBack() => theUITown.GoScreen_QuestHome();

    protected override void OnStart()
    {
        SetUICaptions();
        btnback.OnClick(OnClickBack);
        // The method group takes theUITown as it stands when OnStart runs, so the field has to be
        // set by then. OnClickBack reads it only at the press.
        btnbegin.OnClick(theUITown.GoScreen_Quest_ScoreGame_Detail);
        btnRewards.OnClick(OpenRewards);
        btngpgsranking.OnClick(OfferLeaderboard);
    }

    /// <summary>
    /// Opens on the tab for the season's total. The tab number also makes btnstate nonzero, which
    /// ends the popup's opening state.
    /// </summary>
    private static void OpenRewards() =>
        UI.OpenPopup<Popup_ScoreGame_RewardInfo>(Popup_ScoreGame_RewardInfo.TemplatePath)
            ?.SetData(Popup_ScoreGame_RewardInfo.TotalScoreTab);

    /// <summary>
    /// The leaderboard call is handed to the confirm popup as its callback, so the press itself
    /// only brings up the notice.
    /// </summary>
    private static void OfferLeaderboard() =>
        UI.CreatePopupConfirm(Captions.Get("label_google_ranking_notice"), AuthManager.Instance.ShowLeaderboard);
}

/*
 * Presents the season's stage and leads on to the choice of a party. SetData needs a current
 * season; it shows the scores, works out the tries left and has ShowMonsters derive the bosses'
 * weaknesses. Those two results stay in remain and taglist_elem, where OnClickPrepare picks them
 * up, so SetData has to run before the button is used.
 */
namespace Lanternwake.Game;

/// <summary>The season's one stage of the score game: scores, monsters, the boss's weaknesses and the tries left.</summary>
public sealed partial class UI_Quest_ScoreGame_Detail : QuestScreen
{
    public const string TemplatePath = "Quests/UI_Quest_ScoreGame_Detail";

    private readonly List<ElementalType> taglist_elem = new(7);

    private Button btnback = null!;
    private Button btnprepare = null!;
    private Label preparetxt = null!;
    private Label highscoretxt = null!;
    private Label prevscoretxt = null!;
    private Node moblist = null!;
    private Node taglist = null!;
    private Label txtrecpwr = null!;
    private CharacterView figure = null!;

    /// <summary>The tries left today.</summary>
    private int remain;

    public void SetData(UI_Town manui)
    {
        theUITown = manui;
        // Without a season the method ends here, before a label is filled or the screen fades in.
        if (Account.questStatus.ScoreGameSeason is not { } season)
        {
            LeaveClosedMode(QuestTexts.NoScoreGameSeason);
            return;
        }

        // An account without a record gets a new one, so the reads below need no null checks.
        var record = Account.questStatus.ScoreGameRecord ?? new();
        highscoretxt.Text = Captions.Number(record.highscore);
        prevscoretxt.Text = Captions.Number(record.recentscore);
        // With a daylimit of 3 and 2 plays today, 1 try is left.
        remain = season.daylimit - record.daily_play_cnt;
        preparetxt.Text = Captions.Format("ui_prepare_format", remain, season.daylimit);
        ShowMonsters(season.wavedataidx);

        // The season stands for the stage in this mode.
        App.SetRecentQuestInfo(QuestType.ScoreGame, season.seasonidx, 0);
        txtrecpwr.Text = Captions.Number(CommonConstraints.recpwr_scoregame);
        FadeShow();
    }

    public void OnClickPrepare()
    {
        // The button stays pressable without tries, and the press then only tells the player so.
        // The test also covers a count below zero, as when daylimit drops under the plays already
        // made.
        if (remain <= 0)
        {
            QuestTexts.Tell(QuestTexts.NoTriesLeft);
            return;
        }

        theUITown.OpenPopup_PartyPrepare(QuestType.ScoreGame, taglist_elem, CommonConstraints.recpwr_scoregame);
    }

    public override void OnClickBack()
    {
        // Tries the town's own way back first; if that reports false, the score game's home is
        // opened directly.
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_Quest_ScoreGame_Home("");
        }
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnback.OnClick(OnClickBack);
        btnprepare.OnClick(OnClickPrepare);
    }

    private void ShowMonsters(int wavedataidx)
    {
        var monsters = StageMonsters.Of(wavedataidx);
        StageMonsters.Fill(moblist, monsters);
        StageMonsters.ShowLeader(figure, wavedataidx);

        // Only monsters in a boss place count, and a boss without a resistance group adds nothing.
        // The query runs when AddRange reads it below.
        var resistances = monsters.Where(monster => monster.Place.IsBoss)
            .SelectMany(boss => Tables.MonsterClasses.GetResGroup(boss.Kind.residx) ?? []);
        // The list is reused between calls, so the weaknesses of an earlier fill have to go first.
        taglist_elem.Clear();
        // A negative evalue marks a weakness, and Distinct keeps an element shared by two bosses
        // from showing twice: rows of A -20, B 10 and A -10 give A alone.
        taglist_elem.AddRange(resistances.Where(row => row.evalue < 0).Select(row => row.etype).Distinct());
        CharacterUICodeUtil.AddTagList(taglist, taglist_elem);
    }
}

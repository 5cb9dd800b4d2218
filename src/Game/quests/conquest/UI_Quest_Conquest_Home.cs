/*
 * Shows the conquest home screen and wires its buttons to the season's stages, bosses and exchange
 * shop. On start it subscribes to conquest status events and requests the status; an event reruns
 * SetData, and when the request returns false SetData runs at once instead. SetData picks the
 * wounded boss to show, corrects the saved town character if needed, then fades the screen in.
 */
namespace Lanternwake.Game;

/// <summary>The conquest season's home: the ways to its stages, bosses and shop, and the boss that was wounded last.</summary>
public sealed partial class UI_Quest_Conquest_Home : QuestScreen
{
    public const string TemplatePath = "Quests/Conquests/UI_Quest_Conquest_Home";

    private Button btnback = null!;
    private Button btnstage = null!;
    private Button btnboss = null!;
    private Node currentobj = null!;
    private Label gradetxt = null!;
    private Label hptxt = null!;
    private Slider hpslider = null!;
    private Image portrait = null!;
    private Button btnexchange = null!;

    public void SetData()
    {
        ShowWoundedBoss();
        RepairTownCharacter();
        FadeShow();
    }

    public override void OnClickBack() => theUITown.GoScreen_QuestHome();

    protected override void OnStart()
    {
        SetUICaptions();
        btnback.OnClick(OnClickBack);
        btnstage.OnClick(() => theUITown.GoScreen_Quest_Conquest_Steps());
        btnboss.OnClick(theUITown.GoScreen_Quest_Conquest_BossList);
        btnexchange.OnClick(OpenExchangeShop);
        URxMessage.Subscribe<QuestConquestStatusEvent>(this, _ => SetData());
        // With a false result the screen is filled from the data already held, rather than left
        // waiting for the event.
        if (!App.RequestQuestConquestStatus())
        {
            SetData();
        }
    }

    /// <summary>Points the town's character at one that the account has.</summary>
    private static void RepairTownCharacter()
    {
        var config = Account.AccountLocalConfig_Get();
        var characters = Account.AccData.mainCharacters;
        // The list pattern does not match an empty list, so an account without characters keeps
        // its saved setting. With 7 saved and characters 3 and 5 owned, 3 is saved instead.
        if (characters is [var first, ..] && !characters.Exists(character => character.ridx == config.townhome_charridx))
        {
            config.townhome_charridx = first.ridx;
            Account.AccountLocalConfig_Save();
        }
    }

    private void ShowWoundedBoss()
    {
        // Hidden first, so that the panel stays off when no boss qualifies or the tables lack its
        // row.
        currentobj.Active = false;
        // Both bounds are strict: of bosses at 0/100, 40/100 and 100/100 HP, just the one at
        // 40/100 counts as wounded.
        var latest = Account.QuestProgress.ConquestBosses
            .Where(record => record.bosshpstatus.HP_Cur > 0 && record.bosshpstatus.HP_Cur < record.bosshpstatus.HP_Max)
            .MaxBy(record => record.recent_dt);
        if (latest is not null && Tables.Conquests.FindBoss(latest.uidx) is { } boss)
        {
            gradetxt.Text = Captions.Get(boss.gradecap);
            portrait.Sprite = Assets.LoadMobIcon(StageMonsters.Leader(boss.wavedataidx)?.icon);
            ConquestBossFacts.ShowHealth(boss, latest, hpslider, hptxt);
            currentobj.Active = true;
        }
    }
}

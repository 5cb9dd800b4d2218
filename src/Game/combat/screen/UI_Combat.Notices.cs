namespace Lanternwake.Game;

// The intros, and the notices at the turns of a battle.
public sealed partial class UI_Combat
{
    const string ArenaPose = "Skill4";
    const float QuickFadeSeconds = 0.3f;

    /// <summary>The opponent's first, then the player's.</summary>
    readonly CharacterView[] baintro_poslist = new CharacterView[2];

    readonly Label[] baintro_tptextlist = new Label[2];
    Node baintroobj = null!, fiobj = null!, notices = null!;
    Label fitxt = null!;

    /// <summary>Shows a stage's story caption, if it has one.</summary>
    public void ShowIntro(float seconds, string caption)
    {
        if (caption.Length == 0)
            return;
        (fitxt.Text, fiobj.Active, fiobj.Alpha, fiobj.LocalScale) = (caption, true, 0, new Vector3(1.03f));
        fiobj.TweenAlpha(1, QuickFadeSeconds);
        fiobj.TweenAlpha(0, QuickFadeSeconds).SetDelay(seconds - QuickFadeSeconds);
        fiobj.TweenScale(1, seconds).OnComplete(() => fiobj.Active = false);
    }

    /// <summary>Shows the two leaders and their parties' powers, the opponent's first.</summary>
    public void BattleArena_ShowIntro(IReadOnlyList<string> names, IReadOnlyList<int> powers)
    {
        for (var i = 0; i < names.Count; i++)
        {
            baintro_poslist[i].SetCharView(names[i])?.DoMotion(ArenaPose);
            baintro_tptextlist[i].Text = Captions.Get("label_power") + "\n" + string.Format(Captions.Numbers, "{0:n0}", powers[i]);
        }

        baintroobj.Active = true;
    }

    public void BattleArena_HideIntro() => baintroobj.Destroy();

    public void ShowGameStart(float seconds) => ShowNotice(BattleNotice.GameStart, seconds);

    /// <summary>Announces the coming wave; the last one, if it holds a boss, with an alert and the given music.</summary>
    public void ShowNewWave(float seconds, string bossMusic)
    {
        if (!theExecutor.CheckLastBoss)
        {
            ShowNotice(BattleNotice.NewWave, seconds).FadeShow();
            return;
        }

        ShowNotice(BattleNotice.BossAlert, seconds);
        SFXPlayManager.Instance.PlayMusic(bossMusic);
    }

    public void ShowQuestClear(float seconds) => ShowEnding(BattleNotice.QuestClear, seconds);

    public void ShowQuestFail(float seconds) => ShowEnding(BattleNotice.QuestFail, seconds);

    public void ShowQuestEnd(float seconds) => ShowEnding(BattleNotice.QuestEnd, seconds);

    void ShowEnding(string template, float seconds)
    {
        ShowNotice(template, seconds);
        foreach (var bars in uiPos)
            bars.TweenAlpha(0, QuickFadeSeconds);
    }

    BattleNotice ShowNotice(string template, float seconds)
    {
        var notice = Assets.CreateUIWithMono<BattleNotice>(template, notices)!;
        notice.Play(seconds);
        return notice;
    }
}

namespace Lanternwake.Game;

// From the server's answer to the battle's end request to the report that matches it.
public sealed partial class UI_Combat
{
    /// <summary>Where <see cref="SetCharView"/> puts its model: the view of the latest popup that has one.</summary>
    public CharacterView? characterview_charholder;

    /// <summary>Shows a model in the next frame, since callers name it before they open the popup that holds it.</summary>
    public void SetCharView(string gname) => MainThread.Post(() =>
    {
        if (characterview_charholder is { IsDestroyed: false } view)
            view.SetCharView(gname);
    });

    /// <summary>A report has the whole screen, so all that the battle showed over its scene fades away.</summary>
    T? OpenReport<T>(string templatePath) where T : class
    {
        Node.TweenAlpha(0, QuickFadeSeconds);
        return UI.OpenPopup<T>(templatePath);
    }

    void OnQuestConquestBossEndEvent(QuestConquestBossEndEvent e)
    {
        if (e.res.et == QuestEndType.giveup)
            App.GoTown();
        else if (e.res.et == QuestEndType.justend)
            OpenReport<UI_QuestReport_ConquestBoss>(UI_QuestReport_ConquestBoss.TemplatePath)?.SetData(e.res);
    }

    void OnQuestScoreGameEndEvent(QuestScoreGameEndEvent e) =>
        OpenReport<UI_QuestReport_ScoreGame>(UI_QuestReport_ScoreGame.TemplatePath)?.SetData(e.res);

    void OnBattleArenaCombatEndResponse(BattleArenaCombatEndResponse e) =>
        OpenReport<BattleArenaCombatReport>(BattleArenaCombatReport.TemplatePath)?.SetData(e.res);

    void SubscribeToEndAnswers()
    {
        URxMessage.Subscribe<QuestMainNormalEndEvent>(this, OnQuestMainNormalEndEvent);
        URxMessage.Subscribe<QuestMainHardEndEvent>(this, OnQuestMainHardEndEvent);
        URxMessage.Subscribe<QuestFreeEndEvent>(this, OnQuestFreeEndEvent);
        URxMessage.Subscribe<QuestConquestStageEndEvent>(this, OnQuestConquestStageEndEvent);
        URxMessage.Subscribe<QuestConquestBossEndEvent>(this, OnQuestConquestBossEndEvent);
        URxMessage.Subscribe<QuestScoreGameEndEvent>(this, OnQuestScoreGameEndEvent);
        URxMessage.Subscribe<BattleArenaCombatEndResponse>(this, OnBattleArenaCombatEndResponse);
    }

    void OnQuestMainNormalEndEvent(QuestMainNormalEndEvent e) => ReportStage(e.res.et, report => report.SetData(e));

    void OnQuestMainHardEndEvent(QuestMainHardEndEvent e) => ReportStage(e.res.et, report => report.SetDataAsMainHard(e));

    void OnQuestFreeEndEvent(QuestFreeEndEvent e) => ReportStage(e.res.et, report => report.SetDataAsFreeQuest(e));

    void OnQuestConquestStageEndEvent(QuestConquestStageEndEvent e) => ReportStage(e.res.et, report => report.SetDataAsConquest(e));

    void ReportStage(QuestEndType et, Action<UI_QuestReport_ExpParts> fill)
    {
        switch (et)
        {
            case QuestEndType.giveup:
                App.GoTown();
                break;
            case QuestEndType.clear when OpenReport<UI_QuestReport_ExpParts>(UI_QuestReport_ExpParts.TemplatePath) is { } report:
                fill(report);
                report.uip = this;
                break;
            case QuestEndType.fail:
                OpenReport<UI_QuestReport_Fail>(UI_QuestReport_Fail.TemplatePath);
                break;
        }
    }
}

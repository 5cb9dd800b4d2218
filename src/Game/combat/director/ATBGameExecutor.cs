namespace Lanternwake.Game;

/// <summary>
/// The director of a battle, on the root of every battle scene. It builds the teams from the setup in the account model and runs
/// the battle on the fixed step. Nothing that decides a result depends on frames, so speed and frame rate never change one.
/// </summary>
public sealed partial class ATBGameExecutor : Component
{
    /// <summary>The monsters, or the arena opponent.</summary>
    public const int TeamID_Monster = 0;

    public const int TeamID_Player = 1;

    /// <summary>Members of higher slots wait on the bench.</summary>
    public const int SlotsPerSide = 3;

    const float to_intro = 3.5f;
    const float StartSeconds = 3;
    const float StartLineSeconds = 5;

    /// <summary>Serves target picks, the monsters' phase choices and the choice of the first speaker.</summary>
    public readonly Random rand = RandomSource.Create();

    public bool bBattleArena;

    /// <summary>Whether each wave is fought at its own place of <see cref="wavelist"/>.</summary>
    public bool bMultipleWavePos;

    /// <summary>Carries the party's slots from one wave's place to the next.</summary>
    public Node armyholderobj = null!;

    public List<WaveAnchorInfo> wavelist = [];

    /// <summary>By team id; child i of an anchor is slot i + 1.</summary>
    public Node[] teamMng = new Node[2];

    public float duration_wavechangemoving = 5;

    /// <summary>The setup of a quest battle; none in the arena.</summary>
    public QuestGameDataBase? gameDataPreset;

    public UI_Combat ui = null!;

    readonly Dictionary<int, CombatTeam> teams = [];

    /// <summary>Every fighter that has not been removed, in the order of creation.</summary>
    readonly List<CombatUnit> cus_total = [];

    BattleArenaGameData? baGameData;
    StepCount stateTime;

    public enum MainState { Intro, CombatStart, InWaveCombat, NewWaveAppear, CombatEnd, InReport }

    public MainState mainState { get; private set; }

    CombatTeam Party => teams[TeamID_Player];
    CombatTeam Enemies => teams[TeamID_Monster];

    public CombatTeam GetTeam(int teamidx) => teams[teamidx];

    protected override void OnFixedStep()
    {
        switch (mainState)
        {
            case MainState.Intro: StepIntro(); break;
            case MainState.CombatStart: StepCombatStart(); break;
            case MainState.InWaveCombat: StepWave(); break;
            case MainState.NewWaveAppear: StepNewWave(); break;
            case MainState.CombatEnd: StepCombatEnd(); break;
        }
    }

    void Enter(MainState state) => (mainState, stateTime) = (state, default);

    /// <summary>Counts this step into the main state, and says whether that has now lasted its time.</summary>
    bool StateHasLasted(float seconds)
    {
        stateTime.Add(Time.FixedStep);
        return stateTime.HasReached(seconds);
    }

    void StepIntro()
    {
        if (stateTime.Steps == 0)
            ShowIntro();
        if (StateHasLasted(to_intro))
            Enter(MainState.CombatStart);
    }

    void ShowIntro()
    {
        if (gameDataPreset is { } quest)
            ui.ShowIntro(to_intro, QuestCodeUtil.GetFICap(quest.gametype, quest.uidx));
        else if (Enemies.unitlist is [var rival, ..] && Party.unitlist is [var leader, ..])
            ui.BattleArena_ShowIntro([rival.gname, leader.gname], [baGameData!.en.tp, baGameData.my.tp]);
    }

    void StepCombatStart()
    {
        if (stateTime.Steps == 0)
        {
            ui.BattleArena_HideIntro();
            PickAtRandom(Party.unitlist)?.Talk_CombatStart(StartLineSeconds);
            ui.ShowGameStart(StartSeconds);
        }

        if (!StateHasLasted(StartSeconds))
            return;
        ui.btnMenugroup.Active = true;
        Time.Scale = Speed;
        if (gameDataPreset is { bFQ: true })
            ui.StartGuide();
        Enter(MainState.InWaveCombat);
    }
}

/*
 * Sets up the battle screen and shows the state of the director that Init stores. Init has to come
 * before OnStart, which already reads the director to draw the clock. OnStart also binds the
 * buttons and subscribes to the messages; from then on fixed steps redraw the clock, and clicks
 * change the director first and the labels after it.
 */
namespace Lanternwake.Game;

/// <summary>The screen of every battle. This part holds the set-up, the clock, the score and the menu.</summary>
public sealed partial class UI_Combat : BaseCanvas
{
    /// <summary>From this many seconds left, the clock is red.</summary>
    const int LastSeconds = 10;

    /// <summary>The battle's controls, which show only while it is being fought.</summary>
    public Node btnMenugroup = null!;

    public Label txtWave = null!;

    /// <summary>A hidden label for whoever is debugging a battle.</summary>
    public Label txtTest = null!;

    /// <summary>The parent of the super skill's cut-in.</summary>
    public Node cutscene_pos = null!;

    ATBGameExecutor theExecutor = null!;
    Button btnTestBack = null!, btnAuto = null!, btnSpeed = null!, btnautosuper = null!;
    Label txtAuto = null!, txtSpeed = null!, txtTimes = null!, autosupertypetxt = null!, scoretxt = null!;
    Node autobtngroups = null!, modeobj_scoregame = null!, autoIcon = null!;

    public void Init(ATBGameExecutor director)
    {
        // Stored first, because ShowAutoMode and ShowSpeed below read it.
        theExecutor = director;
        baintroobj.Active = fiobj.Active = btnMenugroup.Active = modeobj_conquestboss.Active = modeobj_scoregame.Active = false;
        ShowAutoMode(director.bAuto);
        ShowSpeed();
    }

    public void SetScoreGameMode()
    {
        modeobj_scoregame.Active = true;
        this.Watch(() => theExecutor.MainScore, score => scoretxt.Text = Captions.Number(score));
    }

    protected override void OnStart()
    {
        BindUnlessNonStop(btnTestBack, Pause);
        BindUnlessNonStop(btnSpeed, ChangeSpeed);
        BindUnlessNonStop(btnAuto, () => ShowAutoMode(theExecutor.FlipAuto()));
        // This button and the next are bound directly, so they answer during non-stop play as
        // well.
        btnautosuper.OnClick(() => ShowSuperRule(theExecutor.AutoSuperUseType_ChangeSeq()));
        btn_charchange.OnClick(ShowNextWaiting);
        URxMessage.Subscribe<ShowActionButtonGroupEvent>(this, OnShowActionButtonGroupEvent);
        SubscribeToEndAnswers();
        CloseCommandPanel();
        SetUICaptions();
        ShowRemainingTime();
        App.SetFPS();
        App.NoneStop_Refresh();
    }

    protected override void OnFixedStep() => ShowRemainingTime();

    protected override void OnLateUpdate()
    {
        // A unit under command takes precedence over the one acting; with neither, the cards are
        // given null.
        foreach (var card in partyCards)
            card.Highlight(CommandedUnit ?? theExecutor.ActingUnit);
        textsOfThisFrame.Clear();
    }

    /// <summary>
    /// The check is made at each click, not at binding, so a button works again as soon as non-stop
    /// play is over.
    /// </summary>
    static void BindUnlessNonStop(Button button, Action action) => button.OnClick(() =>
    {
        if (!App.IsInNoneStopQuestPlaying)
            action();
    });

    void Pause() => UI.OpenPopup<Popup_CombatPause>(Popup_CombatPause.TemplatePath)?.SetData(theExecutor);

    void ChangeSpeed()
    {
        theExecutor.ChangeSpeed();
        ShowSpeed();
    }

    void ShowSpeed()
    {
        // The cast drops the fraction: 1.5 shows as a plain x1, and 2 as a bouncing x2.
        var speed = (int)theExecutor.Speed;
        txtSpeed.Text = string.Format(speed > 1 ? "<bounce><rainb>x{0}</rainb></bounce>" : "x{0}", speed);
    }

    /// <summary>
    /// Leaves the director's mode alone; callers pass its current state, or what FlipAuto returned.
    /// </summary>
    void ShowAutoMode(bool isAuto)
    {
        txtAuto.Text = isAuto ? "<incr><color=red>Auto</color></incr>" : "Manual";
        if (isAuto)
            ResetCommandUIPart();
        ShowSuperRule(theExecutor.GetAutoSuperUseTypeString());
        autobtngroups.Active = autoIcon.Active = isAuto;
    }

    void ShowSuperRule(string key) => autosupertypetxt.Text = Captions.Get(key);

    void ShowRemainingTime()
    {
        txtTimes.Text = theExecutor.REMAINTIME;
        // The limit is inclusive, so exactly 10 seconds left is already red.
        txtTimes.Color = theExecutor.RemainingSeconds <= LastSeconds ? Palette.Bad : Palette.Text;
    }
}

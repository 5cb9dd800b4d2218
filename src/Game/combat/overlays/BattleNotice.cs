namespace Lanternwake.Game;

/// <summary>A word across the screen at a turn of the battle. It stands above the fighters' heads and lets taps through.</summary>
public sealed class BattleNotice : BaseCanvas
{
    public const string GameStart = "CombatSubsets/Notice_GameStart";
    public const string NewWave = "CombatSubsets/Notice_NewWave";
    public const string BossAlert = "CombatSubsets/Notice_BossAlert";
    public const string QuestClear = "CombatSubsets/Notice_QuestClear";
    public const string QuestFail = "CombatSubsets/Notice_QuestFail";
    public const string QuestEnd = "CombatSubsets/Notice_QuestEnd";

    const float OpenSeconds = 0.25f;
    const float SlamSeconds = 0.4f;
    const float LeaveSeconds = 0.4f;

    Node content = null!, ribbon = null!, words = null!;
    string sound = "";

    /// <summary>Plays the notice, which removes itself after the given game time.</summary>
    public void Play(float seconds)
    {
        Node.LocalScale = new Vector3(1.05f);
        Node.TweenScale(1, seconds).OnComplete(DestroyCanvas);
        ribbon.LocalScale = new Vector3(1, 0, 1);
        ribbon.TweenScale(1, OpenSeconds).SetEase(Ease.OutCubic);
        (words.LocalScale, words.Alpha) = (new Vector3(1.9f), 0);
        words.TweenScale(1, SlamSeconds).SetEase(Ease.OutBack);
        words.TweenAlpha(1, OpenSeconds);
        content.TweenAlpha(0, LeaveSeconds).SetDelay(seconds - LeaveSeconds);
        SFXPlayManager.Instance.PlaySound(sound, MixerPlayer.sfxcommon);
    }

    [Template(GameStart)]
    static Node StartLayout(BattleNotice notice) => notice.Build("combat_notice_start", "arena", Palette.Gold, "Intro (2)");

    [Template(NewWave)]
    static Node WaveLayout(BattleNotice notice) => notice.Build("combat_notice_wave", null, Palette.Text, "fx_cast");

    [Template(BossAlert)]
    static Node BossLayout(BattleNotice notice) =>
        notice.Build("combat_notice_boss", "boss", Palette.Bad, "fx_blast", BattleLook.Strip(Palette.Bad.WithAlpha(0.6f)).Margin(-14).Float().With(new Pulse()));

    [Template(QuestClear)]
    static Node ClearLayout(BattleNotice notice) => notice.Build(
        "combat_notice_clear", "lantern", Palette.Gold, "T_Short_Positive_Stinger_2", BattleLook.Sunburst(Palette.Gold, 560));

    [Template(QuestFail)]
    static Node FailLayout(BattleNotice notice) => notice.Build("combat_notice_fail", null, Palette.Quiet, "fx_dark");

    [Template(QuestEnd)]
    static Node EndLayout(BattleNotice notice) => notice.Build("combat_notice_end", "trophy", Palette.InfoText, "Intro (2)");

    Node Build(string caption, string? icon, Color color, string clip, Node? behind = null)
    {
        sound = clip;
        words = Row(Gap.Large, Emblem(), Caption(caption).Banner().OneLine().Tint(color), Emblem()).MaxWidth(1000).At(Anchor.Center);
        ribbon = BattleLook.Ribbon(color);
        content = Stack(behind ?? Stack(), ribbon, words).Height(104).AlignY(Align.Center).Margin(bottom: 400);
        return Stack(content).PassThrough();

        Node Emblem() => icon is null ? Stack() : Icon(icon, 64);
    }
}

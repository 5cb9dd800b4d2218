namespace Lanternwake.Game;

/// <summary>A word across the screen at a turn of the battle. It lets taps through.</summary>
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

    Node ribbon = null!, words = null!;
    string sound = "";

    /// <summary>Plays the notice, which removes itself after the given game time.</summary>
    public void Play(float seconds)
    {
        Node.LocalScale = new Vector3(1.03f);
        Node.TweenScale(1, seconds).OnComplete(DestroyCanvas);
        ribbon.LocalScale = new Vector3(1, 0, 1);
        ribbon.TweenScale(1, OpenSeconds).SetEase(Ease.OutCubic);
        (words.LocalScale, words.Alpha) = (new Vector3(1.9f), 0);
        words.TweenScale(1, SlamSeconds).SetEase(Ease.OutBack);
        words.TweenAlpha(1, OpenSeconds);
        Node.TweenAlpha(0, LeaveSeconds).SetDelay(seconds - LeaveSeconds);
        SFXPlayManager.Instance.PlaySound(sound, MixerPlayer.sfxcommon);
    }

    [Template(GameStart)]
    static Node StartLayout(BattleNotice notice) => Low(notice.Build("combat_notice_start", "arena", Palette.Gold, "Intro (2)"));

    [Template(NewWave)]
    static Node WaveLayout(BattleNotice notice) => Low(notice.Build("combat_notice_wave", null, Palette.Text, "fx_cast"));

    [Template(BossAlert)]
    static Node BossLayout(BattleNotice notice) =>
        Low(notice.Build("combat_notice_boss", "boss", Palette.Bad, "fx_blast"))
            .Holding(Shade(Palette.Bad.WithAlpha(0.14f)).With(new Pulse()));

    [Template(QuestClear)]
    static Node ClearLayout(BattleNotice notice) => High(
        BattleLook.Sunburst(Palette.Gold, 640), notice.Build("combat_notice_clear", "lantern", Palette.Gold, "T_Short_Positive_Stinger_2"));

    [Template(QuestFail)]
    static Node FailLayout(BattleNotice notice) => High(notice.Build("combat_notice_fail", null, Palette.Quiet, "fx_dark"));

    [Template(QuestEnd)]
    static Node EndLayout(BattleNotice notice) => High(notice.Build("combat_notice_end", "trophy", Palette.InfoText, "Intro (2)"));

    /// <summary>At the fighters' feet, for the moments at which they speak.</summary>
    static Node Low(Node band) => Stack(band.Height(88).AlignY(Align.End).Margin(bottom: BattleLook.FootHeight)).PassThrough();

    static Node High(params Node[] layers) => Stack(Stack(layers).Height(112).AlignY(Align.Start).Margin(top: 96)).PassThrough();

    Node Build(string caption, string? icon, Color color, string clip)
    {
        sound = clip;
        words = Row(Gap.Large, Emblem(), Caption(caption).Banner().OneLine().Tint(color), Emblem()).MaxWidth(1000).At(Anchor.Center);
        return Stack(BattleLook.Ribbon(color).Bind(out ribbon), words);

        Node Emblem() => icon is null ? Stack() : Icon(icon, 64);
    }
}

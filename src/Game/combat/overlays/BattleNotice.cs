/*
 * Shows one short notice, from its entrance to its own removal. The template chosen by path has
 * already filled the ribbon, words and sound; Play starts all the tweens at once and lets their
 * lengths and one delay put them in order.
 */
namespace Lanternwake.Game;

/// <summary>A word across the screen at a turn of the battle. It lets taps through.</summary>
public sealed partial class BattleNotice : BaseCanvas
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
        // This slight shrinking lasts as long as the notice and is also its timer: its completion
        // destroys the canvas.
        Node.TweenScale(1, seconds).OnComplete(DestroyCanvas);
        ribbon.LocalScale = new Vector3(1, 0, 1);
        ribbon.TweenScale(1, OpenSeconds).SetEase(Ease.OutCubic);
        (words.LocalScale, words.Alpha) = (new Vector3(1.9f), 0);
        words.TweenScale(1, SlamSeconds).SetEase(Ease.OutBack);
        words.TweenAlpha(1, OpenSeconds);
        // The fade ends just as the canvas goes: for 2 seconds it waits 1.6 and takes the last
        // 0.4.
        Node.TweenAlpha(0, LeaveSeconds).SetDelay(seconds - LeaveSeconds);
        SFXPlayManager.Instance.PlaySound(sound, MixerPlayer.sfxcommon);
    }
}

namespace Lanternwake.Game;

/// <summary>Texts that several quest screens show.</summary>
internal static class QuestTexts
{
    public const string NoConquestSeason = "ec_Quest_Conquest_NoAct";
    public const string NoScoreGameSeason = "ec_Quest_ScoreGame_NoAct";
    public const string NoTriesLeft = "label_noremail_limit";

    public static string Unlimited => Captions.Get("unlimited");

    /// <summary>The tries left against a daily limit.</summary>
    public static string Tries(int limit, int used) =>
        limit == DT_Quest_Main.NoLimit ? Unlimited : string.Format("{0}/{1}", limit - used, limit);

    /// <summary>Shows a caption in a popup whose OK does nothing more.</summary>
    public static void Tell(string caption) => UI.CreatePopupConfirm(Captions.Get(caption));
}

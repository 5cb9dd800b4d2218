using System.Globalization;

namespace Lanternwake.Records;

/// <summary>The keys under which the playing record counts things for missions.</summary>
public static class MissionCodeUtil
{
    public static string MakePerfectClearMainChapterKey(QuestType qt, int part, int chap) =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2}", qt, part, chap);
}

namespace Lanternwake.Game;

// What fighters say. The lines are drawn from the side's random source, so they are part of the battle's order of draws.
public sealed partial class CombatUnit
{
    public void Talk_CombatStart(float duration) => Say(IsCharacter ? CharacterStartLines() : mcbaseinfo?.cs_talks, duration);

    /// <summary>A monster's last words; a minion has them every other time.</summary>
    public void Talk_CombatEnd(float duration)
    {
        if (!IsCharacter && (mobtype != MonsterType.Minion || rand.Next(2) == 1))
            Say(mcbaseinfo?.end_talks, duration);
    }

    public void Talk_SuperSkill(float duration) => Say(mcbaseinfo?.super_talks, duration);

    /// <summary>A monster cries out at two hits of three.</summary>
    public void Talk_Dmg(float duration)
    {
        if (!IsCharacter && rand.Next(3) != 0)
            Say(mcbaseinfo?.dmg_talks, duration);
    }

    string? CharacterStartLines()
    {
        var occasion = theExecutor.gameDataPreset?.gametype switch
        {
            null => null,
            >= QuestType.Conquest_Common and <= QuestType.Conquest_Boss => "conquest",
            QuestType.Free => "free",
            QuestType.ScoreGame => "scoregame",
            _ => "common",
        };
        return Tables.Guides.chartalkcates.Find(row => row.cidx == cbaseinfo?.combattalks && row.type == occasion)?.talkcidx;
    }

    void Say(string? category, float duration)
    {
        if (Tables.Guides.talklist.FindAll(row => row.cidx == category) is { Count: > 0 } lines)
            ui.AddTalkTicker(Captions.Get(lines[rand.Next(lines.Count)].capidx), GetUIBarPos().Position, duration);
    }
}

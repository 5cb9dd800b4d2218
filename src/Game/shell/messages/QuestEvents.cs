namespace Lanternwake.Game;

/// <summary>The quest status has been stored.</summary>
public sealed class QuestStatusResultEvent
{
    public required quest_status_res res;
}

/// <summary>The conquest status has been stored.</summary>
public sealed class QuestConquestStatusEvent
{
    public required quest_conquest_status_res res;
}

/// <summary>A free-quest category's status has been stored.</summary>
public sealed class QuestFreeCatagoryStatusEvent
{
    public required quest_free_status_res res;
}

/// <summary>A main quest has begun. Nothing sends it yet.</summary>
public sealed class QuestMainNormalStartEvent;

/// <summary>A normal main quest has been settled.</summary>
public sealed class QuestMainNormalEndEvent
{
    public required quest_main_normal_end_res res;
}

/// <summary>A hard main quest has been settled.</summary>
public sealed class QuestMainHardEndEvent
{
    public required quest_main_hard_end_res res;
}

/// <summary>A free quest has been settled.</summary>
public sealed class QuestFreeEndEvent
{
    public required quest_free_end_res res;
}

/// <summary>A conquest stage has been settled.</summary>
public sealed class QuestConquestStageEndEvent
{
    public required quest_conquest_stage_end_res res;
}

/// <summary>A conquest boss battle has been settled.</summary>
public sealed class QuestConquestBossEndEvent
{
    public required quest_conquest_boss_end_res res;
}

/// <summary>A score game has been settled.</summary>
public sealed class QuestScoreGameEndEvent
{
    public required quest_scoregame_end_res res;
}

/// <summary>A stage has been cleared with skip tickets.</summary>
public sealed class SkipTicketSingleUseResultEvent
{
    public required quest_skipticket_single_use_res res;
}

/// <summary>Stamina has been charged.</summary>
public sealed class StamChargeResult
{
    public required stamina_charge_res res;
}

/// <summary>The stamina that the chosen number of runs will take has changed.</summary>
public sealed class NeedStamChangeEvent
{
    public int needstam;
}

/// <summary>The item-source navigation has led to a quest. Nothing sends it yet.</summary>
public sealed class GoQuestByNaviEvent;

/// <summary>The player has tapped a fighter or its bar.</summary>
public sealed class EventCombatUnitSelect
{
    public int teamidx;
    public int posidx;
}

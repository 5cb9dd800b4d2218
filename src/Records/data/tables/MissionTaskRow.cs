using System.Globalization;

namespace Lanternwake.Records;

/// <summary>What the rows of all missions have in common: a task, its parameter and its target.</summary>
public abstract class MissionTaskRow
{
    public int task_idx;

    /// <summary>A caption that is formatted with the target.</summary>
    public string task_desccap = "";

    /// <summary>The task's parameter: a stage id, a grade or a chapter key, by task type.</summary>
    public string task_type_v1 = "";

    public int task_count;

    /// <summary>The parameter as a whole number, or none when it is no number.</summary>
    public int? NumberKey() => int.TryParse(TextKey(), CultureInfo.InvariantCulture, out var number) ? number : null;

    public string TextKey() => task_type_v1?.Trim() ?? "";
}

namespace Lanternwake.Game;

/// <summary>Applies the constraints table to <see cref="CommonConstraints"/> and keeps nothing of it.</summary>
public sealed class ConstraintsTableData : BaseTableData
{
    public ConstraintsTableData()
        : base(TableNames.Constraints) => LoadJson<DT_Constraints>().MappingToConstraints();
}

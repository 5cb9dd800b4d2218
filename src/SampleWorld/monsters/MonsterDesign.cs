namespace Lanternwake.SampleWorld;

/// <summary>A monster's stats at level 1.</summary>
internal sealed record Physique(int HP, int Attack, int PDef, int MDef, int Agi)
{
    public static Physique Plain { get; } = new(600, 110, 16, 16, 80);

    public static Physique Swift { get; } = new(480, 105, 12, 16, 104);

    public static Physique Armored { get; } = new(680, 112, 32, 8, 68);

    public static Physique Spectral { get; } = new(500, 120, 12, 28, 84);

    public static Physique Elite { get; } = new(1800, 135, 20, 20, 86);

    public static Physique Boss { get; } = new(2800, 160, 22, 22, 90);
}

/// <summary>A kind of monster. Its id serves as class id, monster id, and as the id of its skill, resistance and tactic groups.</summary>
internal sealed record MonsterDesign(int Id, string Model, Physique Physique, ElementalType Element, params ElementalType[] Weaknesses)
{
    /// <summary>The common attack, then one or two skills. Without tactics a monster picks among them at random.</summary>
    public required SkillDesign[] Skills { get; init; }

    public SkillDesign? Super { get; init; }

    public MonsterType Type { get; init; } = MonsterType.Minion;

    /// <summary>The name of its lines in <see cref="Talks"/>.</summary>
    public string Voice { get; init; } = "minion";

    public int SkillId(int slot) => 100000 + (Id * 10) + slot;
}

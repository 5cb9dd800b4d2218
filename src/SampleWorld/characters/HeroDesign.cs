namespace Lanternwake.SampleWorld;

/// <summary>The stats of a grade-1 hero at level 1, and the promotion material of the calling.</summary>
internal sealed record Calling(int HP, int PAtk, int MAtk, int PDef, int MDef, int Agi, int Dex, int Luck, int Material)
{
    public static Calling Guard { get; } = new(1100, 155, 60, 34, 26, 94, 30, 20, Ids.Badge);

    public static Calling Caster { get; } = new(700, 50, 190, 18, 28, 98, 20, 60, Ids.Tome);

    public static Calling Healer { get; } = new(780, 50, 150, 20, 30, 100, 20, 50, Ids.Herb);

    public static Calling Archer { get; } = new(760, 190, 50, 21, 21, 108, 90, 20, Ids.Herb);

    public static Calling Rogue { get; } = new(740, 170, 50, 20, 22, 120, 110, 30, Ids.Herb);

    public static Calling Bruiser { get; } = new(1020, 205, 40, 27, 17, 86, 40, 20, Ids.Badge);

    public static Calling Lancer { get; } = new(920, 178, 60, 28, 26, 100, 55, 25, Ids.Badge);

    public static Calling Scholar { get; } = new(790, 50, 170, 21, 32, 106, 20, 70, Ids.Tome);
}

/// <summary>A base character: one person, with the super skills that all of their forms share.</summary>
/// <param name="Id">The base id; its forms are numbered from <c>Id * 100 + 1</c>.</param>
/// <param name="Name">The name in paths and caption keys.</param>
/// <param name="Calling">The stat profile.</param>
/// <param name="Weapon">What its forms wield, unless one says otherwise.</param>
/// <param name="Attack">The common attack.</param>
/// <param name="Partner">The base that passes on more of its stats as this one's sub member.</param>
internal sealed record BaseDesign(int Id, string Name, Calling Calling, EquipType Weapon, SkillDesign Attack, int Partner)
{
    public required (ElementalType Element, SkillDesign Skill)[] Supers { get; init; }

    public required HeroDesign[] Forms { get; init; }

    public IEnumerable<(int Id, HeroDesign Form)> NumberedForms => Forms.Select((form, i) => ((Id * 100) + i + 1, form));

    public string ModelOf(HeroDesign form) => $"{Name}_{form.Codename.ToLowerInvariant()}";
}

/// <summary>A playable character: one form of a base.</summary>
internal sealed record HeroDesign(string Codename, int Grade, ElementalType Element, Trait Trait, SkillDesign Second, SkillDesign Third)
{
    public EquipType? Weapon { get; init; }
}

/// <summary>A costume: another model for every form of a base.</summary>
internal sealed record CostumeDesign(int Id, int BaseId, string Model);

/*
 * Describes the heroes as plain data that CharacterTable turns into rows and GraphicsTable into
 * models. One builder method per person returns a BaseDesign with its super skills and forms, and
 * the builders run once, when the static Bases list is initialised. Hero ids are not written
 * beside the forms: NumberedForms derives them from the base id and the position in Forms, so the
 * id lists at the top depend on that order. Form names matter too, since the lower-cased codename
 * becomes part of the model name and of caption keys.
 */
using static Lanternwake.Records.CombatEffectDurationSlotType;
using static Lanternwake.Records.ElementalType;
using static Lanternwake.SampleWorld.Delivery;
using static Lanternwake.SampleWorld.SkillOption;

namespace Lanternwake.SampleWorld;

/// <summary>The keepers of Wickhollow.</summary>
internal static class Cast
{
    /// <summary>The one hero with a skill potion of her own.</summary>
    public const int PrivateInkOwner = 203;

    /// <summary>
    /// The first forms of Bram, Isolde and Wren. None of them is in JoinAtStep, so their rows get
    /// the general hire caption instead of one that names a story step.
    /// </summary>
    public static IReadOnlyList<int> Starters { get; } = [101, 201, 301];

    /// <summary>The heroes who join at the first clear of a story step. They are not sold.</summary>
    public static IReadOnlyDictionary<int, int> JoinAtStep { get; } = new Dictionary<int, int>
    {
        [3] = 401,
        [6] = 601,
        [10] = 501,
        [14] = 701,
        [18] = 801,
        [22] = 402,
        [26] = 602,
        [32] = 103,
    };

    /// <summary>A new account has the first; each of the others is won in the story chapter of its index.</summary>
    public static IReadOnlyList<CostumeDesign> Costumes { get; } =
        [new(1, 1, "bram_harvest"), new(2, 2, "isolde_festival"), new(3, 3, "wren_nightgown"), new(4, 5, "nix_pumpkin")];

    /// <summary>
    /// The id inside each design, not its place in this list, sets the hero ids. It must be unique,
    /// because stat, super skill and partner rows are keyed by it.
    /// </summary>
    public static IReadOnlyList<BaseDesign> Bases { get; } = [Bram(), Isolde(), Wren(), Kestrel(), Nix(), Orrin(), Maren(), Tobin()];

    /// <summary>
    /// Partner 6 is Orrin, who names 1 in return. CharacterTable writes a partner row only for the
    /// base that names the partner, so a pair that should work both ways has to be entered in both
    /// designs. The first form, Watch, also lends its model, bram_watch, to the base's own row.
    /// </summary>
    private static BaseDesign Bram() =>
        new(1, "bram", Calling.Guard, EquipType.Weapon_SwordShield, new("slash", "sword", Slash, Physical(Foe, 100)), Partner: 6)
        {
            // The position gives the id: keepers_oath becomes 9011 and lantern_cleave 9012. The
            // first entry is also the one that the rows of Bram's three forms name as their super
            // skill, so swapping the two changes both. The element stands beside the skill because
            // a super skill doesn't take it from the form.
            Supers =
            [
                (Light, new("keepers_oath", "shield", Wave, Physical(Foes, 220), Status(PDPUP, Allies, 50))),
                (Fire, new("lantern_cleave", "sword", Slash, Physical(Foe, 480))),
            ],
            Forms =
            [
                new("Watch", 1, Earth, Trait.Armor,
                    new("shield_bash", "stun", Slash, Physical(Foe, 180), Stun(Foe, 40)),
                    new("stand_firm", "shield", Wave, Physical(Foes, 80), Status(PDPUP, Allies, 30))),
                new("Frost", 3, Ice, Trait.Armor,
                    new("rime_edge", "sword", Slash, Physical(Foe, 190), Status(AGIDN, Foe, 25)),
                    new("glacier_wall", "shield", Aura, Status(PDPUP, Allies, 60), Status(TakenDDec_Fire, Allies, 30))),
                new("Dawn", 4, Light, Trait.Light,
                    new("daybreak", "sword", Slash, Conditional("PDMG_HPOver", Foe, 210, 300, hpPercent: 70)),
                    new("rallying_light", "rally", Aura, Status(PAPUP, Allies, 25), Status(TakenDDec_Dark, Allies, 30)))
                {
                    // Replaces the sword and shield on the row of hero 103 alone. The base's row
                    // keeps Weapon_SwordShield, and this form still shares the common attack.
                    Weapon = EquipType.Weapon_Sword,
                },
            ],
        };

    /// <summary>
    /// The forms become 201, 202 and 203. PrivateInkOwner holds 203, which is Eclipse, so a form
    /// inserted before it would hand the private potion to another hero.
    /// </summary>
    private static BaseDesign Isolde() =>
        new(2, "isolde", Calling.Caster, EquipType.Weapon_Staff, new("cantrip", "bolt", Bolt, Magical(Foe, 100)), Partner: 8)
        {
            // These belong to the person: Storm is an Electric form, yet its row names the Fire
            // skill, 9021, as its super skill. The second entry becomes 9022.
            Supers =
            [
                (Fire, new("starfire_comet", "meteor", Fall, Magical(Foes, 260))),
                (Dark, new("witching_hour", "seal", Area, Magical(Foes, 200), Seal(Foes, 60))),
            ],
            Forms =
            [
                new("Ember", 2, Fire, Trait.Fire,
                    new("fireball", "meteor", Bolt, Magical(Foe, 200), Stacking(AttName.MAPR, Self, 8)),
                    new("ember_rain", "burst", Area, Magical(Foes, 115))),
                new("Storm", 3, Electric, Trait.Focus,
                    new("thunderclap", "stun", Fall, Magical(Foe, 190), Stun(Foe, 40)),
                    new("chain_lightning", "burst", Area, Conditional("MDMG_AS", Foes, 120, 190))),
                new("Eclipse", 4, Dark, Trait.Focus,
                    new("umbral_lance", "spear", Bolt, Conditional("MDMG_Debuff", Foe, 200, 300)),
                    new("black_sun", "burst", Area, Magical(Foes, 130), Status(MDPDN, Foes, 35))),
            ],
        };

    /// <summary>
    /// The last digits of an id count positions, not grades: Meadow is second and so 302, although
    /// its grade is 3.
    /// </summary>
    private static BaseDesign Wren() =>
        new(3, "wren", Calling.Healer, EquipType.Weapon_Wand, new("glimmer", "bolt", Bolt, Magical(Foe, 100)), Partner: 4)
        {
            // A single entry still needs the array, and becomes 9031. The effects after the
            // delivery are a list, so one skill can both heal and cure. The cure is chosen by a
            // string that the compiler can't check, so a misspelt one still builds.
            Supers = [(Light, new("homeward_light", "heal", Ritual, Heal(Allies, 450), Cure("RemAllDebuffs", Allies)))],
            Forms =
            [
                new("Wick", 1, Light, Trait.Mercy,
                    new("warm_glow", "heal", Aura, Heal(Ally, 360)),
                    new("lantern_flash", "blind", Bolt, Magical(Foe, 160), Blind(Foe, 50))),
                new("Meadow", 3, Wind, Trait.Mercy,
                    new("spring_breeze", "heal", Aura, Heal(Allies, 240)),
                    new("clear_air", "cleanse", Aura, Cure("RemBlind", Allies), Cure("RemSeal", Allies), Heal(Allies, 120))),
                new("Aurora", 4, Ice, Trait.Mercy,
                    new("aurora_veil", "heal", Aura, Heal(Allies, 280), Status(TakenDDec_Elemental, Allies, 15)),
                    new("thaw", "cleanse", Aura, Cure("RemStun", Ally), Heal(Ally, 460))),
            ],
        };

    /// <summary>
    /// Second and third skills carry no cooldown here; CharacterTable gives them 6 and 9 by slot,
    /// so moving a skill from one place to the other changes its cooldown. The delivery of the
    /// common attack matters beyond the skill itself: anything but Slash, such as Arrow here, sets
    /// the attack range on the hero's row to 3 instead of 1.2.
    /// </summary>
    private static BaseDesign Kestrel() =>
        new(4, "kestrel", Calling.Archer, EquipType.Weapon_Bow, new("quick_shot", "arrow", Arrow, Physical(Foe, 100)), Partner: 3)
        {
            // Becomes 9041 and stays Wind for Cinder and Thunder as well, whose own elements are
            // Fire and Electric.
            Supers = [(Wind, new("thousand_feathers", "volley", Fall, Physical(Foes, 260)))],
            Forms =
            [
                new("Scout", 1, Wind, Trait.Wind,
                    new("aimed_shot", "spear", Arrow, Physical(Foe, 210)),
                    new("arrow_rain", "volley", Fall, Physical(Foes, 115))),
                new("Cinder", 2, Fire, Trait.Might,
                    new("cinder_shot", "weaken", Arrow, Physical(Foe, 185), Status(PDPDN, Foe, 35)),
                    new("fire_volley", "volley", Area, Conditional("PDMG_Debuff", Foes, 110, 165))),
                new("Thunder", 4, Electric, Trait.Electric,
                    new("sky_piercer", "bolt", Arrow, Conditional("PDMG_HPOver", Foe, 210, 310, hpPercent: 80)),
                    new("storm_volley", "volley", Fall, Physical(Foes, 130), Status(AGIUP, Self, 25))),
            ],
        };

    /// <summary>
    /// Conditional takes a code, a target and two numbers. In this cast the HPOver and HPUnder
    /// codes come with an hpPercent, while the AS and Debuff codes do without. The codes start with
    /// PDMG for heroes whose other attacks are Physical, and with MDMG for those whose attacks are
    /// Magical.
    /// </summary>
    private static BaseDesign Nix() =>
        new(5, "nix", Calling.Rogue, EquipType.Weapon_Dagger, new("stab", "dagger", Slash, Physical(Foe, 100)), Partner: 7)
        {
            // Becomes 9051. Damage and blindness are separate effects with a target each, so
            // widening one from Foe to Foes leaves the other as it was.
            Supers = [(Dark, new("lights_out", "blind", Area, Physical(Foes, 200), Blind(Foes, 80)))],
            Forms =
            [
                new("Alley", 2, Dark, Trait.Dark,
                    new("soot_bomb", "blind", Bolt, Physical(Foe, 140), Blind(Foe, 70)),
                    new("backstab", "claw", Slash, Conditional("PDMG_AS", Foe, 180, 310))),
                new("Spark", 3, Electric, Trait.Spirit,
                    new("live_wire", "stun", Slash, Physical(Foe, 150), Stun(Foe, 60)),
                    new("short_circuit", "seal", Wave, Physical(Foes, 100), Seal(Foes, 35))),
                new("Gale", 4, Wind, Trait.Might,
                    new("fox_step", "haste", Slash, Physical(Foe, 190), Status(AGIUP, Allies, 15)),
                    new("last_whisper", "claw", Slash, Conditional("PDMG_HPUnder", Foe, 210, 380, hpPercent: 40))),
            ],
        };

    /// <summary>
    /// The calling sets the promotion material, so the three forms share Ids.Badge, but their orbs
    /// follow the form's element: Earth, Ice and Fire. In stoke_the_forge the targets differ within
    /// one skill: two effects go to Self and one to Allies.
    /// </summary>
    private static BaseDesign Orrin() =>
        new(6, "orrin", Calling.Bruiser, EquipType.Weapon_Axe, new("chop", "axe", Slash, Physical(Foe, 100)), Partner: 1)
        {
            // Becomes 9061. Both effects aim at a single Foe.
            Supers = [(Earth, new("mountain_splitter", "axe", Fall, Physical(Foe, 440), Stun(Foe, 60)))],
            Forms =
            [
                new("Timber", 1, Earth, Trait.Earth,
                    new("felling_blow", "meteor", Slash, Physical(Foe, 220)),
                    new("ground_shaker", "wave", Wave, Physical(Foes, 115))),
                new("Glacier", 2, Ice, Trait.Ice,
                    new("icebreaker", "weaken", Slash, Physical(Foe, 195), Status(PDPDN, Foe, 45)),
                    new("winter_roar", "wave", Wave, Physical(Foes, 100), Status(PAPDN, Foes, 15))),
                new("Forge", 4, Fire, Trait.Might,
                    new("anvil_strike", "meteor", Slash, Conditional("PDMG_HPUnder", Foe, 230, 340, hpPercent: 50)),
                    new("stoke_the_forge", "rally", Aura, Status(PAPUP, Self, 50), Charge(Self, 30), Status(TakenDDec_Ice, Allies, 30))),
            ],
        };

    /// <summary>
    /// Tide and Sun share Trait.Ward but not its rank: CharacterTable gives grade 2 the ranks 1 and
    /// 3, and grade 4 the ranks 2 and 4. Changing a form's grade can therefore change its traits as
    /// well as its stats.
    /// </summary>
    private static BaseDesign Maren() =>
        new(7, "maren", Calling.Lancer, EquipType.Weapon_Spear, new("thrust", "spear", Slash, Physical(Foe, 100)), Partner: 5)
        {
            // Becomes 9071, the super skill of the Ice, Wind and Light forms alike.
            Supers = [(Ice, new("maelstrom", "wave", Wave, Physical(Foes, 230), Status(AGIDN, Foes, 25)))],
            Forms =
            [
                new("Tide", 2, Ice, Trait.Ward,
                    new("tidal_thrust", "wave", Slash, Physical(Foe, 205)),
                    new("breakwater", "shield", Wave, Physical(Foes, 90), Status(MDPUP, Allies, 40))),
                new("Squall", 3, Wind, Trait.Wind,
                    new("falcon_dive", "meteor", Fall, Physical(Foe, 225)),
                    new("tailwind", "haste", Aura, Status(AGIUP, Allies, 30), Status(TakenDDec_Wind, Allies, 30))),
                new("Sun", 4, Light, Trait.Ward,
                    new("sun_spear", "weaken", Bolt, Physical(Foe, 210), Status(TakenDInc_WeakElement, Foe, 30)),
                    new("solar_sweep", "wave", Wave, Physical(Foes, 140))),
            ],
        };

    /// <summary>
    /// Partner 2 is Isolde, who names 8 in return. The element of a form also decides its
    /// resistances: Ink, being Dark, gains against Dark and loses against Light.
    /// </summary>
    private static BaseDesign Tobin() =>
        new(8, "tobin", Calling.Scholar, EquipType.Weapon_Book, new("footnote", "book", Bolt, Magical(Foe, 100)), Partner: 2)
        {
            // The one super skill in the cast without an element. None is a valid value here, and
            // Elements.Slug writes it as "plain" in effect paths. A form can't use None as freely,
            // because its element also picks resistances and orbs.
            Supers =
            [
                (ElementalType.None, new("final_chapter", "book", Area, Magical(Foes, 220), Status(TakenDInc_WeakElement, Foes, 40))),
            ],
            Forms =
            [
                new("Ink", 2, Dark, Trait.Spirit,
                    new("hush", "seal", Bolt, Magical(Foe, 160), Seal(Foe, 70)),
                    new("ink_blot", "weaken", Area, Magical(Foes, 100), Status(MAPDN, Foes, 20))),
                new("Star", 3, Light, Trait.Spirit,
                    new("falling_star", "meteor", Fall, Conditional("MDMG_HPOver", Foe, 180, 270, hpPercent: 70)),
                    new("bright_idea", "charge", Aura, Status(MAPUP, Allies, 25), Charge(Allies, 20))),
                new("Rune", 4, Earth, Trait.Earth,
                    new("stone_verdict", "meteor", Fall, Conditional("MDMG_HPUnder", Foe, 210, 340, hpPercent: 50)),
                    new("rune_of_ruin", "stun", Area, Magical(Foes, 125), Stun(Foes, 25))),
            ],
        };
}

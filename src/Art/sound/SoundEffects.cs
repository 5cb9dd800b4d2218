/*
 * Turns short recipes of notes, glides and noises into registered clips. Register runs three
 * groups, whose calls to Add hand Resources a factory that records the recipe on a fresh,
 * non-looping Tape and masters it to 16-bit samples. The tape's methods return the tape, so a
 * recipe is one chain of sounds mixed over each other. Echo works on what the tape already holds,
 * which is why it ends the chains that use it. Times are in seconds from the start of the clip.
 */
using static Lanternwake.Art.Instrument;
using static Lanternwake.Art.Wave;

namespace Lanternwake.Art;

/// <summary>The short clips of the interface and of battle effects, under "Sound/".</summary>
internal static class SoundEffects
{
    // Peak levels: the more often a sound is heard, the softer it is.
    const float Faint = 0.14f;
    const float Soft = 0.28f;
    /// <summary>
    /// A peak is a share of short.MaxValue: 0.48 puts the loudest sample near 15,728, however many
    /// sounds the recipe piles up.
    /// </summary>
    const float Full = 0.48f;

    public static void Register()
    {
        RegisterInterface();
        RegisterFanfares();
        RegisterBattle();
    }

    /// <summary>
    /// The length given here sizes both the tape and the clip. Sounds that run past it are cut, and
    /// Master fades the last 0.04 seconds to avoid a click. Levels inside a recipe only set the
    /// balance between its sounds, as Master rescales the sum to the peak. A recipe must leave
    /// something audible, because Master divides by the loudest sample.
    /// </summary>
    static void Add(string name, float seconds, float peak, Func<Tape, Tape> record) =>
        Resources.Register($"Sound/{name}", () => new AudioClip(name, seconds, Tape.Channels, () => record(new Tape(seconds, loops: false))
            .Master(peak)));

    static void RegisterInterface()
    {
        Add("Coins (23)", 0.14f, Faint, t => t.Notes(Marimba, "D6 G6", 0, 0.025f, 0.005f));
        Add("Pop (1)", 0.1f, Faint, t => t.Add(Glide(420, 980, 0.08f)));
        Add("Pop (6)", 0.18f, Soft, t => t.Add(Glide(260, 720, 0.11f)).Add(Glide(520, 1180, 0.1f), 0.05f, 0.5f));
        Add("Star Collect", 0.9f, Soft, t => t.Notes(Bell, "G5 D6 G6 B6", 0, 0.05f, 0.08f).Echo(0.4f));
        Add("Intro (2)", 1.3f, Soft, t => t.Notes(Harp, "G3 D4 G4", 0, 0.05f, 0.4f, 0.7f).Notes(Bell, "B5 D6", 0.14f, 0.13f, 0.3f)
            .Echo(0.5f));
        Add("Magical Harp (9)", 1.7f, Soft, t => t.Notes(Harp, "G4 A4 B4 D5 E5 G5 A5 B5 D6 E6 G6", 0, 0.055f, 0.25f).Echo(0.6f));
    }

    static void RegisterFanfares()
    {
        Add("Special & Powerup (2)", 1.5f, Full, t => t.Add(Noise(600, 4500, 0.45f, 0.3f), 0, 1.2f)
            .Notes(Bell, "D5 G5 B5 D6 G6 B6 G6 D7", 0.1f, 0.06f, 0.2f).Notes(Strings, "G4 B4 D5", 0.1f, 0, 0.5f, 0.4f).Echo(0.5f));
        Add("Special & Powerup (21)", 1.5f, Full, t => t.Add(Glide(200, 800, 0.4f, 0.15f))
            .Notes(Marimba, "C5 E5 G5 D5 F#5 A5", 0, 0.06f, 0.06f)
            .Notes(Bell, "G5 B5 D6 G6", 0.38f, 0.015f, 0.4f, 0.6f).Echo(0.5f));
        // The run starts its notes at 0, 0.12 and 0.24, so the chord, bell and bass at 0.36 land
        // on the next beat.
        Add("T_Short_Positive_Stinger_2", 1.6f, Full, t => t.Notes(Horn, "G4 B4 D5", 0, 0.12f, 0.09f)
            .Notes(Horn, "B4 D5 G5", 0.36f, 0, 0.55f, 0.55f)
            .Notes(Bell, "G6", 0.36f, 0, 0.4f, 0.4f).Notes(Bass, "G2", 0.36f, 0, 0.6f, 0.7f).Echo(0.5f));
        // The bass starts at 0.52 with a gap of 0.4, which puts its notes at 0.52, 0.92 and 1.32,
        // exactly under the three horn chords.
        Add("You Win (2)", 3.1f, Full, t => t.Notes(Horn, "D4 G4 B4 D5", 0, 0.13f, 0.1f).Notes(Horn, "G4 C5 E5", 0.52f, 0, 0.32f, 0.55f)
            .Notes(Horn, "A4 D5 F#5", 0.92f, 0, 0.32f, 0.55f).Notes(Horn, "B4 D5 G5", 1.32f, 0, 1.1f, 0.6f)
            .Notes(Bass, "C3 D3 G2", 0.52f, 0.4f, 0.36f)
            .Notes(Bell, "G5 B5 D6 G6 B6", 1.32f, 0.08f, 0.4f, 0.35f).Add(Noise(4500, 3500, 1), 1.32f, 0.3f).Echo(0.5f));
        Add("BRPG_Defeat_Stinger", 3.2f, Full, t => t.Notes(Flute, "B4 A4 G4 F#4", 0, 0.32f, 0.28f).Notes(Flute, "E4", 1.3f, 0, 1.2f)
            .Notes(Strings, "A3 C4 E4", 0, 0, 1.1f, 0.3f).Notes(Strings, "E3 G3 B3", 1.25f, 0, 1.2f, 0.35f)
            .Notes(Bass, "A2 E2", 0, 1.3f, 1.1f, 0.7f).Echo(0.5f));
    }

    static void RegisterBattle()
    {
        Add("fx_swing", 0.22f, Faint, t => t.Add(Noise(700, 3200, 0.2f, 0.08f)));
        Add("fx_cast", 0.6f, Faint, t => t.Add(Glide(300, 900, 0.45f, 0.25f)).Add(Noise(900, 4000, 0.45f, 0.25f), 0, 0.5f).Echo(0.5f));
        Add("fx_blast", 0.7f, Full, t => t.Add(Glide(140, 38, 0.55f)).Add(Noise(1400, 120, 0.65f)));
        Add("fx_plain", 0.18f, Soft, t => t.Add(Glide(260, 70, 0.15f)).Add(Noise(2400, 700, 0.09f)));
        Add("fx_fire", 0.42f, Soft, t => t.Add(Noise(1300, 250, 0.4f, 0.02f)).Add(Glide(170, 60, 0.2f), 0, 0.6f));
        Add("fx_ice", 0.4f, Soft, t => t.Add(Noise(5000, 3000, 0.12f)).Notes(Marimba, "B6 F#6 D7 A6", 0, 0.035f, 0.08f, 0.5f));
        // Three falling zaps start at 0, 0.06 and 0.11 and overlap the noise.
        Add("fx_electric", 0.3f, Soft, t => t.Add(Noise(4500, 1500, 0.25f)).Add(Glide(2200, 200, 0.08f)).Add(Glide(1800, 160, 0.08f), 0.06f)
            .Add(Glide(2600, 240, 0.1f), 0.11f, 0.7f));
        Add("fx_earth", 0.38f, Soft, t => t.Add(Glide(130, 45, 0.3f)).Add(Noise(600, 150, 0.2f)).Add(Noise(900, 300, 0.2f), 0.11f, 0.6f));
        Add("fx_wind", 0.42f, Soft, t => t.Add(Noise(600, 2600, 0.22f, 0.06f)).Add(Noise(2600, 700, 0.3f, 0.06f), 0.1f));
        Add("fx_light", 0.7f, Soft, t => t.Notes(Bell, "E6 B6", 0, 0.04f, 0.04f, 0.6f).Add(Glide(330, 110, 0.12f)));
        // The two glides lie close together and beat against each other, from 349 - 330 = 19 times
        // a second at the start down to 97 - 90 = 7 at the end.
        Add("fx_dark", 0.45f, Soft, t => t.Add(Glide(330, 90, 0.42f, 0.03f)).Add(Glide(349, 97, 0.42f, 0.03f)).Add(Noise(800, 200, 0.3f)));
        Add("fx_heal", 1, Soft, t => t.Notes(Harp, "E5 G5 C6 E6", 0, 0.07f, 0.1f).Echo(0.5f));
        Add("fx_buff", 0.5f, Faint, t => t.Notes(Flute, "C5 G5 C6", 0, 0.08f, 0.07f).Echo(0.4f));
        Add("fx_debuff", 0.5f, Faint, t => t.Notes(Reed, "G4 Eb4 B3", 0, 0.09f, 0.08f).Echo(0.4f));
        Add("fx_death", 0.5f, Soft, t => t.Add(Glide(520, 110, 0.35f)).Add(Noise(1800, 300, 0.45f, 0.04f), 0, 0.8f));
    }
}

/*
 * Writes the selected character and both scroll positions into a state string, and finds the way
 * back to them. Init stores the string, and OnStart ends with Restore, which reads it either as a
 * tutorial key or as saved state. Both saved state and Reveal go through Select, and scroll only
 * once it has succeeded.
 */
using System.Globalization;

namespace Lanternwake.Game;

// Coming to a given character: from a state string, a tutorial or the list of owned characters.
public sealed partial class UI_Character_Halls
{
    /// <summary>Kept from the opening until the screen starts.</summary>
    private string rdstr = "";

    /// <summary>
    /// The invariant culture writes a half as 0.5; a decimal comma would make two fields of it when
    /// RestoreSelection splits the line. With nothing selected the id field is empty, fails to
    /// parse, and no selection is restored.
    /// </summary>
    public override string GetStateString() => string.Format(
        CultureInfo.InvariantCulture, "{0},{1},{2},{3}", GetTypeName(), curselmember?.cbaseinfo.charuidx, blscroll.Value, mlscroll.Value);

    private void Restore()
    {
        (var state, rdstr) = (rdstr, "");
        Action? lesson = state switch
        {
            "tuto_4" => ui_ccd.OnClickCharacterLevelUp,
            "tuto_6" => ui_ccd.OnClickCharacterPromote,
            "tuto_7" => ui_ccd.OnClickUpgradeSkill,
            _ => null,
        };
        if (lesson is null)
        {
            RestoreSelection(state.Split('\n'));
        }
        else if (SelectOwned())
        {
            lesson();
            // The key of the ticker text is the state with a suffix: tuto_4 shows tuto_4_2.
            UI_Town.ShowTicker($"{state}_2");
        }
    }

    private void RestoreSelection(string[] lines)
    {
        // Only the first line describes this screen. Select stands last because it changes the
        // selection, so a field that fails to parse leaves everything as Init set it.
        if (lines[0].Split(',') is [_, var id, var bases, var members, ..]
            && int.TryParse(id, out var charuidx)
            && float.TryParse(bases, CultureInfo.InvariantCulture, out var baseScroll)
            && float.TryParse(members, CultureInfo.InvariantCulture, out var memberScroll)
            && Select(charuidx))
        {
            // Must follow Select, since choosing another base sends the member column back to the
            // top.
            ScrollColumns(baseScroll, memberScroll);
            theUITown.RestorePopups(lines);
        }
    }

    /// <summary>Makes sure that the selected character is an owned one, since a preview cannot be grown.</summary>
    private bool SelectOwned()
    {
        if (curselmember?.srcdata is null
            && Tables.Characters.baselist.Find(row => CharacterFacts.FindOwned(row.charuidx) != null) is { } first)
        {
            Reveal(first.charuidx);
        }

        // Asked again because Reveal may have changed the selection. It is still false when the
        // player owns none of the listed characters, and then no lesson starts.
        return curselmember?.srcdata is not null;
    }

    /// <summary>Selects a character and scrolls both columns to it.</summary>
    private void Reveal(int charuidx)
    {
        if (Select(charuidx))
        {
            // With the top at 1, the third of eight cells gives 1 - 2/8 = 0.75. The cast to float
            // comes before the division, which would otherwise yield 0 for each index.
            ScrollColumns(
                Scrollbar.Top - ((float)baselist.IndexOf(curselbase!) / baselist.Count),
                Scrollbar.Top - ((float)memberlist.IndexOf(curselmember!) / memberlist.Count));
        }
    }

    private bool Select(int charuidx)
    {
        // An unknown id leaves this null, so neither search finds a cell and the old selection
        // stays.
        var baseidx = Tables.Characters.FindCharacter(charuidx)?.baseidx;
        SelectBase(baselist.Find(cell => cell.ci.baseidx == baseidx));
        SelectMember(memberlist.Find(cell => cell.cbaseinfo.charuidx == charuidx));
        // Compares the outcome instead of noting a change, so a character that was already
        // selected counts as success.
        return curselmember?.cbaseinfo.charuidx == charuidx;
    }

    private void ScrollColumns(float bases, float members)
    {
        (blscroll.Value, mlscroll.Value) = (bases, members);
        UI.ForceScrollFirst(baselistobj, blscroll, bases);
        UI.ForceScrollFirst(memberlistobj, mlscroll, members);
    }
}

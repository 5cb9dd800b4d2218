namespace Lanternwake.Game;

/// <summary>Fills a holder with element tags, in place of whatever it held.</summary>
public static class CharacterUICodeUtil
{
    /// <summary>Adds a tag for each of the comma-separated element names.</summary>
    public static void AddTagList(Node taglist, string tagliststr) =>
        ReplaceTags(taglist, tagliststr.Split(',', StringSplitOptions.TrimEntries));

    public static void AddTagList(Node taglist, IEnumerable<ElementalType> tagelemtokens) =>
        ReplaceTags(taglist, tagelemtokens.Select(element => element.ToString()));

    private static void ReplaceTags(Node holder, IEnumerable<string> elements)
    {
        holder.DestroyChildren();
        foreach (var element in elements.Where(name => name != nameof(ElementalType.None)))
        {
            Assets.CreateElementalTagUI<Image>("Tag_Elem_" + element, holder);
        }
    }
}

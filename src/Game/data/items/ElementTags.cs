/*
 * Builds one square picture of the same size for each element, each under its own template path.
 * The last part of a path has to equal the name that CharacterUICodeUtil composes, "Tag_Elem_"
 * plus the enum member's name, so ElementalType.Fire asks for Tag_Elem_Fire. ElementalType.None is
 * filtered out there and has no badge here.
 */
namespace Lanternwake.Game;

/// <summary>The round badges that <c>CharacterUICodeUtil</c> lists, one template for each element.</summary>
public static class ElementTags
{
    private const float BadgeSize = 28;

    [Template("Components/Tag_Elem_Fire")]
    private static Node Fire() => Tag(ElementalType.Fire);

    [Template("Components/Tag_Elem_Ice")]
    private static Node Ice() => Tag(ElementalType.Ice);

    [Template("Components/Tag_Elem_Electric")]
    private static Node Electric() => Tag(ElementalType.Electric);

    [Template("Components/Tag_Elem_Earth")]
    private static Node Earth() => Tag(ElementalType.Earth);

    [Template("Components/Tag_Elem_Wind")]
    private static Node Wind() => Tag(ElementalType.Wind);

    [Template("Components/Tag_Elem_Light")]
    private static Node Light() => Tag(ElementalType.Light);

    [Template("Components/Tag_Elem_Dark")]
    private static Node Dark() => Tag(ElementalType.Dark);

    private static Node Tag(ElementalType element) => Picture(SpritePaths.Element(element)).Size(BadgeSize);
}

/*
 * Rasterizes the catalogue's sprites at a small fixed size and checks the pixels: pictures in a
 * folder must be visible and distinct, and backdrops opaque and dim. A last test checks by path
 * alone that icons exist for enum values, so a new value without a picture fails. PathsIn selects
 * by prefix, and Coverage measures how much of a picture is nearly opaque.
 */
namespace Lanternwake.Art.Tests;

public sealed class PictureTests
{
    const int Side = 48;

    public PictureTests() => ArtCatalog.Register();

    [Theory]
    [InlineData("sprites/ui/icon/")]
    [InlineData("sprites/ui/element/")]
    [InlineData("sprites/ui/gradeframe/")]
    [InlineData("sprites/ui/equipicon/")]
    [InlineData("sprites/ui/quest/")]
    [InlineData("sprites/items/")]
    [InlineData("sprites/skills/")]
    [InlineData("sprites/cedurationicon/")]
    [InlineData("sprites/shop/")]
    [InlineData("sprites/story/")]
    [InlineData("sprites/chars")]
    [InlineData("sprites/mob/")]
    public void EveryPictureOfAFolderShowsSomethingOfItsOwn(string folder)
    {
        var seen = new Dictionary<string, string>();
        foreach (var path in PathsIn(folder))
        {
            var pixels = Rasterize(path);
            Assert.True(Coverage(pixels) > 0.1f, $"{path} is all but empty");
            var key = Convert.ToBase64String(pixels);
            // The message is built even on success, which works because TryAdd has run by then and
            // the key is present. On failure it names the earlier picture with identical pixels.
            Assert.True(seen.TryAdd(key, path), $"{path} looks like {seen[key]}");
        }

        Assert.NotEmpty(seen);
    }

    [Fact]
    public void BackdropsAreOpaqueAndDarkEnoughForLightText()
    {
        Assert.NotEmpty(PathsIn("bgimg/"));
        Assert.All(PathsIn("bgimg/"), path =>
        {
            var pixels = Rasterize(path);
            // Full coverage means alpha above 200 in each pixel, not necessarily 255.
            Assert.Equal(1, Coverage(pixels));
            Assert.InRange(pixels.Chunk(4).Average(pixel => (pixel[0] + pixel[1] + pixel[2]) / 3f), 20, 110);
        });
    }

    [Fact]
    public void EveryTimedStatusAndElementHasAnIcon()
    {
        var statuses = Enum.GetValues<CombatEffectDurationSlotType>().Where(slot => slot > CombatEffectDurationSlotType.NoRestrict);
        Assert.All(statuses, slot => Assert.True(Resources.Exists($"sprites/cedurationicon/{slot}")));
        var elements = Enum.GetValues<ElementalType>().Where(element => element != ElementalType.Max);
        Assert.All(elements, element => Assert.True(Resources.Exists($"sprites/ui/element/{element}")));
    }

    static List<string> PathsIn(string folder) => [.. Resources.Paths.Where(path => path.StartsWith(folder))];

    static byte[] Rasterize(string path) => Resources.Load<Sprite>(path)!.Rasterize(Side, Side);

    /// <summary>
    /// Pixels are four bytes with alpha last. At 48 by 48 there are 2304, so a coverage above 0.1
    /// takes at least 231 of them.
    /// </summary>
    static float Coverage(byte[] pixels) => pixels.Chunk(4).Count(pixel => pixel[3] > 200) / (float)(Side * Side);
}

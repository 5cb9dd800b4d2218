/*
 * Tests saving and reopening preferences in a temporary folder of their own, including leftovers
 * of an interrupted save and unreadable files.
 */
namespace Lanternwake.Engine.Tests;

public sealed class PreferencesTests : EngineFixture
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternwake-");

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public override void Dispose()
    {
        // Comes before the base call, which throws if defects remain and would leave the folder
        // behind.
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ValuesSurviveARestartAndAHalfWrittenSaveInAFileThatOnlyTheUserReads()
    {
        Preferences.Open(FilePath);
        Preferences.Set("volume", 0.25f);
        Preferences.Set("name", "등불");
        Preferences.Save();
        // Imitates a save cut short: the next Open must still read the complete file, and Save
        // must cope with the leftover.
        File.WriteAllText(FilePath + ".new", "{\"volu");

        Preferences.Open(FilePath);
        Preferences.Save();

        // "name" holds text, so reading it as an integer yields the given default of 5.
        Assert.Equal((0.25f, "등불", 5), (Preferences.GetFloat("volume"), Preferences.GetString("name"), Preferences.GetInt("name", 5)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    /// <summary>
    /// Empty, truncated, not an object, a lone surrogate, or a duplicate key: each yields no values
    /// and keeps the damaged text under another name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"volume\": 0.")]
    [InlineData("[1, 2]")]
    [InlineData("{\"volume\": \"\\ud800\"}")]
    [InlineData("{\"volume\": 1, \"volume\": 2}")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        Preferences.Open(FilePath);
        Assert.False(Preferences.Has("volume"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }
}

/*
 * Checks that the data table holder loads its bundles from disk, plain or enciphered, and that one
 * bad bundle stops the load. A test writes a complete set of bundles first, may then spoil the one
 * for characters, and calls InitData, judging it by its result, the tables, the log and the stored
 * preference.
 */
namespace Lanternwake.Game.Tests;

public class TableLoadingTests : DataFixture
{
    private const string DownloadedList = "CachingFileList";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTableLoadsPlainOrEnciphered(bool enciphered)
    {
        var tables = new TableSet
        {
            Captions = { captions = [Text("greeting", "héllo")] },
            MonstersTimeLimits = { wavelist = [new() { gidx = 4 }] },
            BattleArena = { gradelist = [new() { idx = 1 }, new() { idx = 2 }] },
            Constraints = { commons = [new() { name = "ba_ranker_cnt", value = "12" }] },
        };
        WriteBundles(tables, enciphered ? Cipher.Encrypt : null);
        var holder = DatatableHOlder.Instance;
        // This value is static and outlives the test, so it is kept here and swapped back after
        // loading; rankers then holds the loaded 12.
        var rankers = CommonConstraints.ba_ranker_cnt;

        Assert.True(holder.InitData());
        var first = holder.MonstersData.Data;
        Assert.True(holder.InitData());
        (rankers, CommonConstraints.ba_ranker_cnt) = (CommonConstraints.ba_ranker_cnt, rankers);

        Assert.Equal(12, rankers);
        Assert.Equal("héllo", Captions.Get("greeting"));
        Assert.NotSame(first, holder.MonstersData.Data);
        Assert.Single(holder.MonstersData.Data.GetWaveGroup(4)!);
        // The grades were written as 1, 2, so loading must have put the higher index in front.
        Assert.Equal(2, holder.battleArenaData.Data.gradelist[0].idx);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("""{"baselist":[{"charuidx":""")]
    [InlineData("""{"baselist":7}""")]
    [InlineData("""{"lvuplist":[null]}""")]
    public void ALostOrDamagedTableStopsTheLoadAndIsFetchedAgainNextTime(string? content)
    {
        WriteBundles(new TableSet());
        // Present beforehand, so that its absence after the failed load proves it was removed.
        Preferences.Set(DownloadedList, "{}");
        File.Delete(BundlePath(TableNames.Characters));
        if (content is not null)
        {
            File.WriteAllText(BundlePath(TableNames.Characters), content);
        }

        Assert.False(DatatableHOlder.Instance.InitData());
        Assert.False(Preferences.Has(DownloadedList));
        // Exactly one line is logged: a missing file is reported by table type, a damaged one by
        // bundle name.
        Assert.Contains(content is null ? nameof(DT_Characters) : TableNames.Characters, Assert.Single(Logged));
    }
}
